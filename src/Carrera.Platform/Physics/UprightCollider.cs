namespace Carrera.Platform.Physics;

/// <summary>
/// A round collider standing along its object's y axis, with a radius and a full height. The radius
/// scales with the larger of the object's x and z scale, the height with its y scale.
/// </summary>
public abstract class UprightCollider : Collider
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

    /// <summary>Full height, end to end, before the object's scale.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Not a finite number above zero.</exception>
    public float Height
    {
        get => _height;
        set => SetShapeValue(ref _height, Positive(value, nameof(value)));
    }

    /// <summary>The radius in the world, for the object's scale.</summary>
    protected float ScaledRadius(Vector3 scale) => _radius * MathF.Max(scale.X, scale.Z);

    /// <summary>The height in the world, for the object's scale.</summary>
    protected float ScaledHeight(Vector3 scale) => _height * scale.Y;
}
