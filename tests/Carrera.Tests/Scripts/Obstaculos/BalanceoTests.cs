/*
 * Checks the swinging obstacles against Balanceo.Objetivo, which turns a time, a speed and two
 * limits into an angle. The axe applies that angle about Z and the hammer about X, easing towards
 * it at a rate set by suavidad. A suavidad of 1000 closes the gap within a frame, which lets the
 * tests compare the object directly with the function.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Obstaculos;

public sealed class BalanceoTests
{
    /// <summary>
    /// At 5 degrees per second the 80 degrees take 16 s each way, so a cycle lasts 32 s. At 24 s
    /// the swing is 8 s into its return: 40 - 40 = 0. At 48 s it is 16 s into the second cycle, at
    /// 40 again.
    /// </summary>
    [Theory]
    [InlineData(0.0, -40f)]
    [InlineData(4.0, -20f)]
    [InlineData(8.0, 0f)]
    [InlineData(16.0, 40f)]
    [InlineData(24.0, 0f)]
    [InlineData(32.0, -40f)]
    [InlineData(48.0, 40f)]
    public void Objetivo_ValoresDelHacha_Recorre80GradosEn16Segundos(double segundos, float angulo) =>
        Assert.Equal(angulo, Balanceo.Objetivo(segundos, 5f, -40f, 40f), 0.001f);

    [Fact]
    public void Hachas_CreadasEnMomentosDistintos_MarcanElMismoAngulo()
    {
        SceneObject primera = null!;
        var host = new HeadlessHost().Load(s => primera = Hacha(s, suavidad: 1000f));
        host.RunSeconds(5.3);
        // Created 5.3 s after the first axe. The two agree because the target follows the engine
        // clock and not the age of the object.
        var segunda = Hacha(host.Scene, suavidad: 1000f);

        host.RunSeconds(2.1);

        Assert.Equal(primera.EulerAngles.Z, segunda.EulerAngles.Z, 0.001f);
        float esperado = Angles.Wrap(Balanceo.Objetivo(host.Engine.Clock.TimeExact, 5f, -40f, 40f));
        Assert.Equal(esperado, segunda.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void Hacha_GiradaMenos10AlEmpezar_ParteDe350YSeAcercaAlObjetivo()
    {
        SceneObject hacha = null!;
        var host = new HeadlessHost().Load(s =>
        {
            hacha = Hacha(s, suavidad: 2f);
            hacha.EulerAngles = new Vector3(0f, 0f, -10f);
        });

        host.Frame();

        // One frame of 1/64 s with suavidad 2 closes 1/32 of the way from 350 to the target near −40.
        float objetivo = Balanceo.Objetivo(host.Engine.Clock.TimeExact, 5f, -40f, 40f);
        // The easing works on the plain difference of the numbers, not on the shorter arc: (-39.92
        // - 350) / 32 is about -12.2, so the axe reads about 337.8 after one frame.
        Assert.Equal(Angles.Wrap(350f + ((objetivo - 350f) / 32f)), hacha.EulerAngles.Z, 0.01f);
        Assert.Equal(Vector2.Zero, new Vector2(hacha.EulerAngles.X, hacha.EulerAngles.Y));
    }

    [Fact]
    public void Martillo_GiraSoloSobreX()
    {
        SceneObject martillo = null!;
        var host = new HeadlessHost().Load(s =>
        {
            martillo = s.CreateObject("Martillo");
            // The tilt on Y and Z is there to be overwritten; the last check expects both at zero.
            martillo.EulerAngles = new Vector3(0f, 30f, 20f);
            var m = martillo.AddComponent<MartilloGiratorioScript>();
            (m.velocidadRotacion, m.limiteIzquierdo, m.limiteDerecho, m.suavidad, m.BoxDetieneRival) = (90f, -60f, 60f, 1000f, s.CreateObject("Caja"));
        });

        host.RunSeconds(1.0);

        Assert.Equal(Angles.Wrap(Balanceo.Objetivo(host.Engine.Clock.TimeExact, 90f, -60f, 60f)), martillo.EulerAngles.X, 0.01f);
        Assert.Equal(Vector2.Zero, new Vector2(martillo.EulerAngles.Y, martillo.EulerAngles.Z));
    }

    private static SceneObject Hacha(Platform.Scenes.Scene scene, float suavidad)
    {
        var hacha = scene.CreateObject("Hacha");
        hacha.AddComponent<HachaAutomaticaScript>().suavidad = suavidad;
        return hacha;
    }
}
