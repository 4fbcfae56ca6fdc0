/*
 * Checks which tags die on touching an obstacle. A body flies through the obstacle's trigger, and
 * a Corredor component on it counts the calls to its Death method. The five obstacle kinds are
 * crossed with four tags, and a death is expected for Player and Rival but not for Otros or
 * Untagged.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Obstaculos;

public sealed class ContactoMortalTests
{
    public static TheoryData<string, string, int> Casos()
    {
        var casos = new TheoryData<string, string, int>();
        foreach (var obstaculo in (string[])["Dano", "Pelota", "Palo", "Hacha", "Martillo"])
        {
            casos.Add(obstaculo, "Player", 1);
            casos.Add(obstaculo, "Rival", 1);
            casos.Add(obstaculo, "Otros", 0);
            casos.Add(obstaculo, "Untagged", 0);
        }

        return casos;
    }

    [Theory]
    [MemberData(nameof(Casos))]
    public void Obstaculo_AlEntrarAlgo_MataSoloAJugadorYRivales(string obstaculo, string etiqueta, int muertes)
    {
        Corredor corredor = null!;
        var host = new HeadlessHost().Load(s =>
        {
            var peligro = s.CreateObject("Peligro");
            peligro.AddComponent<BoxCollider>().IsTrigger = true;
            // Switched off the obstacle stays put; its trigger hooks still run, as the kill needs.
            Obstaculo(peligro, obstaculo, s).Enabled = false;

            var cuerpo = s.CreateObject("Cuerpo");
            cuerpo.Tag = etiqueta;
            // From z = 4 at 4 units per second the body reaches the obstacle's centre after 1 s,
            // and the 2 s run carries it out on the far side. Without gravity it flies level.
            cuerpo.Position = new Vector3(0f, 0f, 4f);
            cuerpo.AddComponent<SphereCollider>().Radius = 0.3f;
            var rb = cuerpo.AddComponent<RigidBody>();
            rb.UseGravity = false;
            rb.Velocity = new Vector3(0f, 0f, -4f);
            corredor = cuerpo.AddComponent<Corredor>();
        });

        host.RunSeconds(2);

        // An exact count, so a kill repeated during the same crossing fails too.
        Assert.Equal(muertes, corredor.Muertes);
    }

    /// <summary>
    /// Names not listed fall through to the hammer, so a misspelt kind would quietly test the
    /// hammer instead.
    /// </summary>
    private static Component Obstaculo(SceneObject objeto, string tipo, Platform.Scenes.Scene s) => tipo switch
    {
        "Dano" => objeto.AddComponent<DanoObstaculoScript>(),
        "Pelota" => objeto.AddComponent<PelotaPinchoScript>(),
        "Palo" => objeto.AddComponent<PaloMovedizoScript>(),
        "Hacha" => objeto.AddComponent<HachaAutomaticaScript>(),
        _ => Martillo(objeto, s),
    };

    private static MartilloGiratorioScript Martillo(SceneObject objeto, Platform.Scenes.Scene s)
    {
        var martillo = objeto.AddComponent<MartilloGiratorioScript>();
        martillo.BoxDetieneRival = s.CreateObject("Caja");
        return martillo;
    }

    private sealed class Corredor : Component
    {
        public int Muertes { get; private set; }

        /// <summary>
        /// The obstacles cannot know this private type, so they have to reach the method by its
        /// name; renaming it would leave the count at 0.
        /// </summary>
        public void Death() => Muertes++;
    }
}
