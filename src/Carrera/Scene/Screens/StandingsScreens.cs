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
    private const float RowWidth = 940f;

    /// <summary>Wide enough for "fuera de tiempo" on one line.</summary>
    private const float TimeWidth = 340f;

    public static void Build(Overlay ui, Panels panels)
    {
        Place(ui, panels);
        WinnerBanner(ui, panels);
    }

    /// <summary>The standings table of the result card, its top edge at <paramref name="top"/> of the card.</summary>
    public static void Table(Overlay ui, SceneObject card, float top)
    {
        var table = ui.Rect(card, "Puestos", UiPlacement.At(Overlay.TopCenter, offset: new(0f, top), size: new(RowWidth, Rows * RowHeight)));
        var names = new Label[Rows];
        var times = new Label[Rows];
        for (int i = 0; i < Rows; i++)
        {
            var row = ui.Rect(table, "Fila" + (i + 1), UiPlacement.At(Overlay.TopLeft, offset: new(0f, i * RowHeight), size: new(RowWidth, RowHeight)));
            names[i] = ui.Text(row, "Nombre", UiPlacement.At(Overlay.TopLeft, size: new(RowWidth - TimeWidth, RowHeight)),
                text: "", fontSize: 40f, alignment: TextAlignment.Left);
            times[i] = ui.Text(row, "Tiempo", UiPlacement.At(Overlay.TopRight, size: new(TimeWidth, RowHeight)),
                text: "", fontSize: 40f, color: Palette.TextMuted, alignment: TextAlignment.Right);
        }

        ui.Canvas.PuestosNombres = names;
        ui.Canvas.PuestosTiempos = times;
    }

    private static void Place(Overlay ui, Panels panels)
    {
        var pill = ui.Card(panels.Monedas, "Puesto", UiPlacement.At(Overlay.TopLeft, offset: new(60f, 180f), size: new(330f, 100f)));
        ui.Canvas.PuestoText = ui.Text(pill, "PuestoText", UiPlacement.At(Overlay.Center, size: new(300f, 90f)),
            text: "", fontSize: 52f, color: Palette.Primary);
        pill.IsShown = false;
        ui.Canvas.Puesto = pill;
    }

    private static void WinnerBanner(Overlay ui, Panels panels)
    {
        var band = ui.Card(panels.Monedas, "PanelCuentaFinal", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 50f), size: new(1120f, 190f)));
        ui.Canvas.AvisoGanadorText = ui.Text(band, "AvisoGanadorText", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 20f), size: new(1060f, 80f)),
            text: "", fontSize: 56f, color: Palette.Primary);
        ui.Canvas.CuentaFinalText = ui.Text(band, "CuentaFinalText", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 108f), size: new(1060f, 60f)),
            text: "", fontSize: 42f);
        band.IsShown = false;
        ui.Canvas.PanelCuentaFinal = band;
    }
}
