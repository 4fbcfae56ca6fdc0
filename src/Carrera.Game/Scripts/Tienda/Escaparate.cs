using Carrera.Platform.Ui;

namespace Carrera.Scripts;

/// <summary>One catalogue as a purchase sees it: what is owned, the buttons' labels and texts, the price rise, and how the racer puts an item on.</summary>
internal readonly record struct Escaparate
{
    /// <summary>The owned flags, one per item; null until the shop file is loaded.</summary>
    public required bool[]? Comprados { get; init; }

    /// <summary>The item buttons' labels, in item order.</summary>
    public required Label[] Textos { get; init; }

    /// <summary>Each item's offer, which the price completes.</summary>
    public required string[] Descripciones { get; init; }

    /// <summary>What an owned item that is not worn says.</summary>
    public required string EtiquetaComprado { get; init; }

    /// <summary>How much the catalogue's price rises after each purchase.</summary>
    public required int Subida { get; init; }

    /// <summary>Puts item n on the player's racer.</summary>
    public required Action<int> Vestir { get; init; }
}
