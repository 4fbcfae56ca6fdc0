/*
 * Draws two advertisement pictures from plain shapes in fixed coordinates, with y growing
 * downwards. Shapes are laid from back to front, so the order of the calls decides what covers
 * what. Hats builds on the Stage backdrop and places each hat with a helper that works relative to
 * the point where the hat stands, while Course paints its whole scene directly.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Content;

/// <summary>The pictures of the game's own ads, 720 × 540 units each.</summary>
internal static class HouseAdArt
{
    /// <summary>
    /// Only the backgrounds follow this size; the other coordinates are literal numbers chosen for
    /// 720 by 540 and would stay put if it changed.
    /// </summary>
    private static readonly Vector2 Size = new(720f, 540f);
    private static readonly Color Gold = Color.FromHex("#F6C434");
    private static readonly Color GoldDark = Color.FromHex("#C8901A");

    /// <summary>Three hats of the shop on a lit stage: a crown, a top hat and a party hat.</summary>
    public static Picture Hats()
    {
        var p = Stage(Color.FromHex("#3B2770"), Color.FromHex("#6B4FC0"));
        p.Glow(new Vector2(360f, 250f), 300f, Palette.Primary.WithAlpha(0.35f), Palette.Primary.WithAlpha(0f));
        Plinth(p, new Vector2(150f, 430f));
        Plinth(p, new Vector2(360f, 450f));
        Plinth(p, new Vector2(570f, 430f));
        // Each hat stands 30 units above the centre of its plinth's top, so a plinth and its hat
        // must be moved together.
        TopHat(p, new Vector2(150f, 400f));
        Crown(p, new Vector2(360f, 420f));
        PartyHat(p, new Vector2(570f, 400f));
        Sparkle(p, new Vector2(250f, 120f), 16f);
        Sparkle(p, new Vector2(470f, 90f), 22f);
        Sparkle(p, new Vector2(640f, 200f), 12f);
        return p;
    }

    /// <summary>A stretch of course running into the distance, a hammer swinging over it, a spiked ball and the finish.</summary>
    public static Picture Course()
    {
        var p = new Picture(Size.X, Size.Y);
        p.Gradient(Vector2.Zero, new Vector2(Size.X, 300f), Color.FromHex("#4C7DFF"), Color.FromHex("#C6ECFF"));
        // The grass starts 10 units above the end of the sky, leaving no gap at the horizon, and
        // reaches exactly to the bottom edge (290 + 250 = 540).
        p.Rectangle(new Vector2(0f, 290f), new Vector2(Size.X, 250f), Palette.Grass);
        p.Ellipse(new Vector2(170f, 300f), new Vector2(260f, 60f), Color.FromHex("#5BB84F"));
        p.Ellipse(new Vector2(590f, 305f), new Vector2(230f, 50f), Color.FromHex("#5BB84F"));
        // Perspective comes from the widths: the track grows from 120 units at the horizon to 560
        // at the bottom, and the bands on it from 40 to 120 and from 160 to 260.
        p.Polygon(Palette.TrackA, new Vector2(300f, 290f), new Vector2(420f, 290f), new Vector2(640f, 540f), new Vector2(80f, 540f));
        p.Polygon(Palette.TrackB, new Vector2(340f, 330f), new Vector2(380f, 330f), new Vector2(420f, 380f), new Vector2(300f, 380f));
        p.Polygon(Palette.TrackB, new Vector2(280f, 430f), new Vector2(440f, 430f), new Vector2(490f, 480f), new Vector2(230f, 480f));
        p.Checkered(new Vector2(306f, 292f), new Vector2(414f, 292f), new Vector2(300f, 304f), 8, 2, Color.White, Palette.TextDark);

        // A hammer on its post, swinging across the track.
        p.Rectangle(new Vector2(500f, 150f), new Vector2(18f, 200f), Palette.StoneDark);
        // The handle starts at x 509, the middle of the 18-unit post (500 + 9), and ends close to
        // the centre of the head, which is drawn next and covers the joint.
        p.Bar(new Vector2(509f, 160f), new Vector2(380f, 250f), 14f, Color.FromHex("#8A5A2B"));
        // The head and its light stripe share a centre and an angle; change both calls together or
        // the stripe slips off the head.
        p.Turned(new Vector2(372f, 256f), new Vector2(110f, 70f), 55f, Palette.Rail);
        p.Turned(new Vector2(372f, 256f), new Vector2(110f, 20f), 55f, Color.White.WithAlpha(0.35f));

        p.SpikedBall(new Vector2(200f, 400f), 46f, 9, Color.FromHex("#5B5F73"), Color.FromHex("#C9CCDA"));
        p.Coin(new Vector2(470f, 500f), 26f);
        p.Coin(new Vector2(320f, 360f), 18f);
        return p;
    }

    private static Picture Stage(Color top, Color bottom)
    {
        var p = new Picture(Size.X, Size.Y);
        p.Gradient(Vector2.Zero, Size, top, bottom);
        p.Ellipse(new Vector2(360f, 520f), new Vector2(380f, 70f), Color.Black.WithAlpha(0.25f));
        return p;
    }

    /// <summary>
    /// The given point is the centre of the upper face, whose radius of 80 matches half the body's
    /// width. With a top at y 430 the body ends at 540, the picture's bottom edge.
    /// </summary>
    private static void Plinth(Picture p, Vector2 top)
    {
        p.Rectangle(top - new Vector2(80f, 0f), new Vector2(160f, 110f), Palette.CardEdge, 0.1f);
        p.Ellipse(top, new Vector2(80f, 16f), Palette.Pad);
    }

    /// <summary>
    /// The foot is the centre of the brim. The body rises 150 units from it, and the ellipse
    /// closing the top has the body's half-width of 52, so those numbers must change together.
    /// </summary>
    private static void TopHat(Picture p, Vector2 foot)
    {
        var black = Color.FromHex("#22222A");
        p.Ellipse(foot, new Vector2(84f, 18f), black);
        p.Rectangle(foot - new Vector2(52f, 150f), new Vector2(104f, 150f), black, 0.08f);
        p.Rectangle(foot - new Vector2(52f, 44f), new Vector2(104f, 24f), Color.FromHex("#C42434"));
        p.Ellipse(foot - new Vector2(0f, 150f), new Vector2(52f, 12f), Color.FromHex("#34343E"));
        p.Rectangle(foot - new Vector2(38f, 140f), new Vector2(14f, 90f), Color.White.WithAlpha(0.12f), 1f);
    }

    private static void Crown(Picture p, Vector2 foot)
    {
        p.Rectangle(foot - new Vector2(80f, 60f), new Vector2(160f, 60f), Gold, 0.15f);
        // Four points of 40 units fill the 160-unit band exactly. Their bases lie 4 units below
        // the band's upper edge, so the two overlap without a seam.
        for (int i = 0; i < 4; i++)
        {
            float x = foot.X - 80f + (i * 40f);
            p.Polygon(Gold, new Vector2(x, foot.Y - 56f), new Vector2(x + 40f, foot.Y - 56f), new Vector2(x + 20f, foot.Y - 130f));
            p.Circle(new Vector2(x + 20f, foot.Y - 134f), 8f, Gold);
        }

        p.Rectangle(foot - new Vector2(80f, 22f), new Vector2(160f, 10f), GoldDark);
        p.Circle(foot - new Vector2(0f, 40f), 13f, Color.FromHex("#DC1E32"));
        p.Circle(foot - new Vector2(50f, 40f), 9f, Color.FromHex("#2878E6"));
        p.Circle(foot + new Vector2(50f, -40f), 9f, Color.FromHex("#2878E6"));
    }

    private static void PartyHat(Picture p, Vector2 foot)
    {
        p.Polygon(Color.FromHex("#F05CAC"), foot - new Vector2(62f, 0f), foot + new Vector2(62f, 0f), foot - new Vector2(0f, 170f));
        // The stripe is slightly wider than the cone: 60 units up the cone's half-width is about
        // 40 and the stripe's is 44, so it juts out a little on both sides.
        p.Polygon(Color.FromHex("#50BEF0"), foot - new Vector2(44f, 60f), foot + new Vector2(44f, -60f), foot + new Vector2(38f, -76f), foot - new Vector2(38f, 76f));
        p.Circle(foot - new Vector2(0f, 176f), 18f, Gold);
        p.Circle(foot + new Vector2(-20f, -30f), 7f, Gold);
        p.Circle(foot + new Vector2(18f, -110f), 6f, Gold);
        // Drawn last and 4 units wider than the cone on each side, the rim hides the cone's
        // straight lower edge.
        p.Ellipse(foot, new Vector2(66f, 12f), Color.FromHex("#50BEF0"));
    }

    /// <summary>
    /// Two thin diamonds cross at the centre to make a four-pointed star. Size is the length of an
    /// arm, and each diamond is a quarter as thick as it is long: size 16 gives 32 by 8.
    /// </summary>
    private static void Sparkle(Picture p, Vector2 at, float size)
    {
        var light = Color.FromHex("#FFF3C4");
        p.Polygon(light, at - new Vector2(size, 0f), at - new Vector2(0f, size * 0.25f), at + new Vector2(size, 0f), at + new Vector2(0f, size * 0.25f));
        p.Polygon(light, at - new Vector2(0f, size), at + new Vector2(size * 0.25f, 0f), at + new Vector2(0f, size), at - new Vector2(size * 0.25f, 0f));
    }
}
