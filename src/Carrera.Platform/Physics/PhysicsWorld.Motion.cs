using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Carrera.Platform.Physics;

/// <summary>Placements, settings and forces going into the step, and placements coming out of it.</summary>
public sealed partial class PhysicsWorld
{
    private const float SweepAngleLimit = MathF.PI / 4f;

    // Following scripted placements: the weight of each step's measured speed, the time to close a gap,
    // and below what speed (units or radians per second) and gap (units or radians) the body settles exactly.
    private const float Smoothing = 0.3f;
    private const float CatchUpTime = 0.3f;
    private const float SettleSpeed = 1e-3f;
    private const float SettleGap = 1e-3f;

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
            if (motion == MotionType.Dynamic && body.Shapes.Count > 0)
            {
                // The tree left out this body's pairs with still and kinematic shapes: setting its filter finds them all again.
                body.World.DynamicTree.Filter = ContactFilter.MayTouch;
            }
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

    private void ReadPlacement(BodyLink link, float dt)
    {
        var body = link.Body;
        var position = link.Target.Position;
        var rotation = link.Target.Rotation;
        var move = position - link.SyncedPosition;
        bool turned = rotation != link.SyncedRotation;
        var lastRotation = link.SyncedRotation;
        double now = _clock.FrameTimeExact;
        float elapsed = (float)(now - link.SyncedTime);
        link.SyncedPosition = position;
        link.SyncedRotation = rotation;
        link.SyncedTime = now;
        var rb = link.Rigid;
        if (link.IsDynamic)
        {
            if (move != Vector3.Zero)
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

        bool moved = move != Vector3.Zero || turned;
        if (moved && body.MotionType == MotionType.Static)
        {
            body.MotionType = MotionType.Kinematic;
            link.Colliders[0].State!.Moved = true;
        }

        var turn = turned ? TurnBetween(lastRotation, rotation) : Vector3.Zero;
        if (moved && (move.Length() > SweepLimit || turn.Length() > SweepAngleLimit))
        {
            Jump(link, position, rotation);
        }
        else if (moved || link.Tracking)
        {
            Track(link, move, turn, elapsed, moved);
        }
        else if (body.MotionType == MotionType.Kinematic)
        {
            var (linear, angular) = rb?.StoredVelocities ?? default;
            body.Velocity = linear;
            body.AngularVelocity = angular;
        }
    }

    // A kinematic body (or a lone collider, kinematic from its first move) follows the placements scripts give
    // its object with a velocity, so that it carries what stands on it. Scripts move objects once per frame while
    // the world steps at its own rate, so the move seen at each step comes in uneven lumps; the velocity is the
    // smoothed speed of the object over game time, plus a pull that closes the remaining gap in about CatchUpTime.
    private static void Track(BodyLink link, Vector3 move, Vector3 turn, float elapsed, bool moved)
    {
        var body = link.Body;
        if (elapsed > 0f)
        {
            link.TrackedVelocity += ((move / elapsed) - link.TrackedVelocity) * Smoothing;
            link.TrackedSpin += ((turn / elapsed) - link.TrackedSpin) * Smoothing;
        }

        var gap = link.SyncedPosition - (Vector3)body.Position;
        var twist = TurnBetween(body.Orientation, link.SyncedRotation);
        if (!moved && link.TrackedVelocity.Length() < SettleSpeed && link.TrackedSpin.Length() < SettleSpeed
            && gap.Length() < SettleGap && twist.Length() < SettleGap)
        {
            Jump(link, link.SyncedPosition, link.SyncedRotation);
            return;
        }

        body.Velocity = link.TrackedVelocity + (gap / CatchUpTime);
        body.AngularVelocity = link.TrackedSpin + (twist / CatchUpTime);
        link.Tracking = true;
    }

    private static void Jump(BodyLink link, Vector3 position, Quaternion rotation)
    {
        var body = link.Body;
        body.Position = position;
        body.Orientation = rotation;
        var (linear, angular) = link.Rigid?.StoredVelocities ?? default;
        body.Velocity = linear;
        body.AngularVelocity = angular;
        link.TrackedVelocity = Vector3.Zero;
        link.TrackedSpin = Vector3.Zero;
        link.Tracking = false;
    }

    // The turn from one rotation to another as a rotation vector: axis times angle in radians, the short way round.
    private static Vector3 TurnBetween(Quaternion from, Quaternion to)
    {
        var delta = to * Quaternion.Conjugate(from);
        if (delta.W < 0f)
        {
            delta = Quaternion.Negate(delta);
        }

        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        float sinHalf = axis.Length();
        return sinHalf > 1e-9f ? axis * (2f * MathF.Atan2(sinHalf, delta.W) / sinHalf) : Vector3.Zero;
    }

    private void WriteBack()
    {
        foreach (var link in _links)
        {
            var rb = link.Rigid;
            if (rb == null || link.Tracking)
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
