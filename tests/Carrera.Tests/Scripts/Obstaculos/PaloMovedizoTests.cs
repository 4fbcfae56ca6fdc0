/*
 * Checks the bar that slides along x between two limits. Its starting place comes from a random
 * draw, so the Palo helper loads it with a scripted source that returns a chosen number. The bar
 * also lets go of its Linea child, which has to stay where it was while the bar moves.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Obstaculos;

public sealed class PaloMovedizoTests
{
    private static (HeadlessHost Host, PaloMovedizoScript Palo, SceneObject Linea) Palo(float sorteo, float izquierdo, float derecho, float velocidad = 3f)
    {
        PaloMovedizoScript palo = null!;
        SceneObject linea = null!;
        var host = new HeadlessHost(new ScriptedRandomSource().Floats(sorteo)).Load(s =>
        {
            var objeto = s.CreateObject("Palo");
            objeto.Position = new Vector3(-18f, 4f, 10f);
            linea = s.CreateObject("Linea", objeto);
            linea.LocalPosition = new Vector3(0f, -1f, 0f);
            palo = objeto.AddComponent<PaloMovedizoScript>();
            (palo.velocidad, palo.limiteIzquierdo, palo.limiteDerecho, palo.Linea) = (velocidad, izquierdo, derecho, linea);
        });
        return (host, palo, linea);
    }

    [Fact]
    public void Palo_SorteoFueraDelLimite_SeAjustaAlLimiteEnElPrimerFotogramaYCambiaDeSentido()
    {
        var (host, palo, _) = Palo(sorteo: -22f, izquierdo: -20f, derecho: -16f, velocidad: 3f);

        host.Frame();

        // The draw of -22 lies beyond the left limit of -20. The first frame puts the bar on the
        // limit and flips the sign of velocidad.
        Assert.Equal(new Vector3(-20f, 4f, 10f), palo.Owner.Position);
        Assert.Equal(-3f, palo.velocidad);
        Assert.Equal([(-23f, -14f)], host.Engine.Random is ScriptedRandomSource azar ? azar.FloatDraws : []);
    }

    [Fact]
    public void Palo_RebotaEntreLosLimitesYLaLineaSeQuedaQuieta()
    {
        var (host, palo, linea) = Palo(sorteo: -18f, izquierdo: -20f, derecho: -16f, velocidad: 4f);
        var xs = new List<float>();

        // Four seconds at 4 units per second make 16 units of travel, enough to cross the 4-unit
        // gap several times.
        for (int i = 0; i < 64 * 4; i++)
        {
            host.Frame();
            xs.Add(palo.Owner.Position.X);
        }

        // Equal bounds demand the exact value: the bar touches each limit without overshooting it.
        Assert.InRange(xs.Min(), -20f, -20f);
        Assert.InRange(xs.Max(), -16f, -16f);
        Assert.Null(linea.Parent);
        Assert.Equal(new Vector3(-18f, 3f, 10f), linea.Position);
    }
}
