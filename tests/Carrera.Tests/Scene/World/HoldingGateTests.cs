using Carrera.Content.Courses;
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scene.World;

[Collection("EstadoDelJuego")]
public sealed class HoldingGateTests
{
    // A pole crossing in 1.53 s behind the gate, as on Pradera.
    private const float Barrido = 1.53f;

    [Theory]
    [InlineData(-0.1f)]
    [InlineData(0f)]
    [InlineData(0.1f)]
    public void CompuertaDeEspera_SaltoFrenadoPorLaVigaSobreUnRivalQueEntraDebajo_AmbosPasanAlBajarLaCompuerta(float rivalDeLado)
    {
        // The player has jumped at the rising gate and knocked its head on the beam; a rival running in behind comes
        // under it as it drops, and keeps pushing it forward. Whatever the rival's distance, both must get through
        // the next times the gate is down (well before the stuck watch would knock the player out), never stand wedged
        // between the rival's head and the beam.
        float periodo = HoldingGateRule.PeriodFor([Barrido]);
        for (int paso = 0; paso <= 6; paso++)
        {
            float rivalDetras = 1.8f + (paso * 0.1f);
            var (pista, compuerta) = Estacion();
            var rival = pista.Rival(1);
            pista.ObjetoJugador.Position = new Vector3(0f, 0.96f, compuerta + 0.48f);
            pista.CuerpoJugador.Velocity = new Vector3(0f, 8.87f, 0f);
            rival.Owner.Position = new Vector3(rivalDeLado, 0.04f, compuerta + 0.48f + rivalDetras);
            rival.GetComponent<RigidBody>()!.Velocity = new Vector3(0f, 0f, -7f);
            pista.Jugador.Enabled = true;

            pista.Host.Engine.Input.Press(Key.W);

            Assert.True(
                pista.Host.RunUntil(() => pista.ObjetoJugador.Position.Z < compuerta - 2f && rival.Owner.Position.Z < compuerta - 2f, 2 * periodo),
                FormattableString.Invariant($"with the rival {rivalDetras:0.0} behind: the player stood at {pista.ObjetoJugador.Position - new Vector3(0f, 0f, compuerta)}, the rival at {rival.Owner.Position - new Vector3(0f, 0f, compuerta)} (from the gate)"));
            Assert.False(pista.Jugador.Dead);
        }
    }

    // A holding gate station with no hazard, its gate well risen, and one rival; returns the gate's world z.
    private static (PistaDePrueba Pista, float Compuerta) Estacion()
    {
        const float Estacion = -6f - Station.Near;
        var pista = PistaDePrueba.Nueva(rivales: 1, azar: new ScriptedRandomSource { IntFallback = (_, _) => 30 }, frameTime: 1f / 60f, conSuelo: false, extra: scene =>
        {
            var suelo = scene.CreateObject("Suelo");
            suelo.Position = new Vector3(0f, -0.5f, 7f);
            suelo.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 26f);
            scene.CreateInstance(Station.WithHoldingGate("Obstaculo Prueba", Pradera.Theme, [Barrido], (_, _) => { }), new Vector3(0f, 0f, Estacion), Quaternion.Identity);
        });
        pista.Host.RunSeconds(0.9);
        return (pista, Estacion + Station.HoldingGateZ);
    }
}
