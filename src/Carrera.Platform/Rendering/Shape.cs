namespace Carrera.Platform.Rendering;

/// <summary>The primitive solids a <see cref="ShapeRenderer"/> draws, centred on their origin before scaling.</summary>
public enum Shape
{
    /// <summary>A cube one unit on each side.</summary>
    Box,

    /// <summary>A sphere one unit across.</summary>
    Sphere,

    /// <summary>An upright cylinder one unit across and one unit tall.</summary>
    Cylinder,

    /// <summary>An upright capsule one unit across and two units tall, its round ends half a unit in radius.</summary>
    Capsule,

    /// <summary>A flat square one unit on each side in the x–z plane, facing up.</summary>
    Plane,

    /// <summary>An upright cone one unit across at its base and one unit tall, its tip up.</summary>
    Cone,
}
