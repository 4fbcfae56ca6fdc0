using System.Numerics;
using Carrera.Platform.Scenes;

namespace Carrera.Benchmarks.Physics;

/// <summary>A block of the benchmarks' courses: slides 3 units either side of its place along x, moved by its placement once per frame as the game's movers are.</summary>
internal sealed class SlidingBlock : Component
{
    /// <summary>Where the block rests.</summary>
    public Vector3 Home { get; set; }

    /// <summary>Where in its swing the block starts, in radians.</summary>
    public float Phase { get; set; }

    protected internal override void OnFrame() =>
        Owner.Position = Home + new Vector3(3f * MathF.Sin(Time.Time + Phase), 0f, 0f);
}
