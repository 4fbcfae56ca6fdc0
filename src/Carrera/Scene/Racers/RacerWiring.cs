using Carrera.Scripts;

namespace Carrera.Content.Racers;

/// <summary>Hands a figure's appearance slots and the shared item lists to the script that dresses it.</summary>
public static class RacerWiring
{
    /// <summary>The slots of the player's or a rival's figure, for the shop or the rival's random look to dress.</summary>
    public static void Wire(Apariencia apariencia, RacerBody body)
    {
        ArgumentNullException.ThrowIfNull(apariencia);
        ArgumentNullException.ThrowIfNull(body);
        apariencia.Pelo = body.Hair;
        apariencia.Piel = body.Slot(RacerSlot.Skin);
        apariencia.Pieles = RacerLooks.Skins;
        apariencia.Polera = body.Slot(RacerSlot.Shirt);
        apariencia.Poleras = RacerLooks.Shirts;
        apariencia.Pantalon = body.Slot(RacerSlot.Trousers);
        apariencia.Pantalones = RacerLooks.Trousers;
        apariencia.Sombrero = body.Slot(RacerSlot.Hat);
        apariencia.Sombreros = RacerLooks.Hats;
    }
}
