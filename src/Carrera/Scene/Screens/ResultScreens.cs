/*
 * Builds the result card and leaves the shop to ShopScreen. The texts for the winner and the prize
 * start empty and are stored in the canvas component, while StandingsScreens adds the table to the
 * same card. RecordScreens later adds its line to it too, so the heights on this card are shared
 * between three classes.
 */
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>The race result and the shop; the shop opens from the menu or from the result.</summary>
internal static class ResultScreens
{
    /// <summary>Where on the result card the standings' table starts, and where a new personal best is told, under the table.</summary>
    public const float StandingsTop = 370f;
    /// <summary>
    /// The record line is 56 high and ends at 756; the buttons start at 980 - 50 - 110 = 820.
    /// </summary>
    public const float RecordLineTop = 700f;

    public static void Build(Overlay ui, Panels panels)
    {
        Result(ui, panels);
        ShopScreen.Build(ui, panels);
    }

    private static void Result(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        // RecordScreens finds this card by the name "Tarjeta" under PanelGanador and throws if it
        // is missing, so the name must change in both places.
        var card = ui.Card(panels.PanelGanador, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1240f, 980f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 40f), size: new(1160f, 96f)),
            text: "¡Carrera Terminada!", fontSize: 80f, color: Palette.Primary);
        canvas.GanadorText = ui.Text(card, "GanadorText", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 146f), size: new(1160f, 72f)),
            text: "", fontSize: 54f);
        ui.Plate(card, "Moneda", UiPlacement.At(Overlay.TopLeft, offset: new(70f, 250f), size: new(72f, 72f)), color: Palette.Coin, roundness: 1f);
        canvas.PremioPorCarreraText = ui.Text(card, "PremioPorCarreraText", UiPlacement.At(Overlay.TopLeft, offset: new(170f, 228f), size: new(1000f, 116f)),
            text: "", fontSize: 38f, color: Palette.TextMuted, alignment: TextAlignment.Left);
        StandingsScreens.Table(ui, card, top: StandingsTop);

        var row = ui.Rect(card, "Botones", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -50f), size: new(1140f, 110f)));
        ui.Button(row, "BotonSiguienteCarrera", UiPlacement.At(Overlay.TopLeft, size: new(420f, 110f)),
            text: "Siguiente Carrera", color: Palette.Primary, fontSize: 42f)
            .OnClick(canvas.GMContinuarSiguenteJuego);
        // The side buttons have different widths, leaving 420 to 760 free. The offset of 20
        // centres this button there, with 40 on each side.
        ui.Button(row, "BotonTiendaResultado", UiPlacement.At(Overlay.TopCenter, offset: new(20f, 0f), size: new(260f, 110f)),
            text: "Tienda", color: Palette.Secondary, fontSize: 42f)
            .OnClick(Overlay.Switch(panels.PanelTienda, null));
        ui.Button(row, "BotonVolverAlMenu", UiPlacement.At(Overlay.TopRight, size: new(380f, 110f)),
            text: "Volver al Menú", color: Palette.Neutral, fontSize: 42f)
            .OnClick(canvas.GMVolverAlMenu);
        canvas.PanelGanador = panels.PanelGanador;
    }
}
