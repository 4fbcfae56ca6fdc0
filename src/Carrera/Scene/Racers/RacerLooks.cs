using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Racers;

/// <summary>
/// The appearance items every racer can wear — 6 skin colours, 6 shirts, 6 trousers and 17 hats — each one
/// shared mesh that follows the bones of a figure built by <see cref="RacerFigure.Build"/>.
/// </summary>
/// <remarks>
/// Item numbers are list indices, as the shop counts them, and the colours follow the shop's offers (skin 0
/// yellow, shirt 0 orange, trousers 0 blue, …). The body items' bone <c>i</c> is <see cref="RacerBone"/> <c>i</c>;
/// a hat's bones are the head and its two spinning frames (<see cref="HatSpin"/>). Hat 0 stands for no hat:
/// its entry is the hair, so a picture of item 0 shows the bare head the racer then wears.
/// </remarks>
public static partial class RacerLooks
{
    /// <summary>
    /// The on-screen sizes, in pixels across an item's widest part, up to which each coarser level of an item stands
    /// in for the finer one: a racer on the grid spans its chest in about a hundred pixels, one down the course in
    /// a few dozen. Each piece of a level gets the facets its own size then needs.
    /// </summary>
    private static readonly float[] CoarserLevels = [160f, 80f, 40f, 20f];

    /// <summary>The skin colours.</summary>
    public static MeshData[] Skins { get; } = Compile(BuildSkins(), OnBody);

    /// <summary>The shirts.</summary>
    public static MeshData[] Shirts { get; } = Compile(BuildShirts(), OnBody);

    /// <summary>The trousers.</summary>
    public static MeshData[] Trousers { get; } = Compile(BuildTrousers(), OnBody);

    /// <summary>The hair, worn on the head while no hat is.</summary>
    public static MeshData Hair { get; } = Compile([new ItemDesign("Pelo", HairPieces())], OnHead)[0];

    /// <summary>The hats; entry 0, no hat, is the hair.</summary>
    public static MeshData[] Hats { get; } = [Hair, .. Compile([.. BuildEverydayHats(), .. BuildFancyHats()], OnHead)];

    /// <summary>
    /// Starts making every item on a worker, at launch: the meshes take over a tenth of a second, which the window's
    /// opening then hides. The first use on the main thread waits for the worker if it is not done.
    /// </summary>
    public static void StartMaking() => _ = Task.Run(static () => Skins);

    /// <summary>The items of a slot.</summary>
    public static MeshData[] Items(RacerSlot slot) => slot switch
    {
        RacerSlot.Skin => Skins,
        RacerSlot.Shirt => Shirts,
        RacerSlot.Trousers => Trousers,
        RacerSlot.Hat => Hats,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "Not an appearance slot."),
    };

    /// <summary>A body item's bone number: the piece's bone, in <see cref="RacerBone"/> order.</summary>
    private static int OnBody(PartPiece piece) => (int)piece.Bone;

    /// <summary>A headwear bone number: the head (0) or one of its spinning frames.</summary>
    private static int OnHead(PartPiece piece) => (int)piece.Spin;

    private static MeshData[] Compile(ItemDesign[] items, Func<PartPiece, int> bone) => [.. items.Select(item => Compile(item, bone))];

    private static MeshData Compile(ItemDesign item, Func<PartPiece, int> bone)
    {
        var fine = Compile(item, bone, pixelsPerUnit: null);
        var size = fine.BoundsMax - fine.BoundsMin;
        float widest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        var finer = fine;
        foreach (float pixels in CoarserLevels)
        {
            var level = Compile(item, bone, pixels / widest);
            if (level.TriangleCount < finer.TriangleCount)
            {
                level.MostPixelsAcross = pixels;
                finer.Coarse = level;
                finer = level;
            }
        }

        return fine;
    }

    private static MeshData Compile(ItemDesign item, Func<PartPiece, int> bone, float? pixelsPerUnit)
    {
        var builder = new MeshBuilder { PixelsPerUnit = pixelsPerUnit };
        foreach (var piece in item.Pieces)
        {
            builder.Bone = bone(piece);
            builder.Color = piece.Color;
            builder.AddShape(piece.Shape, piece.Position, piece.Size, Angles.FromEuler(piece.Euler));
        }

        return builder.Build(pixelsPerUnit is { } scale ? $"{item.Name} (up to {scale:0} px a unit)" : item.Name);
    }
}
