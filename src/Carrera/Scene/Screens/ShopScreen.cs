/*
 * Assembles the shop card: balance, close button, racer preview, tabs and one section of item
 * buttons per catalogue. Build first finds the shop logic and the player's skins in the scene,
 * then creates the sections, lets BuildTabs tie each to its tab, and fills them through Items,
 * whose labels go back to TiendaScript for it to write. Most large elements get a second placement
 * through Tall, so a change to the wide layout usually needs a matching change in the tall one.
 */
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// The shop: a tab per catalogue, a button per item showing the item itself with the shop's label, the coin
/// balance, and the player's racer turning slowly in what it wears. In a narrow window the racer goes on top
/// and the items below it.
/// </summary>
internal static partial class ShopScreen
{
    /// <summary>
    /// The position in this list links a tab to its section and, in Build, to its catalogue: entry
    /// 2 is trousers in all three. Reordering entries means reordering the Items calls too.
    /// </summary>
    private static readonly (string Name, string Title)[] Tabs =
    [
        ("PestanaPiel", "Piel"),
        ("PestanaPoleras", "Poleras"),
        ("PestanaPantalones", "Pantalones"),
        ("PestanaSombreros", "Sombreros"),
    ];

    public static void Build(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        // Inactive objects are searched as well, so a hidden shop or player is still found. Either
        // one missing stops the build with an exception before anything is added to the panel.
        var tienda = ui.Scene.FindComponent<TiendaScript>(includeInactive: true)
            ?? throw new InvalidOperationException("The shop screen needs the scene's TiendaScript.");
        var jugador = ui.Scene.FindComponent<PlayerSkins>(includeInactive: true)
            ?? throw new InvalidOperationException("The shop screen needs the player's PlayerSkins.");

        var card = ui.Card(panels.PanelTienda, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1840f, 1010f));
        Tall(card, Overlay.Center, Vector2.Zero, new Vector2(1880f, 1700f));
        // The card's background is a child with its own size, so it needs its own tall placement:
        // 1868 by 1688 leaves a margin of 6 on each side of the 1880 by 1700 card.
        Tall(card.FindChild("Fondo")!, Overlay.Center, Vector2.Zero, new Vector2(1868f, 1688f));
        ui.Text(card, "Titulo", "Tienda", Overlay.TopLeft, new Vector2(60f, 34f), new Vector2(600f, 100f), 84f, Palette.Primary, TextAlignment.Left);

        var pill = ui.Card(card, "SaldoTienda", Overlay.TopRight, new Vector2(-180f, 40f), new Vector2(330f, 100f), Palette.CardEdge);
        ui.Plate(pill, "Moneda", new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(60f, 60f), Palette.Coin, 1f);
        canvas.MonedasTiendaText = ui.Text(pill, "MonedasTiendaText", "", Overlay.TopLeft, new Vector2(100f, 0f), new Vector2(210f, 100f), 50f, Palette.TextLight, TextAlignment.Left);
        ui.Button(card, "BotonCerrarTienda", "X", Overlay.TopRight, new Vector2(-50f, 40f), new Vector2(100f, 100f), Palette.Danger, 52f)
            .OnClick(canvas.CerrarTienda);

        Preview(ui, card, jugador.Owner);
        var sections = new SceneObject[Tabs.Length];
        for (int i = 0; i < sections.Length; i++)
        {
            // Both sizes must equal the areas Items passes to Grid, 1180 by 700 and 1780 by 950,
            // or the cells would not fill the section or would run past it.
            sections[i] = ui.Rect(card, "Seccion" + Tabs[i].Title, Overlay.TopLeft, new Vector2(610f, 270f), new Vector2(1180f, 700f));
            Tall(sections[i], Overlay.TopLeft, new Vector2(50f, 720f), new Vector2(1780f, 950f));
            sections[i].IsShown = i == 0;
        }

