using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The sounds of the race itself: a thud on landing, a chime at each new checkpoint and a bump against a rival,
/// each once per event, never again while the racer stays on the ground, in the checkpoint or against the rival.
/// </summary>
public partial class PlayerController
{
    /// <summary>Time in the air below which touching down again is no landing to hear (a step, a bump).</summary>
    public const float AireParaAterrizaje = 0.25f;

    /// <summary>Gap between two racers' capsules at which they count as touching.</summary>
    private const float HolguraContacto = 0.05f;

    /// <summary>How much farther apart two touching racers must get before a new touch is a new bump.</summary>
    private const float HolguraSeparacion = 0.2f;

    /// <summary>The least speed at which two racers must close on each other for their touch to be heard.</summary>
    public const float VelocidadChoque = 1f;

    /// <summary>The least time between two bump sounds, however many rivals the player meets.</summary>
    public const float EntreChoques = 0.3f;

    private readonly HashSet<SceneObject> _puntosTomados = [];
    private readonly HashSet<SceneObject> _enContacto = [];
    private SceneObject[] _rivales = [];
    private float _enElAireDesde = float.NaN;
    private float _ultimoChoque = float.NegativeInfinity;

    private void OirAterrizaje(bool suelo, float ahora)
    {
        if (!suelo)
        {
            if (float.IsNaN(_enElAireDesde))
            {
                _enElAireDesde = ahora;
            }

            return;
        }

        if (!float.IsNaN(_enElAireDesde) && ahora - _enElAireDesde >= AireParaAterrizaje)
        {
            CreateInstance(SoundManager.soundManager!.SonidoAterrizaje);
        }

        _enElAireDesde = float.NaN;
    }

    /// <summary>A checkpoint chimes the first time the running racer reaches it; held on the grid it is taken silently.</summary>
    private void OirPuntoControl(SceneObject punto)
    {
        bool corriendo = Enabled || Dead;
        if (_puntosTomados.Add(punto) && corriendo)
        {
            CreateInstance(SoundManager.soundManager!.SonidoPuntoControl);
        }
    }

    private void OirChoques()
    {
        var yo = GetComponent<UprightCollider>();
        if (yo == null)
        {
            return;
        }

        foreach (var rival in _rivales)
        {
            if (rival.IsDestroyed || !rival.IsShownInTree || rival.GetComponent<UprightCollider>() is not { } otro)
            {
                _enContacto.Remove(rival);
                continue;
            }

            float hueco = Hueco(yo, otro, out var haciaRival);
            if (hueco > HolguraContacto + HolguraSeparacion)
            {
                _enContacto.Remove(rival);
            }
            else if (hueco <= HolguraContacto && _enContacto.Add(rival))
            {
                var velocidadRival = rival.GetComponent<RigidBody>()?.Velocity ?? Vector3.Zero;
                float acercamiento = Vector3.Dot(_rigidbody.Velocity - velocidadRival, haciaRival);
                if (acercamiento >= VelocidadChoque && Time.Time - _ultimoChoque >= EntreChoques)
                {
                    _ultimoChoque = Time.Time;
                    CreateInstance(SoundManager.soundManager!.SonidoChoque);
                }
            }
        }
    }

    /// <summary>The gap between two upright capsules (negative when they overlap), and the way across from the first to the second.</summary>
    private static float Hueco(UprightCollider a, UprightCollider b, out Vector3 haciaB)
    {
        var (pa, pb) = (a.Owner.Position + a.Center, b.Owner.Position + b.Center);
        var across = new Vector3(pb.X - pa.X, 0f, pb.Z - pa.Z);
        float lado = across.Length();
        haciaB = lado > 1e-5f ? across / lado : Vector3.UnitX;

        // Upright capsules: the gap is the larger of the gap across and the gap between their straight middles' ends.
        float medioA = MathF.Max(0f, (a.Height / 2f) - a.Radius);
        float medioB = MathF.Max(0f, (b.Height / 2f) - b.Radius);
        float vertical = MathF.Max(0f, MathF.Abs(pb.Y - pa.Y) - medioA - medioB);
        return MathF.Sqrt((lado * lado) + (vertical * vertical)) - a.Radius - b.Radius;
    }
}
