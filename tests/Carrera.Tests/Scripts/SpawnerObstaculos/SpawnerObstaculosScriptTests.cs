/*
 * Checks how obstacles are dealt out over spawn points: templates come from a pool that is used up
 * before it is refilled, each obstacle stands upright and without a parent on its point, and the
 * points are then removed. Colocar builds a scene with numbered templates and points and returns
 * the host with the points. Placement happens during the load, so obstacles can be read at once; a
 * frame is run first where the tests check the points' removal or the log.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.SpawnerObstaculos;

public sealed class SpawnerObstaculosScriptTests
{
    /// <summary>
    /// Puntos holds the references taken at creation, so points can still be examined after they
    /// have left the scene.
    /// </summary>
    private sealed record Colocacion(HeadlessHost Host, SceneObject[] Puntos)
    {
        /// <summary>The obstacles placed, in the order they were made.</summary>
        public List<SceneObject> Obstaculos => [.. Host.Scene.Objects.Where(o => o.Name.StartsWith("Obstaculo ", StringComparison.Ordinal))];
    }

    private static Colocacion Colocar(int plantillas, int puntos, IRandomSource azar, Quaternion? giroDelPunto = null)
    {
        var lista = Enumerable.Range(0, plantillas)
            .Select(i => new Template("Obstaculo " + i, s => s.CreateObject("Obstaculo " + i)))
            .ToArray();
        var creados = new SceneObject[puntos];
        var host = new HeadlessHost(azar).Load(s =>
        {
            var raiz = s.CreateObject("Colocador");
            for (int i = 0; i < puntos; i++)
            {
                creados[i] = s.CreateObject("Punto " + i, raiz);
                // Each point gets a position of its own, for example (2, 1, -10) for point 2, so
                // an obstacle on the wrong point is noticed.
                creados[i].Position = new Vector3(i, 1f, -5f * i);
                creados[i].Rotation = giroDelPunto ?? Quaternion.Identity;
            }

            // Both lists are set within the load callback, because the placement is over by the
            // time Load returns.
            var spawner = raiz.AddComponent<SpawnerObstaculosScript>();
            (spawner.ObstaculoSpawnPoint, spawner.Obstaculos) = (creados, lista);
        });
        return new Colocacion(host, creados);
    }

    /// <summary>
    /// Turns "Obstaculo 2" back into 2, the index of the template it was made from; a name without
    /// a number after the prefix throws.
    /// </summary>
    private static int Plantilla(SceneObject obstaculo) => int.Parse(obstaculo.Name["Obstaculo ".Length..], System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void Colocar_TresPlantillasYSietePuntos_CadaTandaDeTresLasUsaTodas()
    {
        // Draws are indices into the shrinking pool: [0,1,2] k=2 → 2, [0,1] k=0 → 0, [1] → 1; refilled,
        // [0,1,2] k=1 → 1, [0,2] k=1 → 2, [0] → 0; refilled, k=2 → 2. A pool that swapped the last entry
        // into the hole, or was not refilled in order, would give other templates.
        var c = Colocar(3, 7, new ScriptedRandomSource().Ints(2, 0, 0, 1, 1, 0, 2));
        var obstaculos = c.Obstaculos;

        Assert.Equal([2, 0, 1, 1, 2, 0, 2], obstaculos.Select(Plantilla));
        // The sequences are compared in order, so obstacle n must stand on point n, not merely on
        // some free point.
        Assert.Equal(c.Puntos.Select(p => p.Position), obstaculos.Select(o => o.Position));
        Assert.All(obstaculos, o => Assert.Null(o.Parent));
    }

    [Fact]
    public void Colocar_TantosPuntosComoPlantillas_EsUnaPermutacion()
    {
        // Five points use up one pool of five exactly, so the sorted indices are 0 to 4 whatever
        // the seed; the seeds only vary the order.
        for (ulong semilla = 1; semilla <= 20; semilla++)
        {
            var c = Colocar(5, 5, new GeneratorRandomSource(semilla));

            Assert.Equal([0, 1, 2, 3, 4], c.Obstaculos.Select(Plantilla).Order());
        }
    }

    [Fact]
    public void Colocar_UnaPlantilla_VaEnCadaPunto()
    {
        // A pool of one is empty after each point, and the refill brings the same template back.
        var c = Colocar(1, 4, new GeneratorRandomSource(7));

        Assert.Equal([0, 0, 0, 0], c.Obstaculos.Select(Plantilla));
    }

    [Fact]
    public void Colocar_PuntosGirados_ObstaculosDerechosYNingunPuntoQueda()
    {
        // The points are turned about three axes to show that an obstacle takes its point's
        // position but not its rotation.
        var c = Colocar(2, 3, new GeneratorRandomSource(3), Quaternion.CreateFromYawPitchRoll(1f, 0.5f, 0.2f));
        c.Host.Frame();

        Assert.All(c.Obstaculos, o => Assert.Equal(Quaternion.Identity, o.Rotation));
        Assert.All(c.Puntos, p => Assert.True(p.IsDestroyed));
        Assert.DoesNotContain(c.Host.Scene.Objects, o => o.Name.StartsWith("Punto ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Either empty list is enough to stop the placement, and two empty lists still give one line,
    /// not two. The points must survive, since nothing has replaced them.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 0)]
    [InlineData(0, 0)]
    public void Colocar_ListaVacia_UnaLineaDeErrorYNadaCambia(int plantillas, int puntos)
    {
        var c = Colocar(plantillas, puntos, new GeneratorRandomSource(1));
        c.Host.Frame();

        var linea = Assert.Single(c.Host.LogLines.Lines);
        Assert.Equal(new LogLine(LogLevel.Error, "Asegúrate de tener al menos un punto de spawn y un obstáculo."), linea);
        Assert.Empty(c.Obstaculos);
        Assert.All(c.Puntos, p => Assert.False(p.IsDestroyed));
    }
}
