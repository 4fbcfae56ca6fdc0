using Carrera.Platform.Scenes;

namespace Carrera.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(float Distance, Vector3 Point, Vector3 Normal, Collider Collider)
{
    /// <summary>The scene object of the collider that was hit.</summary>
    public SceneObject SceneObject => Collider.Owner;

    /// <summary>The tag of the object that was hit.</summary>
    public string Tag => Collider.Owner.Tag;
}
