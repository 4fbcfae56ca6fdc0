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
        var tienda = ui.Scene.FindComponent<TiendaScript>(includeInactive: true)
            ?? throw new InvalidOperationException("The shop screen needs the scene's TiendaScript.");
        var jugador = ui.Scene.FindComponent<PlayerSkins>(includeInactive: true)
            ?? throw new InvalidOperationException("The shop screen needs the player's PlayerSkins.");

        var card = ui.Card(panels.PanelTienda, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1840f, 1010f)));
        Tall(card, UiPlacement.At(Overlay.Center, size: new(1880f, 1700f)));
        Tall(card.FindChild("Fondo")!, UiPlacement.At(Overlay.Center, size: new(1868f, 1688f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopLeft, offset: new(60f, 34f), size: new(600f, 100f)),
            text: "Tienda", fontSize: 84f, color: Palette.Primary, alignment: TextAlignment.Left);

        var pill = ui.Card(card, "SaldoTienda", UiPlacement.At(Overlay.TopRight, offset: new(-180f, 40f), size: new(330f, 100f)),
            color: Palette.CardEdge);
        ui.Plate(pill, "Moneda", UiPlacement.At(new Vector2(0f, 0.5f), offset: new(24f, 0f), size: new(60f, 60f)), color: Palette.Coin, roundness: 1f);
        canvas.MonedasTiendaText = ui.Text(pill, "MonedasTiendaText", UiPlacement.At(Overlay.TopLeft, offset: new(100f, 0f), size: new(210f, 100f)),
            text: "", fontSize: 50f, color: Palette.TextLight, alignment: TextAlignment.Left);
        Notices(ui, card, tienda);
        ui.Button(card, "BotonCerrarTienda", UiPlacement.At(Overlay.TopRight, offset: new(-50f, 40f), size: new(100f, 100f)),
            text: "X", color: Palette.Danger, fontSize: 52f)
            .OnClick(canvas.CerrarTienda);

        Preview(ui, card, jugador.Owner);
        var sections = new SceneObject[Tabs.Length];
        for (int i = 0; i < sections.Length; i++)
        {
            sections[i] = ui.Rect(card, "Seccion" + Tabs[i].Title, UiPlacement.At(Overlay.TopLeft, offset: new(610f, 270f), size: new(1180f, 700f)));
            Tall(sections[i], UiPlacement.At(Overlay.TopLeft, offset: new(50f, 720f), size: new(1780f, 950f)));
            sections[i].IsShown = i == 0;
        }

        BuildTabs(ui, card, sections);
        tienda.ComprarColorText = Items(ui, sections[0], comprar: tienda.ComprarColor, catalog: Catalog.Skins);
        tienda.ComprarPolerasText = Items(ui, sections[1], comprar: tienda.ComprarPolera, catalog: Catalog.Shirts);
        tienda.ComprarPantalonesText = Items(ui, sections[2], comprar: tienda.ComprarPantalon, catalog: Catalog.Trousers);
        tienda.ComprarSombreroText = Items(ui, sections[3], comprar: tienda.ComprarSombrero, catalog: Catalog.Hats);
        canvas.PanelTienda = panels.PanelTienda;
    }

    /// <summary>Between the title and the balance, the shop's word on the last press (how many coins an item still needs).</summary>
    private static void Notices(Overlay ui, SceneObject card, TiendaScript tienda) =>
        tienda.AvisoTienda = ui.Text(card, "AvisoTienda", UiPlacement.At(Overlay.TopLeft, offset: new(420f, 40f), size: new(880f, 100f)),
            text: "", fontSize: 40f, color: Palette.Coin);

    /// <summary>Under the racer: each purchase raises the rest of its tab's prices, by the shop's own rises.</summary>
    private static void PriceRise(Overlay ui, SceneObject frame)
    {
        string rise = string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Cada compra sube {TiendaScript.SubidaPrenda} monedas el precio del resto de su sección ({TiendaScript.SubidaSombrero} en sombreros).");
        var label = ui.Text(frame, "SubidaDePrecios", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -8f), size: new(500f, 100f)),
            text: rise, fontSize: 26f, color: Palette.TextMuted);

        // A narrow window lays the frame out wide and low: under the racer the line ran over its legs, beside it it fits.
        Tall(label.Owner, UiPlacement.At(new Vector2(1f, 0.5f), offset: new(-40f, 0f), size: new(560f, 240f))).TallFontSize = 36f;
    }

    /// <summary>The player's own racer, seen on its own and circling slowly, in whatever it wears now.</summary>
    private static void Preview(Overlay ui, SceneObject card, SceneObject player)
    {
        var frame = ui.Plate(card, "VistaCorredor", UiPlacement.At(Overlay.TopLeft, offset: new(50f, 160f), size: new(530f, 810f)),
            color: Palette.CardEdge.WithAlpha(0.45f), roundness: 0.1f).Owner;
        Tall(frame, UiPlacement.At(Overlay.TopLeft, offset: new(50f, 150f), size: new(1780f, 420f)));
        var view = ui.Fill(frame, "Corredor").AddComponent<ModelView>();
        view.Target = player;
        // Aimed a little low, so the racer stands above the line on prices at the frame's foot.
        view.Focus = new Vector3(0f, 0.84f, 0f);
        view.Distance = 5.2f;
        view.FieldOfView = 28f;
        view.Pitch = 8f;
        view.TurnSpeed = 24f;
        PriceRise(ui, frame);
    }

    /// <summary>One tab per catalogue; the one pressed shows its section and lights up.</summary>
    private static void BuildTabs(Overlay ui, SceneObject card, SceneObject[] sections)
    {
        var row = ui.Rect(card, "Pestanas", UiPlacement.At(Overlay.TopLeft, offset: new(610f, 160f), size: new(1180f, 90f)));
        Tall(row, UiPlacement.At(Overlay.TopLeft, offset: new(50f, 595f), size: new(1780f, 100f)));
        var tabs = new Button[Tabs.Length];
        for (int i = 0; i < tabs.Length; i++)
        {
            var anchor = new Vector2(i / (tabs.Length - 1f), 0.5f);
            tabs[i] = ui.Button(row, Tabs[i].Name, UiPlacement.At(anchor, size: new(282f, 90f)),
                text: Tabs[i].Title, color: Palette.Neutral, fontSize: 40f);
            Tall(tabs[i].Owner, UiPlacement.At(anchor, size: new(432f, 100f)));
            Overlay.LabelOf(tabs[i]).Owner.AddComponent<TallPlacement>().TallFontSize = 60f;
        }

        for (int i = 0; i < tabs.Length; i++)
        {
            int chosen = i;
            tabs[i].OnClick(() =>
            {
                Choose(tabs, sections, chosen);

                // "Te faltan N monedas" spoke of an item of the tab left behind, whose prices are not the new tab's.
                TiendaScript.tiendaScript?.LimpiarAviso();
            });
        }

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
    private static TallPlacement Tall(SceneObject obj, UiPlacement placement)
    {
        var tall = obj.AddComponent<TallPlacement>();
        tall.Tall = placement;
        return tall;
    }
}
