using Carrera.Platform.Scenes;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Carrera.Platform.Physics;

/// <summary>Bodies and colliders entering and leaving the Jitter world, at the start of a fixed step.</summary>
public sealed partial class PhysicsWorld
{
    // Below this scale a collider has no usable shape and stays out of the world.
    private const float MinScale = 1e-6f;

    // Counts bodies entering and leaving the world: which rigid body a collider belongs to can change only with it.
    private int _linkChanges;

    private void SyncMembers()
    {
        // Forward passes that compact the lists in place keep registration order, which fixes the order of trigger events.
        int kept = 0;
        for (int i = 0; i < _rigidBodies.Count; i++)
        {
            var rb = _rigidBodies[i];
            bool live = !rb.IsDead && rb.Owner.IsShownInTree;
            if (!live && rb.Link != null)
            {
                RemoveLink(rb.Link);
            }
            else if (live && rb.Link == null)
            {
                AddRigidLink(rb);
            }

            if (!rb.IsDead)
            {
                _rigidBodies[kept++] = rb;
            }
        }

        _rigidBodies.RemoveRange(kept, _rigidBodies.Count - kept);
        kept = 0;
        for (int i = 0; i < _colliders.Count; i++)
        {
            var c = _colliders[i];
            var state = c.State!;
            if (c.IsDead || !Unchanged(c, state))
            {
                SyncCollider(c, state);
            }

            if (!c.IsDead)
            {
                _colliders[kept++] = c;
            }
        }

        _colliders.RemoveRange(kept, _colliders.Count - kept);
    }

    private void SyncCollider(Collider c, ColliderState state)
    {
        bool live = !c.IsDead && c.Enabled && c.Owner.IsShownInTree;
        var rigid = live ? FindRigidBody(c.Owner) : null;
        var pose = live ? PoseOf(c, c.IsTrigger ? null : rigid) : default;
        bool usable = live && pose.Scale.X > MinScale && pose.Scale.Y > MinScale && pose.Scale.Z > MinScale;
        if (state.Shape != null && (!usable || c.ShapeDirty || pose != state.Pose || rigid != c.AttachedRigidBody))
        {
            Remove(c);
        }

        if (usable && state.Shape == null)
        {
            Add(c, rigid, pose);
        }

        // A collider on its body's own object (or on none) has a pose that only its object's scale and the objects
        // above decide: until those or the links change, looking again would find the same and do nothing.
        bool ownPose = c.IsTrigger || rigid == null || rigid.Owner == c.Owner;
        state.Settled = ownPose && !c.ShapeDirty && usable == (state.Shape != null);
        state.SettledEnabled = c.Enabled;
        state.SettledStamp = c.Owner.ArrangementStamp;
        state.SettledLinks = _linkChanges;
    }

    /// <summary>True when nothing the collider's place in the world depends on has changed since it last settled.</summary>
    private bool Unchanged(Collider c, ColliderState state) =>
        state.Settled && !c.ShapeDirty && c.Enabled == state.SettledEnabled
        && c.Owner.ArrangementStamp == state.SettledStamp && _linkChanges == state.SettledLinks;

    /// <summary>
    /// Searches from the object itself upwards and passes over rigid bodies without a link, so a
    /// collider under a hidden one can join a body further up.
    /// </summary>
    private static RigidBody? FindRigidBody(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var rb = o.GetComponent<RigidBody>();
            if (rb is { IsDead: false, Link: not null })
            {
                return rb;
            }
        }

