using Carrera.Scripts;

namespace Carrera;

/// <summary>
/// The game's static state lives for the whole process, as the game expects. Tests run many games in
/// one process, so this puts every static field back to its process-start value, as a new process would.
/// </summary>
internal static class GameProcess
{
    /// <summary>Every static field of the game back to its value at process start.</summary>
    public static void ResetAsNewProcess()
    {
        Saves.SaveFile.ForgetBackgroundWriter();
        GameManager.ReiniciarEstadoDelProceso();
        TiendaScript.ReiniciarEstadoDelProceso();
        MusicaFondoScript.ReiniciarEstadoDelProceso();
        FadeIntroScript.ReiniciarEstadoDelProceso();
        InterstitialAdController.ReiniciarEstadoDelProceso();
        RewardedAdController.ReiniciarEstadoDelProceso();
        CanvasScript.canvasScript = null;
        SoundManager.soundManager = null;
        SpawnJugadorScript.spawnJugadorScript = null;
        PlayerController.playerController = null;
        PlayerSkins.playerSkins = null;
        CameraController.cameraController = null;
        SpawnPlataformaJuego.spawnPlataformaJuego = null;
        VerificarConexionInternetScript.verificarConexionInternetScript = null;
        InternetComprobarInicioScript.internetComprobarInicioScript = null;
        CargarYGuardar.ReiniciarEstadoDelProceso();
        MarcasPersonales.ReiniciarEstadoDelProceso();
        CargarYGuardarTienda.ReiniciarEstadoDelProceso();
        AjustesScript.ReiniciarEstadoDelProceso();
        Clasificacion.ReiniciarEstadoDelProceso();
    }
}