        BuildTabs(ui, card, sections);
        tienda.ComprarColorText = Items(ui, sections[0], tienda.ComprarColor, Catalog.Skins);
        tienda.ComprarPolerasText = Items(ui, sections[1], tienda.ComprarPolera, Catalog.Shirts);
        tienda.ComprarPantalonesText = Items(ui, sections[2], tienda.ComprarPantalon, Catalog.Trousers);
        tienda.ComprarSombreroText = Items(ui, sections[3], tienda.ComprarSombrero, Catalog.Hats);
        canvas.PanelTienda = panels.PanelTienda;
    }

    /// <summary>The player's own racer, seen on its own and circling slowly, in whatever it wears now.</summary>
    private static void Preview(Overlay ui, SceneObject card, SceneObject player)
    {
        var frame = ui.Plate(card, "VistaCorredor", Overlay.TopLeft, new Vector2(50f, 160f), new Vector2(530f, 810f), Palette.CardEdge.WithAlpha(0.45f), 0.1f).Owner;
        // The tall layout stacks from the top: the racer from 150 to 570, the tabs from 595 to
        // 695, and the items from 720 to 1670.
        Tall(frame, Overlay.TopLeft, new Vector2(50f, 150f), new Vector2(1780f, 420f));
        var view = ui.Fill(frame, "Corredor").AddComponent<ModelView>();
        view.Target = player;
        view.Focus = new Vector3(0f, 0.98f, 0f);
        view.Distance = 5.2f;
        view.FieldOfView = 28f;
        view.Pitch = 8f;
        view.TurnSpeed = 24f;
    }

    /// <summary>One tab per catalogue; the one pressed shows its section and lights up.</summary>
    private static void BuildTabs(Overlay ui, SceneObject card, SceneObject[] sections)
    {
        var row = ui.Rect(card, "Pestanas", Overlay.TopLeft, new Vector2(610f, 160f), new Vector2(1180f, 90f));
        Tall(row, Overlay.TopLeft, new Vector2(50f, 595f), new Vector2(1780f, 100f));
        var tabs = new Button[Tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            // Spreads the tabs from the left edge to the right: with four, the anchors are 0, 1/3,
            // 2/3 and 1. The float divisor avoids integer division, and the formula needs at least
            // two tabs.
            var anchor = new Vector2(i / (tabs.Length - 1f), 0.5f);
            tabs[i] = ui.Button(row, Tabs[i].Name, Tabs[i].Title, anchor, Vector2.Zero, new Vector2(282f, 90f), Palette.Neutral, 40f);
            Tall(tabs[i].Owner, anchor, Vector2.Zero, new Vector2(432f, 100f));
            // Sets only a font size, since the label's placement is not given a tall version here.
            Overlay.LabelOf(tabs[i]).Owner.AddComponent<TallPlacement>().TallFontSize = 60f;
        }

        for (int i = 0; i < tabs.Length; i++)
        {
            // Each handler needs its own copy. Capturing i itself would leave all handlers with
            // its final value, 4, which matches no section, so a click would hide them all.
            int chosen = i;
            tabs[i].OnClick(() => Choose(tabs, sections, chosen));
        }

        // Runs after both loops because Choose touches every tab, so the array must be full. It
        // gives the first tab its lit colours from the start.
        Choose(tabs, sections, 0);
    }

    /// <summary>
    /// Sets every tab and section on each call instead of tracking the previous choice, so exactly
    /// one is shown for any valid index. Both arrays must have the same length and order.
    /// </summary>
    private static void Choose(Button[] tabs, SceneObject[] sections, int chosen)
    {
        for (int i = 0; i < tabs.Length; i++)
        {
            sections[i].IsShown = i == chosen;
            tabs[i].GetComponent<Image>()!.Color = i == chosen ? Palette.Primary : Palette.Neutral;
            Overlay.LabelOf(tabs[i]).Color = i == chosen ? Palette.TextDark : Palette.TextLight;
        }
    }

    /// <summary>Gives an element a second placement for narrow windows.</summary>
    private static TallPlacement Tall(SceneObject obj, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        // Adds a new component on each call, so call it once per object; the result is returned
        // for callers that also set a tall font size.
        var tall = obj.AddComponent<TallPlacement>();
        tall.Tall = new UiPlacement(anchor, anchor, offset, size);
        return tall;
    }
}
