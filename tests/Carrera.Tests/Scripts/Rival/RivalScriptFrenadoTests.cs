/*
 * Checks how a rival reacts to a DetenerRivalScript volume: it stops or slips through by a draw,
 * drives on some time after leaving, and comes back driving after a death. The Pista helper sets
 * the volume across the way of one rival, whose verticalInput tells its state: 1 driving, 0
 * stopped. Whole-number draws come from IntFallback, where 29 stops the rival and 30 lets it
 * through, and the resume wait is a float queued just before the exit.
 */
using Carrera.Platform.Physics;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scripts.Rival;

[Collection("EstadoDelJuego")]
public sealed class RivalScriptFrenadoTests
{
    /// <summary>A course with one rival driving at z = 0 toward a stopping volume across the track at z = −6.</summary>
    private static (PistaDePrueba Pista, SceneObject Volumen) Pista(ScriptedRandomSource azar)
    {
        SceneObject volumen = null!;
        var pista = PistaDePrueba.Nueva(rivales: 1, azar: azar, extra: scene =>
        {
            // Reaches from x = −8 to 8, which takes in the rival at x = 2, and has its near face
            // at z = −5.5.
            volumen = PistaDePrueba.Volumen(scene, "DetenerRival", "Untagged", new Vector3(0f, 1f, -6f), new Vector3(16f, 2f, 1f));
            volumen.AddComponent<DetenerRivalScript>();
        });
        return (pista, volumen);
    }

    [Theory]
    [InlineData(29, 0f)] // never the slip: the rival stops
    [InlineData(30, 1f)] // always the slip: it ignores the volume
    public void FrenarRival_SegunElSorteo_ParaOSigue(int sorteo, float entradaEsperada)
    {
        var (pista, _) = Pista(new ScriptedRandomSource { IntFallback = (_, _) => sorteo });
        var rival = pista.Rival(1);

        // The body touches the volume before the position reaches the face, so −5.3 is already at
        // the contact; the two frames after it let the reaction happen.
        Assert.True(pista.Host.RunUntil(() => rival.Owner.Position.Z < -5.3f, 5));
        pista.Host.RunFrames(2);

        Assert.Equal(entradaEsperada, rival.verticalInput);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.16f)]
    public void ReanudarRival_AlSalirDelVolumen_VuelveAConducirTrasLoSorteado(float espera)
    {
        var azar = new ScriptedRandomSource { IntFallback = (_, _) => 1 };
        var (pista, volumen) = Pista(azar);
        var rival = pista.Rival(1);
        Assert.True(pista.Host.RunUntil(() => rival.verticalInput == 0f, 5));
        // Staying inside does not bring the drive back: the wait starts on leaving.
        pista.Host.RunSeconds(0.5);
        Assert.Equal(0f, rival.verticalInput);

        // The hammer's way: the volume goes 20 units down and the rival is no longer in it.
        azar.Floats(espera);
        volumen.Position += new Vector3(0f, -20f, 0f);
        pista.Host.Frame();
        // Read after the frame in which the rival leaves, so the measured wait can fall one step
        // short; hence the lower bound of espera − Paso.
        double salida = pista.Ahora;

        Assert.True(pista.Host.RunUntil(() => rival.verticalInput == 1f, 1));
        Assert.InRange(pista.Ahora - salida, espera - pista.Paso, espera + pista.Paso);
    }

    [Fact]
    public void ReanudarRival_PendienteAlEntrarOtraVez_SeCumpleYElRivalSigueDentro()
    {
        var azar = new ScriptedRandomSource { IntFallback = (_, _) => 1 };
        var (pista, volumen) = Pista(azar);
        var rival = pista.Rival(1);
        Assert.True(pista.Host.RunUntil(() => rival.verticalInput == 0f, 5));
        azar.Floats(0.16f);

        volumen.Position += new Vector3(0f, -20f, 0f);
        pista.Host.Frame();
        // Back inside after one frame, with most of the 0.16 s wait still to run. Entering again
        // does not cancel it, so after 0.2 s more the rival drives although it is in the volume.
        volumen.Position += new Vector3(0f, 20f, 0f);
        pista.Host.Frame();
        Assert.Equal(0f, rival.verticalInput);
        pista.Host.RunSeconds(0.2);

        Assert.Equal(1f, rival.verticalInput);
    }

    [Fact]
    public void Death_ParadoEnUnVolumen_ReapareceConduciendoEnElOrigen()
    {
        var (pista, _) = Pista(new ScriptedRandomSource { IntFallback = (_, _) => 1 });
        var rival = pista.Rival(1);
        Assert.True(pista.Host.RunUntil(() => rival.verticalInput == 0f, 5));

        rival.Death();
        Assert.True(rival.Dead);
        Assert.False(rival.Enabled);
        pista.Host.RunSeconds(0.5);
        // A second hit at 0.5 s does not restart the count: the rival is back 1 s after the first
        // one.
        rival.Death();
        pista.Host.RunSeconds(0.5 + pista.Paso);

        Assert.False(rival.Dead);
        Assert.True(rival.Enabled);
        Assert.Equal(1f, rival.verticalInput);
        // The rival started at x = 2, so this is the origin and not its own starting place. The
        // 0.3 leaves room for what it has driven since.
        Assert.InRange(Vector3.Distance(Vector3.Zero, rival.Owner.Position), 0f, 0.3f);
        Assert.True(rival.Owner.GetComponent<Platform.Animation.Animator>()!.GetBool("Death"));
    }
}
