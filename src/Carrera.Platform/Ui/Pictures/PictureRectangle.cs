using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>A rectangle, with rounded corners when <paramref name="Roundness"/> is above 0.</summary>
/// <param name="At">The top-left corner.</param>
/// <param name="Size">Width and height.</param>
/// <param name="Color">Fill colour.</param>
/// <param name="Roundness">Corner rounding, 0 (square) to 1 (fully round ends).</param>
public sealed record PictureRectangle(Vector2 At, Vector2 Size, Color Color, float Roundness = 0f) : PictureShape(Color);
