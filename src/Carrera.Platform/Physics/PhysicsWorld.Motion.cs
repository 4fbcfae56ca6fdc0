using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Carrera.Platform.Physics;

/// <summary>Placements, settings and forces going into the step, and placements coming out of it.</summary>
public sealed partial class PhysicsWorld
{
    private const float SweepAngleLimit = MathF.PI / 4f;

    private void SyncMotion(float dt)
    {
        foreach (var link in _links)
        {
            if (link.Rigid is { SettingsDirty: true } rb)
            {
                ApplySettings(link, rb, dt);
            }

            if (link.MassDirty)
            {
                ApplyMass(link);
            }

            ReadPlacement(link, dt);
        }
    }

    private static void ApplySettings(BodyLink link, RigidBody rb, float dt)
    {
        var body = link.Body;
        var motion = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.MotionType != motion)
        {
            body.MotionType = motion;
        }

        var axes = rb.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
        if (body.AllowedMotion != axes)
        {
            body.AllowedMotion = axes;
        }

        body.AffectedByGravity = rb.UseGravity;
        body.Friction = rb.Friction;
        body.Damping = (StepDamping(rb.LinearDrag, dt), StepDamping(rb.AngularDrag, dt));
        link.MassDirty = true;
        rb.SettingsDirty = false;
    }

    // Jitter multiplies the velocity by (1 − d) at the end of each step; d = k·dt / (1 + k·dt) makes that
    // the division by (1 + k·dt) of the drag law, whose steady speed under a force F is F / (m·k).
    private static float StepDamping(float dragPerSecond, float dt) => dragPerSecond * dt / (1f + (dragPerSecond * dt));

    private static void ApplyMass(BodyLink link)
    {
        link.MassDirty = false;
        if (link.Rigid == null)
        {
            return;
        }

        if (link.Body.Shapes.Count > 0)
        {
            link.Body.SetMassInertia(link.Rigid.Mass);
        }
        else
        {
            link.Body.SetMassInertia(JSymmetricMatrix.Identity, link.Rigid.Mass);
        }
    }

    private static void ReadPlacement(BodyLink link, float dt)
    {
        var body = link.Body;
        var position = link.Target.Position;
        var rotation = link.Target.Rotation;
        bool moved = position != link.SyncedPosition;
        bool turned = rotation != link.SyncedRotation;
        link.SyncedPosition = position;
        link.SyncedRotation = rotation;
        link.Driven = false;
        var rb = link.Rigid;
        if (link.IsDynamic)
        {
            if (moved)
            {
                body.Position = position;
            }

            if (turned)
            {
                body.Orientation = rotation;
            }

            if (rb!.PendingForce != Vector3.Zero)
            {
                body.Velocity = (Vector3)body.Velocity + (rb.PendingForce * (dt / rb.Mass));
                rb.PendingForce = Vector3.Zero;
            }

            return;
        }

        if (rb != null)
        {
            rb.PendingForce = Vector3.Zero;
        }

        if (moved || turned)
        {
            Sweep(link, position, rotation, dt);
        }
        else if (body.MotionType == MotionType.Kinematic)
        {
            var (linear, angular) = rb?.StoredVelocities ?? default;
            body.Velocity = linear;
            body.AngularVelocity = angular;
        }
    }

    // A kinematic body (or a lone collider, which becomes kinematic at its first move) gets the velocity
    // that carries it to its object's new placement within the step, so that it carries what stands on it.
    private static void Sweep(BodyLink link, Vector3 position, Quaternion rotation, float dt)
    {
        var body = link.Body;
        if (body.MotionType == MotionType.Static)
        {
            body.MotionType = MotionType.Kinematic;
            link.Colliders[0].State!.Moved = true;
        }

        var move = position - (Vector3)body.Position;
        var delta = rotation * Quaternion.Conjugate(body.Orientation);
        if (delta.W < 0f)
        {
            delta = Quaternion.Negate(delta);
        }

        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        float sinHalf = axis.Length();
        float angle = 2f * MathF.Atan2(sinHalf, delta.W);
        if (move.Length() > SweepLimit || angle > SweepAngleLimit)
        {
            body.Position = position;
            body.Orientation = rotation;
            body.Velocity = JVector.Zero;
            body.AngularVelocity = JVector.Zero;
            return;
        }

        body.Velocity = move / dt;
        body.AngularVelocity = sinHalf > 1e-9f ? axis * (angle / (sinHalf * dt)) : Vector3.Zero;
        link.Driven = true;
    }

    private void WriteBack()
    {
        foreach (var link in _links)
        {
            var rb = link.Rigid;
            if (rb == null || link.Driven)
            {
                continue;
            }

            var body = link.Body;
            if (!link.IsDynamic && ((Vector3)body.Velocity) == Vector3.Zero && ((Vector3)body.AngularVelocity) == Vector3.Zero)
            {
                continue;
            }

            var target = link.Target;
            target.Position = body.Position;
            target.Rotation = body.Orientation;
            link.SyncedPosition = target.Position;
            link.SyncedRotation = target.Rotation;
        }
    }
}
