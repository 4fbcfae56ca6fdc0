using Carrera.Platform.Rendering;

namespace Carrera.Content;

/// <summary>The game's colours: a bright, toy-like world under a clear sky, and a purple-and-amber overlay.</summary>
internal static class Palette
{
    public static readonly Color Sky = Color.FromHex("#8FD3FF");
    public static readonly Color Grass = Color.FromHex("#6CCB5F");
    public static readonly Color Stone = Color.FromHex("#E8E1F5");
    public static readonly Color Pad = Color.FromHex("#CDBDF2");
    public static readonly Color StoneDark = Color.FromHex("#B9AFD6");
    public static readonly Color TrackA = Color.FromHex("#FFD166");
    public static readonly Color TrackB = Color.FromHex("#FFB347");
    public static readonly Color TrackC = Color.FromHex("#7FDBFF");
    public static readonly Color TrackD = Color.FromHex("#A0E7E5");
    public static readonly Color Rail = Color.FromHex("#FF6B8B");
    public static readonly Color Avatar = Color.FromHex("#FF8C42");

    public static readonly Color Backdrop = Color.FromHex("#140A2ACC");
    public static readonly Color Card = Color.FromHex("#2D1B58F2");
    public static readonly Color CardEdge = Color.FromHex("#5B3FA8");

    /// <summary>A field that shows a value (not a button): sunk into its card, darker than it, and a touch see-through, so it casts no shadow.</summary>
    public static readonly Color Well = Color.FromHex("#150A30F0");

    /// <summary>The thin rim round a <see cref="Well"/>, see-through as the well is.</summary>
    public static readonly Color WellEdge = Color.FromHex("#5B3FA8F0");
    public static readonly Color Primary = Color.FromHex("#FFB627");
    public static readonly Color Secondary = Color.FromHex("#3EC1F3");
    public static readonly Color Neutral = Color.FromHex("#6D5BA8");
    public static readonly Color Danger = Color.FromHex("#FF5D73");
    public static readonly Color Success = Color.FromHex("#3DDC84");
    public static readonly Color Coin = Color.FromHex("#FFD447");
    public static readonly Color TextLight = Color.White;
    public static readonly Color TextDark = Color.FromHex("#2A1650");
    public static readonly Color TextMuted = Color.FromHex("#CFC3F2");

    /// <summary>The text colour for a button of this colour: light or dark, whichever reads better on it.</summary>
    public static Color TextOn(Color button) => Contrast.BestAgainst(button, TextLight, TextDark);
}
