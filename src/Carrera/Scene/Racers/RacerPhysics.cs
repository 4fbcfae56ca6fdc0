using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Racers;

/// <summary>
/// The racers' physical make-up, shared by the player and the rivals: an upright capsule whose bottom sits just
/// below the feet (the origin), and the mass, drag, grip, drive, turn and jump that give the pace the courses are
/// laid out for: about 7.5 units per second on the flat, a jump that rises about 2 units and lasts about 0.8 s.
/// </summary>
public static class RacerPhysics
{
    /// <summary>The pull of the world on the racers, units per second squared: more than Earth's, for a snappy jump.</summary>
    public static readonly Vector3 Gravity = new(0f, -25f, 0f);

    /// <summary>Mass; racers of equal mass push each other evenly.</summary>
    public const float Mass = 1f;

    /// <summary>Linear drag per second: with the drive force it sets the top speed.</summary>
    public const float LinearDrag = 3f;

    /// <summary>Grip on the ground: enough for a moving platform to take a racer along.</summary>
    public const float Friction = 0.1f;

    /// <summary>Drive force per unit of drive input (the player's full input is 0.85, a rival's 1).</summary>
    public const float Velocidad = 27.8f;

    /// <summary>
    /// A rival's drive force against the player's at full input: a little less, so that a player who keeps out of
    /// trouble can catch the rivals ahead.
    /// </summary>
    public const float RivalPace = 0.96f;

    /// <summary>Fraction of the remaining turn made per second.</summary>
    public const float RotationSpeed = 10f;

    /// <summary>The upward jump impulse.</summary>
    public const float JumpForce = 14.3f;

    /// <summary>How far the capsule's bottom lies below the origin: the origin rests that far above the ground, within the 0.1-unit ground test.</summary>
    public const float FootClearance = 0.04f;

    /// <summary>Makes a racer figure a physical body: rigid body and capsule.</summary>
    public static RigidBody Apply(SceneObject racer)
    {
        ArgumentNullException.ThrowIfNull(racer);
        var body = racer.AddComponent<RigidBody>();
        body.Mass = Mass;
        body.LinearDrag = LinearDrag;
        body.Friction = Friction;
        body.FreezeRotation = true;
        var capsule = racer.AddComponent<CapsuleCollider>();
        capsule.Radius = RacerFigure.Radius;
        capsule.Height = RacerFigure.Height;
        capsule.Center = new Vector3(0f, (RacerFigure.Height / 2f) - FootClearance, 0f);
        return body;
    }
}
