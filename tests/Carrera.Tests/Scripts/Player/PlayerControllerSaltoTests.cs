/*
 * Checks when a jump is accepted, through the on-screen button's JumpMovil and through the key or
 * gamepad. Pista gives a released racer with a tiny jump, used to test the lock; the other tests
 * build the course themselves and keep the normal force, to cover jumps in the air, before the
 * release and while dead. Upward speed shows whether an impulse was given, and the count of
 * SonidoSaltar shows whether the jump was accepted.
 */
using Carrera.Platform.Input;

namespace Carrera.Tests.Scripts.Player;

/// <summary>
/// The jumps, with a jump force so small that the racer never leaves the 0.1-unit reach of the ground test:
/// only the jump lock can then refuse a second jump, and each impulse shows as a fresh upward speed.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class PlayerControllerSaltoTests
{
    private const float Saltito = 0.5f;

    private static PistaDePrueba Pista()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        // Set after Soltar, so the racer is already settled on the floor and its vertical speed
        // starts near zero.
        pista.Jugador.JumpForce = Saltito;
        return pista;
    }

    [Fact]
    public void JumpMovil_DosToques0Coma1Aparte_UnSoloImpulsoYUnSonido()
    {
        var pista = Pista();

        pista.Jugador.JumpMovil();
        Assert.Equal(Saltito, pista.CuerpoJugador.Velocity.Y, 2);
        Assert.True(pista.Jugador.Saltando);
        pista.Host.RunSeconds(0.1);
        // The ground test would allow a jump here, so the refusal that follows can only come from
        // the lock.
        Assert.True(pista.Jugador.PuedeSaltar);
        float antes = pista.CuerpoJugador.Velocity.Y;
        pista.Jugador.JumpMovil();

        // No frame runs between the two readings, so the speeds must be exactly equal; any impulse
        // would show.
        Assert.Equal(antes, pista.CuerpoJugador.Velocity.Y);
        Assert.Equal(1, pista.Sonados("SonidoSaltar"));

        // 0.1 + 0.11 = 0.21 s after the first jump the lock has ended, so it lasts more than 0.1 s
        // and at most about 0.21 s.
        pista.Host.RunSeconds(0.11);
        Assert.False(pista.Jugador.Saltando);
        pista.Jugador.JumpMovil();
        Assert.Equal(Saltito, pista.CuerpoJugador.Velocity.Y, 1);
        Assert.Equal(2, pista.Sonados("SonidoSaltar"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TeclaDeSalto_DosPulsaciones0Coma1Aparte_UnImpulsoYUnSonidoComoElBoton(bool mando)
    {
        var pista = Pista();
        var input = pista.Host.Engine.Input;
        // The press is held for one frame so that the game's input reading sees it. Both controls
        // are released whichever was pressed, which leaves the next call a fresh press.
        void Pulsar()
        {
            if (mando)
            {
                input.Press(GamepadButton.South);
            }
            else
            {
                input.Press(Key.Space);
            }

            pista.Host.Frame();
            input.Release(Key.Space);
            input.Release(GamepadButton.South);
        }

        Pulsar();
        Assert.Equal(Saltito, pista.CuerpoJugador.Velocity.Y, 1);
        Assert.True(pista.Jugador.Saltando);
        pista.Host.RunSeconds(0.1);
        Assert.True(pista.Jugador.PuedeSaltar);
        float antes = pista.CuerpoJugador.Velocity.Y;
        Pulsar();

        Assert.Equal(antes, pista.CuerpoJugador.Velocity.Y, 3);
        Assert.Equal(1, pista.Sonados("SonidoSaltar"));

        // The refused press is not kept: the lock ends with no jump of its own.
        pista.Host.RunSeconds(0.15);
        Assert.False(pista.Jugador.Saltando);
        Assert.Equal(1, pista.Sonados("SonidoSaltar"));
        Pulsar();
        Assert.Equal(Saltito, pista.CuerpoJugador.Velocity.Y, 1);
        Assert.Equal(2, pista.Sonados("SonidoSaltar"));
    }

    [Fact]
    public void JumpMovil_EnElAire_NoHaceNada()
    {
        // Built without Pista, because this jump needs the normal force to leave the ground.
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        pista.Jugador.JumpMovil();
        // By 0.25 s the lock has run out, as the test of two taps shows, so only being in the air
        // can refuse the second jump.
        pista.Host.RunSeconds(0.25);
        float subida = pista.CuerpoJugador.Velocity.Y;

        pista.Jugador.JumpMovil();

        Assert.False(pista.Jugador.PuedeSaltar);
        Assert.Equal(subida, pista.CuerpoJugador.Velocity.Y);
        Assert.Equal(1, pista.Sonados("SonidoSaltar"));
    }

    [Fact]
    public void JumpMovil_AntesDeLaSuelta_SaltaIgual()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Host.RunSeconds(0.25);

        // The direct call works although the controller is still disabled; only its own reading of
        // the keys waits for the release.
        pista.Jugador.JumpMovil();
        pista.Host.RunSeconds(0.3);

        Assert.False(pista.Jugador.Enabled);
        Assert.True(pista.ObjetoJugador.Position.Y > 1f);
    }

    [Fact]
    public void JumpMovil_Muerto_SuenaYBloqueaPeroNoLevanta()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        pista.Jugador.Death();
        pista.Host.RunSeconds(0.2);

        pista.Jugador.JumpMovil();

        // A dead racer's jump is accepted as far as the lock and the sound, but its height stays
        // within 0.1 of the floor.
        Assert.True(pista.Jugador.Saltando);
        Assert.Equal(1, pista.Sonados("SonidoSaltar"));
        pista.Host.RunSeconds(0.2);
        Assert.InRange(pista.ObjetoJugador.Position.Y, 0f, 0.1f);
    }
}
