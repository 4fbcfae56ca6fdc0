using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The in-race watchdog of the connection and the window focus; the menu removes it.</summary>
public class VerificarConexionInternetScript : Component
{
    public static VerificarConexionInternetScript? verificarConexionInternetScript;

    protected override void OnWake() => verificarConexionInternetScript = this;
}
