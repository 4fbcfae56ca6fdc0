using RectangleF = System.Drawing.RectangleF;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// Keeps the names over the world from covering each other: racers on the start line stand closer together than
/// their names are wide, and a name drawn over another made both unreadable.
/// </summary>
internal static class LabelStacking
{
    /// <summary>Space left between two stacked names, as a share of the lower one's height.</summary>
    private const float Gap = 0.1f;

    /// <summary>
    /// Moves each box up, in the order given (nearest name first), until it overlaps none of the boxes before it.
    /// The nearest name stays where its racer is; a farther one that would cover it goes above it.
    /// </summary>
    public static void Stack(List<RectangleF> boxes)
    {
        for (int i = 1; i < boxes.Count; i++)
        {
            var box = boxes[i];

            // Each pass moves the box above one box it overlapped, so it ends within i passes.
            for (int pass = 0; pass < i; pass++)
            {
                int hit = FirstOverlap(boxes, i, box);
                if (hit < 0)
                {
                    break;
                }

                box.Y = boxes[hit].Y - box.Height - (box.Height * Gap);
            }

            boxes[i] = box;
        }
    }

    private static int FirstOverlap(List<RectangleF> boxes, int count, RectangleF box)
    {
        for (int j = 0; j < count; j++)
        {
            if (box.IntersectsWith(boxes[j]))
            {
                return j;
            }
        }

        return -1;
    }
}
