using System.Collections;
using Carrera.Platform.Application;
using Carrera.Platform.Network;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;
using Carrera.Platform.Settings;

namespace Carrera.Scripts;

/// <summary>
/// The in-race watchdog: a lost window focus pauses the race (on a desktop an alt-tab or a notification takes
/// the focus, and should not cost the race); a connection that stays lost shows the connection-lost notice and
/// then sends the player back through the ad break. The menu removes it in its first frame.
/// </summary>
/// <remarks>
/// Every probe starts a response timer that ticks every 10 seconds for the rest of the scene unless that
/// probe succeeds while it is still the latest; all timers add to one counter, which only a successful
/// probe resets. The first tick without connection that finds the counter at 3 ends the race.
/// </remarks>
public class VerificarConexionInternetScript : Component
{
    private const float EsperaEntreSondeos = 10.5f;
    private const float EsperaDeRespuesta = 10f;
    private const float EsperaEntreMuestrasDeRed = 3f;
    private const float RetrasoDeLaVigilanciaDelEnfoque = 0.5f;

    /// <summary>Ticks without connection the race survives; the next one returns to the menu.</summary>
    private const int TicsTolerados = 2;

    public static VerificarConexionInternetScript? verificarConexionInternetScript;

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
        CallLater(nameof(ActivarDesenfoque), RetrasoDeLaVigilanciaDelEnfoque);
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

    /// <summary>Fetches the probe page 10.5 seconds after the previous fetch finished, whatever its result.</summary>
    private IEnumerator ComprobarSiRedTieneInternet()
    {
        if (urlToCheck is null)
        {
            yield break;
        }

        var red = Engine.RequireSystem<NetworkSystem>();
        while (true)
        {
            yield return Wait.Seconds(EsperaEntreSondeos);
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

    /// <summary>The response timer of one probe: every 10 seconds it counts, and without connection shows the notice.</summary>
    public IEnumerator TiempoDeEsperaRespuestaWeb()
    {
        while (true)
        {
            yield return Wait.Seconds(EsperaDeRespuesta);
            ContadorVolverAlMenu++;
            if (!HayInternetEnRed)
            {
                Log.Warning("No hay Conexión a Internet");

                // The handle stays: a later successful probe restarts the routine through it.
                StopRoutine(CoroutineVerificarWiFiDatosMoviles);
                CanvasScript.canvasScript!.PanelConexionInterrumpida.IsShown = true;
                if (ContadorVolverAlMenu > TicsTolerados)
                {
                    GameManager.gameManager!.VolverAlMenu();
                }
            }
        }
    }

    /// <summary>Every 3 seconds shows the notice while the device reaches no network and hides it while it does.</summary>
    public IEnumerator VerificarWiFiDatosMoviles()
    {
        var red = Engine.RequireSystem<NetworkSystem>();
        while (true)
        {
            yield return Wait.Seconds(EsperaEntreMuestrasDeRed);
            bool alcanzable = red.GetReachability() is Reachability.ViaCarrierData or Reachability.ViaLocalNetwork;
            CanvasScript.canvasScript!.PanelConexionInterrumpida.IsShown = !alcanzable;
        }
    }

    /// <summary>
    /// From now on a lost focus pauses the race; called 0.5 seconds after the start. A window already without
    /// the focus then counts as losing it now: the focus can go while an ad holds the race's first half second.
    /// </summary>
    public void ActivarDesenfoque()
    {
        if (Engine.GetSystem<AppSystem>() is { } app)
        {
            app.FocusChanged += OnGameFocusChange;
            if (!app.IsFocused)
            {
                OnGameFocusChange(false);
            }
        }
    }

    private void OnGameFocusChange(bool hasFocus)
    {
        if (!hasFocus)
        {
            Log.Info("Se perdio el enfoque");
            GameManager.gameManager!.PausarCarrera();
        }
        else
        {
            Log.Info("¡El juego ha recuperado el foco, se detubo la expulsion");
        }
    }
}
