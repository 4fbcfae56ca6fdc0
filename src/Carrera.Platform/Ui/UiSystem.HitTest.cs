using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>What a point of the screen reaches.</summary>
public sealed partial class UiSystem
{
    /// <summary>
    /// The front-most element under a screen point that takes pointers: a joystick's area, a button (also a
    /// disabled one, which then swallows the press), or an image that blocks clicks. An image inside a button
    /// counts as that button; labels let pointers through.
    /// </summary>
    internal UiHit HitTest(Vector2 point)
    {
        for (int i = _elements.Count - 1; i >= 0; i--)
        {
            var o = _elements[i];
            if (!_rects[o].Contains(point.X, point.Y))
            {
                continue;
            }

            if (o.GetComponent<Joystick>() is { Enabled: true } stick)
            {
                return new UiHit(null, stick);
            }

            if (o.GetComponent<Button>() is { Enabled: true } button)
            {
                return new UiHit(button, null);
            }

            if (o.GetComponent<Image>() is { Enabled: true, BlocksClicks: true })
            {
                return new UiHit(ButtonAbove(o), null);
            }
        }

        return default;
    }

    private static Button? ButtonAbove(SceneObject o)
    {
        for (var p = o.Parent; p != null && p.GetComponent<Canvas>() == null; p = p.Parent)
        {
            if (p.GetComponent<Button>() is { Enabled: true } b)
            {
                return b;
            }
        }

        return null;
    }
}
