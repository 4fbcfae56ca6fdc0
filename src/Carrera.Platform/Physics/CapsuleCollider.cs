using Jitter2.Collision.Shapes;

namespace Carrera.Platform.Physics;

/// <summary>
/// A capsule collider standing along its object's y axis: a cylinder with a half sphere at each end.
/// Its height counts the rounded ends; a height under twice the radius makes a sphere.
/// </summary>
public sealed class CapsuleCollider : UprightCollider
{
    internal override RigidBodyShape CreateShape(Vector3 scale)
    {
        float radius = ScaledRadius(scale);
        return new CapsuleShape(radius, MathF.Max(0f, ScaledHeight(scale) - (2f * radius)));
    }
}
