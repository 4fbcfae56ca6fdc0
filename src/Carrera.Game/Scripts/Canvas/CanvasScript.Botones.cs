using Carrera.Platform.Application;

namespace Carrera.Scripts;

/// <summary>The handlers the scene's buttons are bound to; each forwards to the component that does the work.</summary>
public partial class CanvasScript
{
    public void PlayerSaltar() => PlayerController.playerController!.JumpMovil();

    public void ActivarInternetComprobarInicio()
    {
        var comprobar = InternetComprobarInicioScript.internetComprobarInicioScript!;
        comprobar.StartRoutine(comprobar.IniciarSesion());
    }

    /// <summary>Reloads the scene in the same mode, which also ends a running start-of-session check.</summary>
    public void CancelarInicioSesion() => Scene.Reload();

    public void GMContinuarSiguenteJuego() => GameManager.gameManager!.ContinuarSiguenteJuego();

    public void GMPausarCarrera() => GameManager.gameManager!.PausarCarrera();

    public void GMReanudarCarrera() => GameManager.gameManager!.ReanudarCarrera();

    public void GMVolverAlMenu() => GameManager.gameManager!.VolverAlMenu();

    public void GMSilenciarJuego() => GameManager.gameManager!.SilenciarJuego();

    /// <summary>Closes the shop: back to the main menu, or to the result panel when the shop was opened after a race.</summary>
    public void CerrarTienda()
    {
        if (!PanelGanador.IsShownInTree)
        {
            MenuPrincipal.IsShown = true;
        }

        PanelTienda.IsShown = false;
        TiendaScript.tiendaScript?.LimpiarAviso();
    }

    public void GMComprarQuitarAnuncios() => GameManager.gameManager!.ComprarQuitarAnuncios();

    public void RewardedAdControllerShowRewardedAd() => RewardedAdController.rewardedAdController!.ShowRewardedAd();

    /// <summary>Ends the game after this frame; every save is already whole on disk, since each change saves at once.</summary>
    public void Salir()
    {
        if (Engine.GetSystem<AppSystem>() is { } app)
        {
            app.Quit();
        }
    }

    public void GMBorrarPartida() => GameManager.gameManager!.BorrarPartida();

    public void SoundManagerInstanciarSonidoBoton() => SoundManager.soundManager!.InstanciarSonidoBoton();
}
