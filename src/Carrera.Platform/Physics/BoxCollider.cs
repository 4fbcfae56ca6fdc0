using Jitter2.Collision.Shapes;

namespace Carrera.Platform.Physics;

/// <summary>A box collider, aligned with its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    /// <summary>Full extents along the object's x, y and z axes, before the object's scale; each above zero.</summary>
    /// <exception cref="ArgumentOutOfRangeException">An extent is not a finite number above zero.</exception>
    public Vector3 Size
    {
        get => _size;
        set => SetShapeValue(ref _size, new Vector3(Positive(value.X, nameof(value)), Positive(value.Y, nameof(value)), Positive(value.Z, nameof(value))));
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new BoxShape(_size.X * scale.X, _size.Y * scale.Y, _size.Z * scale.Z);
}
