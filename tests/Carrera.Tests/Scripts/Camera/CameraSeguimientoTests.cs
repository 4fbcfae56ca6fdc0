/*
 * Checks where the race camera stands and looks while the player moves freely. Each test builds
 * the scene of CamaraDePrueba, calls Soltar to release the player it holds at the origin, and then
 * drives input and frames. Two rules recur: the camera keeps its own height instead of copying the
 * player's, and it keeps aiming at the player's camera point, which Mira measures. The later tests
 * cover its return behind the player, at once on a respawn and after a wait when the view was
 * turned by hand.
 */
using Carrera.Platform.Input;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scripts.Camera;

/// <summary>How the race camera keeps the player in view: through jumps, falls, respawns and after a drag.</summary>
[Collection("EstadoDelJuego")]
public sealed class CameraSeguimientoTests
{
    /// <summary>
    /// Cosine of the angle between the camera's forward axis, +Z, and the direction to the player:
    /// 1 is dead centre, and the 0.99 used by the tests allows about 8 degrees. The two positions
    /// must differ, or normalising gives NaN.
    /// </summary>
    private static float Mira(CameraController camara, PistaDePrueba pista)
    {
        var hacia = Vector3.Normalize(pista.Jugador.PlayerCamPoint.Position - camara.Owner.Position);
        return Vector3.Dot(Vector3.Transform(Vector3.UnitZ, camara.Owner.Rotation), hacia);
    }

    [Fact]
    public void Salto_LaCamaraNoSubeConElJugadorPeroLoSigueMirando()
    {
        var (pista, camara) = CamaraDePrueba.Escena();
        pista.Soltar();
        float altura = camara.Owner.Position.Y;

        pista.Host.Engine.Input.Press(Key.Space);
        pista.Host.Frame();
        pista.Host.Engine.Input.Release(Key.Space);
        float cima = 0f;
        for (int i = 0; i < 30; i++)
        {
            pista.Host.Frame();
            cima = MathF.Max(cima, pista.ObjetoJugador.Position.Y);
            Assert.Equal(altura, camara.Owner.Position.Y, 3);
            Assert.True(Mira(camara, pista) > 0.99f, "the camera looks at the player, one physics step behind it");
        }

        // Without a real jump the height checks above would pass trivially, so this proves that
        // the player left the ground.
        Assert.True(cima > 1.5f, $"the jump rose {cima}");
    }

    [Fact]
    public void Caida_LaCamaraSeQuedaArribaSobreLaSuperficieYMiraCaer()
    {
        var (pista, camara) = CamaraDePrueba.Escena(conSuelo: false, extra: scene =>
        {
            var suelo = scene.CreateObject("Suelo");
            // The floor spans Z -3 to 17 with its top at 0. The player runs away from the camera
            // towards negative Z and soon drops off the edge, while the camera starts above the
            // floor.
            suelo.Position = new Vector3(0f, -0.5f, 7f);
            suelo.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        });
        // Set well below the floor, so that this minimum is not what holds the camera up when its
        // final height is compared with altura.
        camara.AlturaMinima = -6f;
        pista.Soltar();
        float altura = camara.Owner.Position.Y;
        pista.Host.Engine.Input.Press(Key.W);

        for (int i = 0; i < 150; i++)
        {
            pista.Host.Frame();
            Assert.InRange(camara.Owner.Position.Y, -6f, altura + 0.001f);
            Assert.True(Mira(camara, pista) > 0.99f, "the camera looks at the player, one physics step behind it");
        }

        Assert.True(pista.ObjetoJugador.Position.Y < -10f, "the player fell");
        Assert.InRange(camara.Owner.Position.Y, altura - 0.001f, altura + 0.001f);
    }

    /// <summary>
    /// The minimum wins over the height the camera would otherwise take, and the camera then has to
    /// tilt down to keep the player in view.
    /// </summary>
    [Fact]
    public void AlturaMinima_NuncaPorDebajo_AunqueElJugadorEsteMasAbajo()
    {
        var (pista, camara) = CamaraDePrueba.Escena();
        camara.AlturaMinima = 3f;
        pista.Soltar();

        Assert.Equal(3f, camara.Owner.Position.Y, 3);
        Assert.True(Mira(camara, pista) > 0.99f, "the camera looks at the player, one physics step behind it");
    }

    [Fact]
    public void Reaparecer_CortaDetrasDelJugadorALaDistanciaDeReposo()
    {
        var (pista, camara) = CamaraDePrueba.Escena();
        pista.Soltar();
        // Half a second at full stick is about 60 degrees, taking the yaw near 240. The respawn
        // then has a turned camera to put right.
        pista.Host.Engine.Input.SetGamepad(connected: true, Vector2.Zero, new Vector2(1f, 0.5f));
        pista.Host.RunSeconds(0.5);
        // The stick must be centred again, because a tilted stick would go on turning the camera
        // after the respawn.
        pista.Host.Engine.Input.SetGamepad(connected: true, Vector2.Zero, Vector2.Zero);
        Assert.True(camara.Owner.EulerAngles.Y > 230f);

        pista.ObjetoJugador.Position = new Vector3(0f, 0.05f, -30f);
        pista.Jugador.Death();
        pista.Host.RunSeconds(1.1);

        Assert.False(pista.Jugador.Dead);
        Assert.Equal(180f, camara.Owner.EulerAngles.Y, 1);
        Assert.Equal(5f, camara.Distancia, 3);
        Assert.Equal(pista.Jugador.PlayerCamPoint.Position.Z + 5f, camara.Owner.Position.Z, 1);
    }

    [Fact]
    public void Reaparecer_LaCamaraYaEstaDetrasEnElMismoFrame()
    {
        var (pista, camara) = CamaraDePrueba.Escena();
        pista.Soltar();
        pista.ObjetoJugador.Position = new Vector3(0f, 0.05f, -30f);
        pista.Host.RunSeconds(0.2);
        pista.Jugador.Death();

        // Stops on the first frame in which the player is alive again. No later frame runs, so a
        // camera that caught up one frame late would fail the checks below.
        Assert.True(pista.Host.RunUntil(() => !pista.Jugador.Dead, 2));

        var objetivo = pista.Jugador.PlayerCamPoint.Position;
        Assert.Equal(objetivo.Z + 5f, camara.Owner.Position.Z, 2);
        Assert.Equal(objetivo, camara.LineaDeVista!.Value.Hasta);
    }

    /// <summary>
    /// A view turned by hand is kept for EsperaParaVolver seconds after the input ends, and only
    /// then does the camera swing back to 180.
    /// </summary>
    [Fact]
    public void TrasArrastrar_ValeUnRatoYLuegoVuelveDetrasDelJugador()
    {
        var (pista, camara) = CamaraDePrueba.Escena();
        pista.Soltar();
        pista.Host.Engine.Input.SetGamepad(connected: true, Vector2.Zero, new Vector2(1f, 0f));
        pista.Host.RunSeconds(0.25);
        pista.Host.Engine.Input.SetGamepad(connected: true, Vector2.Zero, Vector2.Zero);
        float girada = camara.Owner.EulerAngles.Y;
        Assert.True(girada > 200f);

        // Stops 0.1 s short of the wait, when the yaw must still be the turned one. The next 2.5 s
        // cover the rest of the wait and the swing back.
        pista.Host.RunSeconds(camara.EsperaParaVolver - 0.1f);
        Assert.Equal(girada, camara.Owner.EulerAngles.Y, 1);
        pista.Host.RunSeconds(2.5);

        Assert.Equal(180f, camara.Owner.EulerAngles.Y, 0);
    }
}
