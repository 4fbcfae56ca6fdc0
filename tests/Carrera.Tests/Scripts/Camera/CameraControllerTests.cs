/*
 * Checks how CameraController turns touches, stick and walls into yaw, pitch and distance. Each
 * test takes the scene of CamaraDePrueba, with the player held still, yaw 180, speed 10, distance
 * 5 and a 1080-pixel screen, then feeds input, runs frames and reads the camera. The expected
 * angles follow from pixels × speed × 0.02 per physics step, so a 5-pixel drag turns the camera 1
 * degree. Changing the scene's numbers changes nearly all of these expectations.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Logging;
using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;
using Carrera.Tests.Scripts.Player;

namespace Carrera.Tests.Scripts.Camera;

[Collection("EstadoDelJuego")]
public sealed class CameraControllerTests
{
    /// <summary>
    /// Has to match the logged message word for word, as the tests recognise a touch on the left
    /// half by counting these lines.
    /// </summary>
    private const string Izquierda = "Parte izquierda para el movimiento del jugador";

    /// <summary>
    /// At most one full turn is removed before clamping: 370 becomes 10, but 725 becomes 365 and
    /// not 5.
    /// </summary>
    [Theory]
    [InlineData(370f, -1000f, 1000f, 10f)]
    [InlineData(-370f, -1000f, 1000f, -10f)]
    [InlineData(725f, -1000f, 1000f, 365f)]
    [InlineData(50f, -30f, 30f, 30f)]
    [InlineData(-50f, -30f, 30f, -30f)]
    [InlineData(20f, -30f, 30f, 20f)]
    public void ClampAngle_Tabla(float angulo, float min, float max, float esperado) =>
        Assert.Equal(esperado, CameraController.ClampAngle(angulo, min, max));

    private static (PistaDePrueba Pista, CameraController Camara) Escena(float frameTime = 0.02f, string? muro = null) =>
        CamaraDePrueba.Escena(frameTime, muro);

    /// <summary>
    /// A drag needs two frames, one to register the finger and one to see it moved, and the same id
    /// marks both points as one finger. The finger is lifted without running a frame, so the caller
    /// reads the camera just after the movement.
    /// </summary>
    private static void Toque(HeadlessHost host, Vector2 desde, Vector2 hasta)
    {
        host.Engine.Input.SetTouches([new TouchPoint(7, desde)]);
        host.Frame();
        host.Engine.Input.SetTouches([new TouchPoint(7, hasta)]);
        host.Frame();
        host.Engine.Input.SetTouches([]);
    }

    [Theory]
    [InlineData(540f, 0f)] // the middle column belongs to the left half
    [InlineData(541f, -1f)]
    public void Arrastre_MitadDeLaPantalla_SoloLaDerechaGira(float x, float inclinacion)
    {
        var (pista, camara) = Escena();

        Toque(pista.Host, new Vector2(x, 300f), new Vector2(x, 295f));

        // Wrap brings the expected -1 into the range in which EulerAngles reports a negative
        // pitch.
        Assert.Equal(Angles.Wrap(inclinacion), camara.Owner.EulerAngles.X, 3);
        Assert.Equal(x <= 540f, pista.Host.LogLines.Count(LogLevel.Info, Izquierda) > 0);
    }

    /// <summary>
    /// The 5-pixel movement is applied again in each physics step of its frame. A frame of 0.04 s
    /// holds two steps of 0.02 s, which gives 2 degrees instead of 1.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f)]
    [InlineData(0.04f, 2f)]
    public void Arrastre_CuentaUnaVezPorPasoDeFisicaDelFrame(float frameTime, float grados)
    {
        var (pista, camara) = Escena(frameTime);
        float antes = camara.Owner.EulerAngles.Y;

        Toque(pista.Host, new Vector2(800f, 300f), new Vector2(805f, 300f));

        Assert.Equal(antes + grados, camara.Owner.EulerAngles.Y, 3);
    }

    /// <summary>
    /// Screen Y grows downwards, so going from 300 to 295 is an upward drag.
    /// </summary>
    [Theory]
    [InlineData(false, -1f)]
    [InlineData(true, 1f)]
    public void Arrastre_HaciaArriba_BajaLaInclinacionSalvoInvertido(bool invertido, float cambio)
    {
        var (pista, camara) = Escena();
        camara.InvertirVertical = invertido;

        Toque(pista.Host, new Vector2(800f, 300f), new Vector2(800f, 295f));

        float inclinacion = camara.Owner.EulerAngles.X;
        Assert.Equal(Angles.Wrap(cambio), inclinacion, 3);
    }

    /// <summary>
    /// The left finger moves 50 pixels, which would add 10 degrees if it counted. A yaw of 181
    /// shows that only the right finger's 5 pixels did.
    /// </summary>
    [Fact]
    public void ToquesALaVez_ElIzquierdoSeAnotaYElDerechoGira()
    {
        var (pista, camara) = Escena();
        var input = pista.Host.Engine.Input;

        input.SetTouches([new TouchPoint(1, new Vector2(100f, 300f)), new TouchPoint(2, new Vector2(800f, 300f))]);
        pista.Host.Frame();
        input.SetTouches([new TouchPoint(1, new Vector2(150f, 300f)), new TouchPoint(2, new Vector2(805f, 300f))]);
        pista.Host.Frame();

        Assert.Equal(181f, camara.Owner.EulerAngles.Y, 3);
        Assert.True(pista.Host.LogLines.Count(LogLevel.Info, Izquierda) > 0);
    }

    [Fact]
    public void StickDerecho_Inclinado_GiraLaCamaraSinArrastre()
    {
        var (pista, camara) = Escena();

        pista.Host.Engine.Input.SetGamepad(connected: true, Vector2.Zero, new Vector2(1f, 0f));
        pista.Host.RunFrames(25);

        // 600 pixels per second × 10 × 0.02 = 120 degrees per second.
        Assert.Equal(240f, camara.Owner.EulerAngles.Y, 0);
    }

    [Fact]
    public void Pared_DetrasDelJugador_AcercaLaCamaraSuaveYAlDespejarseVuelveUnDiezPorCientoPorPaso()
    {
        var (pista, camara) = Escena(muro: "Pared");
        pista.Host.Get("Muro").IsShown = true;
        // Gives the wall one frame to take effect before any distance is recorded.
        pista.Host.Frame();
        var distancias = new List<float>();
        for (int i = 0; i < 50; i++)
        {
            pista.Host.Frame();
            distancias.Add(camara.Distancia);
        }

        Assert.True(distancias[0] > 3.5f, "the pull-in is smooth, not a jump");
        Assert.All(distancias.Zip(distancias.Skip(1)), par => Assert.True(par.Second <= par.First));
        // The wall's near face is at Z 3, its centre at 3.05 less half its thickness, so the
        // camera settles about 3 units out.
        Assert.InRange(distancias[^1], 3f, 3.05f);
        var target = PlayerControllerTarget(pista);
        Assert.Equal(target.Z + camara.Distancia, camara.Owner.Position.Z, 3);

        pista.Host.Get("Muro").IsShown = false;
        pista.Host.Frame();
        float antes = camara.Distancia;
        pista.Host.Frame();

        // Each step closes a tenth of the gap to the resting distance of 5: from 3.0 the next
        // value would be 5 - 2 × 0.9 = 3.2. One frame here is exactly one physics step.
        Assert.Equal(5f - ((5f - antes) * 0.9f), camara.Distancia, 4);
    }

    /// <summary>
    /// The same wall as in the previous test, but with the tag "Untagged", must leave the distance
    /// exactly at 5, so the tag decides what pulls the camera in.
    /// </summary>
    [Fact]
    public void ObstaculoSinEtiqueta_EntreJugadorYCamara_NoLaAcerca()
    {
        var (pista, camara) = Escena(muro: "Untagged");
        pista.Host.Get("Muro").IsShown = true;
        pista.Host.RunSeconds(1);

        Assert.Equal(5f, camara.Distancia);
    }

    [Fact]
    public void Sensibilidad_ActualizarVelocidadYPlayerIsDeath()
    {
        var (pista, camara) = Escena();

        // The sensitivity is multiplied by 1000 and replaces the scene's speed of 10 instead of
        // scaling it.
        camara.ActualizarVelocidad(0.5f);
        Assert.Equal((500f, 500f), (camara.VelocidadX, camara.VelocidadY));

        camara.PlayerIsDeath();
        Toque(pista.Host, new Vector2(800f, 300f), new Vector2(900f, 300f));
        Assert.Equal((0f, 0f), (camara.VelocidadX, camara.VelocidadY));
        Assert.Equal(180f, camara.Owner.EulerAngles.Y, 3);
    }

    /// <summary>
    /// The limits are applied only while dragging. The starting yaw of 180 survives limits of ±30
    /// until the first drag, when 181 is clamped to 30.
    /// </summary>
    [Fact]
    public void AngulosDeInicio_FueraDelRango_NoSeRecortanHastaElPrimerArrastre()
    {
        var (pista, camara) = Escena();
        camara.LimiteMinimoX = -30f;
        camara.LimiteMaximoX = 30f;
        pista.Host.RunSeconds(0.5);
        Assert.Equal(180f, camara.Owner.EulerAngles.Y, 3);

        Toque(pista.Host, new Vector2(800f, 300f), new Vector2(805f, 300f));

        Assert.Equal(30f, camara.Owner.EulerAngles.Y, 3);
    }

    private static Vector3 PlayerControllerTarget(PistaDePrueba pista) => pista.Jugador.PlayerCamPoint.Position;
}
