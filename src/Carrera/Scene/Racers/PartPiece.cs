using Carrera.Platform.Rendering;

namespace Carrera.Content.Racers;

/// <summary>
/// One primitive of an appearance item, placed in the frame of the bone it follows. The catalogue is written
/// as pieces and merged into one shared mesh per item.
/// </summary>
/// <param name="Bone">The bone that carries the piece (for a hat, always the head).</param>
/// <param name="Shape">The solid drawn.</param>
/// <param name="Color">Its colour.</param>
/// <param name="Position">Centre of the solid in the bone's frame.</param>
/// <param name="Size">Size of the solid along its own axes.</param>
public sealed record PartPiece(RacerBone Bone, Shape Shape, Color Color, Vector3 Position, Vector3 Size)
{
    /// <summary>Turn of the solid in degrees (Euler, as <see cref="Carrera.Platform.Scenes.Angles"/>).</summary>
    public Vector3 Euler { get; init; }

    /// <summary>Whether the piece circles about the head's vertical axis (a propeller, a halo).</summary>
    public HatSpin Spin { get; init; }
}
