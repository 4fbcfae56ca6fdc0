using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>One line of text in the overlay's font, centred on a point.</summary>
/// <param name="Text">The text (UTF-8, Latin-1 letters and "ñ").</param>
/// <param name="Center">The centre of the line.</param>
/// <param name="Size">The height of the line.</param>
/// <param name="Color">Text colour.</param>
public sealed record PictureText(string Text, Vector2 Center, float Size, Color Color) : PictureShape(Color);
