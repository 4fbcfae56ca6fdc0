using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>Draws a primitive solid, lit, at its object's placement and scale.</summary>
/// <remarks>
/// A colour with alpha below 255 is drawn see-through after every solid object. Large solid boxes,
/// planes and cylinders are what <see cref="BlobShadow"/>s land on.
/// </remarks>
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

    /// <summary>The solid's world matrix as drawn this frame: its size and offset, then its object's drawn placement.</summary>
    public Matrix4x4 DrawnMatrix => Matrix4x4.CreateScale(Size) * Matrix4x4.CreateTranslation(Offset) * Owner.DrawnWorldMatrix;
}
