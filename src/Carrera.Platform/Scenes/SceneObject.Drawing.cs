using Carrera.Platform.Physics;

namespace Carrera.Platform.Scenes;

/// <summary>Where the window draws an object: objects moved in fixed steps are drawn between their last two poses.</summary>
public sealed partial class SceneObject
{
    private StepPoses? _stepPoses;

    /// <summary>
    /// True when the object moves in fixed steps and is drawn between its poses at the start and the end of the last
    /// one, by the fraction of a step that has passed since (<see cref="Timing.Clock.StepFraction"/>), so that its
    /// motion looks smooth at any frame rate. A <see cref="RigidBody"/> turns it on for its object; a component that
    /// moves its object in <see cref="Component.OnFixedStep"/> (a follow camera) turns it on in its wake-up.
    /// </summary>
    /// <remarks>
    /// Position and rotation are each drawn between steps only while they are where the last step left them: one set
    /// since then (a respawn from a frame hook, a turn set every frame) is drawn as it is. A move longer than
    /// <see cref="PhysicsWorld.SweepLimit"/> within one step is a jump and is drawn at its end at once.
    /// Children follow the drawn pose of their parent.
    /// </remarks>
    public bool DrawnBetweenSteps
    {
        get => _stepPoses != null;
        set
        {
            if (value == DrawnBetweenSteps)
            {
                return;
            }

            _stepPoses = value ? new StepPoses() : null;
            Scene.SetDrawnBetweenSteps(this, value);
        }
    }

    /// <summary>The world position the object is drawn at this frame (see <see cref="DrawnBetweenSteps"/>).</summary>
    public Vector3 DrawnPosition
    {
        get
        {
            if (_stepPoses != null)
            {
                return DrawnPose().Position;
            }

            return _parent == null ? LocalPosition : Vector3.Transform(LocalPosition, _parent.DrawnWorldMatrix);
        }
    }

    /// <summary>The world rotation the object is drawn with this frame (see <see cref="DrawnBetweenSteps"/>).</summary>
    public Quaternion DrawnRotation
    {
        get
        {
            if (_stepPoses != null)
            {
                return DrawnPose().Rotation;
            }

            return _parent == null ? LocalRotation : Quaternion.Concatenate(LocalRotation, _parent.DrawnRotation);
        }
    }

    /// <summary>The world matrix the object is drawn with this frame: <see cref="WorldMatrix"/> moved to the drawn pose.</summary>
    public Matrix4x4 DrawnWorldMatrix
    {
        get
        {
            if (_stepPoses == null)
            {
                var local = LocalMatrix;
                return _parent == null ? local : local * _parent.DrawnWorldMatrix;
            }

            var world = WorldMatrix;
            var (position, rotation) = (Position, Rotation);
            var (drawnPosition, drawnRotation) = DrawnPose();
            if (drawnPosition == position && drawnRotation == rotation)
            {
                return world;
            }

            // Undo the actual pose and apply the drawn one, keeping whatever scale (or skew) the hierarchy gives.
            return world
                * Matrix4x4.CreateTranslation(-position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Concatenate(Quaternion.Conjugate(rotation), drawnRotation))
                * Matrix4x4.CreateTranslation(drawnPosition);
        }
    }

    /// <summary>The world pose at the start of the last fixed step, before its hooks run.</summary>
    internal void NoteStepStart()
    {
        _stepPoses!.PreviousPosition = Position;
        _stepPoses.PreviousRotation = Rotation;
    }

    /// <summary>The world pose at the end of the last fixed step, after physics and trigger hooks.</summary>
    internal void NoteStepEnd()
    {
        var poses = _stepPoses!;
        poses.CurrentPosition = Position;
        poses.CurrentRotation = Rotation;
        if (Vector3.DistanceSquared(poses.PreviousPosition, poses.CurrentPosition) > PhysicsWorld.SweepLimit * PhysicsWorld.SweepLimit)
        {
            poses.PreviousPosition = poses.CurrentPosition;
        }

        poses.HasStep = true;
    }

    private (Vector3 Position, Quaternion Rotation) DrawnPose()
    {
        var poses = _stepPoses!;
        var position = Position;
        var rotation = Rotation;
        if (!poses.HasStep)
        {
            return (position, rotation);
        }

        float t = Scene.Engine.Clock.StepFraction;
        if (position == poses.CurrentPosition)
        {
            position = Vector3.Lerp(poses.PreviousPosition, poses.CurrentPosition, t);
        }

        if (rotation == poses.CurrentRotation)
        {
            rotation = Quaternion.Slerp(poses.PreviousRotation, poses.CurrentRotation, t);
        }

        return (position, rotation);
    }
}
