using Carrera.Platform.Scenes;

namespace Carrera.Platform.Physics;

/// <summary>
/// A shape attached to a scene object. A trigger collider takes part in no contact: it only reports
/// overlaps through the trigger hooks of both objects' components.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>True for a trigger volume.</summary>
    public bool IsTrigger { get; set; }
}
