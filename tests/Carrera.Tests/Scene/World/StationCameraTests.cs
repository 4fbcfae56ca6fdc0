using Carrera.Cli.Simulation;
using Carrera.Content;
using Carrera.Content.Courses;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scene.World;

/// <summary>The race camera, as the game sets it up, keeps the player in view through the stations' overhead beams.</summary>
[Collection("EstadoDelJuego")]
public sealed class StationCameraTests
{
    // The station's near end lies this far ahead of the player's start.
    private const float Delante = 4f;
    private const float Estacion = -Delante - Station.Near;

    public static TheoryData<string> Estaciones => ["compuerta", "palos"];

    [Theory]
    [MemberData(nameof(Estaciones))]
    public void SaltandoBajoLaVigaDeLaCompuertaYLasDeLosPalos_LaCamaraDetrasSiempreVeAlJugador(string estacion)
    {
        // A player back from a hit at a checkpoint it touched in mid-jump comes back in the air, and the camera, cut to
        // it there, holds that height while it is off the ground. Pressing jump whenever it lands, as one pressing at
        // random does at times, and set off at several points of the holding gate's rise, it knocks its head on the
        // gate's beam, runs and jumps under the beam and the visor as the gate sinks, and jumps under each pole's beam,
        // the camera higher than a runner's. The poles and the coins are left out (the poles would knock it out, and no
        // game counts the coins here); what stands still over the track must never hide it from the camera.
        var ocultos = new Dictionary<string, int>();
        int vistos = 0;
        for (int espera = 0; espera < 8; espera++)
        {
            var watch = Cruzar(estacion, espera * 0.3f, alto: 0.4f + (espera % 3 * 0.4f));
            vistos += watch.Frames;
            foreach (var (pieza, veces) in watch.HiddenBy)
            {
                ocultos[pieza] = ocultos.GetValueOrDefault(pieza) + veces;
            }
        }

        Assert.True(vistos > 1200, $"{vistos} frames watched");
        Assert.True(ocultos.Count == 0, $"hidden by {string.Join(", ", ocultos.Select(p => $"{p.Key} in {p.Value} frames"))}");
    }

    /// <summary>
    /// Brings the player back <paramref name="alto"/> above the floor at a checkpoint before the station, sets it off
    /// <paramref name="espera"/> seconds later, jumping at every landing, and watches the camera until it is through.
    /// </summary>
    private static CameraWatch Cruzar(string estacion, float espera, float alto)
    {
        var plantilla = estacion == "palos"
            ? PoleStation.Build(Pradera.Theme, count: 2, speed: 4.5f)
            : Station.WithHoldingGate("Obstaculo Prueba", Pradera.Theme, [1.53f], (_, _) => { });
        var pista = PistaDePrueba.Nueva(frameTime: 1f / 60f, conSuelo: false, extra: scene =>
        {
            var suelo = scene.CreateObject("Suelo");
            suelo.Position = new Vector3(0f, -0.5f, 4f - (Delante / 2f));
            suelo.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, Delante + 8f);
            scene.CreateInstance(plantilla, new Vector3(0f, 0f, Estacion), Quaternion.Identity);
            PistaDePrueba.Volumen(scene, "Control", Etiquetas.Respawn, new Vector3(0f, alto + 2f, 0f), new Vector3(12f, 1.1f, 0.4f));
            Cameras.Build(scene);
        });
        foreach (var aparte in pista.Host.Scene.Objects.Where(o => o.Name is "Palo" or "Moneda"))
        {
            aparte.IsShown = false;
        }

        pista.Soltar();
        pista.Host.RunSeconds(espera);
        var input = pista.Host.Engine.Input;
        input.Press(Key.Space);
        Assert.True(pista.Host.RunUntil(() => pista.ObjetoJugador.Position.Y > alto + 0.2f, 1.0));
        input.Release(Key.Space);
        pista.Jugador.Death();
        Assert.True(pista.Host.RunUntil(() => !pista.Jugador.Dead, 2.0));
        Assert.InRange(pista.ObjetoJugador.Position.Y, alto - 0.2f, alto + 0.2f);
        var watch = new CameraWatch(pista.Host.Scene, pista.Host.Get("Main Camera"), pista.Jugador, surface: -5f);
        input.Press(Key.W);
        bool salto = false;
        bool cruzo = pista.Host.RunUntil(
            () =>
            {
                watch.Look();
                if (salto)
                {
                    input.Release(Key.Space);
                }
                else if (pista.Jugador.PuedeSaltar)
                {
                    input.Press(Key.Space);
                }

                salto = !salto && pista.Jugador.PuedeSaltar;
                return pista.ObjetoJugador.Position.Z < Estacion + Station.Far + 1f;
            },
            12.0);

        Assert.True(cruzo, $"set off after {espera} s, the player stood at {pista.ObjetoJugador.Position} 12 s later");
        Assert.False(pista.Jugador.Dead);
        return watch;
    }
}
