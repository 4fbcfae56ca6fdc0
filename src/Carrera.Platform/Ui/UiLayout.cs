using System.Drawing;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// Turns overlay rectangles, laid out on the 1920×1080 reference screen, into screen pixels.
/// </summary>
/// <remarks>
/// The overlay keeps its proportions: one reference pixel is <see cref="Scale"/> screen pixels. The canvas
/// itself always covers the whole window, so an element anchored to a corner or an edge stays on that edge
/// of the window and a centred one stays centred, whatever the aspect ratio. On windows wider than 16:9 the
/// scale follows the height (the extra width goes to the sides); on narrower ones it follows the width, so
/// the 1920 reference pixels of width always fit and nothing is cut off.
/// </remarks>
public static class UiLayout
{
    /// <summary>Screen pixels per reference pixel: the smaller of height / 1080 and width / 1920, never negative.</summary>
    public static float Scale(Vector2 screenSize)
    {
        var reference = Canvas.ReferenceResolution;
        return MathF.Max(0f, MathF.Min(screenSize.Y / reference.Y, screenSize.X / reference.X));
    }

    /// <summary>
    /// The element's rectangle in screen pixels. Rectangles nest: the parent rectangle is that of the nearest
    /// ancestor with a <see cref="UiRect"/> below the canvas, else the whole screen.
    /// </summary>
    public static RectangleF ScreenRect(UiRect rect, Vector2 screenSize)
    {
        ArgumentNullException.ThrowIfNull(rect);
        return ScreenRect(rect.Owner, screenSize);
    }

    /// <summary>
    /// The rectangle of an overlay object in screen pixels: its own <see cref="UiRect"/> placed in its parent
    /// rectangle; an object without one fills its parent rectangle, and a canvas object is the whole screen.
    /// </summary>
    public static RectangleF ScreenRect(SceneObject element, Vector2 screenSize)
    {
        ArgumentNullException.ThrowIfNull(element);
        var chain = new List<UiRect>();
        for (var o = element; o != null && o.GetComponent<Canvas>() == null; o = o.Parent)
        {
            if (o.GetComponent<UiRect>() is { } r)
            {
                chain.Add(r);
            }
        }

        float scale = Scale(screenSize);
        var result = new RectangleF(0f, 0f, screenSize.X, screenSize.Y);
        for (int i = chain.Count - 1; i >= 0; i--)
        {
            result = Place(chain[i], result, scale);
        }

        return result;
    }

    /// <summary>Places one rectangle inside its parent's screen rectangle.</summary>
    internal static RectangleF Place(UiRect rect, RectangleF parent, float scale)
    {
        var offset = rect.Offset * scale;
        if (rect.Stretch)
        {
            return new RectangleF(
                parent.X + offset.X,
                parent.Y + offset.Y,
                MathF.Max(0f, parent.Width - (2f * offset.X)),
                MathF.Max(0f, parent.Height - (2f * offset.Y)));
        }

        var size = rect.Size * scale;
        float anchorX = parent.X + (rect.Anchor.X * parent.Width) + offset.X;
        float anchorY = parent.Y + (rect.Anchor.Y * parent.Height) + offset.Y;
        return new RectangleF(anchorX - (rect.Pivot.X * size.X), anchorY - (rect.Pivot.Y * size.Y), size.X, size.Y);
    }

    /// <summary>The centre of a rectangle.</summary>
    internal static Vector2 Center(RectangleF r) => new(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
}
