using Carrera.Platform.Animation;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// What the player and the rivals share: the drive along the course (world −z), the turn toward the running
/// direction, the ground test and the check of the parts a racer's object must carry.
/// </summary>
internal static class MovimientoCorredor
{
    /// <summary>How far below its origin a racer looks for ground; the origin sits at its feet.</summary>
    public const float DistanciaSuelo = 0.1f;

    /// <summary>The player's drive input for any push beyond ±0.1.</summary>
    public const float EntradaPlena = 0.85f;

    /// <summary>Below this squared length a heading is no direction at all (0.00001 squared in single precision).</summary>
    private const float DireccionMinima = 9.9999994e-11f;

    /// <summary>
    /// The player's drive input from the joystick (counted four times) and the keys: anything beyond ±0.1
    /// becomes ±0.85; values in [−0.1, 0.1] pass unchanged.
    /// </summary>
    public static float EntradaDelJugador(float joystick, float teclado)
    {
        float s = (4f * joystick) + teclado;
        float v = s > 0.1f ? EntradaPlena : s;
        return v < -0.1f ? -EntradaPlena : v;
    }

    /// <summary>
    /// One fixed step of driving: the force along −z for the input, then the turn toward the running direction by
    /// the fraction <paramref name="rotationSpeed"/> × step of what is left, then the "Walk" flag.
    /// </summary>
    public static void Conducir(Component corredor, RigidBody cuerpo, Animator animador, float entrada, float velocidad, float rotationSpeed)
    {
        cuerpo.AddForce(new Vector3(0f, 0f, -entrada * velocidad));
        if (entrada * entrada >= DireccionMinima)
        {
            // Forward input faces world −z, backward input world +z; a racer's front is its local +z.
            var objetivo = entrada > 0f ? Angles.FromEuler(0f, 180f, 0f) : Quaternion.Identity;
            float fraccion = Math.Clamp(rotationSpeed * corredor.Time.DeltaTime, 0f, 1f);
            var owner = corredor.Owner;
            owner.Rotation = Quaternion.Normalize(Quaternion.Slerp(owner.Rotation, objetivo, fraccion));
        }

        animador.SetBool(Animaciones.Walk, entrada != 0f);
    }

    /// <summary>
    /// The ground test: a ray from the racer's origin straight down, <see cref="DistanciaSuelo"/> long, past the
    /// racer's own colliders. Sets "Jump" while nothing is below.
    /// </summary>
    public static bool EnElSuelo(Component corredor, Animator animador)
    {
        var owner = corredor.Owner;
        bool suelo = corredor.Physics.Raycast(owner.Position, -Vector3.UnitY, DistanciaSuelo, owner, out _);
        animador.SetBool(Animaciones.Jump, !suelo);
        return suelo;
    }

    /// <summary>The upward jump impulse.</summary>
    public static void Impulsar(RigidBody cuerpo, float jumpForce) => cuerpo.AddImpulse(jumpForce * Vector3.UnitY);

    /// <summary>
    /// The parts a racer cannot run without: a rigid body and an animator on its own object, and a name label
    /// object carrying a world-space label. A part missing is one error line naming the racer and the part.
    /// </summary>
    /// <returns>True when every part is there.</returns>
    public static bool TienePiezas(Component corredor, RigidBody? cuerpo, Animator? animador, SceneObject? etiqueta, string campoEtiqueta)
    {
        string? falta = cuerpo == null ? "un RigidBody en su objeto"
            : animador == null ? "un Animator en su objeto"
            : etiqueta == null ? $"el objeto de su nombre ({campoEtiqueta})"
            : etiqueta.FindComponentInTree<Platform.Ui.WorldLabel>(includeInactive: true) == null ? $"una etiqueta WorldLabel en {campoEtiqueta}"
            : null;
        if (falta == null)
        {
            return true;
        }

        corredor.Log.Error($"{corredor.GetType().Name} en '{corredor.Owner.Name}' no puede correr: le falta {falta}.");
        return false;
    }
}
