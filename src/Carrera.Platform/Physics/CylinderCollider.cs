using Jitter2.Collision.Shapes;

namespace Carrera.Platform.Physics;

/// <summary>
/// A cylinder collider standing along its object's y axis. The radius scales with the larger of the
/// object's x and z scale, the height with its y scale.
/// </summary>
public sealed class CylinderCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    /// <summary>Radius before the object's scale.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a finite number above zero.</exception>
    public float Radius
    {
        get => _radius;
        set => SetShapeValue(ref _radius, Positive(value, nameof(value)));
    }

    /// <summary>Full height before the object's scale.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a finite number above zero.</exception>
    public float Height
    {
        get => _height;
        set => SetShapeValue(ref _height, Positive(value, nameof(value)));
    }

    internal override RigidBodyShape CreateShape(Vector3 scale) =>
        new CylinderShape(_height * scale.Y, _radius * MathF.Max(scale.X, scale.Z));
}
