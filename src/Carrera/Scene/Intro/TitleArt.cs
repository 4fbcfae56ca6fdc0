using Carrera.Platform.Rendering;
using Carrera.Platform.Ui.Pictures;

namespace Carrera.Content;

/// <summary>
/// The game's title picture shown while the game "loads": racers charging out of a course of hammers, spiked
/// balls, sliding poles and blocks under a bright sky, with the game's name across the top.
/// </summary>
internal static partial class TitleArt
{
    /// <summary>The picture's size: the reference screen, so it fills a 16:9 window.</summary>
    public static readonly Vector2 Size = new(1920f, 1080f);

    /// <summary>The game's name and tagline across the top of the picture.</summary>
    public const string Title = "CARRERA";
    public const string Tagline = "¡Corre, salta y llega primero!";

    private const float Horizon = 600f;

    private static readonly Lazy<Picture> Art = new(Paint);

    /// <summary>The picture, painted once per run.</summary>
    public static Picture Get() => Art.Value;

    private static Picture Paint()
    {
        var p = new Picture(Size.X, Size.Y);
        Sky(p);
        Hills(p);
        Course(p);
        Obstacles(p);
        Racers(p);

        // A dark band at the foot of the picture, so the loading text over it reads.
        p.Gradient(new Vector2(0f, 900f), new Vector2(Size.X, 180f), Palette.TextDark.WithAlpha(0f), Palette.TextDark.WithAlpha(0.85f));
        p.Headline(Title, new Vector2(960f, 150f), 230f, Palette.Primary, Palette.TextDark);
        p.Headline(Tagline, new Vector2(960f, 290f), 62f, Color.White, Palette.TextDark);
        return p;
    }

    private static void Sky(Picture p)
    {
        p.Gradient(Vector2.Zero, new Vector2(Size.X, Horizon + 20f), Color.FromHex("#4C7DFF"), Color.FromHex("#C6ECFF"));
        p.Glow(new Vector2(1600f, 420f), 300f, Color.FromHex("#FFF6C8").WithAlpha(0.9f), Color.FromHex("#FFF6C8").WithAlpha(0f));
        p.Circle(new Vector2(1600f, 420f), 92f, Color.FromHex("#FFE58A"));
        Cloud(p, new Vector2(260f, 420f), 1f);
        Cloud(p, new Vector2(1270f, 470f), 0.7f);
        Cloud(p, new Vector2(1790f, 250f), 0.8f);
        Cloud(p, new Vector2(620f, 330f), 0.55f);
    }

    private static void Cloud(Picture p, Vector2 at, float scale)
    {
        var white = Color.White.WithAlpha(0.92f);
        p.Ellipse(at + (new Vector2(0f, 24f) * scale), new Vector2(150f, 40f) * scale, white);
        p.Circle(at + (new Vector2(-70f, 6f) * scale), 52f * scale, white);
        p.Circle(at + (new Vector2(10f, -22f) * scale), 72f * scale, white);
        p.Circle(at + (new Vector2(86f, 8f) * scale), 50f * scale, white);
    }

    private static void Hills(Picture p)
    {
        p.Polygon(Color.FromHex("#9D93D6"), new Vector2(0f, Horizon), new Vector2(230f, 470f), new Vector2(470f, Horizon));
        p.Polygon(Color.FromHex("#B3A9E6"), new Vector2(300f, Horizon), new Vector2(560f, 430f), new Vector2(820f, Horizon));
        p.Polygon(Color.FromHex("#A89EDF"), new Vector2(1150f, Horizon), new Vector2(1450f, 455f), new Vector2(1760f, Horizon));
        p.Polygon(Color.White.WithAlpha(0.85f), new Vector2(526f, 452f), new Vector2(560f, 430f), new Vector2(596f, 454f), new Vector2(560f, 462f));
        p.Rectangle(new Vector2(0f, Horizon), new Vector2(Size.X, Size.Y - Horizon), Palette.Grass);
        p.Ellipse(new Vector2(150f, 640f), new Vector2(420f, 70f), Color.FromHex("#7BD66D"));
        p.Ellipse(new Vector2(1800f, 650f), new Vector2(460f, 80f), Color.FromHex("#7BD66D"));
        p.Ellipse(new Vector2(120f, 900f), new Vector2(360f, 160f), Color.FromHex("#5DBB52"));
        p.Ellipse(new Vector2(1850f, 930f), new Vector2(380f, 170f), Color.FromHex("#5DBB52"));
    }

    private static void Racers(Picture p)
    {
        new PictureRacer(Color.FromHex("#7EC8FF"), Palette.Success, Color.FromHex("#FF8C42"), Color.FromHex("#3A2D5C")).Draw(p, new Vector2(1065f, 762f), 120f, mirrored: true);
        new PictureRacer(Color.FromHex("#C98BFF"), Palette.Secondary, Palette.TextDark, Color.FromHex("#FFE066"), PictureHat.Cap).Draw(p, new Vector2(590f, 868f), 210f);
        new PictureRacer(Color.FromHex("#FF9BB3"), Color.FromHex("#9B5DE5"), Color.FromHex("#2EC4B6"), Color.FromHex("#5C3A21"), PictureHat.Crown).Draw(p, new Vector2(1420f, 930f), 300f, mirrored: true);
        new PictureRacer(Color.FromHex("#FFD23F"), Color.FromHex("#FF8C42"), Color.FromHex("#3A86FF"), Color.FromHex("#6B3E26")).Draw(p, new Vector2(900f, 1060f), 470f);
    }
}
