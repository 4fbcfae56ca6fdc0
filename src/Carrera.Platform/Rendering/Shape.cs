namespace Carrera.Platform.Rendering;

/// <summary>The primitive solids a <see cref="ShapeRenderer"/> draws, each one unit across before scaling.</summary>
public enum Shape
{
    Box,
    Sphere,
    Cylinder,
    Capsule,
    Plane,
    Cone,
}
