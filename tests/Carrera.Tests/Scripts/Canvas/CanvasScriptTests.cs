/*
 * Checks CanvasScript on the loaded scene, calling it directly instead of clicking: closing the
 * shop must lead back to the menu or to the race result, and the opening fade must remove itself.
 */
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
        // Sets by hand the state that opening the shop from the menu leaves behind.
        canvas.MenuPrincipal.IsShown = false;
        canvas.PanelTienda.IsShown = true;

        canvas.CerrarTienda();

        Assert.True(canvas.MenuPrincipal.IsShown);
        Assert.False(canvas.PanelTienda.IsShown);
    }

    [Fact]
    public void CerrarTienda_TrasLaCarrera_VuelveAlResultadoSinElMenu()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        GameManager.NombreDelJugador = "Lucía";
        var canvas = partida.Canvas;
        partida.Juego.Ganador("Lucía");
        canvas.PanelTienda.IsShown = true;

        canvas.CerrarTienda();

        Assert.False(canvas.MenuPrincipal.IsShown);
        Assert.True(canvas.PanelGanador.IsShown);
        Assert.False(canvas.PanelTienda.IsShown);
    }

    [Fact]
    public void Fundido_AlEmpezarLaEscena_SeQuitaSoloAlTerminar()
    {
        using var partida = Partida.Nueva();
        Assert.NotNull(partida.Host.Scene.Find("Fade"));

        partida.Host.RunSeconds(0.6);

        // The search includes inactive objects, so a fade that was merely hidden would still be
        // found and fail here.
        Assert.Null(partida.Host.Scene.Find("Fade", includeInactive: true));
    }
}
