using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>The race result and the shop; the shop opens from the menu or from the result.</summary>
internal static class ResultScreens
{
    public static void Build(Overlay ui, Panels panels)
    {
        Result(ui, panels);
        ShopScreen.Build(ui, panels);
    }

    private static void Result(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var card = ui.Card(panels.PanelGanador, "Tarjeta", anchor: Overlay.Center, offset: Vector2.Zero, size: new Vector2(1240f, 980f));
        ui.Text(card, "Titulo", "¡Carrera Terminada!", anchor: Overlay.TopCenter, offset: new Vector2(0f, 40f), size: new Vector2(1160f, 96f), fontSize: 80f, color: Palette.Primary);
        canvas.GanadorText = ui.Text(card, "GanadorText", "", anchor: Overlay.TopCenter, offset: new Vector2(0f, 146f), size: new Vector2(1160f, 72f), fontSize: 54f);
        ui.Plate(card, "Moneda", anchor: Overlay.TopLeft, offset: new Vector2(70f, 250f), size: new Vector2(72f, 72f), color: Palette.Coin, roundness: 1f);
        canvas.PremioPorCarreraText = ui.Text(card, "PremioPorCarreraText", "", anchor: Overlay.TopLeft, offset: new Vector2(170f, 228f), size: new Vector2(1000f, 116f), fontSize: 38f, color: Palette.TextMuted, alignment: TextAlignment.Left);
        StandingsScreens.Table(ui, card, top: 370f);

        var row = ui.Rect(card, "Botones", anchor: new Vector2(0.5f, 1f), offset: new Vector2(0f, -50f), size: new Vector2(1140f, 110f));
        ui.Button(row, "BotonSiguienteCarrera", "Siguiente Carrera", Overlay.TopLeft, Vector2.Zero, new Vector2(420f, 110f), Palette.Primary, 42f)
            .OnClick(canvas.GMContinuarSiguenteJuego);
        ui.Button(row, "BotonTiendaResultado", "Tienda", Overlay.TopCenter, new Vector2(20f, 0f), new Vector2(260f, 110f), Palette.Secondary, 42f)
            .OnClick(Overlay.Switch(panels.PanelTienda, null));
        ui.Button(row, "BotonVolverAlMenu", "Volver al Menú", Overlay.TopRight, Vector2.Zero, new Vector2(380f, 110f), Palette.Neutral, 42f)
            .OnClick(canvas.GMVolverAlMenu);
        canvas.PanelGanador = panels.PanelGanador;
    }
}
