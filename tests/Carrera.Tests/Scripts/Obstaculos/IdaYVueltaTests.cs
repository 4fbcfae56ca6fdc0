/*
 * Checks the obstacles that travel to an end point and back, built on ObstaculoDeIdaYVuelta.
 * Bloque loads a scene with one such mover, and Veces counts the log lines that announce each
 * arrival, which the tests use as their signal to stop and measure. Arrival means ending a frame
 * within 0.1 of the end point; the block is not snapped onto it and turns round in the next frame.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Obstaculos;

public sealed class IdaYVueltaTests
{
    /// <summary>
    /// These texts have to match what the movers log; if they drift apart the counts stay at 0 and
    /// the waits run out.
    /// </summary>
    private const string Final = "El cubo ha alcanzado la posición final.";
    private const string Inicial = "El cubo ha vuelto a la posición inicial.";

    private static (HeadlessHost Host, SceneObject Bloque) Bloque<T>(Vector3 inicio, Action<T>? ajustar = null)
        where T : ObstaculoDeIdaYVuelta, new()
    {
        SceneObject bloque = null!;
        var host = new HeadlessHost().Load(s =>
        {
            bloque = s.CreateObject("Bloque");
            bloque.Position = inicio;
            var mover = bloque.AddComponent<T>();
            // The settings are applied inside the load callback, so they are in place before the
            // first frame.
            ajustar?.Invoke(mover);
        });
        return (host, bloque);
    }

    private static int Veces(HeadlessHost host, string linea) => host.LogLines.Count(LogLevel.Info, linea);

    [Fact]
    public void Cilindro_HaciaDelante_LlegaEnElPrimerFotogramaDentroDe0Coma1YGiraEnElSiguiente()
    {
        // 2 units/s in frames of 1/64 s: steps of 1/32, exact in binary, so frame 381 ends at 11.90625,
        // the first within 0.1 of 12; it is not snapped onto 12.
        var (host, bloque) = Bloque<CilindroAutomaticoScript>(Vector3.Zero, c => c.Cilindor1 = true);

        // After 380 frames the block is at 380/32 = 11.875, still 0.125 short of the end.
        host.RunFrames(380);
        Assert.Equal(0, Veces(host, Final));
        host.Frame();
        Assert.Equal(1, Veces(host, Final));
        Assert.Equal(new Vector3(0f, 0f, 11.90625f), bloque.Position);

        host.Frame();
        Assert.Equal(new Vector3(0f, 0f, 11.875f), bloque.Position);
        // The way back to 0.09375 is 11.8125 units, about 5.9 s at 2 units per second, so 7 s
        // leaves some room.
        Assert.True(host.RunUntil(() => Veces(host, Inicial) == 1, 7));
        Assert.Equal(new Vector3(0f, 0f, 0.09375f), bloque.Position);
        host.Frame();
        Assert.Equal(new Vector3(0f, 0f, 0.125f), bloque.Position);
    }

    /// <summary>
    /// Cilindor2 wins when both flags are set: the end is then 12 units towards -z, and with
    /// Cilindor1 alone 12 units towards +z.
    /// </summary>
    [Theory]
    [InlineData(true, true, -12f)]
    [InlineData(false, true, -12f)]
    [InlineData(true, false, 12f)]
    public void Cilindro_Banderas_DecidenElExtremo(bool uno, bool dos, float extremo)
    {
        var (host, bloque) = Bloque<CilindroAutomaticoScript>(new Vector3(3f, 1f, 5f), c => (c.Cilindor1, c.Cilindor2) = (uno, dos));

        host.RunUntil(() => Veces(host, Final) == 1, 10);

        // The tolerance equals the arrival zone, as the block may stop short of the exact end.
        Assert.Equal(5f + extremo, bloque.Position.Z, 0.1f);
        Assert.Equal(new Vector2(3f, 1f), new Vector2(bloque.Position.X, bloque.Position.Y));
    }

    [Fact]
    public void Cilindro_SinBanderas_VaAlOrigenDelMundoYVuelve()
    {
        // With neither flag set the end is the world origin. The start is 5 units away from it (a
        // 3-4-5 triangle), so each leg takes about 2.5 s.
        var (host, bloque) = Bloque<CilindroAutomaticoScript>(new Vector3(0f, 3f, 4f));

        Assert.True(host.RunUntil(() => Veces(host, Final) == 1, 5));
        Assert.True(bloque.Position.Length() < 0.1f);
        Assert.True(host.RunUntil(() => Veces(host, Inicial) == 1, 5));
        Assert.True(Vector3.Distance(bloque.Position, new Vector3(0f, 3f, 4f)) < 0.1f);
    }

    [Fact]
    public void SubeyBaja_SubeAlturaFijaYBaja()
    {
        var (host, bloque) = Bloque<ObjetoSubeyBajaYScript>(new Vector3(1f, 2f, 3f));

        Assert.True(host.RunUntil(() => Veces(host, Final) == 1, 5));
        Assert.Equal(2f + 2.615f, bloque.Position.Y, 0.1f);
        Assert.True(host.RunUntil(() => Veces(host, Inicial) == 1, 5));
        Assert.Equal(2f, bloque.Position.Y, 0.1f);
    }

    [Fact]
    public void SubeyBaja_PasoMasLargoQueLaZonaDeLlegada_OscilaAlrededorHastaCaerDentro()
    {
        // Steps of 0.25 from 0 reach 2.5 (0.115 short of 2.615) and then 2.75 (0.135 past it): no frame ends
        // within 0.1, so the block keeps turning round the end. A shorter frame then lands inside the zone.
        var (host, bloque) = Bloque<ObjetoSubeyBajaYScript>(Vector3.Zero, b => b.velocidadMovimiento = 1f);
        host.FrameTime = 0.25f;

        // Eleven steps of 0.25 bring the block to 2.75, past the end, so the first height sampled
        // below is 2.5.
        host.RunFrames(11);
        var alturas = new List<float>();
        for (int i = 0; i < 6; i++)
        {
            host.Frame();
            alturas.Add(bloque.Position.Y);
        }

        Assert.Equal([2.5f, 2.75f, 2.5f, 2.75f, 2.5f, 2.75f], alturas);
        Assert.Equal(0, Veces(host, Final));

        // From 2.75 a step of 0.1 goes down to 2.65, which is 0.035 from the end and inside the
        // zone.
        host.FrameTime = 0.1f;
        host.Frame();
        Assert.Equal(1, Veces(host, Final));
    }
}
