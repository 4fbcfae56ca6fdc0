using Jitter2.Collision.Shapes;

namespace Carrera.Platform.Physics;

/// <summary>A cylinder collider standing along its object's y axis.</summary>
public sealed class CylinderCollider : UprightCollider
{
    internal override RigidBodyShape CreateShape(Vector3 scale) => new CylinderShape(ScaledHeight(scale), ScaledRadius(scale));
}
