/*
 * Builds race courses in a headless host and checks that they can be raced: obstacles of the
 * listed types, a start inside a checkpoint, a distant finish, and floor under the moving poles.
 * Construir loads a course with a seeded random source and runs it for three seconds, so spawn
 * points have been replaced before anything is inspected. A given course and seed repeat the same
 * layout. Objects are found by tag, component or name, so renaming those in a course affects these
 * tests.
 */
using Carrera.Content.Courses;
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scene.World;

public sealed class CoursesTests
{
    private static readonly Type[] Obstaculos =
    [
        typeof(CilindroAutomaticoScript), typeof(ObjetoSubeyBajaYScript), typeof(PelotaPinchoScript), typeof(PaloMovedizoScript),
        typeof(HachaAutomaticaScript), typeof(MartilloGiratorioScript), typeof(DanoObstaculoScript),
    ];

    /// <summary>
    /// Pairs each course index with three seeds, since obstacle placement is random and one layout
    /// proves little; a course added to CourseList is picked up here by itself.
    /// </summary>
    public static TheoryData<int, ulong> Carreras()
    {
        var casos = new TheoryData<int, ulong>();
        for (int curso = 0; curso < CourseList.Count; curso++)
        {
            foreach (ulong semilla in (ulong[])[1, 2, 3])
            {
                casos.Add(curso, semilla);
            }
        }

        return casos;
    }

    /// <summary>A course built as a race builds it, its obstacles placed, run for a few seconds.</summary>
    private static HeadlessHost Construir(int curso, ulong semilla)
    {
        // Build returns the list of courses and the scene instantiates the chosen one; the seed
        // goes in with the host, before any placement draws from it.
        var host = new HeadlessHost(new GeneratorRandomSource(semilla)).Load(s => s.CreateInstance(CourseList.Build()[curso]));
        host.RunSeconds(3);
        return host;
    }

    [Theory]
    [MemberData(nameof(Carreras))]
    public void Curso_CadaCarrera_TraeCadaTipoDeObstaculoYNingunPuntoDeSpawn(int curso, ulong semilla)
    {
        var host = Construir(curso, semilla);

        foreach (var tipo in Obstaculos)
        {
            // Destroyed objects are excluded so a removed obstacle cannot satisfy the check. Types
            // are compared exactly, so a subclass would not count.
            Assert.Contains(host.Scene.Objects, o => !o.IsDestroyed && o.Components.Any(c => c.GetType() == tipo));
        }

        // A leftover spawn point would mean that a place on the course never received its
        // obstacle.
        Assert.DoesNotContain(host.Scene.Objects, o => o.Name == "PuntoObstaculo");
        Assert.DoesNotContain(host.LogLines.Lines, l => l.Level >= LogLevel.Warning);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Curso_DeLaSalidaALaMeta_CorreHaciaMenosZConControlesYParedes(int curso)
    {
        var host = Construir(curso, 1);
        var controles = host.Scene.FindAllWithTag("Respawn");
        // Single both requires exactly one finish and returns it.
        var meta = Assert.Single(host.Scene.FindAllWithTag("Finish"));

        // The start position is raised by half a unit and must lie within some checkpoint's box.
        Assert.Contains(controles, c => Dentro(c, Track.Grid + new Vector3(0f, 0.5f, 0f)));
        // The race runs towards negative Z, so the finish must have a Z more than 300 units below
        // the grid's.
        Assert.True(meta.Position.Z < Track.Grid.Z - 300f);
        Assert.True(controles.Count >= 8);
        Assert.True(host.Scene.FindAllWithTag("Pared").Count > 20);
        Assert.True(host.Scene.FindAllWithTag("Coin").Count >= 20);
        Assert.Contains(host.Scene.Objects, o => o.GetComponent<ObjetoRivalSaltoScript>() != null);
        Assert.Contains(host.Scene.Objects, o => o.Tag == "Salto");
        Assert.Contains(host.Scene.Objects, o => o.GetComponent<DetenerRivalScript>() != null);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Palos_SuSalidaAlAzar_CaeSobreLaPista(int curso)
    {
        var host = Construir(curso, 2);
        var fisica = host.Engine.RequireSystem<PhysicsWorld>();
        var palos = host.Scene.FindComponents<PaloMovedizoScript>();

        Assert.NotEmpty(palos);
        foreach (var palo in palos)
        {
            // The pole's own limits must enclose the span from -23 to -14, whose two ends are then
            // probed for floor.
            Assert.True(palo.limiteIzquierdo <= -23f && palo.limiteDerecho >= -14f);
            foreach (float x in (float[])[-23f, -14f])
            {
                var arriba = new Vector3(x, palo.Owner.Position.Y + 5f, palo.Owner.Position.Z + 1.5f);
                // The ray starts 5 units above the pole's height and is 6 long, so it finds floor
                // down to 1 unit below that height.
                Assert.True(fisica.Raycast(arriba, -Vector3.UnitY, 6f, out _), $"no floor under x = {x} at z = {arriba.Z}");
            }
        }
    }

    /// <summary>
    /// Tests a point against an axis-aligned box, so the volume must have a BoxCollider and is
    /// taken as unrotated and unscaled. Each axis offset from the centre is compared with half the
    /// size, edges included: with a size of 4, an offset of 2 is inside and 2.1 is outside.
    /// </summary>
    private static bool Dentro(SceneObject volumen, Vector3 punto)
    {
        var caja = volumen.GetComponent<BoxCollider>()!;
        var d = Vector3.Abs(punto - (volumen.Position + caja.Center));
        return d.X <= caja.Size.X / 2f && d.Y <= caja.Size.Y / 2f && d.Z <= caja.Size.Z / 2f;
    }
}
