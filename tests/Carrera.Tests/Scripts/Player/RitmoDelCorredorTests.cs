/*
 * Measures the racer's pace with the game's own forces: the steady running speed, and the height
 * and duration of a jump. Both tests release the player on the flat floor, press a key through the
 * engine's input and measure from positions and the exact clock. The ranges guard the feel of the
 * game against changes in its physics values.
 */
using Carrera.Platform.Input;

namespace Carrera.Tests.Scripts.Player;

[Collection("EstadoDelJuego")]
public sealed class RitmoDelCorredorTests
{
    [Fact]
    public void Carrera_EnLlano_LlegaAUnos7ComaCincoPorSegundo()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        pista.Host.Engine.Input.Press(Key.W);
        pista.Host.RunSeconds(3);
        float z0 = pista.ObjetoJugador.Position.Z;
        pista.Host.RunSeconds(2);
        // Running goes toward −z, so the earlier z is the larger: 15 units in 2 s give 7.5. The 3
        // s before are left out as run-up.
        float velocidad = (z0 - pista.ObjetoJugador.Position.Z) / 2f;
        Console.WriteLine($"speed {velocidad} y {pista.ObjetoJugador.Position.Y}");
        Assert.InRange(velocidad, 7.2f, 7.8f);
    }

    [Fact]
    public void Salto_SubeUnosDosYDuraUnos0Coma8()
    {
        var pista = PistaDePrueba.Nueva();
        pista.Soltar();
        float suelo = pista.ObjetoJugador.Position.Y;
        pista.Host.Engine.Input.Press(Key.Space);
        pista.Host.Frame();
        pista.Host.Engine.Input.Release(Key.Space);
        float alto = 0f;
        double inicio = pista.Host.Engine.Clock.TimeExact;
        pista.Host.RunUntil(() =>
        {
            alto = MathF.Max(alto, pista.ObjetoJugador.Position.Y - suelo);
            // The first 0.1 s is ignored because the ground test can still reach the floor just
            // after take-off and would end the flight at once.
            return pista.Host.Engine.Clock.TimeExact - inicio > 0.1 && pista.Jugador.PuedeSaltar;
        }, 3);
        double vuelo = pista.Host.Engine.Clock.TimeExact - inicio;
        Console.WriteLine($"height {alto} flight {vuelo} ground {suelo}");
        Assert.InRange(alto, 1.8f, 2.2f);
        Assert.InRange(vuelo, 0.7, 0.95);
    }
}
