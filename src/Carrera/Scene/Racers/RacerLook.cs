namespace Carrera.Content.Racers;

/// <summary>A whole outfit: one item number per slot, as the shop and the rivals choose them.</summary>
/// <param name="Skin">Skin colour, 0 to <see cref="RacerLooks.SkinCount"/> − 1.</param>
/// <param name="Shirt">Shirt, 0 to <see cref="RacerLooks.ShirtCount"/> − 1.</param>
/// <param name="Trousers">Trousers, 0 to <see cref="RacerLooks.TrousersCount"/> − 1.</param>
/// <param name="Hat">Hat, 0 (none: the hair shows) to <see cref="RacerLooks.HatCount"/> − 1.</param>
public readonly record struct RacerLook(int Skin, int Shirt, int Trousers, int Hat)
{
    /// <summary>Item 0 of every slot: what a new figure wears.</summary>
    public static RacerLook Default => default;

    /// <summary>The item number of a slot.</summary>
    public int this[RacerSlot slot] => slot switch
    {
        RacerSlot.Skin => Skin,
        RacerSlot.Shirt => Shirt,
        RacerSlot.Trousers => Trousers,
        RacerSlot.Hat => Hat,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "Not an appearance slot."),
    };
}
