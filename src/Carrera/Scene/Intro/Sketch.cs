using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Content;

/// <summary>Shapes the intro's pictures use often, made of the picture's own primitives.</summary>
internal static class Sketch
{
    /// <summary>A straight bar with square ends from one point to another.</summary>
    public static Picture Bar(this Picture picture, Vector2 from, Vector2 to, float width, Color color)
    {
        var along = to - from;
        var side = Vector2.Normalize(new Vector2(-along.Y, along.X)) * (width / 2f);
        return picture.Polygon(color, from + side, to + side, to - side, from - side);
    }

    /// <summary>A rectangle of this size turned by <paramref name="degrees"/> about its centre.</summary>
    public static Picture Turned(this Picture picture, Vector2 center, Vector2 size, float degrees, Color color)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180f);
        var x = new Vector2(cos, sin) * (size.X / 2f);
        var y = new Vector2(-sin, cos) * (size.Y / 2f);
        return picture.Polygon(color, center - x - y, center + x - y, center + x + y, center - x + y);
    }

    /// <summary>A ball with <paramref name="count"/> cone spikes around it, lit from the top left.</summary>
    public static Picture SpikedBall(this Picture picture, Vector2 center, float radius, int count, Color body, Color spike)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau * (i + 0.5f) / count;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var side = new Vector2(-dir.Y, dir.X) * (radius * 0.28f);
            picture.Polygon(spike, center + (dir * radius * 0.8f) + side, center + (dir * radius * 1.45f), center + (dir * radius * 0.8f) - side);
        }

        return picture
            .Circle(center, radius, body)
            .Circle(center + new Vector2(-radius * 0.3f, -radius * 0.32f), radius * 0.38f, Color.White.WithAlpha(0.22f))
            .Circle(center + new Vector2(-radius * 0.38f, -radius * 0.42f), radius * 0.14f, Color.White.WithAlpha(0.55f));
    }

    /// <summary>A gold coin seen a little from the side.</summary>
    public static Picture Coin(this Picture picture, Vector2 center, float radius)
    {
        var radii = new Vector2(radius * 0.78f, radius);
        return picture
            .Ellipse(center + new Vector2(radius * 0.12f, 0f), radii, Color.FromHex("#D99A00"))
            .Ellipse(center, radii, Palette.Coin)
            .Ellipse(center, radii * 0.66f, Color.FromHex("#FFE98A"))
            .Bar(center - new Vector2(0f, radius * 0.36f), center + new Vector2(0f, radius * 0.36f), radius * 0.16f, Color.FromHex("#E6AE12"))
            .Ellipse(center + new Vector2(-radius * 0.32f, -radius * 0.45f), new Vector2(radius * 0.12f, radius * 0.22f), Color.White.WithAlpha(0.7f));
    }

    /// <summary>A checkered strip of <paramref name="columns"/> × <paramref name="rows"/> squares between four corners.</summary>
    public static Picture Checkered(this Picture picture, Vector2 topLeft, Vector2 topRight, Vector2 bottomLeft, int columns, int rows, Color light, Color dark)
    {
        var across = (topRight - topLeft) / columns;
        var down = (bottomLeft - topLeft) / rows;
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                var corner = topLeft + (across * c) + (down * r);
                picture.Polygon((r + c) % 2 == 0 ? light : dark, corner, corner + across, corner + across + down, corner + down);
            }
        }

        return picture;
    }

    /// <summary>Text with a thick dark outline and a drop shadow: a headline over a busy picture.</summary>
    public static Picture Headline(this Picture picture, string text, Vector2 center, float size, Color fill, Color outline)
    {
        float w = size * 0.06f;
        picture.Text(text, center + new Vector2(0f, size * 0.11f), size, Color.Black.WithAlpha(0.3f));
        for (int i = 0; i < 12; i++)
        {
            float angle = MathF.Tau * i / 12f;
            picture.Text(text, center + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * w), size, outline);
        }

        return picture.Text(text, center, size, fill);
    }
}
