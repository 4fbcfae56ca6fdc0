namespace Carrera.Content.Racers;

/// <summary>How an appearance item is made: its name and its pieces, merged into one mesh by <see cref="RacerLooks"/>.</summary>
/// <param name="Name">The item's name, which its mesh takes.</param>
/// <param name="Pieces">The primitives that make it.</param>
internal sealed record ItemDesign(string Name, IReadOnlyList<PartPiece> Pieces);
