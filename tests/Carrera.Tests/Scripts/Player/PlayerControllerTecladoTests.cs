using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

/// <summary>
/// The desktop jump's forgiveness: a press a little before landing jumps on landing, a press a little after running
/// off an edge still jumps, and either one a moment too far off does nothing.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class PlayerControllerTecladoTests
{
    // Frames of 0.02 s: the frame and the physics step are one.
    private const float Frame = 0.02f;

    [Theory]
    [InlineData(0.06, true)]
    [InlineData(0.2, false)]
    public void SaltoAntesDeAterrizar_DentroDelMargen_SaltaAlTocarSuelo(double antes, bool salta)
    {
        int aterrizaje = FramesHastaAterrizar(Caida());
        var pista = Caida();
        int pulsacion = aterrizaje - (int)Math.Round(antes / Frame);
        pista.Host.RunFrames(pulsacion);
        Pulsar(pista);
        float subida = float.NegativeInfinity;
        for (int i = 0; i < aterrizaje - pulsacion + 2; i++)
        {
            pista.Host.Frame();
            subida = MathF.Max(subida, pista.CuerpoJugador.Velocity.Y);
        }

        Assert.Equal(salta ? 1 : 0, pista.Sonados("SonidoSaltar"));
        if (salta)
        {
            Assert.Equal(RacerJumpSpeed, subida, 0);
        }
        else
        {
            Assert.True(pista.Jugador.PuedeSaltar);
            Assert.True(subida < 1f, $"upward speed {subida}");
        }
    }

    [Theory]
    [InlineData(0.06, true)]
    [InlineData(0.2, false)]
    public void SaltoTrasElBorde_DentroDelMargen_SaltaConTodaSuFuerza(double despues, bool salta)
    {
        var pista = Borde();
        pista.Host.Engine.Input.Press(Key.W);
        int frames = 0;
        while (pista.Jugador.PuedeSaltar || frames == 0)
        {
            pista.Host.Frame();
            Assert.True(++frames < 500, "the racer never ran off the edge");
        }

        // The first frame without ground is the edge; a press this long after it.
        pista.Host.RunFrames((int)Math.Round(despues / Frame) - 1);
        Pulsar(pista);

        Assert.Equal(salta ? 1 : 0, pista.Sonados("SonidoSaltar"));
        if (salta)
        {
            Assert.Equal(RacerJumpSpeed, pista.CuerpoJugador.Velocity.Y, 0);
        }
        else
        {
            Assert.True(pista.CuerpoJugador.Velocity.Y < 0f);
        }
    }

    [Fact]
    public void SaltoTardio_UnaVezSaltado_NoDaUnSegundoSaltoEnElAire()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        Pulsar(pista);
        pista.Host.RunSeconds(0.21);
        Pulsar(pista);
        pista.Host.RunSeconds(0.05);

        Assert.Equal(1, pista.Sonados("SonidoSaltar"));
        Assert.False(pista.Jugador.PuedeSaltar);
    }

    private static float RacerJumpSpeed => Carrera.Content.Racers.RacerPhysics.JumpForce / Carrera.Content.Racers.RacerPhysics.Mass;

    /// <summary>The player released, then held 3 units over the floor at rest, about to fall.</summary>
    private static PistaDePrueba Caida()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        pista.ObjetoJugador.Position = new Vector3(0f, 3f, 0f);
        pista.CuerpoJugador.Velocity = Vector3.Zero;
        return pista;
    }

    private static int FramesHastaAterrizar(PistaDePrueba pista)
    {
        int frames = 0;
        do
        {
            pista.Host.Frame();
            frames++;
            Assert.True(frames < 500, "the racer never landed");
        }
        while (!pista.Jugador.PuedeSaltar);

        return frames;
    }

    /// <summary>The player on a floor that ends 3 units ahead of it.</summary>
    private static PistaDePrueba Borde()
    {
        var pista = PistaDePrueba.Nueva(conSuelo: false, extra: scene =>
        {
            var suelo = scene.CreateObject("Suelo");
            suelo.Position = new Vector3(0f, -0.5f, 7f);
            suelo.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        });
        pista.Soltar();
        return pista;
    }

    private static void Pulsar(PistaDePrueba pista)
    {
        var input = pista.Host.Engine.Input;
        input.Press(Key.Space);
        pista.Host.Frame();
        input.Release(Key.Space);
    }
}
