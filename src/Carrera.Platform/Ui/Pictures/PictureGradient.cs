using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>A rectangle shaded from one colour at its top edge to another at its bottom edge.</summary>
/// <param name="At">The top-left corner.</param>
/// <param name="Size">Width and height.</param>
/// <param name="Color">The colour at the top.</param>
/// <param name="Bottom">The colour at the bottom.</param>
public sealed record PictureGradient(Vector2 At, Vector2 Size, Color Color, Color Bottom) : PictureShape(Color);
