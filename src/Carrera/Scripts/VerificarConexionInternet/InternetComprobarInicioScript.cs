using System.Collections;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The start-of-session check of the menu: keeps track of whether the device is online and, once the
/// player asks for a session, starts the race the first time a 3.5-second check finds it online.
/// </summary>
public class InternetComprobarInicioScript : Component
{
    public static InternetComprobarInicioScript? internetComprobarInicioScript;

    public bool ConectadoRouterDatosMoviles;
    public bool HayInternetEnRed;

    protected override void OnWake() => internetComprobarInicioScript = this;

    /// <summary>Checks every 3.5 seconds, without end, and starts the race when the device is online.</summary>
    public IEnumerator IniciarSesion()
    {
        while (true)
        {
            yield return Wait.Seconds(3.5f);
            if (ConectadoRouterDatosMoviles && HayInternetEnRed)
            {
                GameManager.gameManager!.ComenzarJuego();
            }
        }
    }

    /// <summary>Starts the session check from a scene control.</summary>
    public void IniciarComprobacion() => StartRoutine(IniciarSesion());
}
