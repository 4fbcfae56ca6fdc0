/*
 * Checks how racers' bodies meet the world: a rival pushing a standing player, a player carried by
 * a rising platform, and the player held in place on the menu stage. The first two use the small
 * PistaDePrueba course, the last a full game. Ascensor is a minimal lift that moves its object by
 * position, not by velocity, so the rider must follow without a moving body beneath it.
 */
using Carrera.Content.Racers;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Tests.Scripts.Player;

[Collection("EstadoDelJuego")]
public sealed class CuerposDeCorredoresTests
{
    [Fact]
    public void Rival_ContraElJugadorParado_NoLoAtraviesaYLoEmpuja()
    {
        var pista = PistaDePrueba.Nueva(rivales: 1);
        var rival = pista.Rival(1).Owner;
        rival.Position = new Vector3(0f, 0.05f, 4f);

        pista.Host.RunSeconds(3);

        // Two racers in contact stand two radii apart; the 0.05 allows for slight overlap.
        Assert.True(rival.Position.Z - pista.ObjetoJugador.Position.Z >= (2f * RacerFigure.Radius) - 0.05f, "the rival stays behind the player");
        Assert.True(pista.ObjetoJugador.Position.Z < -1f, "the player was pushed down the course");
    }

    [Fact]
    public void Plataforma_QueSubeYBaja_LlevaAlCorredorDePie()
    {
        var pista = PistaDePrueba.Nueva(extra: scene =>
        {
            var plataforma = scene.CreateObject("Plataforma");
            plataforma.Position = new Vector3(0f, 0.25f, -10f);
            plataforma.AddComponent<BoxCollider>().Size = new Vector3(3f, 0.5f, 3f);
            plataforma.AddComponent<Ascensor>();
        });
        // The top of the platform is at 0.25 + 0.25 = 0.5, so the player starts just above it.
        pista.ObjetoJugador.Position = new Vector3(0f, 0.55f, -10f);
        pista.Jugador.Enabled = true;
        float alSubir = pista.ObjetoJugador.Position.Y;

        // The lift needs about 1.3 s for its 2.615 units, so by the end the player is standing on
        // a platform that has stopped.
        pista.Host.RunSeconds(1.8);

        var plataforma = pista.Host.Get("Plataforma");
        Assert.InRange(pista.ObjetoJugador.Position.Y - (plataforma.Position.Y + 0.25f), 0f, 0.1f);
        Assert.True(pista.ObjetoJugador.Position.Y > alSubir + 2f, "carried up with the platform");
        // Being able to jump shows that the player counts as standing on the ground.
        Assert.True(pista.Jugador.PuedeSaltar);
    }

    [Fact]
    public void Menu_ElJugadorRetenido_SeQuedaDePieSobreLaTarima()
    {
        using var partida = Partida.Nueva();
        var jugador = Carrera.Scripts.PlayerController.playerController!.Owner;
        float alto = jugador.Position.Y;

        partida.Host.RunSeconds(3);

        Assert.InRange(jugador.Position.Y, alto - 0.1f, alto + 0.05f);
        // The last argument is a number of decimal places, not a tolerance of one degree.
        Assert.Equal(77f, jugador.EulerAngles.Y, 1);
    }

    /// <summary>Moves its object up 2.615 units at 2 units per second, by its placement, once per frame.</summary>
    private sealed class Ascensor : Component
    {
        private float _inicio;

        protected override void OnStart() => _inicio = Owner.Position.Y;

        protected override void OnFrame()
        {
            var p = Owner.Position;
            // Min stops the lift at its full height even when a frame's step would carry it past.
            Owner.Position = p with { Y = MathF.Min(p.Y + (2f * Time.DeltaTime), _inicio + 2.615f) };
        }
    }
}
