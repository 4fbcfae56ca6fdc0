/*
 * Paints the middle layers of the title picture: Paint calls Course, then Obstacles, after the sky
 * and hills and before the racers. Positions go through OnCourse, which turns depth, sideways
 * place and height into picture units, and sizes are fractions of ScaleAt at the same depth, so
 * moving an obstacle to another depth rescales it whole. Later shapes cover earlier ones, so the
 * order of the calls decides what stands in front.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Content;

/// <summary>The course running from the viewer to the horizon, and the obstacles on it.</summary>
internal static partial class TitleArt
{
    /// <summary>Half the track's width at depth 1 (the foot of the picture), in picture units.</summary>
    private const float TrackHalfWidth = 900f;

    /// <summary>Depths at which the track's coloured bands change, near to far.</summary>
    private static readonly float[] Bands = [1f, 1.3f, 1.7f, 2.2f, 2.9f, 3.8f, 5f, 6.8f, 9.5f, 14f, 22f, 40f];

    /// <summary>Where a point of the course at <paramref name="depth"/> (1 = the foot of the picture) and
    /// <paramref name="across"/> (−1 to 1 from one edge of the track to the other) falls, lifted <paramref name="up"/> track half-widths.</summary>
    private static Vector2 OnCourse(float depth, float across, float up = 0f)
    {
        float scale = TrackHalfWidth / depth;
        // Dividing by depth gives the perspective, so depth must be above zero. Depth 2, across
        // 0.5 has scale 450 and lands at (1185, 840); depth 1 lands on y 1080, the picture's foot,
        // and large depths approach Horizon.
        return new Vector2(960f + (across * scale), Horizon + (480f / depth) - (up * scale));
    }

    private static float ScaleAt(float depth) => TrackHalfWidth / depth;

    private static void Course(Picture p)
    {
        // Each band spans two neighbouring depths, so the twelve entries make eleven bands. The
        // last ends at depth 40, y 612, just short of the horizon.
        for (int i = 0; i + 1 < Bands.Length; i++)
        {
            float near = Bands[i];
            float far = Bands[i + 1];
            var color = i % 2 == 0 ? Palette.TrackA : Palette.TrackB;
            p.Polygon(color, OnCourse(near, -1f), OnCourse(far, -1f), OnCourse(far, 1f), OnCourse(near, 1f));
        }

        var rail = Palette.Rail;
        // Each rail lies outside the track edge and is 0.08 half-widths wide: 72 units at the
        // foot, under 2 at depth 40.
        p.Polygon(rail, OnCourse(1f, -1.08f), OnCourse(40f, -1.08f), OnCourse(40f, -1f), OnCourse(1f, -1f));
        p.Polygon(rail, OnCourse(1f, 1f), OnCourse(40f, 1f), OnCourse(40f, 1.08f), OnCourse(1f, 1.08f));

        // The finish far away: two posts and a checkered banner.
        float k = ScaleAt(14f);
        p.Bar(OnCourse(14f, -1.05f), OnCourse(14f, -1.05f, 0.9f), k * 0.08f, Palette.Stone);
        p.Bar(OnCourse(14f, 1.05f), OnCourse(14f, 1.05f, 0.9f), k * 0.08f, Palette.Stone);
        // The banner hangs from 0.95 down to 0.75, overlapping the post tops at 0.9 so that no gap
        // shows.
        p.Checkered(OnCourse(14f, -1.05f, 0.95f), OnCourse(14f, 1.05f, 0.95f), OnCourse(14f, -1.05f, 0.75f), 12, 2, Color.White, Palette.TextDark);

        // Coins floating over the track.
        p.Coin(OnCourse(1.55f, 0.35f, 0.3f), ScaleAt(1.55f) * 0.07f);
        // Position and radius must use the same depth, or the coin looks the wrong size for its
        // place: the radius is about 41 at depth 1.55 and 23 at 2.7.
        p.Coin(OnCourse(2.05f, 0.3f, 0.3f), ScaleAt(2.05f) * 0.07f);
        p.Coin(OnCourse(2.7f, 0.25f, 0.3f), ScaleAt(2.7f) * 0.07f);
        p.Coin(OnCourse(1.9f, -0.6f, 0.3f), ScaleAt(1.9f) * 0.07f);
    }

    private static void Obstacles(Picture p)
    {
        // Farthest first, from depth 6.2 to 2.9, so nearer obstacles cover those behind. A new one
        // belongs at its place in this order.
        SlidingPole(p, 6.2f);
        MovingBlock(p, 4.2f, 0.55f);
        SpikedBall(p, 3.4f, -0.5f);
        Hammer(p, 2.9f);
    }

    private static void SlidingPole(Picture p, float depth)
    {
        float k = ScaleAt(depth);
        p.Ellipse(OnCourse(depth, -0.2f), new Vector2(k * 0.9f, k * 0.05f), Color.Black.WithAlpha(0.15f));
        p.Bar(OnCourse(depth, -1.25f, 0.3f), OnCourse(depth, 0.55f, 0.3f), k * 0.14f, Palette.TrackC);
        p.Bar(OnCourse(depth, -1.25f, 0.33f), OnCourse(depth, 0.55f, 0.33f), k * 0.04f, Color.White.WithAlpha(0.5f));
        // The radius is half the bar's width of 0.14, which rounds off the square end.
        p.Circle(OnCourse(depth, 0.55f, 0.3f), k * 0.07f, Color.FromHex("#4FB8E6"));
    }

    private static void MovingBlock(Picture p, float depth, float across)
    {
        float k = ScaleAt(depth);
        float side = k * 0.42f;
        // Top-left corner of the front face. Its height of 0.42 matches the side, so the bottom
        // edge rests on the track.
        var front = OnCourse(depth, across, 0.42f) - new Vector2(side / 2f, 0f);
        var lift = new Vector2(side * 0.18f, -side * 0.22f);
        p.Ellipse(OnCourse(depth, across + 0.05f), new Vector2(side * 0.6f, side * 0.1f), Color.Black.WithAlpha(0.18f));
        p.Polygon(Color.FromHex("#A0E7E5"), front, front + lift, front + lift + new Vector2(side, 0f), front + new Vector2(side, 0f));
        p.Polygon(Color.FromHex("#5CC9C5"), front + new Vector2(side, 0f), front + lift + new Vector2(side, 0f), front + lift + new Vector2(side, side), front + new Vector2(side, side));
        p.Rectangle(front, new Vector2(side, side), Palette.TrackD);
        p.Rectangle(front + new Vector2(side * 0.15f, side * 0.15f), new Vector2(side * 0.7f, side * 0.7f), Color.White.WithAlpha(0.25f), 0.2f);
    }

    private static void SpikedBall(Picture p, float depth, float across)
    {
        float k = ScaleAt(depth);
        p.Ellipse(OnCourse(depth, across), new Vector2(k * 0.3f, k * 0.06f), Color.Black.WithAlpha(0.2f));
        // Spike tips reach 1.45 radii, 0.29 half-widths, from the centre, so at height 0.55 the
        // ball hangs clear of its shadow.
        p.SpikedBall(OnCourse(depth, across, 0.55f), k * 0.2f, 12, Color.FromHex("#6D5BA8"), Palette.Stone);
    }

    /// <summary>A gantry across the track with a hammer swinging from it, caught mid-swing.</summary>
    private static void Hammer(Picture p, float depth)
    {
        float k = ScaleAt(depth);
        var postColor = Palette.StoneDark;
        var leftFoot = OnCourse(depth, -1.15f);
        var rightFoot = OnCourse(depth, 1.15f);
        var leftTop = OnCourse(depth, -1.15f, 1.15f);
        var rightTop = OnCourse(depth, 1.15f, 1.15f);
        p.Bar(leftFoot, leftTop, k * 0.12f, postColor);
        p.Bar(rightFoot, rightTop, k * 0.12f, postColor);
        p.Bar(leftTop - new Vector2(k * 0.1f, 0f), rightTop + new Vector2(k * 0.1f, 0f), k * 0.13f, Palette.Stone);

        var pivot = OnCourse(depth, 0f, 1.15f);
        const float Swing = 38f;
        var (sin, cos) = MathF.SinCos(Swing * MathF.PI / 180f);
        // Y grows downward, so (sin, cos) is straight down at 0° and swings right as the angle
        // grows; 38° puts the head about 201 right of the pivot and 257 below it.
        var head = pivot + (new Vector2(sin, cos) * (k * 1.05f));
        // Ring angles start at the right and turn downward, so the handle lies at 90 − 38 = 52°.
        // The streak runs from 12° to 54°, centred on the head's path.
        p.Ring(pivot, k * 1.02f, k * 1.08f, Color.White.WithAlpha(0.35f), 90f - Swing - 40f, 90f - Swing + 2f);
        p.Bar(pivot, head, k * 0.07f, Color.FromHex("#8D6E63"));
        // Turning by −Swing sets the head's long side square to the handle; both must change
        // together.
        p.Turned(head, new Vector2(k * 0.62f, k * 0.3f), -Swing, Palette.Danger);
        p.Turned(head, new Vector2(k * 0.66f, k * 0.1f), -Swing, Color.FromHex("#D94660"));
        p.Circle(pivot, k * 0.06f, Palette.TextDark);
    }
}
