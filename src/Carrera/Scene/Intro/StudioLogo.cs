using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Content;

/// <summary>The studio's emblem shown first in the intro: a racer mid-stride toward a finish flag, on a round badge.</summary>
internal static class StudioLogo
{
    /// <summary>The caption under the emblem.</summary>
    public const string Caption = "Estudio Zancada";

    /// <summary>Width and height of the emblem, in its own units.</summary>
    public const float Side = 560f;

    private static readonly Lazy<Picture> Emblem = new(Paint);

    /// <summary>The emblem, painted once per run.</summary>
    public static Picture Get() => Emblem.Value;

    private static Picture Paint()
    {
        var c = new Vector2(Side / 2f, Side / 2f);
        var p = new Picture(Side, Side)
            .Glow(c, 280f, Palette.Primary.WithAlpha(0.35f), Palette.Primary.WithAlpha(0f))
            .Circle(c, 250f, Palette.Primary)
            .Circle(c, 234f, Palette.CardEdge)
            .Glow(c, 226f, Color.FromHex("#7A5BE0"), Color.FromHex("#2D1B58"));

        // The finish flag on the right, waving.
        p.Line(c + new Vector2(96f, 150f), c + new Vector2(96f, -150f), 14f, Palette.TextMuted);
        p.Checkered(c + new Vector2(103f, -150f), c + new Vector2(203f, -128f), c + new Vector2(103f, -70f), 5, 4, Color.White, Palette.TextDark);

        // The ground the racer runs on: a lit arc.
        p.Ring(c, 196f, 212f, Palette.Secondary, 35f, 145f);

        // Speed streaks behind the racer.
        p.Line(c + new Vector2(-188f, -40f), c + new Vector2(-110f, -40f), 12f, Color.White.WithAlpha(0.55f));
        p.Line(c + new Vector2(-200f, 4f), c + new Vector2(-100f, 4f), 12f, Color.White.WithAlpha(0.75f));
        p.Line(c + new Vector2(-182f, 48f), c + new Vector2(-112f, 48f), 12f, Color.White.WithAlpha(0.55f));

        // The racer, leaning into the run: amber, like the game's buttons.
        var body = Palette.Primary;
        p.Line(c + new Vector2(-30f, 40f), c + new Vector2(-84f, 92f), 34f, body);
        p.Line(c + new Vector2(-84f, 92f), c + new Vector2(-118f, 70f), 30f, body);
        p.Line(c + new Vector2(-10f, 44f), c + new Vector2(30f, 100f), 34f, body);
        p.Line(c + new Vector2(30f, 100f), c + new Vector2(20f, 160f), 30f, body);
        p.Line(c + new Vector2(-22f, 44f), c + new Vector2(16f, -56f), 62f, body);
        p.Line(c + new Vector2(6f, -30f), c + new Vector2(62f, 6f), 26f, body);
        p.Line(c + new Vector2(62f, 6f), c + new Vector2(84f, -40f), 24f, body);
        p.Line(c + new Vector2(-6f, -34f), c + new Vector2(-62f, -2f), 26f, body);
        p.Line(c + new Vector2(-62f, -2f), c + new Vector2(-92f, 36f), 24f, body);
        p.Circle(c + new Vector2(36f, -110f), 44f, body);
        p.Circle(c + new Vector2(22f, -124f), 14f, Color.White.WithAlpha(0.4f));
        return p;
    }
}
