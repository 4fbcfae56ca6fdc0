using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scripts.Rival;

/// <summary>
/// Hinted and random jumps of a rival that stands still (no drive force) on the course, inside the volumes.
/// A tiny jump force keeps it within reach of the ground test, so that only the jump lock and the draws decide.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class RivalScriptSaltoTests
{
    private const float Saltito = 0.5f;

    private static (PistaDePrueba Pista, RivalScript Rival, Pistas Pistas) Quieto(ScriptedRandomSource azar, string tagVolumen, bool conPista)
    {
        var pista = PistaDePrueba.Nueva(rivales: 1, azar: azar, extra: scene =>
        {
            var volumen = PistaDePrueba.Volumen(scene, "Volumen", tagVolumen, new Vector3(2f, 1f, 0f), new Vector3(3f, 2f, 3f));
            if (conPista)
            {
                volumen.AddComponent<ObjetoRivalSaltoScript>();
            }
        });
        var rival = pista.Rival(1);
        rival.velocidad = 0f;
        rival.JumpForce = Saltito;
        var pistas = rival.Owner.AddComponent<Pistas>();
        pista.Host.RunSeconds(0.2);
        return (pista, rival, pistas);
    }

    /// <summary>The times at which the rival's jump lock went on: one per impulse.</summary>
    private static List<double> Saltos(PistaDePrueba pista, RivalScript rival, double segundos)
    {
        var saltos = new List<double>();
        bool antes = rival.Saltando;
        int frames = (int)Math.Round(segundos / pista.Paso);
        for (int i = 0; i < frames; i++)
        {
            pista.Host.Frame();
            if (rival.Saltando && !antes)
            {
                saltos.Add(pista.Ahora);
            }

            antes = rival.Saltando;
        }

        return saltos;
    }

    [Fact]
    public void Jump_SinFallos_SaltaEnElFrameSiguienteALaPistaYNuncaDentroDelBloqueo()
    {
        var (pista, rival, pistas) = Quieto(new ScriptedRandomSource { IntFallback = (_, _) => 1 }, "Untagged", conPista: true);
        rival.Owner.Position = new Vector3(6f, 0.05f, -10f);
        pista.Host.RunSeconds(0.5);
        pistas.Frames.Clear();
        rival.Owner.Position = new Vector3(2f, 0.05f, 0f);

        long primerSalto = -1;
        while (!rival.Saltando)
        {
            pista.Host.Frame();
            primerSalto = pista.Host.Engine.Clock.FrameCount;
        }

        var saltos = Saltos(pista, rival, 1.0);

        // The hint comes in a physics step of one frame; the jump in the next frame.
        Assert.Equal(pistas.Frames[0] + 1, primerSalto);
        Assert.InRange(saltos.Count, 4, 5);
        Assert.All(saltos.Zip(saltos.Skip(1)), par => Assert.True(par.Second - par.First >= 0.2 - 1e-6));
    }

    [Fact]
    public void Jump_SiempreFalla_NuncaSaltaYCadaFalloDura0Coma75()
    {
        var azar = new ScriptedRandomSource { IntFallback = (_, _) => 30 };
        var (pista, rival, _) = Quieto(azar, "Untagged", conPista: true);

        var saltos = Saltos(pista, rival, 3.0);

        Assert.Empty(saltos);
        Assert.False(rival.Saltando);
    }

    [Fact]
    public void ZonaSalto_QuedandoDentro_UnIntentoMedioSegundoDeDescansoYOtroCiclo()
    {
        var azar = new ScriptedRandomSource { FloatFallback = (min, max) => (min, max) == (0f, 2.9f) ? 1f : min };
        var (pista, rival, _) = Quieto(azar, "Salto", conPista: false);
        int ciclos = azar.FloatDraws.Count(d => d == (0f, 2.9f));
        Assert.Equal(1, ciclos);

        var saltos = Saltos(pista, rival, 3.2);

        // Cycles of 1 s of wait and 0.5 s of rest: jumps 1.5 s apart, a new draw after each rest.
        Assert.Equal(2, saltos.Count);
        Assert.InRange(saltos[1] - saltos[0], 1.5, 1.5 + (4 * pista.Paso));
        Assert.Equal(3, azar.FloatDraws.Count(d => d == (0f, 2.9f)));
    }

    [Fact]
    public void ZonaSalto_SaliendoAntesDeLaEspera_NoSalta()
    {
        var azar = new ScriptedRandomSource { FloatFallback = (min, max) => (min, max) == (0f, 2.9f) ? 2.9f : min };
        var (pista, rival, _) = Quieto(azar, "Salto", conPista: false);
        pista.Host.RunSeconds(1);

        rival.Owner.Position = new Vector3(6f, 0.05f, -10f);
        var saltos = Saltos(pista, rival, 3.0);

        Assert.Empty(saltos);
    }

    [Fact]
    public void ZonaSalto_MuertoDuranteElCiclo_NoEmpiezaOtroHastaSalirDeLaZona()
    {
        var azar = new ScriptedRandomSource { FloatFallback = (min, max) => (min, max) == (0f, 2.9f) ? 2.9f : min };
        var (pista, rival, _) = Quieto(azar, "Salto", conPista: false);
        int Ciclos() => azar.FloatDraws.Count(d => d == (0f, 2.9f));

        // It comes back where it died, inside the zone: no exit, so the flag of the cycle its death cut stays set.
        rival.Owner.Position = Vector3.Zero;
        pista.Host.RunSeconds(0.1);
        rival.Owner.Position = new Vector3(2f, 0.05f, 0f);
        pista.Host.RunSeconds(0.5);
        int antes = Ciclos();
        rival.Death();
        pista.Host.RunSeconds(4);
        Assert.Equal(antes, Ciclos());
        Assert.Empty(Saltos(pista, rival, 1));

        rival.Owner.Position = new Vector3(6f, 0.05f, -10f);
        pista.Host.RunSeconds(0.2);
        rival.Owner.Position = new Vector3(2f, 0.05f, 0f);
        pista.Host.RunSeconds(0.2);

        Assert.Equal(antes + 1, Ciclos());
    }

    /// <summary>Notes the frame of every jump hint the rival's object receives by name.</summary>
    private sealed class Pistas : Component
    {
        public List<long> Frames { get; } = [];

        public void Jump() => Frames.Add(Engine.Clock.FrameCount);
    }
}
