/*
 * Sweeps the built menu and race scenes for text that a desktop player could not read or that
 * speaks of touch. Both sweeps include inactive objects, which brings in screens that are closed
 * at the start. They gather offending entries before asserting, so one failure message lists them
 * together. A separate test clicks the exit button and checks that the request reaches the
 * AppSystem.
 */
using Carrera.Platform.Application;
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scene;

/// <summary>What every screen of both modes shows a desktop player: readable buttons and texts meant for a mouse and keyboard.</summary>
[Collection("EstadoDelJuego")]
public sealed class ScreenReadabilityTests
{
    /// <summary>
    /// Matching is case-sensitive, hence both spellings. The trailing space keeps "toca " from
    /// matching inside "tocar", and "desliza " inside "deslizar".
    /// </summary>
    private static readonly string[] TouchWords = ["Toca", "toca ", "Desliza", "desliza ", "táctil", "con el dedo"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Buttons_EveryOneInTheScene_TextReachesFourAndAHalfToOneOnItsFace(bool enCarrera)
    {
        using var partida = Partida.Nueva(enCarrera);

        var faltas = new List<string>();
        foreach (var button in partida.Host.Scene.FindComponents<Button>(includeInactive: true))
        {
            // Only opaque faces are judged: behind a translucent one, the contrast would depend on
            // what lies underneath. Buttons with no image are skipped too.
            if (button.Owner.GetComponent<Image>() is not { Color.A: 255 } face)
            {
                continue;
            }

            // A label with no text (a slider's step) shows nothing to read.
            foreach (var label in button.Owner.FindComponentsInTree<Label>(includeInactive: true).Where(l => l.Text.Length > 0))
            {
                float ratio = Contrast.Ratio(label.Color, face.Color);
                if (ratio < Contrast.ForText)
                {
                    faltas.Add($"{button.Owner.Name}: {ratio:0.00}:1");
                }
            }
        }

        // Distinct folds together buttons that share both name and rounded ratio.
        Assert.True(faltas.Count == 0, string.Join(", ", faltas.Distinct()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Texts_OfEveryScreen_SpeakToADesktopPlayer(bool enCarrera)
    {
        using var partida = Partida.Nueva(enCarrera);

        var textos = partida.Host.Scene.FindComponents<Label>(includeInactive: true).Select(l => l.Text);

        var paraElDedo = textos.Where(t => TouchWords.Any(w => t.Contains(w, StringComparison.Ordinal))).ToList();
        Assert.True(paraElDedo.Count == 0, string.Join(" | ", paraElDedo));
    }

    [Fact]
    public void Salir_InTheMenu_AsksTheHostToEndTheGame()
    {
        AppSystem? app = null;
        // The lambda keeps a reference to the AppSystem it registers, which is how the test can
        // read QuitRequested later.
        using var partida = Partida.Nueva(preparar: engine => engine.AddSystem(app = new AppSystem(engine.Log, Path.GetTempPath(), _ => { })));
        GameManager.NombreDelJugador = "Ana";
        partida.Recargar();

        Assert.False(app!.QuitRequested);
        Assert.True(partida.Host.Click("BotonSalir"));

        Assert.True(app.QuitRequested);
    }
}
