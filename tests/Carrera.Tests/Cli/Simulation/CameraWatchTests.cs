/*
 * Steps CameraWatch by hand over the scene from CamaraDePrueba.Escena, with one solid added per
 * test, and then reads its counters. Each Look call stands for one frame and judges the scene as
 * it is at that moment, so the order of changes and looks decides the totals.
 */
using Carrera.Cli.Simulation;
using Carrera.Platform.Rendering;
using Carrera.Tests.Scripts.Camera;

namespace Carrera.Tests.Cli.Simulation;

/// <summary>The simulator's count of frames in which course geometry hides the player from the race camera.</summary>
[Collection("EstadoDelJuego")]
public sealed class CameraWatchTests
{
    [Fact]
    public void Look_SolidoEnMedio_OcultaYVistoAtravesNo_YBajoLaSuperficieNoCuenta()
    {
        ShapeRenderer losa = null!;
        var (pista, camara) = CamaraDePrueba.Escena(extra: scene =>
        {
            var objeto = scene.CreateObject("Losa");
            objeto.Position = new Vector3(0f, 1.2f, 2f);
            losa = objeto.AddComponent<ShapeRenderer>();
            losa.Size = new Vector3(3f, 3f, 0.2f);
        });
        var watch = new CameraWatch(pista.Host.Scene, camara.Owner, pista.Jugador, surface: -5f);

        // The five looks give hidden, hidden, seen through the faded slab, hidden, and skipped
        // because y -8 lies under the surface at -5. That makes 4 frames, 3 of them hidden, and a
        // longest run of 2, since the faded look breaks the run.
        watch.Look();
        watch.Look();
        losa.Color = losa.Color with { A = CameraWatch.SeeThrough - 1 };
        watch.Look();
        losa.Color = losa.Color with { A = 255 };
        watch.Look();
        pista.ObjetoJugador.Position = new Vector3(0f, -8f, 0f);
        watch.Look();

        Assert.Equal(4, watch.Frames);
        Assert.Equal(3, watch.HiddenFrames);
        Assert.Equal(2, watch.LongestRun);
        Assert.Equal(3, watch.HiddenBy["Losa"]);
    }

    [Fact]
    public void Look_JugadorDentroDeUnSolido_NoCuenta()
    {
        var (pista, camara) = CamaraDePrueba.Escena(extra: scene =>
        {
            var objeto = scene.CreateObject("Bloque");
            objeto.Position = new Vector3(0f, 1.2f, 0f);
            objeto.AddComponent<ShapeRenderer>().Size = new Vector3(2f, 1f, 2f);
        });
        var watch = new CameraWatch(pista.Host.Scene, camara.Owner, pista.Jugador, surface: -5f);

        watch.Look();

        // A solid around the player drops the frame from Frames too, instead of counting it as
        // visible.
        Assert.Equal(0, watch.Frames);
        Assert.Equal(0, watch.HiddenFrames);
    }
}
