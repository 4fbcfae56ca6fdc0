using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>A filled ellipse (a circle when both radii are equal).</summary>
/// <param name="Center">The centre.</param>
/// <param name="Radii">Half the width and half the height.</param>
/// <param name="Color">Fill colour.</param>
public sealed record PictureEllipse(Vector2 Center, Vector2 Radii, Color Color) : PictureShape(Color);
