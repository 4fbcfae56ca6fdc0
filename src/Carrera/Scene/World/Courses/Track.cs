namespace Carrera.Content.Courses;

/// <summary>
/// Where every course lies: it starts under the starting grid and runs along world −z, its track wide enough
/// for the five lanes of the grid and for the whole range a sliding pole can start in (world x −23 to −14).
/// </summary>
internal static class Track
{
    /// <summary>The middle of the starting grid, where the racers' feet stand.</summary>
    public static readonly Vector3 Grid = MenuStage.GridCenter;

    /// <summary>Half the width of the running surface; the side rails stand just outside it.</summary>
    public const float HalfWidth = 5.5f;

    /// <summary>How deep a floor slab is.</summary>
    public const float SlabDepth = 1f;

    /// <summary>How long the stretch of track one obstacle template fills, along z.</summary>
    public const float StationLength = 16f;

    /// <summary>How far below the start the water (or lava) lies that ends a fall.</summary>
    public const float WaterDrop = 7f;

    /// <summary>The middle of the track across.</summary>
    public static float CenterX => Grid.X;

    /// <summary>The height of the running surface at the start: the grid's feet rest a hair above it.</summary>
    public static float Top => Grid.Y - 0.05f;

    /// <summary>The world x of the track's left and right edges.</summary>
    public static float LeftEdge => CenterX - HalfWidth;

    /// <summary>The world x of the track's right edge.</summary>
    public static float RightEdge => CenterX + HalfWidth;
}
