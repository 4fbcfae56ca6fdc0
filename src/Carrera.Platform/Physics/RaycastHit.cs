using Carrera.Platform.Scenes;

namespace Carrera.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
/// <param name="Distance">Distance from the ray's origin to the hit, in world units.</param>
/// <param name="Point">The hit point in world space.</param>
/// <param name="Normal">The surface normal at the hit point, in world space.</param>
/// <param name="Collider">The collider that was hit.</param>
public readonly record struct RaycastHit(float Distance, Vector3 Point, Vector3 Normal, Collider Collider)
{
    /// <summary>The scene object of the collider that was hit.</summary>
    public SceneObject SceneObject => Collider.Owner;

    /// <summary>The tag of the object that was hit.</summary>
    public string Tag => Collider.Owner.Tag;
}
