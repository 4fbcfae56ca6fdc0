using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>One flat shape of a <see cref="Picture"/>, in the picture's own units (x to the right, y downwards).</summary>
/// <param name="Color">The shape's colour; its alpha blends the shape over what was drawn before it.</param>
public abstract record PictureShape(Color Color);
