using Jitter2.Collision.Shapes;

namespace Carrera.Platform.Physics;

/// <summary>
/// A capsule collider standing along its object's y axis: a cylinder with a half sphere at each end.
/// The radius scales with the larger of the object's x and z scale, the height with its y scale.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;

    /// <summary>Radius of the rounded ends and of the middle, before the object's scale.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a finite number above zero.</exception>
    public float Radius
    {
        get => _radius;
        set => SetShapeValue(ref _radius, Positive(value, nameof(value)));
    }

    /// <summary>Full height, end to end, rounded ends included; a height under twice the radius makes a sphere.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a finite number above zero.</exception>
    public float Height
    {
        get => _height;
        set => SetShapeValue(ref _height, Positive(value, nameof(value)));
    }

    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        float radius = _radius * MathF.Max(scale.X, scale.Z);
        float height = _height * scale.Y;
        return new CapsuleShape(radius, MathF.Max(0f, height - (2f * radius)));
    }
}
