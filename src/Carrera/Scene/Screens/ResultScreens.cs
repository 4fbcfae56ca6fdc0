/*
 * Lays out the card shown when a race ends and has the shop built after it. The winner and prize
 * texts start empty and are stored on the canvas component to be written once a result exists. The
 * buttons go on to the next race, open the shop over this card, or return to the menu.
 */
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
        var card = ui.Card(panels.PanelGanador, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1240f, 720f));
        ui.Text(card, "Titulo", "¡Carrera Terminada!", Overlay.TopCenter, new Vector2(0f, 54f), new Vector2(1160f, 100f), 82f, Palette.Primary);
        canvas.GanadorText = ui.Text(card, "GanadorText", "", Overlay.TopCenter, new Vector2(0f, 190f), new Vector2(1160f, 80f), 56f);
        ui.Plate(card, "Moneda", Overlay.TopCenter, new Vector2(0f, 300f), new Vector2(84f, 84f), Palette.Coin, 1f);
        canvas.PremioPorCarreraText = ui.Text(card, "PremioPorCarreraText", "", Overlay.TopCenter, new Vector2(0f, 400f), new Vector2(1100f, 110f), 40f, Palette.TextMuted);

        var row = ui.Rect(card, "Botones", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(1140f, 110f));
        ui.Button(row, "BotonSiguienteCarrera", "Siguiente Carrera", Overlay.TopLeft, Vector2.Zero, new Vector2(420f, 110f), Palette.Primary, 42f)
            .OnClick(canvas.GMContinuarSiguenteJuego);
        // The neighbours are 420 and 380 wide in a row of 1140, so the free space runs from 420 to
        // 760 and its middle is 590, not 570. The offset of 20 centres the button there, leaving
        // 40 on each side.
        ui.Button(row, "BotonTiendaResultado", "Tienda", Overlay.TopCenter, new Vector2(20f, 0f), new Vector2(260f, 110f), Palette.Secondary, 42f)
            .OnClick(Overlay.Switch(panels.PanelTienda, null));
        ui.Button(row, "BotonVolverAlMenu", "Volver al Menú", Overlay.TopRight, Vector2.Zero, new Vector2(380f, 110f), Palette.Neutral, 42f)
            .OnClick(canvas.GMVolverAlMenu);
        canvas.PanelGanador = panels.PanelGanador;
    }
}
