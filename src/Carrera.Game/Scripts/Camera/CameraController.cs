using Carrera.Platform.Motion;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The race camera: each physics step it sits on a sphere around the player's camera point, at the angles the
/// player sets by dragging on the right half of the screen (or with the gamepad's right stick), and draws in
/// smoothly in front of walls tagged "Pared". In the menu it gives way to the menu camera.
/// </summary>
/// <remarks>
/// Drags are measured per rendered frame and counted once for every physics step of that frame, at a fixed
/// 0.02 per pixel and degree of sensitivity. Sensitivities are set by <see cref="ActualizarVelocidad"/> (the
/// settings screen) and the vertical drag is turned over by <see cref="InvertirVertical"/>.
/// </remarks>
public partial class CameraController : Component
{
    public static CameraController? cameraController;

    /// <summary>Where, about the point the camera looks at, the racer's head and feet lie.</summary>
    internal static readonly Vector3 Cabeza = new(0f, 0.7f, 0f);

    /// <inheritdoc cref="Cabeza"/>
    internal static readonly Vector3 Pies = new(0f, -0.9f, 0f);

    private Camera _camera = null!;
    public SceneObject CameraMenu = null!;
    private SceneObject? Target;
    public float Distancia;
    private float DistanciaLimite;
    public float VelocidadX;
    public float VelocidadY;
    public float SuavidadColicionaPared;
    private float x;
    private float y;
    public float LimiteMinimoY;
    public float LimiteMaximoY;
    public float LimiteMinimoX;
    public float LimiteMaximoX;
    private float SuavidadColicionaParedVelocidad;

    /// <summary>
    /// The lowest the camera ever goes: just above the water or lava under the course, so that a fall is watched from
    /// above its surface. Scene-set; no floor by default.
    /// </summary>
    public float AlturaMinima = float.NegativeInfinity;

    /// <summary>Seconds without a drag (or the right stick) after which the camera eases back behind the player.</summary>
    public float EsperaParaVolver = 1.75f;

    /// <summary>
    /// When true an upward drag (or the right stick pushed up) raises the camera instead of lowering it.
    /// A player setting: the settings screen writes it; false by default.
    /// </summary>
    public bool InvertirVertical;

    protected override void OnWake()
    {
        cameraController = this;
        _camera = GetComponent<Camera>() ?? throw new InvalidOperationException("CameraController necesita una Camera en su objeto.");
        DistanciaLimite = Distancia;

        // The camera moves in physics steps; drawn between them it glides at any frame rate.
        Owner.DrawnBetweenSteps = true;
    }

    protected override void OnStart()
    {
        Target = PlayerController.playerController?.PlayerCamPoint;
        var angulos = Owner.EulerAngles;
        x = angulos.Y;
        y = angulos.X;
        xReposo = x;
        yReposo = y;
        if (PlayerController.playerController is { } jugador)
        {
            jugador.Reaparecido += CortarAlJugador;
        }
    }

    /// <summary>Switches the race camera off and shows the menu camera; this component keeps placing the switched-off camera.</summary>
    public void ActivarCamaraMenu()
    {
        _camera.Enabled = false;
        CameraMenu.IsShown = true;
    }

    /// <summary>Sets both drag sensitivities to <paramref name="Velocidad"/> × 1000 (0.01 gives the scene's 10).</summary>
    public void ActualizarVelocidad(float Velocidad)
    {
        VelocidadX = Velocidad * 1000f;
        VelocidadY = Velocidad * 1000f;
    }

    /// <summary>Drags stop turning the camera until the sensitivities are set again.</summary>
    public void PlayerIsDeath()
    {
        VelocidadX = 0f;
        VelocidadY = 0f;
    }

    /// <summary>One correction of a turn at most each way (no loop), then the angle held within [min, max].</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360f)
        {
            angle += 360f;
        }

        if (angle > 360f)
        {
            angle -= 360f;
        }

        return angle < min ? min : angle > max ? max : angle;
    }

    protected override void OnFixedStep()
    {
        if (Target == null || Target.IsDestroyed)
        {
            return;
        }

        Orbitar();
        VolverDetras();
        var objetivo = Target.Position;
        var origen = objetivo with { Y = AlturaSeguida(objetivo.Y) };
        var giro = Angles.FromEuler(y, x, 0f);
        var haciaCamara = Vector3.Transform(new Vector3(0f, 0f, -Distancia), giro);
        float dt = Time.DeltaTime;
        if (Physics.Raycast(origen, haciaCamara, Distancia, out var golpe) && golpe.Collider.Owner.Tag == Etiquetas.Pared)
        {
            Distancia = Smoothing.Damp(Distancia, golpe.Distance, ref SuavidadColicionaParedVelocidad, SuavidadColicionaPared, float.PositiveInfinity, dt);
        }
        else
        {
            Distancia += (DistanciaDeReposo(objetivo.Y) - Distancia) * Math.Clamp(5f * dt, 0f, 1f);
        }

        Colocar(objetivo, origen, giro);
    }

    /// <summary>
    /// On the sphere around the held point at the current distance, never below <see cref="AlturaMinima"/>, looking at
    /// the racer; while the racer falls below the held height, in front of any solid between them (the floor it fell past).
    /// </summary>
    /// <remarks>
    /// The camera is placed before the step that moves the racer, and that step's picture shows the racer where the step
    /// left it: a racer dropping past a floor's edge fell a step's worth below the line the camera had cleared, and the
    /// edge, grazing that line, hid it for a few frames. So the lines to the racer's feet and middle are cleared, both
    /// where it is and a step on at its speed; the feet, lowest, keep the middle clear of the edge with room to spare.
    /// </remarks>
    private void Colocar(Vector3 objetivo, Vector3 origen, Quaternion giro)
    {
        var posicion = origen + Vector3.Transform(new Vector3(0f, 0f, -Distancia), giro);
        posicion.Y = MathF.Max(posicion.Y, AlturaMinima);
        if (origen.Y - objetivo.Y > CaidaSinAcercarse && PlayerController.playerController is { } jugador)
        {
            var paso = (jugador.GetComponent<Platform.Physics.RigidBody>()?.Velocity ?? Vector3.Zero) * Time.DeltaTime;
            foreach (var punto in (ReadOnlySpan<Vector3>)[Pies, Vector3.Zero])
            {
                posicion = DelanteDeLoSolido(objetivo + punto + paso, posicion, jugador.Owner);
                posicion = DelanteDeLoSolido(objetivo + punto, posicion, jugador.Owner);
            }
        }

        Owner.Position = posicion;
        Owner.Rotation = Mirando(objetivo - posicion) ?? giro;
    }

    /// <summary>The camera's place pulled in along the line from <paramref name="desde"/> to in front of the first solid on it.</summary>
    private Vector3 DelanteDeLoSolido(Vector3 desde, Vector3 posicion, SceneObject jugador)
    {
        var hacia = posicion - desde;
        float largo = hacia.Length();
        return largo > 0f && Physics.Raycast(desde, hacia, largo, jugador, out var suelo)
            ? desde + (hacia / largo * MathF.Max(suelo.Distance - HolguraAnteSolido, 0f))
            : posicion;
    }
}
