namespace Carrera.Content.Racers;

/// <summary>
/// One item of an appearance catalogue: a shared, unchanging set of pieces. A slot that wears it
/// points at it and copies nothing.
/// </summary>
public sealed class PartLook
{
    /// <summary>Makes an item from its pieces.</summary>
    public PartLook(string name, IReadOnlyList<PartPiece> pieces)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(pieces);
        Name = name;
        Pieces = pieces;
    }

    /// <summary>The item's name, as the catalogue calls it.</summary>
    public string Name { get; }

    /// <summary>The primitives that make the item.</summary>
    public IReadOnlyList<PartPiece> Pieces { get; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
