/*
 * Checks the cycle of the spiked ball: up from 1 to 5, a second's rest, down again and another
 * rest. The test records the height at each frame, and Quietos reduces the record to the stretches
 * without movement, which are then compared in number, length and height.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Obstaculos;

public sealed class PelotaPinchoTests
{
    [Fact]
    public void Pelota_EmpiezaSubiendoYDescansaUnSegundoArribaYAbajo()
    {
        SceneObject pelota = null!;
        var host = new HeadlessHost().Load(s =>
        {
            pelota = s.CreateObject("Pelota");
            pelota.Position = new Vector3(0f, 1f, 0f);
            pelota.AddComponent<PelotaPinchoScript>();
        });

        // Each frame's height and time, over two whole cycles (rise 2 s, rest 1 s, fall 2 s, rest 1 s).
        var alturas = new List<(double Tiempo, float Y)>();
        for (int i = 0; i < 64 * 12; i++)
        {
            host.Frame();
            alturas.Add((host.Engine.Clock.TimeExact, pelota.Position.Y));
        }

        // Moving up in the very first frame shows that the cycle opens with the rise and not with
        // a rest.
        Assert.True(alturas[0].Y > 1f);
        var quietos = Quietos(alturas);
        Assert.Equal(4, quietos.Count);
        // The tolerance of 0.05 s is about three frames.
        Assert.All(quietos, q => Assert.Equal(1.0, q.Duracion, 0.05));
        Assert.Equal([5f, 1f, 5f, 1f], quietos.Select(q => MathF.Round(q.Y)));
    }

    // The stretches in which the ball kept its height from one frame to the next.
    private static List<(float Y, double Duracion)> Quietos(List<(double Tiempo, float Y)> alturas)
    {
        var quietos = new List<(float, double)>();
        int desde = -1;
        for (int i = 1; i < alturas.Count; i++)
        {
            bool quieto = alturas[i].Y == alturas[i - 1].Y;
            if (quieto && desde < 0)
            {
                // The rest began at the earlier frame of the pair, since both share the same
                // height.
                desde = i - 1;
            }
            else if (!quieto && desde >= 0)
            {
                quietos.Add((alturas[desde].Y, alturas[i - 1].Tiempo - alturas[desde].Tiempo));
                desde = -1;
            }
        }

        // A stretch still open at the end of the list is not added, so the ball has to move again
        // after the fourth rest for the count to reach 4.
        return quietos;
    }
}
