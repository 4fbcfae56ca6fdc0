/*
 * Checks when a press may cut the intro short: not at the first launch, but at any launch after
 * the intro has once run to its end. PartidaConAjustes keeps one settings file across the games it
 * starts, and that file carries the answer from one launch to the next.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Ajustes;

namespace Carrera.Tests.Scripts.Canvas;

/// <summary>
/// Tests of one xUnit collection run one after another, which the static game state they share
/// requires.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class IntroSaltableTests
{
    private static bool HayIntro(Partida partida) => partida.Host.Scene.FindComponent<FadeIntroScript>() is not null;

    /// <summary>
    /// Serves both as theory data and as the list the first test loops over, so a new kind of press
    /// needs its own case in Pulsar or it falls to the gamepad branch.
    /// </summary>
    public static TheoryData<string> Pulsaciones => ["tecla", "clic", "mando"];

    private static void Pulsar(Partida partida, string como)
    {
        var host = partida.Host;
        switch (como)
        {
            case "tecla":
                host.PressKey(Key.Enter);
                break;
            case "clic":
                host.ClickAt(new Vector2(400f, 300f));
                break;
            default:
                host.PressButton(GamepadButton.South);
                break;
        }
    }

    /// <summary>
    /// The file must not exist while the intro still runs: it is noted as seen only on finishing,
    /// first in the store and then on disk.
    /// </summary>
    [Fact]
    public void PrimerArranque_NadaLaSalta_YAlAcabarQuedaAnotadaEnLosAjustes()
    {
        using var ajustes = new PartidaConAjustes();
        var partida = ajustes.Arrancar(conIntro: true);
        partida.Host.RunSeconds(2.0);
        foreach (var como in Pulsaciones)
        {
            Pulsar(partida, como);
        }

        partida.Host.RunSeconds(1.0);
        Assert.True(HayIntro(partida));
        Assert.False(File.Exists(ajustes.Archivo));

        partida.Cuando(() => !HayIntro(partida), 12.0);
        Assert.True(AjustesDelJuego.De(PartidaConAjustes.Almacen(partida).Current).IntroYaVista);
        Assert.Contains("\"introSeen\": true", File.ReadAllText(ajustes.Archivo), StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Pulsaciones))]
    public void ArranquesPosteriores_UnaPulsacionLlevaAlMenu(string como)
    {
        using var ajustes = new PartidaConAjustes();
        // The first launch has to play out by itself, or the second would not be skippable.
        var primera = ajustes.Arrancar(conIntro: true);
        primera.Cuando(() => !HayIntro(primera), 12.0);

        var partida = ajustes.Arrancar(conIntro: true);
        partida.Host.RunSeconds(1.0);
        Assert.True(HayIntro(partida));
        Pulsar(partida, como);
        partida.Host.Frame();

        // One frame after the press the intro is gone, and the picker shows over the menu because
        // no name was ever chosen.
        Assert.False(HayIntro(partida));
        Assert.True(partida.Canvas.MenuPrincipal.IsShown);
        Assert.True(partida.Canvas.PanelSeleccionarNombre.IsShown);
    }
}
