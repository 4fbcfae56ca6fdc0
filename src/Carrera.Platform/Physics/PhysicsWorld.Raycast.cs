using Carrera.Platform.Scenes;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Carrera.Platform.Physics;

/// <summary>Ray casts against the solid colliders.</summary>
public sealed partial class PhysicsWorld
{
    private readonly DynamicTree.RayCastFilterPre _rayPre;
    private readonly DynamicTree.RayCastFilterPost _rayPost;
    private SceneObject? _rayIgnores;

    /// <summary>
    /// Casts a ray and reports the closest solid collider it meets within <paramref name="maxDistance"/>.
    /// Triggers are never hit, nor is a collider the ray starts inside (a racer's own body around its origin).
    /// </summary>
    /// <remarks>The ray meets colliders where the last fixed step left them: one that entered, moved or left since then counts from the next step.</remarks>
    /// <param name="origin">Start of the ray in world space.</param>
    /// <param name="direction">Direction of the ray; any length but zero.</param>
    /// <param name="maxDistance">Farthest distance along the ray that counts.</param>
    /// <param name="hit">The hit, when there was one.</param>
    /// <returns>True when the ray hit a collider.</returns>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit) =>
        Raycast(origin, direction, maxDistance, null, out hit);

    /// <summary>As <see cref="Raycast(Vector3, Vector3, float, out RaycastHit)"/>, skipping the colliders of <paramref name="ignore"/> and its children.</summary>
    /// <param name="origin">Start of the ray in world space.</param>
    /// <param name="direction">Direction of the ray; any length but zero.</param>
    /// <param name="maxDistance">Farthest distance along the ray that counts.</param>
    /// <param name="ignore">An object whose colliders (its own and its children's) the ray passes through; null for none.</param>
    /// <param name="hit">The hit, when there was one.</param>
    /// <returns>True when the ray hit a collider.</returns>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, SceneObject? ignore, out RaycastHit hit)
    {
        hit = default;
        float length = direction.Length();
        if (_world == null || !(length > 0f) || !float.IsFinite(length) || !(maxDistance > 0f))
        {
            return false;
        }

        var unit = direction / length;
        _rayIgnores = ignore;
        bool found;
        IDynamicTreeProxy? proxy;
        JVector normal;
        float lambda;
        try
        {
            found = _world.DynamicTree.RayCast(origin, unit, maxDistance, _rayPre, _rayPost, out proxy, out normal, out lambda);
        }
        finally
        {
            _rayIgnores = null;
        }

        if (!found || proxy is not RigidBodyShape shape || !_shapeOwners.TryGetValue(shape, out var collider))
        {
            return false;
        }

        hit = new RaycastHit(lambda, origin + (unit * lambda), normal, collider);
        return true;
    }

    private bool RayCandidate(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape shape || !_shapeOwners.TryGetValue(shape, out var collider))
        {
            return false;
        }

        // Removed colliders leave the tree only at the next step; a ray cast before then must not meet them.
        if (collider.IsDead || !collider.Enabled || !collider.Owner.IsShownInTree)
        {
            return false;
        }

        if (_rayIgnores != null)
        {
            for (var o = collider.Owner; o != null; o = o.Parent)
            {
                if (o == _rayIgnores)
                {
                    return false;
                }
            }
        }

        return true;
    }

    // Jitter reports a ray that starts inside a shape as a hit at zero with no normal.
    private static bool RayResult(DynamicTree.RayCastResult result) =>
        result.Lambda > 0f || result.Normal.LengthSquared() > 0f;
}
