using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>A straight stroke with round ends: a limb, a chain, a motion streak.</summary>
/// <param name="From">One end.</param>
/// <param name="To">The other end.</param>
/// <param name="Thickness">The stroke's width.</param>
/// <param name="Color">Stroke colour.</param>
public sealed record PictureLine(Vector2 From, Vector2 To, float Thickness, Color Color) : PictureShape(Color);
