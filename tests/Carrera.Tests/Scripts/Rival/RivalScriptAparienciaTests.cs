/*
 * Checks how a rival draws its name and looks, by feeding it a scripted random source and reading
 * the label and meshes that result. The helper Rival builds one rival in a headless host and runs
 * a frame, by which time five draws are spent: name, colour, shirt, trousers and hat, in that
 * order. Calling DefinirNombre afterwards draws only a new name. The player's name is static
 * state, so each test resets it first.
 */
using Carrera.Content;
using Carrera.Content.Racers;
using Carrera.Platform.Hosting;
using Carrera.Platform.Randomness;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Rival;

[Collection("EstadoDelJuego")]
public sealed class RivalScriptAparienciaTests
{
    [Fact]
    public void DefinirNombre_NuncaDaElNombreDelJugador_YCubreTodosLosDemas()
    {
        EstadoDelJuego.Reiniciar();
        GameManager.NombreDelJugador = "DragónÍgneo";
        var sorteos = new List<int>();
        int siguiente = 0;
        // The lambda captures the variable siguiente itself, so the loop below decides what each
        // draw returns, while sorteos records the upper bound asked for.
        var azar = new ScriptedRandomSource { IntFallback = (min, max) => { sorteos.Add(max); return siguiente; } };
        var (host, rival) = Rival(azar);
        var nombres = new HashSet<string>();

        // With the player's name left out, 204 names give 203 choices, indices 0 to 202; distinct
        // labels for each prove that no name is skipped or repeated.
        for (siguiente = 0; siguiente < NombresDeCorredores.Tabla.Count - 1; siguiente++)
        {
            rival.DefinirNombre();
            nombres.Add(Etiqueta(rival));
        }

        Assert.DoesNotContain("DragónÍgneo", nombres);
        Assert.Equal(NombresDeCorredores.Tabla.Count - 1, nombres.Count);
        // The first five draws belong to the rival's start and have other bounds among them.
        Assert.All(sorteos.Skip(5), max => Assert.Equal(NombresDeCorredores.Tabla.Count - 1, max));
        EstadoDelJuego.Reiniciar();
        GC.KeepAlive(host);
    }

    [Fact]
    public void DefinirNombre_SinNombreDelJugador_SorteaEnLaTablaEntera()
    {
        EstadoDelJuego.Reiniciar();
        // 12 is the starting name, the four zeros are the looks, and 203 is the table's last
        // index, reachable only when no name is left out.
        var azar = new ScriptedRandomSource().Ints(12, 0, 0, 0, 0, 203);
        var (_, rival) = Rival(azar);

        Assert.Equal("DragónÍgneo", Etiqueta(rival));
        rival.DefinirNombre();
        Assert.Equal("NubeÍgnea", Etiqueta(rival));
    }

    [Fact]
    public void Inicio_SorteaCadaRanuraSobreSuListaEntera_EnOrden()
    {
        EstadoDelJuego.Reiniciar();
        var maximos = new List<int>();
        var azar = new ScriptedRandomSource { IntFallback = (_, max) => { maximos.Add(max); return max - 1; } };
        var (_, rival) = Rival(azar);

        Assert.Equal([NombresDeCorredores.Tabla.Count, Catalogos.Colores, Catalogos.Poleras, Catalogos.Pantalones, Catalogos.Sombreros], maximos);
        Assert.Same(RacerLooks.Skins[^1], rival.Piel.Mesh);
        Assert.Same(RacerLooks.Shirts[^1], rival.Polera.Mesh);
        Assert.Same(RacerLooks.Trousers[^1], rival.Pantalon.Mesh);
        Assert.Same(RacerLooks.Hats[^1], rival.Sombrero.Mesh);
        Assert.False(rival.Pelo.IsShown);
    }

    [Fact]
    public void Inicio_ConUnaSolaEntradaDeSombreros_ElRivalVaSinSombrero()
    {
        EstadoDelJuego.Reiniciar();
        // The bound is exclusive, so max - 1 picks the last entry. In a list of one that is index
        // 0, which means no hat and visible hair.
        var azar = new ScriptedRandomSource { IntFallback = (_, max) => max - 1 };
        var (_, rival) = Rival(azar, sombreros: [RacerLooks.Hats[0]]);

        Assert.True(rival.Pelo.IsShown);
        Assert.False(rival.Sombrero.Owner.IsShown);
    }

    private static string Etiqueta(RivalScript rival) => rival.NombreRival.GetComponent<WorldLabel>()!.Text;

    private static (HeadlessHost Host, RivalScript Rival) Rival(ScriptedRandomSource azar, Carrera.Platform.Rendering.MeshData[]? sombreros = null)
    {
        RivalScript rival = null!;
        var host = new HeadlessHost(azar).Load(scene =>
        {
            var figura = RacerObjects.BuildRival(scene, "Rival 1");
            figura.IsShown = true;
            rival = figura.GetComponent<RivalScript>()!;
            // Replaced while the scene is being built, before the rival draws from the list.
            rival.Sombreros = sombreros ?? rival.Sombreros;
        });
        host.Frame();
        return (host, rival);
    }
}
