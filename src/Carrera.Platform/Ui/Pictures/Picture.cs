using Carrera.Platform.Rendering;

namespace Carrera.Platform.Ui.Pictures;

/// <summary>
/// A picture made of flat shapes and text, painted back to front in the order they were added, on a canvas of
/// <see cref="Size"/> units. An <see cref="Image"/> that holds one shows it scaled to fit its rectangle (centred,
/// keeping its proportions) and tinted by the image's colour, so fading the image's alpha fades the whole picture.
/// </summary>
/// <remarks>
/// The window host paints a picture once into a texture for each size it is shown at, so a picture must not
/// change after it is first shown: build it whole, then hand it to the image. The headless host never paints it.
/// </remarks>
public sealed class Picture
{
    private readonly List<PictureShape> _shapes = [];

    /// <summary>An empty picture of this size, in its own units.</summary>
    /// <exception cref="ArgumentOutOfRangeException">A side is not a positive finite number.</exception>
    public Picture(float width, float height)
    {
        if (!(width > 0f && float.IsFinite(width)) || !(height > 0f && float.IsFinite(height)))
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A picture needs a positive size, not {width} × {height}.");
        }

        Size = new Vector2(width, height);
    }

    /// <summary>Width and height, in the picture's own units.</summary>
    public Vector2 Size { get; }

    /// <summary>The shapes, back to front.</summary>
    public IReadOnlyList<PictureShape> Shapes => _shapes;

    /// <summary>Paints a shape over the ones before it.</summary>
    public Picture Add(PictureShape shape)
    {
        ArgumentNullException.ThrowIfNull(shape);
        if (shape is PicturePolygon { Points.Count: < 3 })
        {
            throw new ArgumentException("A polygon needs at least three corners.", nameof(shape));
        }

        _shapes.Add(shape);
        return this;
    }

    /// <summary>A rectangle from its top-left corner and size.</summary>
    public Picture Rectangle(Vector2 at, Vector2 size, Color color, float roundness = 0f) => Add(new PictureRectangle(at, size, color, roundness));

    /// <summary>A rectangle shaded from top to bottom.</summary>
    public Picture Gradient(Vector2 at, Vector2 size, Color top, Color bottom) => Add(new PictureGradient(at, size, top, bottom));

    /// <summary>A filled circle.</summary>
    public Picture Circle(Vector2 center, float radius, Color color) => Add(new PictureEllipse(center, new Vector2(radius, radius), color));

    /// <summary>A filled ellipse.</summary>
    public Picture Ellipse(Vector2 center, Vector2 radii, Color color) => Add(new PictureEllipse(center, radii, color));

    /// <summary>A disc fading from its centre colour to its rim colour.</summary>
    public Picture Glow(Vector2 center, float radius, Color inner, Color rim) => Add(new PictureGlow(center, radius, inner, rim));

    /// <summary>A ring, or an arc of one (degrees, clockwise from the positive x axis).</summary>
    public Picture Ring(Vector2 center, float innerRadius, float outerRadius, Color color, float startAngle = 0f, float endAngle = 360f) =>
        Add(new PictureRing(center, innerRadius, outerRadius, color, startAngle, endAngle));

    /// <summary>A filled convex polygon.</summary>
    public Picture Polygon(Color color, params Vector2[] points) => Add(new PicturePolygon(points, color));

    /// <summary>A stroke with round ends.</summary>
    public Picture Line(Vector2 from, Vector2 to, float thickness, Color color) => Add(new PictureLine(from, to, thickness, color));

    /// <summary>One line of text centred on a point.</summary>
    public Picture Text(string text, Vector2 center, float size, Color color) => Add(new PictureText(text, center, size, color));
}
