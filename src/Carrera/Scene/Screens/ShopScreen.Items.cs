using Carrera.Content.Racers;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>The item buttons: a grid per catalogue, each button a picture of its item over the shop's label.</summary>
internal static partial class ShopScreen
{
    private const float Gap = 18f;

    /// <summary>Item pictures look from a little to the item's left, so it shows its depth.</summary>
    private const float RestingYaw = -28f;

    /// <summary>One catalogue as the shop shows it: its items, the grid they fill, and where its pictures look.</summary>
    private sealed record Catalog(RacerSlot Slot, int Columns, int TallColumns, float FontSize, float TallFontSize, Vector3 Focus, float Distance)
    {
        public static readonly Catalog Skins = new(RacerSlot.Skin, Columns: 3, TallColumns: 3, FontSize: 34f, TallFontSize: 54f, Focus: new(0f, 1.02f, 0f), Distance: 2.7f);
        public static readonly Catalog Shirts = new(RacerSlot.Shirt, Columns: 3, TallColumns: 3, FontSize: 34f, TallFontSize: 54f, Focus: new(0f, 0.74f, 0f), Distance: 2.1f);
        public static readonly Catalog Trousers = new(RacerSlot.Trousers, Columns: 3, TallColumns: 3, FontSize: 34f, TallFontSize: 54f, Focus: new(0f, 0.27f, 0f), Distance: 2.3f);
        public static readonly Catalog Hats = new(RacerSlot.Hat, Columns: 6, TallColumns: 5, FontSize: 23f, TallFontSize: 40f, Focus: new(0f, 1.4f, 0f), Distance: 2.3f)
        {
            Pitch = 24f,
            PictureShare = 0.44f,
        };

        /// <summary>Degrees the pictures look down on the item (hats from higher up, or a halo is a line).</summary>
        public float Pitch { get; init; } = 12f;

        /// <summary>The part of a cell's height the picture takes; the label has the rest.</summary>
        public float PictureShare { get; init; } = 0.56f;

        public float PictureHeight(float cellHeight) => MathF.Round(cellHeight * PictureShare);
    }

    /// <summary>The buttons of a catalogue, bound to its buy/equip operation with the item's number.</summary>
    /// <returns>The label of each item, in item order, for the shop to write.</returns>
    private static Label[] Items(Overlay ui, SceneObject section, Action<int> comprar, Catalog catalog)
    {
        var items = RacerLooks.Items(catalog.Slot);
        var labels = new Label[items.Length];
        var wide = Grid(new Vector2(1180f, 700f), catalog.Columns, items.Length);
        var tall = Grid(new Vector2(1780f, 950f), catalog.TallColumns, items.Length);
        for (int i = 0; i < items.Length; i++)
        {
            int numero = i;
            var (at, size) = wide(i);
            var (tallAt, tallSize) = tall(i);
            var cell = ui.Rect(section, $"Articulo{catalog.Slot}{i}", UiPlacement.At(Overlay.TopLeft, offset: at, size: size));
            Tall(cell, UiPlacement.At(Overlay.TopLeft, offset: tallAt, size: tallSize));
            var face = cell.AddComponent<Image>();
            face.Color = Palette.Neutral;
            face.Roundness = 0.16f;

            // No click sound here: the shop plays its own purchase or error sound, and an equip plays none.
            cell.AddComponent<Button>().OnClick(() => comprar(numero));

            var picture = ui.Plate(cell, "Imagen", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 10f), size: new(size.X - 20f, catalog.PictureHeight(size.Y))),
                color: Palette.CardEdge.WithAlpha(0.55f), roundness: 0.14f).Owner;
            Tall(picture, UiPlacement.At(Overlay.TopCenter, offset: new(0f, 10f), size: new(tallSize.X - 20f, catalog.PictureHeight(tallSize.Y))));
            var view = ui.Fill(picture, "Vista").AddComponent<ModelView>();
            view.Target = RacerFigure.BuildMannequin(ui.Scene, $"Maniqui{catalog.Slot}{i}", slot: catalog.Slot, item: items[i]);
            view.Focus = catalog.Focus;
            view.Distance = catalog.Distance;
            view.FieldOfView = 24f;
            view.Pitch = catalog.Pitch;
            view.Yaw = RestingYaw;
            var shade = cell.AddComponent<ShopItemShade>();
            shade.Slot = catalog.Slot;
            shade.Item = numero;
            shade.Picture = view;
            shade.RestingYaw = RestingYaw;

            float labelHeight = size.Y - catalog.PictureHeight(size.Y) - 20f;
            labels[i] = ui.Text(cell, "Texto", UiPlacement.At(Overlay.BottomLeft with { X = 0.5f }, offset: new(0f, -6f), size: new(size.X - 16f, labelHeight)),
                text: "", fontSize: catalog.FontSize);
            var tallLabel = Tall(labels[i].Owner, UiPlacement.At(Overlay.BottomLeft with { X = 0.5f }, offset: new(0f, -6f), size: new(tallSize.X - 16f, tallSize.Y - catalog.PictureHeight(tallSize.Y) - 20f)));
            tallLabel.TallFontSize = catalog.TallFontSize;
        }

        return labels;
    }

    /// <summary>Where cell i of a grid of this many columns lies in an area of this size, rows as tall as they can be.</summary>
    private static Func<int, (Vector2 At, Vector2 Size)> Grid(Vector2 area, int columns, int count)
    {
        int rows = (count + columns - 1) / columns;
        var cell = new Vector2((area.X - (Gap * (columns - 1))) / columns, (area.Y - (Gap * (rows - 1))) / rows);
        return i => (new Vector2((i % columns) * (cell.X + Gap), (i / columns) * (cell.Y + Gap)), cell);
    }
}
