using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>A filled convex polygon (a triangle, a rotated bar, a blade), its corners in either winding.</summary>
/// <param name="Points">The corners in order around the outline; at least three.</param>
/// <param name="Color">Fill colour.</param>
public sealed record PicturePolygon(IReadOnlyList<Vector2> Points, Color Color) : PictureShape(Color);
