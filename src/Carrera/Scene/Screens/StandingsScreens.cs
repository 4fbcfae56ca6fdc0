using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>
/// How a race stands: the player's place under the coin counter, the banner and countdown once a rival has won,
/// and the standings on the result card.
/// </summary>
internal static class StandingsScreens
{
    /// <summary>One row of the result card's standings for each slot of the starting grid.</summary>
    public const int Rows = 5;

    private const float RowHeight = 62f;
    private const float RowWidth = 900f;

    public static void Build(Overlay ui, Panels panels)
    {
        Place(ui, panels);
        WinnerBanner(ui, panels);
    }

    /// <summary>The standings table of the result card, its top edge at <paramref name="top"/> of the card.</summary>
    public static void Table(Overlay ui, SceneObject card, float top)
    {
        var table = ui.Rect(card, "Puestos", anchor: Overlay.TopCenter, offset: new Vector2(0f, top), size: new Vector2(RowWidth, Rows * RowHeight));
        var names = new Label[Rows];
        var times = new Label[Rows];
        for (int i = 0; i < Rows; i++)
        {
            var row = ui.Rect(table, "Fila" + (i + 1), anchor: Overlay.TopLeft, offset: new Vector2(0f, i * RowHeight), size: new Vector2(RowWidth, RowHeight));
            names[i] = ui.Text(row, "Nombre", "", anchor: Overlay.TopLeft, offset: Vector2.Zero, size: new Vector2(640f, RowHeight), fontSize: 40f, alignment: TextAlignment.Left);
            times[i] = ui.Text(row, "Tiempo", "", anchor: Overlay.TopRight, offset: Vector2.Zero, size: new Vector2(260f, RowHeight), fontSize: 40f, color: Palette.TextMuted, alignment: TextAlignment.Right);
        }

        ui.Canvas.PuestosNombres = names;
        ui.Canvas.PuestosTiempos = times;
    }

    private static void Place(Overlay ui, Panels panels)
    {
        var pill = ui.Card(panels.Monedas, "Puesto", anchor: Overlay.TopLeft, offset: new Vector2(60f, 180f), size: new Vector2(330f, 100f));
        ui.Canvas.PuestoText = ui.Text(pill, "PuestoText", "", anchor: Overlay.Center, offset: Vector2.Zero, size: new Vector2(300f, 90f), fontSize: 52f, color: Palette.Primary);
        pill.IsShown = false;
        ui.Canvas.Puesto = pill;
    }

    private static void WinnerBanner(Overlay ui, Panels panels)
    {
        var band = ui.Card(panels.Monedas, "PanelCuentaFinal", anchor: Overlay.TopCenter, offset: new Vector2(0f, 50f), size: new Vector2(1120f, 190f));
        ui.Canvas.AvisoGanadorText = ui.Text(band, "AvisoGanadorText", "", anchor: Overlay.TopCenter, offset: new Vector2(0f, 20f), size: new Vector2(1060f, 80f), fontSize: 60f, color: Palette.Primary);
        ui.Canvas.CuentaFinalText = ui.Text(band, "CuentaFinalText", "", anchor: Overlay.TopCenter, offset: new Vector2(0f, 108f), size: new Vector2(1060f, 60f), fontSize: 42f);
        band.IsShown = false;
        ui.Canvas.PanelCuentaFinal = band;
    }
}
