using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>A disc shaded from one colour at its centre to another at its rim: a sun's glow, a soft light.</summary>
/// <param name="Center">The centre.</param>
/// <param name="Radius">The radius.</param>
/// <param name="Color">The colour at the centre.</param>
/// <param name="Rim">The colour at the rim (usually the same colour, transparent).</param>
public sealed record PictureGlow(Vector2 Center, float Radius, Color Color, Color Rim) : PictureShape(Color);
