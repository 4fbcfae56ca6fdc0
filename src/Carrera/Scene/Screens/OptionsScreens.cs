namespace Carrera.Content;

/// <summary>The options, the delete-progress confirmation and the rewarded-ad notice.</summary>
internal static class OptionsScreens
{
    public static void Build(Overlay ui, Panels panels)
    {
        Options(ui, panels);
        ConfirmDelete(ui, panels);
        Reward(ui, panels);
    }

    private static void Options(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var card = ui.Card(panels.PanelOpciones, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(900f, 760f));
        ui.Text(card, "Titulo", "Opciones", Overlay.TopCenter, new Vector2(0f, 50f), new Vector2(820f, 100f), 80f, Palette.Primary);
        var sonido = ui.Button(card, "BotonSonidoOpciones", "Desactivar Sonido", Overlay.TopCenter, new Vector2(0f, 190f), new Vector2(600f, 100f), Palette.Secondary, 42f, "ActivarDesactivarSonidoTextOpciones");
        sonido.OnClick(canvas.GMSilenciarJuego);
        canvas.ActivarDesactivarSonidoTextOpciones = Overlay.LabelOf(sonido);
        ui.Button(card, "BotonBorrarProgreso", "Borrar Progreso", Overlay.TopCenter, new Vector2(0f, 320f), new Vector2(600f, 100f), Palette.Danger, 42f)
            .OnClick(Overlay.Switch(panels.PanelConfirmarBorrado, null));
        ui.Button(card, "BotonPrivacidad", "Política de Privacidad", Overlay.TopCenter, new Vector2(0f, 450f), new Vector2(600f, 100f), Palette.Neutral, 42f)
            .OnClick(canvas.AbrirPrivacyPolicy);
        ui.Button(card, "BotonCerrarOpciones", "Cerrar", new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(400f, 100f), Palette.Primary, 44f)
            .OnClick(Overlay.Switch(null, panels.PanelOpciones));
    }

    private static void ConfirmDelete(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.PanelConfirmarBorrado, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1000f, 520f));
        ui.Text(card, "Titulo", "¿Borrar tu progreso?", Overlay.TopCenter, new Vector2(0f, 56f), new Vector2(920f, 90f), 68f, Palette.Danger);
        ui.Text(card, "Detalle", "Perderás tus monedas, tu nombre y todo lo que compraste en la tienda. No se puede deshacer.", Overlay.TopCenter, new Vector2(0f, 170f), new Vector2(860f, 130f), 38f, Palette.TextMuted);
        var row = ui.Rect(card, "Botones", new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(820f, 100f));
        ui.Button(row, "BotonConfirmarBorrado", "Borrar Todo", Overlay.TopLeft, Vector2.Zero, new Vector2(380f, 100f), Palette.Danger, 42f)
            .OnClick(ui.Canvas.GMBorrarPartida);
        ui.Button(row, "BotonCancelarBorrado", "Cancelar", Overlay.TopRight, Vector2.Zero, new Vector2(380f, 100f), Palette.Neutral, 42f)
            .OnClick(Overlay.Switch(null, panels.PanelConfirmarBorrado));
    }

    private static void Reward(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.PanelRecompensaAnuncio, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(860f, 520f));
        ui.Text(card, "Titulo", "¡Recompensa!", Overlay.TopCenter, new Vector2(0f, 54f), new Vector2(780f, 100f), 76f, Palette.Primary);
        ui.Plate(card, "Moneda", Overlay.TopCenter, new Vector2(0f, 175f), new Vector2(90f, 90f), Palette.Coin, 1f);
        ui.Text(card, "Detalle", "Has recibido 350 monedas.", Overlay.TopCenter, new Vector2(0f, 285f), new Vector2(760f, 60f), 40f, Palette.TextMuted);
        ui.Button(card, "BotonAceptarRecompensa", "Aceptar", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(380f, 100f), Palette.Primary, 44f)
            .OnClick(Overlay.Switch(null, panels.PanelRecompensaAnuncio));
        ui.Canvas.PanelRecompensaAnuncio = panels.PanelRecompensaAnuncio;
    }
}
