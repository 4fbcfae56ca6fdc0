using Carrera.Content.Racers;
using Carrera.Platform.Input;
using Carrera.Platform.Scenes;

namespace Carrera.Tests.Scripts.Player;

[Collection("EstadoDelJuego")]
public sealed class PlayerControllerConduccionTests
{
    /// <summary>
    /// One physics step of a racer floating at rest (no ground, so no grip): the drive input v gives the force
    /// −v × velocidad along z, and the step's drag divides the speed it adds by (1 + drag × step).
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0.85f)] // the key alone
    [InlineData(0.5f, -1f, 0.85f)] // the joystick counts four times: s = 1
    [InlineData(0.02f, 0f, 0.08f)] // a small push passes unchanged
    [InlineData(0.025f, 0f, 0.1f)] // s = 0.1 stays 0.1
    [InlineData(-0.025f, 0f, -0.1f)] // s = −0.1 stays −0.1
    [InlineData(-0.0275f, 0f, -0.85f)] // s = −0.11 is beyond −0.1
    [InlineData(0f, -1f, -0.85f)] // backwards
    [InlineData(0f, 0f, 0f)] // no input
    public void Conduccion_Entrada_DaLaFuerzaElGiroYWalk(float joystick, float tecla, float entrada)
    {
        var pista = PistaDePrueba.Nueva(conSuelo: false);
        var jugador = pista.ObjetoJugador;
        pista.Jugador.Enabled = true;
        jugador.Rotation = Angles.FromEuler(0f, 90f, 0f);
        pista.Joystick.Vertical = joystick;
        if (tecla != 0f)
        {
            pista.Host.Engine.Input.Press(tecla > 0f ? Key.W : Key.S);
        }

        float vyAntes = pista.CuerpoJugador.Velocity.Y;
        pista.Host.Frame();

        float paso = pista.Paso;
        float esperada = -entrada * RacerPhysics.Velocidad * paso / RacerPhysics.Mass / (1f + (RacerPhysics.LinearDrag * paso));
        Assert.Equal(esperada, pista.CuerpoJugador.Velocity.Z, 4);
        Assert.Equal(entrada != 0f, pista.AnimadorJugador.GetBool("Walk"));

        // A step turns the racer a fifth (RotationSpeed 10 × 0.02 s) of the way: forward toward 180, backward toward 0.
        float rumbo = jugador.EulerAngles.Y;
        float rumboEsperado = entrada == 0f ? 90f : entrada > 0f ? 108f : 72f;
        Assert.Equal(rumboEsperado, rumbo, 2);
        Assert.True(vyAntes >= pista.CuerpoJugador.Velocity.Y);
    }

    [Fact]
    public void Retenido_AntesDeLaSuelta_NoSeMueveNiSaltaConTeclas()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Host.RunSeconds(0.5);
        var antes = pista.ObjetoJugador.Position;
        pista.Host.Engine.Input.Press(Key.W);
        pista.Host.Engine.Input.Press(Key.Space);
        pista.Host.RunSeconds(1);

        Assert.False(pista.Jugador.Enabled);
        Assert.Equal(antes.Z, pista.ObjetoJugador.Position.Z, 3);
        Assert.Equal(antes.Y, pista.ObjetoJugador.Position.Y, 2);
    }

    [Fact]
    public void IniciarVelocidad_EsperaLoSorteadoYEnciende()
    {
        var pista = PistaDePrueba.Nueva(azar: new Platform.Randomness.ScriptedRandomSource().Floats(0.3f));
        double inicio = pista.Ahora;
        pista.Jugador.StartRoutine("IniciarVelocidad");

        Assert.True(pista.Host.RunUntil(() => pista.Jugador.Enabled, 1));
        Assert.InRange(pista.Ahora - inicio, 0.3, 0.3 + pista.Paso);
    }

    [Fact]
    public void Carrera_SueloALaVista_LaPruebaDeSueloSigueAlCorredor()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();

        Assert.True(pista.Jugador.PuedeSaltar);
        Assert.False(pista.AnimadorJugador.GetBool("Jump"));
        Assert.InRange(pista.ObjetoJugador.Position.Y, 0f, 0.1f);

        pista.ObjetoJugador.Position = new Vector3(0f, 3f, 0f);
        pista.Host.RunFrames(2);

        Assert.False(pista.Jugador.PuedeSaltar);
        Assert.True(pista.AnimadorJugador.GetBool("Jump"));
    }
}
