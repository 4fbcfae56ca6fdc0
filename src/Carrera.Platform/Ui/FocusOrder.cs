using System.Drawing;

namespace Carrera.Platform.Ui;

/// <summary>The spatial rules of keyboard and gamepad focus among buttons on the screen.</summary>
internal static class FocusOrder
{
    /// <summary>
    /// Reading order: rows from top to bottom, each from left to right. A button joins the current row when
    /// its centre lies within half the smaller height of the row's first button.
    /// </summary>
    public static List<Button> Reading(IReadOnlyList<(Button Button, RectangleF Rect)> items)
    {
        var byHeight = items.OrderBy(i => UiLayout.Center(i.Rect).Y).ToList();
        var result = new List<Button>(items.Count);
        int start = 0;
        while (start < byHeight.Count)
        {
            var first = byHeight[start].Rect;
            float rowY = UiLayout.Center(first).Y;
            int end = start + 1;
            while (end < byHeight.Count
                && UiLayout.Center(byHeight[end].Rect).Y - rowY <= MathF.Min(first.Height, byHeight[end].Rect.Height) / 2f)
            {
                end++;
            }

            result.AddRange(byHeight.Skip(start).Take(end - start).OrderBy(i => UiLayout.Center(i.Rect).X).Select(i => i.Button));
            start = end;
        }

        return result;
    }

    /// <summary>
    /// The nearest button in a screen direction from <paramref name="from"/>: among those whose centre lies
    /// ahead, the one with the smallest distance ahead plus twice the distance sideways; null when none does.
    /// </summary>
    public static Button? Toward(IReadOnlyList<(Button Button, RectangleF Rect)> items, RectangleF from, Vector2 direction)
    {
        var origin = UiLayout.Center(from);
        Button? best = null;
        float bestScore = float.MaxValue;
        foreach (var (button, rect) in items)
        {
            var v = UiLayout.Center(rect) - origin;
            float ahead = Vector2.Dot(v, direction);
            if (ahead < 1f)
            {
                continue;
            }

            float sideways = MathF.Abs((v.X * direction.Y) - (v.Y * direction.X));
            float score = ahead + (2f * sideways);
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }

        return best;
    }
}
