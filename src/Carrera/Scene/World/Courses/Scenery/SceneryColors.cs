/*
 * Keeps the scenery colours in one place as read-only fields, each parsed from its six-digit hex
 * string once, when the class is initialised, so code that reads a field does no parsing. Nothing
 * here ties a colour to a SceneryKind; whoever builds the scenery picks the fields.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Content.Courses;

/// <summary>The colours of the land around the courses.</summary>
internal static class SceneryColors
{
    public static readonly Color Grass = Color.FromHex("#6CCB5F");
    public static readonly Color GrassLight = Color.FromHex("#8EDC74");
    /// <summary>
    /// Earth, Trunk and LeavesLight hold the same hex values as the private fields of MenuStage,
    /// but the two sets are separate: a change here leaves the menu island as it was.
    /// </summary>
    public static readonly Color Earth = Color.FromHex("#B07A52");
    public static readonly Color Trunk = Color.FromHex("#8D5B3A");
    public static readonly Color Leaves = Color.FromHex("#3FAE5E");
    public static readonly Color LeavesLight = Color.FromHex("#7ED67A");
    public static readonly Color Flower = Color.FromHex("#FF8FB1");
    public static readonly Color Snow = Color.FromHex("#F4F8FF");
    public static readonly Color Ice = Color.FromHex("#BFE7FF");
    public static readonly Color IceShade = Color.FromHex("#8CC8EE");
    public static readonly Color Pine = Color.FromHex("#2E7D5B");
    public static readonly Color Rock = Color.FromHex("#C8643C");
    public static readonly Color RockLight = Color.FromHex("#E8955E");
    public static readonly Color RockPale = Color.FromHex("#F2C08A");
    public static readonly Color Cactus = Color.FromHex("#4F9E4F");
    public static readonly Color Basalt = Color.FromHex("#3B3346");
    public static readonly Color BasaltLight = Color.FromHex("#5A4E66");
    public static readonly Color Ember = Color.FromHex("#FF7A2F");
    public static readonly Color Glow = Color.FromHex("#FFC24B");
    public static readonly Color Smoke = Color.FromHex("#8A8294");
    public static readonly Color Cloud = Color.FromHex("#FFFFFF");
}
