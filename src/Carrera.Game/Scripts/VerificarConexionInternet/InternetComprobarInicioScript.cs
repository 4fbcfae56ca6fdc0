using System.Collections;
using Carrera.Platform.Network;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>
/// The start-of-session check of the menu: keeps track of whether the device reaches a network and
/// whether the probe page can be fetched, and once the player asks for a session, starts the race the
/// first time a 3.5-second check finds both.
/// </summary>
public partial class InternetComprobarInicioScript : Component
{
    public static InternetComprobarInicioScript? internetComprobarInicioScript;

    /// <summary>Seconds between two looks at both checks once the player has asked for a session.</summary>
    private const float IntervaloDeSesion = 3.5f;

    /// <summary>Seconds from the end of one fetch of the probe page to the next (the first goes at once).</summary>
    private const float IntervaloDeSondeo = 8f;

    /// <summary>Seconds between two samples of whether the device reaches a network.</summary>
    private const float IntervaloDeRed = 1.5f;

    private string? urlToCheck;
    public bool ConectadoRouterDatosMoviles;
    public bool HayInternetEnRed;
    private float TiempoParaVerificarSiHayInternetEnRed;

    protected override void OnWake()
    {
        internetComprobarInicioScript = this;

        // A probe address the settings refused is null: the refusal was logged at start-up, no probe is
        // ever sent and so no session starts.
        urlToCheck = (Engine.GetSystem<GameSettings>() ?? new GameSettings()).ProbeUrl;
    }

    protected override void OnStart()
    {
        StartRoutine(ComprobarSiRedTieneInternet());
        StartRoutine(VerificarWiFiDatosMoviles());
        MostrarEstado();
    }

    /// <summary>Checks every <see cref="IntervaloDeSesion"/> seconds, without end, and starts the race when the device is online.</summary>
    public IEnumerator IniciarSesion()
    {
        while (true)
        {
            yield return Wait.Seconds(IntervaloDeSesion);
            if (ConectadoRouterDatosMoviles && HayInternetEnRed)
            {
                GameManager.gameManager!.ComenzarJuego();
            }
        }
    }

    /// <summary>Starts the session check from a scene control.</summary>
    public void IniciarComprobacion() => StartRoutine(IniciarSesion());

    /// <summary>Fetches the probe page, then again <see cref="IntervaloDeSondeo"/> seconds after each fetch has finished.</summary>
    private IEnumerator ComprobarSiRedTieneInternet()
    {
        if (urlToCheck is null)
        {
            yield break;
        }

        var red = Engine.RequireSystem<NetworkSystem>();
        while (true)
        {
            yield return Wait.Seconds(TiempoParaVerificarSiHayInternetEnRed);
            TiempoParaVerificarSiHayInternetEnRed = IntervaloDeSondeo;
            HayInternetEnRed = false;

            // The using also releases a request still in flight when the scene reload ends this routine.
            using var peticion = red.Get(urlToCheck);
            yield return peticion;
            if (peticion.Result == WebRequestResult.Success)
            {
                Log.Info("Conexión a Internet establecida");
                HayInternetEnRed = true;
            }
            else
            {
                Log.Error("No hay conexión a Internet: " + peticion.Error);
                HayInternetEnRed = false;
            }

            UltimoSondeoFallo = !HayInternetEnRed;
            MostrarEstado();
        }
    }

    /// <summary>Samples every <see cref="IntervaloDeRed"/> seconds whether the device reaches a network at all.</summary>
    private IEnumerator VerificarWiFiDatosMoviles()
    {
        var red = Engine.RequireSystem<NetworkSystem>();
        while (true)
        {
            yield return Wait.Seconds(IntervaloDeRed);
            ConectadoRouterDatosMoviles = red.GetReachability() is Reachability.ViaCarrierData or Reachability.ViaLocalNetwork;
            RedMuestreada = true;
            MostrarEstado();
        }
    }
}
