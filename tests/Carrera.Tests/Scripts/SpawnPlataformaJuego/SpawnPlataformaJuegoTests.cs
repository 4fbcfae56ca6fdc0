/*
 * Exercises the course picker: which course a race gets from given random draws, how evenly two
 * courses come up, where the course is placed and what happens when there is just one. The picker
 * draws an index as it wakes during the scene load; DefinirPlataformasJuego then draws until it
 * gets a different index, and builds that course. Scripted draws are therefore listed with the
 * wake-up draw first.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Spawn = Carrera.Scripts.SpawnPlataformaJuego;

namespace Carrera.Tests.Scripts.SpawnPlataformaJuego;

[Collection("EstadoDelJuego")]
public sealed class SpawnPlataformaJuegoTests
{
    /// <summary>
    /// The first template has a position away from the origin, so the placement test can tell it
    /// from a default one.
    /// </summary>
    private static readonly Template[] DosPistas =
    [
        new("Pista 0", s => s.CreateObject("Pista 0")) { Position = new Vector3(1f, 2f, 3f) },
        new("Pista 1", s => s.CreateObject("Pista 1")),
    ];

    /// <summary>A scene load with the course picker (its wake-up draw included), then the race's course built.</summary>
    private static string PistaDeUnaCarrera(IRandomSource azar, Template[]? pistas = null)
    {
        var host = new HeadlessHost(azar).Load(s =>
        {
            var spawn = s.CreateObject("SpawnPlataformaJuego").AddComponent<Spawn>();
            spawn.PlataformaMenu = s.CreateObject("PlataformaMenu");
            spawn.PlataformasJuego = pistas ?? DosPistas;
        });
        Spawn.spawnPlataformaJuego!.DefinirPlataformasJuego();
        // Single fails if no course or more than one was built; the prefix keeps the picker and
        // the menu platform out of the search.
        return host.Scene.Objects.Single(o => o.Name.StartsWith("Pista ", StringComparison.Ordinal)).Name;
    }

    /// <summary>
    /// In each row the first number is the wake-up draw. With 0, 0, 0, 1 the index to avoid is 0,
    /// so the next two draws are rejected and the last one, 1, gives Pista 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1 }, "Pista 1")]
    [InlineData(new[] { 0, 0, 0, 1 }, "Pista 1")]
    [InlineData(new[] { 1, 1, 0 }, "Pista 0")]
    public void DefinirPlataformasJuego_EvitaElIndiceDelSorteoDeDespertar(int[] sorteos, string pista) =>
        Assert.Equal(pista, PistaDeUnaCarrera(new ScriptedRandomSource().Ints(sorteos)));

    [Fact]
    public void DefinirPlataformasJuego_MismaPistaDosVecesSeguidas_EsPosible()
    {
        // Each scene load starts the picker afresh, so two races may both avoid index 1 and use course 0.
        Assert.Equal("Pista 0", PistaDeUnaCarrera(new ScriptedRandomSource().Ints(1, 0)));
        Assert.Equal("Pista 0", PistaDeUnaCarrera(new ScriptedRandomSource().Ints(1, 0)));
    }

    [Fact]
    public void DefinirPlataformasJuego_DosPistas_CadaUnaLaMitadDeLasVeces()
    {
        // One seeded source serves all the races: the run is repeatable, while the races still
        // differ from each other.
        var azar = new GeneratorRandomSource(11);
        int primera = 0;
        const int Carreras = 2000;
        for (int i = 0; i < Carreras; i++)
        {
            primera += PistaDeUnaCarrera(azar) == "Pista 0" ? 1 : 0;
        }

        // Five standard deviations of a fair coin over 2000 throws is about 112.
        Assert.InRange(primera, 1000 - 112, 1000 + 112);
    }

    [Fact]
    public void DefinirPlataformasJuego_PistaCreadaEnSuPropioSitio()
    {
        // The wake-up draws 1 and the race draws 0, so the course that gets built is the one with
        // its own position.
        var host = new HeadlessHost(new ScriptedRandomSource().Ints(1, 0)).Load(s =>
        {
            var spawn = s.CreateObject("SpawnPlataformaJuego").AddComponent<Spawn>();
            spawn.PlataformasJuego = DosPistas;
        });

        Spawn.spawnPlataformaJuego!.DefinirPlataformasJuego();

        var pista = host.Get("Pista 0");
        Assert.Equal(new Vector3(1f, 2f, 3f), pista.Position);
        Assert.Null(pista.Parent);
    }

    [Fact]
    public void Despertar_UnSoloCircuito_UnaLineaDeErrorYLaCarreraSigueEnEl()
    {
        // With one course no draw could differ from the wake-up's index, so the picker has to
        // settle for the only course instead of drawing on for ever.
        var azar = new ScriptedRandomSource();
        var host = new HeadlessHost(azar).Load(s =>
            s.CreateObject("SpawnPlataformaJuego").AddComponent<Spawn>().PlataformasJuego = [DosPistas[1]]);

        Spawn.spawnPlataformaJuego!.DefinirPlataformasJuego();
        host.Frame();

        var error = Assert.Single(host.LogLines.Lines, l => l.Level == Platform.Logging.LogLevel.Error);
        Assert.Contains("al menos dos", error.Message, StringComparison.Ordinal);
        Assert.NotNull(host.Scene.Find("Pista 1"));
    }
}
