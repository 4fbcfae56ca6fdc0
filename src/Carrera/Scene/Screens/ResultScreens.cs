namespace Carrera.Content;

/// <summary>The race result and the shop; the shop opens from the menu or from the result.</summary>
internal static class ResultScreens
{
    public static void Build(Overlay ui, Panels panels)
    {
        Result(ui, panels);
        Shop(ui, panels);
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
        ui.Button(row, "BotonTiendaResultado", "Tienda", Overlay.TopCenter, new Vector2(20f, 0f), new Vector2(260f, 110f), Palette.Secondary, 42f)
            .OnClick(Overlay.Switch(panels.PanelTienda, null));
        ui.Button(row, "BotonVolverAlMenu", "Volver al Menú", Overlay.TopRight, Vector2.Zero, new Vector2(380f, 110f), Palette.Neutral, 42f)
            .OnClick(canvas.GMVolverAlMenu);
        canvas.PanelGanador = panels.PanelGanador;
    }

    private static void Shop(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var card = ui.Card(panels.PanelTienda, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1640f, 940f));
        ui.Text(card, "Titulo", "Tienda", Overlay.TopLeft, new Vector2(70f, 48f), new Vector2(700f, 100f), 84f, Palette.Primary, Carrera.Platform.Ui.TextAlignment.Left);

        var pill = ui.Card(card, "SaldoTienda", Overlay.TopRight, new Vector2(-230f, 50f), new Vector2(330f, 100f), Palette.CardEdge);
        ui.Plate(pill, "Moneda", new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(60f, 60f), Palette.Coin, 1f);
        canvas.MonedasTiendaText = ui.Text(pill, "MonedasTiendaText", "", Overlay.TopLeft, new Vector2(100f, 0f), new Vector2(210f, 100f), 50f, Palette.TextLight, Carrera.Platform.Ui.TextAlignment.Left);

        ui.Button(card, "BotonCerrarTienda", "X", Overlay.TopRight, new Vector2(-60f, 50f), new Vector2(100f, 100f), Palette.Danger, 52f)
            .OnClick(canvas.CerrarTienda);
        ui.Plate(card, "Catalogo", Overlay.TopCenter, new Vector2(0f, 190f), new Vector2(1520f, 690f), Palette.CardEdge.WithAlpha(0.35f), 0.08f);
        canvas.PanelTienda = panels.PanelTienda;
    }
}
