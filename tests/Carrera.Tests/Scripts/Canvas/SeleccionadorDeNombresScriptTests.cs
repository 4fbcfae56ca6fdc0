/*
 * Pins down how suggestions are drawn: without repeats, in a known order for known random numbers,
 * evenly over the table, and not at all when there are more labels than names. Selector builds a
 * small scene whose first frame makes the draw, and each test supplies the random source that
 * suits it, scripted for exact picks or seeded for repeatable ones.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Randomness;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

/// <summary>The drawing of the suggestions, on a bare overlay with as many suggestion labels as a test asks for.</summary>
[Collection("EstadoDelJuego")]
public sealed class SeleccionadorDeNombresScriptTests
{
    /// <summary>
    /// Marks a label the draw has not touched, which is how the test with too many labels sees that
    /// nothing was written.
    /// </summary>
    private const string TextoDeLaEscena = "…";

    /// <summary>
    /// The canvas fields are filled before the selector component is created, and the frame at the
    /// end runs its start, so the labels are already drawn on return.
    /// </summary>
    private static (HeadlessHost Host, Label[] Textos) Selector(int textos, IRandomSource azar)
    {
        EstadoDelJuego.Reiniciar();
        var labels = new Label[textos];
        var host = new HeadlessHost(azar).Load(scene =>
        {
            var canvas = scene.CreateObject("Canvas").AddComponent<CanvasScript>();
            for (int i = 0; i < textos; i++)
            {
                labels[i] = scene.CreateObject("TextoNombre" + i, canvas.Owner).AddComponent<Label>();
                labels[i].Text = TextoDeLaEscena;
            }

            canvas.TextosParaNombres = labels;
            canvas.NombreSelecciobadoFinalPlayer = scene.CreateObject("Elegido", canvas.Owner).AddComponent<Label>();
            canvas.NombreDelJugadorText = scene.CreateObject("NombreDelJugadorText", canvas.Owner).AddComponent<Label>();
            canvas.PanelSeleccionarNombre = canvas.Owner;
            scene.CreateObject("Selector").AddComponent<SeleccionadorDeNombresScript>();
        });
        host.Frame();
        return (host, labels);
    }

    [Fact]
    public void Inicio_CadaSorteoEntreLosNombresQueQuedan_EnSuOrden()
    {
        var rangos = new List<(int Min, int Max)>();
        int[] sorteos = [12, 12, 0, 200, 199, 45, 1, 2, 3];
        // Records each range asked for and answers with the draw at the same position; a tenth
        // request would run past the array and fail the test.
        var azar = new ScriptedRandomSource { IntFallback = (min, max) => { rangos.Add((min, max)); return sorteos[rangos.Count - 1]; } };

        var (_, textos) = Selector(9, azar);

        // The upper bound is the number of names left: 204 for the first label, down to 196 for
        // the ninth.
        Assert.Equal(Enumerable.Range(196, 9).Reverse().Select(n => (0, n)), rangos);
        // A draw picks a place among the names left: after 0, 12 and 13 are gone, place 45 is name 48.
        var tabla = NombresDeCorredores.Tabla;
        string[] esperados = [tabla[12], tabla[13], tabla[0], tabla[203], tabla[202], tabla[48], tabla[2], tabla[4], tabla[6]];
        Assert.Equal(esperados, textos.Select(t => t.Text));
    }

    /// <summary>
    /// Equal when sorted means every name appears once with none left over; unequal unsorted means
    /// they were shuffled. The fixed seed keeps the second check from failing by chance.
    /// </summary>
    [Fact]
    public void Inicio_TantosTextosComoNombres_CadaNombreUnaVezEnOtroOrden()
    {
        var (host, textos) = Selector(204, new GeneratorRandomSource(7UL));

        var mostrados = textos.Select(t => t.Text).ToArray();
        Assert.Equal(NombresDeCorredores.Tabla.Order(StringComparer.Ordinal), mostrados.Order(StringComparer.Ordinal));
        Assert.NotEqual(NombresDeCorredores.Tabla, mostrados);
        Assert.Empty(host.LogLines.Lines);
    }

    /// <summary>
    /// One label more than the 204 names: the shortage is reported once and no label is filled, not
    /// even the first 204.
    /// </summary>
    [Fact]
    public void Inicio_MasTextosQueNombres_UnErrorYLosTextosDeLaEscena()
    {
        var (host, textos) = Selector(205, new GeneratorRandomSource(7UL));

        var linea = Assert.Single(host.LogLines.Lines);
        Assert.Equal(LogLevel.Error, linea.Level);
        Assert.StartsWith("El array de nombres no tiene suficientes nombres", linea.Message, StringComparison.Ordinal);
        Assert.All(textos, t => Assert.Equal(TextoDeLaEscena, t.Text));
    }

    /// <summary>
    /// Every call must draw from the whole table again, since 10,200 calls are made for 204 names.
    /// The draw made at start is not counted.
    /// </summary>
    [Fact]
    public void AsignarNombresAleatorios_UnTexto_UniformeEntreLos204()
    {
        const int PorNombre = 50;
        var (host, textos) = Selector(1, new GeneratorRandomSource(2024UL));
        var selector = host.Get("Selector").GetComponent<SeleccionadorDeNombresScript>()!;
        var veces = NombresDeCorredores.Tabla.ToDictionary(n => n, _ => 0, StringComparer.Ordinal);

        for (int i = 0; i < 204 * PorNombre; i++)
        {
            selector.AsignarNombresAleatorios();
            veces[textos[0].Text]++;
        }

        // Pearson's statistic over 204 cells has 203 degrees of freedom (mean 203, spread about 20);
        // a fair draw stays below 280 with odds of more than a thousand to one.
        double chi2 = veces.Values.Sum(v => (v - PorNombre) * (v - PorNombre) / (double)PorNombre);
        Assert.All(veces, v => Assert.True(v.Value > 0, v.Key));
        Assert.InRange(chi2, 0.0, 280.0);
    }
}