        return null;
    }

    // The shape's place on its body, built from local placements only, so that it stays exactly the same
    // while the body moves and a change means the object tree itself changed.
    private static ShapePose PoseOf(Collider c, RigidBody? rigid)
    {
        var target = rigid?.Owner ?? c.Owner;
        var offset = c.Center;
        var turn = Quaternion.Identity;
        // Centre (1,0,0) on an unrotated child with scale 2 at local (0,3,0) becomes (2,3,0); a
        // target world scale of 2 then makes it (4,6,0). The target's own rotation is left out
        // because the body's orientation supplies it.
        for (var o = c.Owner; o != target && o != null; o = o.Parent)
        {
            offset = Vector3.Transform(offset * o.LocalScale, o.LocalRotation) + o.LocalPosition;
            turn = o.LocalRotation * turn;
        }

        // A mirrored scale of -2 gives a size factor of 2, as shapes need positive extents; the
        // offset keeps the sign.
        var scale = Vector3.Abs(c.Owner.WorldScale);
        return new ShapePose(offset * target.WorldScale, turn, scale);
    }

    private void Add(Collider c, RigidBody? rigid, ShapePose pose)
    {
        var baseShape = c.CreateShape(pose.Scale);
        if (baseShape == null)
        {
            return;
        }

        var shape = pose.Offset == Vector3.Zero && pose.Turn == Quaternion.Identity
            ? baseShape
            : new TransformedShape(baseShape, pose.Offset, JMatrix.CreateFromQuaternion(pose.Turn));
        var state = c.State!;
        state.Shape = shape;
        state.Pose = pose;
        c.ShapeDirty = false;
        c.AttachedRigidBody = rigid;
        if (c.IsTrigger)
        {
            state.BoxKept = false;
            state.Position = c.Owner.Position;
            state.Rotation = c.Owner.Rotation;
            _triggers.Add(c);
            return;
        }

        var link = rigid?.Link ?? AddLoneLink(c);
        link.Body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        link.Colliders.Add(c);
        link.MassDirty = true;
        state.Link = link;
        _shapeOwners[shape] = c;
    }

    private void Remove(Collider c)
    {
        var state = c.State!;
        var link = state.Link;
        // A collider with a shape but no link is a trigger.
        if (link == null)
        {
            _triggers.Remove(c);
        }
        else if (link.Rigid == null)
        {
            RemoveLink(link);
        }
        else
        {
            link.Body.RemoveShape(state.Shape!, MassInertiaUpdateMode.Preserve);
            link.Colliders.Remove(c);
            link.MassDirty = true;
        }

        // Already null when RemoveLink ran above.
        if (state.Shape != null)
        {
            _shapeOwners.Remove(state.Shape);
        }

        state.Shape = null;
        state.Link = null;
    }

    private BodyLink AddLoneLink(Collider c)
    {
        var body = _world!.CreateRigidBody();
        // Moved outlives the shape, so a lone collider that has been moved stays kinematic when
        // rebuilt.
        body.MotionType = c.State!.Moved ? MotionType.Kinematic : MotionType.Static;
        body.Friction = 0f;
        body.Damping = (0f, 0f);
        return AddLink(body, c.Owner, null);
    }

    private void AddRigidLink(RigidBody rb)
    {
        var body = _world!.CreateRigidBody();
        body.MotionType = rb.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rb.Link = AddLink(body, rb.Owner, rb);
        // Makes SyncMotion apply gravity, friction, damping and allowed axes to the new body.
        rb.SettingsDirty = true;
        var (linear, angular) = rb.StoredVelocities;
        body.Velocity = linear;
        body.AngularVelocity = angular;
    }

    private BodyLink AddLink(Jitter2.Dynamics.RigidBody body, SceneObject target, RigidBody? rigid)
    {
        ContactRoom.Make(body);
        var position = target.Position;
        var rotation = target.Rotation;
        body.Position = position;
        body.Orientation = rotation;
        var link = new BodyLink(body, target, rigid) { SyncedPosition = position, SyncedRotation = rotation, SyncedTime = _clock.FrameTimeExact };
        body.Tag = link;
        _links.Add(link);
        _linkChanges++;
        return link;
    }

    private void RemoveLink(BodyLink link)
    {
        foreach (var c in link.Colliders)
        {
            var state = c.State!;
            _shapeOwners.Remove(state.Shape!);
            state.Shape = null;
            state.Link = null;
        }

        link.Colliders.Clear();
        if (link.Rigid != null)
        {
            link.Rigid.KeepVelocities(link.Body.Velocity, link.Body.AngularVelocity);
            link.Rigid.Link = null;
        }

        _world!.Remove(link.Body);
        _links.Remove(link);
        _linkChanges++;
    }
}
