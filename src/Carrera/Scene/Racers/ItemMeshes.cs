using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Racers;

/// <summary>
/// Turns appearance item designs into the shared meshes racers wear, each with its coarser levels of detail, many
/// items at once on the machine's cores. The fine meshes are made at once; the coarser levels, as much work again, are
/// made on first need (<see cref="MeshData.CoarseLater"/>), by the workers of <see cref="MakeCoarseLevels"/> once the
/// start-up is over.
/// </summary>
internal static class ItemMeshes
{
    /// <summary>
    /// The on-screen sizes, in pixels across an item's widest part, up to which each coarser level of an item stands
    /// in for the finer one: a racer on the grid spans its chest in about a hundred pixels, one down the course in
    /// a few dozen. Each piece of a level gets the facets its own size then needs. The levels stand a factor √2
    /// apart: each is made for the largest size it is used at, and with a level only every doubling a racer drew up
    /// to twice the triangles its size needs.
    /// </summary>
    private static readonly float[] CoarserLevels = [160f, 113f, 80f, 57f, 40f, 28f, 20f];

    /// <summary>
    /// The items are made while the window opens, and the window's own start needs cores too: the graphics driver
    /// starts its drawing threads and compiles its first shaders, and the display server answers. Half the cores
    /// are left to it; with all of them busy making meshes, the first frame came some 20 ms later.
    /// </summary>
    private static readonly ParallelOptions Workers = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    /// <summary>The meshes of these items, in their order; <paramref name="bone"/> gives each piece its bone number.</summary>
    public static MeshData[] Compile(ItemDesign[] items, Func<PartPiece, int> bone)
    {
        var meshes = new MeshData[items.Length];
        Parallel.For(0, items.Length, Workers, i => meshes[i] = Compile(items[i], bone));
        return meshes;
    }

    /// <summary>Makes the coarser levels of these meshes that are not made yet, several at once.</summary>
    public static void MakeCoarseLevels(MeshData[] meshes) => Parallel.For(0, meshes.Length, Workers, i => _ = meshes[i].Coarse);

    private static MeshData Compile(ItemDesign item, Func<PartPiece, int> bone)
    {
        var fine = Compile(item, bone, pixelsPerUnit: null);
        fine.CoarseLater(() => CoarseLevels(item, bone, fine));
        return fine;
    }

    /// <summary>The chain of coarser levels below <paramref name="fine"/>: each level kept only where it has fewer triangles.</summary>
    private static MeshData? CoarseLevels(ItemDesign item, Func<PartPiece, int> bone, MeshData fine)
    {
        var size = fine.BoundsMax - fine.BoundsMin;
        float widest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        MeshData? first = null;
        MeshData? finer = null;
        int finerTriangles = fine.TriangleCount;
        foreach (float pixels in CoarserLevels)
        {
            var level = Compile(item, bone, pixels / widest);
            if (level.TriangleCount < finerTriangles)
            {
                level.MostPixelsAcross = pixels;
                if (finer is null)
                {
                    first = level;
                }
                else
                {
                    finer.Coarse = level;
                }

                finer = level;
                finerTriangles = level.TriangleCount;
            }
        }

        return first;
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
