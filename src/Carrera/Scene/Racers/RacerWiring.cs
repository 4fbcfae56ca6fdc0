using Carrera.Scripts;

namespace Carrera.Content.Racers;

/// <summary>Hands a figure's appearance slots and the shared item lists to the script that dresses it.</summary>
public static class RacerWiring
{
    /// <summary>The player's slots, for the shop to dress.</summary>
    public static void Wire(PlayerSkins skins, RacerBody body)
    {
        skins.Pelo = body.Hair;
        skins.Piel = body.Slot(RacerSlot.Skin);
        skins.Pieles = RacerLooks.Skins;
        skins.Polera = body.Slot(RacerSlot.Shirt);
        skins.Poleras = RacerLooks.Shirts;
        skins.Pantalon = body.Slot(RacerSlot.Trousers);
        skins.Pantalones = RacerLooks.Trousers;
        skins.Sombrero = body.Slot(RacerSlot.Hat);
        skins.Sombreros = RacerLooks.Hats;
    }

    /// <summary>A rival's slots, for its random look.</summary>
    public static void Wire(RivalScript rival, RacerBody body)
    {
        rival.Pelo = body.Hair;
        rival.Piel = body.Slot(RacerSlot.Skin);
        rival.Pieles = RacerLooks.Skins;
        rival.Polera = body.Slot(RacerSlot.Shirt);
        rival.Poleras = RacerLooks.Shirts;
        rival.Pantalon = body.Slot(RacerSlot.Trousers);
        rival.Pantalones = RacerLooks.Trousers;
        rival.Sombrero = body.Slot(RacerSlot.Hat);
        rival.Sombreros = RacerLooks.Hats;
    }
}
