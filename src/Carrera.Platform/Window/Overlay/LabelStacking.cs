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
    /// How much farther than a nearer name a name may be and still be stacked above it. Neighbours side by side on the
    /// start line are within a tenth of each other's distance from the camera; a racer a stride or more ahead of another
    /// is not, and its name pushed up would sit over the racer beyond it, so there the nearer name covers the farther one.
    /// </summary>
    public const float SideBySide = 1.2f;

    /// <summary>
    /// Moves each box up, in the order given (nearest name first), until it overlaps none of the boxes before it
    /// whose racer stands about as far from the camera (<see cref="SideBySide"/>). The nearest name stays where its
    /// racer is; a farther one beside it that would cover it goes above it.
    /// </summary>
    /// <param name="boxes">Each name's box on screen, nearest first.</param>
    /// <param name="distances">Each name's distance from the camera, in the same order.</param>
    public static void Stack(List<RectangleF> boxes, List<float> distances)
    {
        for (int i = 1; i < boxes.Count; i++)
        {
            var box = boxes[i];

            // Each pass moves the box above one box it overlapped, so it ends within i passes.
            for (int pass = 0; pass < i; pass++)
            {
                int hit = FirstOverlap(boxes, distances, i, box);
                if (hit < 0)
                {
                    break;
                }

                box.Y = boxes[hit].Y - box.Height - (box.Height * Gap);
            }

            boxes[i] = box;
        }
    }

    private static int FirstOverlap(List<RectangleF> boxes, List<float> distances, int count, RectangleF box)
    {
        for (int j = 0; j < count; j++)
        {
            if (distances[count] <= distances[j] * SideBySide && box.IntersectsWith(boxes[j]))
            {
                return j;
            }
        }

        return -1;
    }
}
