namespace Carrera.Platform.Ui.Pictures;

/// <summary>How a <see cref="Picture"/> fills an image's rectangle of another shape; both keep the picture's proportions.</summary>
public enum PictureFit
{
    /// <summary>The whole picture shows, as large as fits, centred; the rest of the rectangle stays empty.</summary>
    Contain,

    /// <summary>The picture covers the whole rectangle, centred; what sticks out on two sides is cut off.</summary>
    Cover,
}
