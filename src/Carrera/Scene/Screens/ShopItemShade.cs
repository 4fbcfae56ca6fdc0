using Carrera.Content.Racers;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// Colours an item button by what the player has of it, so the worn item and the owned ones stand out at a
/// glance: green when worn, lighter when owned. The item's picture turns while the pointer or the focus is on it.
/// </summary>
internal sealed class ShopItemShade : Component
{
    private static readonly Color Worn = Color.FromHex("#2E9E5B");
    private static readonly Color Owned = Color.FromHex("#8470C6");
    private const float PointedTurn = 90f;

    public RacerSlot Slot { get; set; }

    public int Item { get; set; }

    /// <summary>The item's picture.</summary>
    public ModelView Picture { get; set; } = null!;

    /// <summary>Where the picture looks from while nobody points at it.</summary>
    public float RestingYaw { get; set; }

    protected override void OnFrame()
    {
        var (owned, worn) = Slot switch
        {
            RacerSlot.Skin => (TiendaScript.ColorComprado, TiendaScript.UltimoColorEquipado),
            RacerSlot.Shirt => (TiendaScript.PoleraComprado, TiendaScript.UltimaPoleraEquipada),
            RacerSlot.Trousers => (TiendaScript.PantalonComprado, TiendaScript.UltimoPantalonEquipado),
            _ => (TiendaScript.SombreroComprado, TiendaScript.UltimoSombreroEquipado),
        };
        bool isOwned = owned is not null && Item < owned.Length && owned[Item];
        GetComponent<Image>()!.Color = isOwned && worn == Item ? Worn : isOwned ? Owned : Palette.Neutral;

        var button = GetComponent<Button>()!;
        bool pointed = button.IsHovered || button.HasFocus;
        Picture.TurnSpeed = pointed ? PointedTurn : 0f;
        if (!pointed)
        {
            Picture.Yaw = RestingYaw;
        }
    }
}
