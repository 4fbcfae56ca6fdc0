using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>Draws a primitive solid, lit, at its object's placement and scale.</summary>
public sealed class ShapeRenderer : Component
{
    /// <summary>The solid drawn.</summary>
    public Shape Shape { get; set; } = Shape.Box;

    /// <summary>The surface colour.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Size of the solid along x, y and z, on top of the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Offset of the solid from the object's origin, in the object's frame.</summary>
    public Vector3 Offset { get; set; }
}
