namespace Carrera.Content.Racers;

/// <summary>The four appearance slots every racer wears.</summary>
public enum RacerSlot
{
    /// <summary>Skin colour: head, ears, forearms and hands.</summary>
    Skin,

    /// <summary>Shirt: chest and sleeves.</summary>
    Shirt,

    /// <summary>Trousers: hips, legs and shoes.</summary>
    Trousers,

    /// <summary>Hat; item 0 is no hat, which shows the hair.</summary>
    Hat,
}
