using Carrera.Platform.Rendering;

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
    private static int _coarseLevelsStarted;

    /// <summary>The skin colours.</summary>
    public static MeshData[] Skins { get; } = ItemMeshes.Compile(BuildSkins(), OnBody);

    /// <summary>The shirts.</summary>
    public static MeshData[] Shirts { get; } = ItemMeshes.Compile(BuildShirts(), OnBody);

    /// <summary>The trousers.</summary>
    public static MeshData[] Trousers { get; } = ItemMeshes.Compile(BuildTrousers(), OnBody);

    /// <summary>The hair, worn on the head while no hat is.</summary>
    public static MeshData Hair { get; } = ItemMeshes.Compile([new ItemDesign("Pelo", HairPieces())], OnHead)[0];

    /// <summary>The hats; entry 0, no hat, is the hair.</summary>
    public static MeshData[] Hats { get; } = [Hair, .. ItemMeshes.Compile([.. BuildEverydayHats(), .. BuildFancyHats()], OnHead)];

    /// <summary>
    /// Starts making every item on a worker, at launch: the meshes take some fifty milliseconds of processor, which the
    /// window's opening then hides. The first use on the main thread waits for the worker if it is not done.
    /// </summary>
    public static void StartMaking() => _ = Task.Run(static () => Skins);

    /// <summary>
    /// Starts making the items' coarser levels on a worker, once the start-up's first frames are up: as much work
    /// again as the items themselves, and none of it needed by the intro. A racer drawn before they are done makes
    /// its own at once. Later calls do nothing.
    /// </summary>
    public static void StartMakingCoarseLevels()
    {
        if (Interlocked.Exchange(ref _coarseLevelsStarted, 1) == 0)
        {
            _ = Task.Run(static () =>
            {
                foreach (var slot in Enum.GetValues<RacerSlot>())
                {
                    ItemMeshes.MakeCoarseLevels(Items(slot));
                }
            });
        }
    }

    /// <summary>The items of a slot.</summary>
    public static MeshData[] Items(RacerSlot slot) => slot switch
    {
        RacerSlot.Skin => Skins,
        RacerSlot.Shirt => Shirts,
        RacerSlot.Trousers => Trousers,
        RacerSlot.Hat => Hats,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "Not an appearance slot."),
    };

    // The bone numbers are read on the workers that make the meshes, while this class is still being set up, so
    // they touch none of its fields.

    /// <summary>A body item's bone number: the piece's bone, in <see cref="RacerBone"/> order.</summary>
    private static int OnBody(PartPiece piece) => (int)piece.Bone;

    /// <summary>A headwear bone number: the head (0) or one of its spinning frames.</summary>
    private static int OnHead(PartPiece piece) => (int)piece.Spin;
}
