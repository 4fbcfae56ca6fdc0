using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

[Collection("EstadoDelJuego")]
public sealed class CanvasScriptTests
{
    [Fact]
    public void CerrarTienda_DesdeElMenu_VuelveAlMenu()
    {
        using var partida = Partida.Nueva();
        var canvas = partida.Canvas;
        canvas.MenuPrincipal.SetActive(false);
        canvas.PanelTienda.SetActive(true);

        canvas.CerrarTienda();

        Assert.True(canvas.MenuPrincipal.ActiveSelf);
        Assert.False(canvas.PanelTienda.ActiveSelf);
    }

    [Fact]
    public void CerrarTienda_TrasLaCarrera_VuelveAlResultadoSinElMenu()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        GameManager.NombreDelJugador = "Lucía";
        var canvas = partida.Canvas;
        partida.Juego.Ganador("Lucía");
        canvas.PanelTienda.SetActive(true);

        canvas.CerrarTienda();

        Assert.False(canvas.MenuPrincipal.ActiveSelf);
        Assert.True(canvas.PanelGanador.ActiveSelf);
        Assert.False(canvas.PanelTienda.ActiveSelf);
    }

    [Fact]
    public void Fundido_AlEmpezarLaEscena_SeQuitaSoloAlTerminar()
    {
        using var partida = Partida.Nueva();
        Assert.NotNull(partida.Host.Scene.Find("Fade"));

        partida.Host.RunSeconds(0.6);

        Assert.Null(partida.Host.Scene.Find("Fade", includeInactive: true));
    }
}
