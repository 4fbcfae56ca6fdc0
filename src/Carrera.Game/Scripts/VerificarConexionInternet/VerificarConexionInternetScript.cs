using System.Collections;
using Carrera.Platform.Application;
using Carrera.Platform.Network;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>
/// The in-race watchdog: a lost window focus sends the player back to the menu at once; a connection
/// that stays lost shows the connection-lost notice and then sends the player back through the ad break.
/// The menu removes it in its first frame.
/// </summary>
/// <remarks>
/// Every probe starts a response timer that ticks every <see cref="IntervaloDeRespuesta"/> seconds for the rest of the
/// scene unless that probe succeeds while it is still the latest; all timers add to one counter, which only a successful
/// probe resets. The first tick without connection that finds the counter at <see cref="TicsHastaVolverAlMenu"/> ends the race.
/// </remarks>
public class VerificarConexionInternetScript : Component
{
    public static VerificarConexionInternetScript? verificarConexionInternetScript;

    /// <summary>Seconds after the start before a lost focus counts: the race's first moments are left alone.</summary>
    private const float EsperaParaVigilarElEnfoque = 0.5f;

    /// <summary>Seconds from the end of one fetch of the probe page to the next.</summary>
    private const float IntervaloDeSondeo = 10.5f;

    /// <summary>Seconds between two ticks of a probe's response timer.</summary>
    private const float IntervaloDeRespuesta = 10f;

    /// <summary>The shared count of ticks at which a tick without connection ends the race.</summary>
    private const int TicsHastaVolverAlMenu = 3;

    /// <summary>Seconds between two samples of whether the device reaches a network.</summary>
    private const float IntervaloDeRed = 3f;

    private string? urlToCheck;
    public bool HayInternetEnRed;
    private Routine? CoroutineComprobarSiRedTieneInternet;
    private int ContadorVolverAlMenu;
    private Routine? CoroutineTiempoDeEsperaRespuestaWeb;
    private Routine? CoroutineVerificarWiFiDatosMoviles;

    protected override void OnWake()
    {
        verificarConexionInternetScript = this;

        // A probe address the settings refused is null: the menu then never started a session, and here no
        // probe is sent either, so only the focus and the reachability are watched.
        urlToCheck = (Engine.GetSystem<GameSettings>() ?? new GameSettings()).ProbeUrl;
    }

    protected override void OnStart()
    {
        IniciarCoroutineComprobarSiRedTieneInternet();
        IniciarCoroutineVerificarWiFiDatosMoviles();
        CallLater(nameof(ActivarDesenfoque), EsperaParaVigilarElEnfoque);
    }

    protected override void OnDestroyed()
    {
        if (Engine.GetSystem<AppSystem>() is { } app)
        {
            app.FocusChanged -= OnGameFocusChange;
        }
    }

    public void IniciarCoroutineComprobarSiRedTieneInternet()
    {
        if (CoroutineComprobarSiRedTieneInternet != null)
        {
            StopRoutine(CoroutineComprobarSiRedTieneInternet);
            CoroutineComprobarSiRedTieneInternet = null;
        }

        CoroutineComprobarSiRedTieneInternet = StartRoutine(ComprobarSiRedTieneInternet());
    }

    public void IniciarCoroutineVerificarWiFiDatosMoviles()
    {
        if (CoroutineVerificarWiFiDatosMoviles != null)
        {
            StopRoutine(CoroutineVerificarWiFiDatosMoviles);
            CoroutineVerificarWiFiDatosMoviles = null;
        }

        CoroutineVerificarWiFiDatosMoviles = StartRoutine(VerificarWiFiDatosMoviles());
    }

    public void DetenerCoroutineTiempoDeEsperaRespuestaWeb()
    {
        if (CoroutineTiempoDeEsperaRespuestaWeb != null)
        {
            StopRoutine(CoroutineTiempoDeEsperaRespuestaWeb);
            CoroutineTiempoDeEsperaRespuestaWeb = null;
        }
    }

    /// <summary>Fetches the probe page <see cref="IntervaloDeSondeo"/> seconds after the previous fetch finished, whatever its result.</summary>
    private IEnumerator ComprobarSiRedTieneInternet()
    {
        if (urlToCheck is null)
        {
            yield break;
        }

        var red = Engine.RequireSystem<NetworkSystem>();
        while (true)
        {
            yield return Wait.Seconds(IntervaloDeSondeo);
            HayInternetEnRed = false;

            // The using also releases a request still in flight when the scene reload ends this routine.
            using var peticion = red.Get(urlToCheck);

            // The handle of an earlier probe's timer is overwritten, not stopped: that timer keeps ticking.
            CoroutineTiempoDeEsperaRespuestaWeb = StartRoutine(TiempoDeEsperaRespuestaWeb());
            yield return peticion;
            if (peticion.Result == WebRequestResult.Success)
            {
                Log.Info("Conexión a Internet establecida");
                HayInternetEnRed = true;
                DetenerCoroutineTiempoDeEsperaRespuestaWeb();
                ContadorVolverAlMenu = 0;
                IniciarCoroutineVerificarWiFiDatosMoviles();
                CanvasScript.canvasScript!.PanelConexionInterrumpida.IsShown = false;
            }
            else
            {
                Log.Warning("No hay conexión a Internet: " + peticion.Error);
                HayInternetEnRed = false;

                // Stops this very routine, which finishes this step and is not resumed, and starts a fresh one.
                IniciarCoroutineComprobarSiRedTieneInternet();
            }
        }
    }

    /// <summary>The response timer of one probe: every <see cref="IntervaloDeRespuesta"/> seconds it counts, and without connection shows the notice.</summary>
    public IEnumerator TiempoDeEsperaRespuestaWeb()
    {
        while (true)
        {
            yield return Wait.Seconds(IntervaloDeRespuesta);
            ContadorVolverAlMenu++;
            if (!HayInternetEnRed)
            {
                Log.Warning("No hay Conexión a Internet");

                // The handle stays: a later successful probe restarts the routine through it.
                StopRoutine(CoroutineVerificarWiFiDatosMoviles);
                CanvasScript.canvasScript!.PanelConexionInterrumpida.IsShown = true;
                if (ContadorVolverAlMenu >= TicsHastaVolverAlMenu)
                {
                    GameManager.gameManager!.VolverAlMenu();
                }
            }
        }
    }

    /// <summary>Every <see cref="IntervaloDeRed"/> seconds shows the notice while the device reaches no network and hides it while it does.</summary>
    public IEnumerator VerificarWiFiDatosMoviles()
    {
        var red = Engine.RequireSystem<NetworkSystem>();
        while (true)
        {
            yield return Wait.Seconds(IntervaloDeRed);
            bool alcanzable = red.GetReachability() is Reachability.ViaCarrierData or Reachability.ViaLocalNetwork;
            CanvasScript.canvasScript!.PanelConexionInterrumpida.IsShown = !alcanzable;
        }
    }

    /// <summary>From now on a lost focus ends the race; called <see cref="EsperaParaVigilarElEnfoque"/> seconds after the start.</summary>
    public void ActivarDesenfoque()
    {
        if (Engine.GetSystem<AppSystem>() is { } app)
        {
            app.FocusChanged += OnGameFocusChange;
        }
    }

    private void OnGameFocusChange(bool hasFocus)
    {
        if (!hasFocus)
        {
            Log.Info("Se perdio el enfoque");
            GameManager.gameManager!.VoverAlMenuPerdiendoElEnfoque();
        }
        else
        {
            Log.Info("¡El juego ha recuperado el foco, se detubo la expulsion");
        }
    }
}
