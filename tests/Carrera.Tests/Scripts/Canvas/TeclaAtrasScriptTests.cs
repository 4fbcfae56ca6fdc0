/*
 * Checks what Escape does in each state of the game: in a race it opens and closes the pause
 * panel, it leaves a panel that waits for a choice alone, and in the menu it closes an open notice
 * or does nothing. Each test builds its own Partida, presses keys through the host and reads
 * panels back by name. Player name, canvas and player controller are reached through static
 * members, so the class sits in the EstadoDelJuego collection, whose tests xUnit does not run side
 * by side.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

[Collection("EstadoDelJuego")]
public sealed class TeclaAtrasScriptTests
{
    [Fact]
    public void EnCarrera_Escape_AbrePausaYLaSegundaVezLaCierra()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        var host = partida.Host;
        CanvasScript.canvasScript!.BotonPausa.IsShown = true;
        // The sound count may already be above zero here, so the test compares the difference: one
        // sound to open and one to close.
        int sonidos = partida.Sonados("SonidoBoton");

        host.PressKey(Key.Escape);
        Assert.True(host.IsVisible("PanelPausa"));
        host.PressKey(Key.Escape);

        Assert.False(host.IsVisible("PanelPausa"));
        Assert.Equal(sonidos + 2, partida.Sonados("SonidoBoton"));
    }

    /// <summary>Before the release the pause button is not up yet, but the key pauses as it does in the race.</summary>
    [Theory]
    [InlineData("PanelBuscandoSesion")]
    [InlineData("PanelContadorIniciar")]
    public void AntesDeLaSalida_Escape_PausaYLaCuentaEsperaHastaContinuar(string fase)
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        var host = partida.Host;
        var canvas = partida.Canvas;
        partida.Cuando(() => host.Get(fase).IsShown);
        Assert.False(canvas.BotonPausa.IsShown);
        // Taken once the phase panel is up, so that finding the same text after three seconds of
        // pause shows that the count did not advance.
        string cuenta = canvas.TiempoContadorInicio.Text;

        host.PressKey(Key.Escape);
        host.RunSeconds(3.0);

        Assert.True(host.IsVisible("PanelPausa"));
        Assert.True(partida.Juego.EnPausa);
        Assert.True(host.Get(fase).IsShown);
        Assert.Equal(cuenta, canvas.TiempoContadorInicio.Text);

        host.PressKey(Key.Escape);
        Assert.False(host.IsVisible("PanelPausa"));
        // Closing the pause must let the start sequence run on to its end, which the pause button
        // marks.
        partida.Cuando(() => canvas.BotonPausa.IsShown);
        Assert.True(PlayerController.playerController!.Owner.IsShown);
    }

    [Theory]
    [InlineData("PanelGanador")]
    [InlineData("PanelSeleccionarNombre")]
    public void EnCarrera_ConUnPanelQueEsperaUnaEleccion_EscapeNoAbrePausa(string panel)
    {
        using var partida = Partida.Nueva(enCarrera: true);
        var host = partida.Host;
        CanvasScript.canvasScript!.BotonPausa.IsShown = true;
        host.Get(panel).IsShown = true;

        host.PressKey(Key.Escape);

        Assert.False(host.IsVisible("PanelPausa"));
        Assert.True(host.Get(panel).IsShown);
    }

    [Fact]
    public void EnElMenu_SinPanelAbierto_EscapeNoHaceNada()
    {
        using var partida = Partida.Nueva();
        // The name is static and outlives the reload, so the menu comes up with a name already
        // chosen and no panel over it.
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        int sonidos = partida.Sonados("SonidoBoton");

        partida.Host.PressKey(Key.Escape);

        Assert.False(partida.Host.IsVisible("PanelPausa"));
        Assert.True(partida.Host.IsVisible("MenuPrincipal"));
        Assert.Equal(sonidos, partida.Sonados("SonidoBoton"));
    }

    [Fact]
    public void EnOpciones_ConElAvisoDePrivacidad_EscapeCierraElAvisoYDejaLasOpciones()
    {
        using var partida = Partida.Nueva();
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        var host = partida.Host;
        Assert.True(host.Click("BotonOpciones"));
        Assert.True(host.Click("BotonPrivacidad"));

        // One press goes back one level: the notice opened last closes and the options under it
        // stay.
        host.PressKey(Key.Escape);

        Assert.False(host.IsVisible("PanelAvisoPrivacidad"));
        Assert.True(host.IsVisible("PanelOpciones"));
    }
}
