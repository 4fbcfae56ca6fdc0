using Carrera.Platform.Rendering;

namespace Carrera.Content.Courses;

/// <summary>
/// The colour code every course shares: what kills is red with white or yellow bands, what only moves is the
/// course's own mover colour, and the machinery that holds both is grey metal.
/// </summary>
internal static class HazardColors
{
    public static readonly Color Danger = Color.FromHex("#E8343F");
    public static readonly Color DangerDark = Color.FromHex("#A81E2C");
    public static readonly Color Stripe = Color.FromHex("#FFF4E0");
    public static readonly Color Warning = Color.FromHex("#FFD23F");
    public static readonly Color Metal = Color.FromHex("#A7B0C2");
    public static readonly Color MetalDark = Color.FromHex("#5C6477");
    public static readonly Color Spike = Color.FromHex("#E9EDF5");
    public static readonly Color Coin = Color.FromHex("#FFD447");
    public static readonly Color CoinEdge = Color.FromHex("#E0A526");
    public static readonly Color Checkpoint = Color.FromHex("#3DDC84");
    public static readonly Color Finish = Color.FromHex("#FF5D73");
}
