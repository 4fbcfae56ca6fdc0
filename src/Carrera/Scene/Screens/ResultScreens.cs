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
        var card = ui.Card(panels.PanelGanador, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1240f, 720f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 54f), size: new(1160f, 100f)),
            text: "¡Carrera Terminada!", fontSize: 82f, color: Palette.Primary);
        canvas.GanadorText = ui.Text(card, "GanadorText", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 190f), size: new(1160f, 80f)),
            text: "", fontSize: 56f);
        ui.Plate(card, "Moneda", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 300f), size: new(84f, 84f)), color: Palette.Coin, roundness: 1f);
        canvas.PremioPorCarreraText = ui.Text(card, "PremioPorCarreraText", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 400f), size: new(1100f, 110f)),
            text: "", fontSize: 40f, color: Palette.TextMuted);

        var row = ui.Rect(card, "Botones", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -60f), size: new(1140f, 110f)));
        ui.Button(row, "BotonSiguienteCarrera", UiPlacement.At(Overlay.TopLeft, size: new(420f, 110f)),
            text: "Siguiente Carrera", color: Palette.Primary, fontSize: 42f)
            .OnClick(canvas.GMContinuarSiguenteJuego);
        ui.Button(row, "BotonTiendaResultado", UiPlacement.At(Overlay.TopCenter, offset: new(20f, 0f), size: new(260f, 110f)),
            text: "Tienda", color: Palette.Secondary, fontSize: 42f)
            .OnClick(Overlay.Switch(panels.PanelTienda, null));
        ui.Button(row, "BotonVolverAlMenu", UiPlacement.At(Overlay.TopRight, size: new(380f, 110f)),
            text: "Volver al Menú", color: Palette.Neutral, fontSize: 42f)
            .OnClick(canvas.GMVolverAlMenu);
        canvas.PanelGanador = panels.PanelGanador;
    }
}
