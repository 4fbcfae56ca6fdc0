using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The options, the delete-progress confirmation and the rewarded-ad notice.</summary>
internal static class OptionsScreens
{
    public static void Build(Overlay ui, Panels panels)
    {
        Options(ui, panels);
        ControlsScreen.Build(ui, panels);
        ConfirmDelete(ui, panels);
        Reward(ui, panels);
    }

    /// <summary>
    /// The settings screen: sound and camera on the left, the window on the right, and the other options along
    /// the bottom. Each control acts at once; the settings component keeps the texts and the file.
    /// </summary>
    private static void Options(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var ajustes = ui.Scene.FindComponent<AjustesScript>(includeInactive: true)
            ?? throw new InvalidOperationException("The settings screen needs the settings component, made before the screens.");
        var card = ui.Card(panels.PanelOpciones, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1760f, 980f));
        ui.Text(card, "Titulo", "Opciones", Overlay.TopCenter, new Vector2(0f, 30f), new Vector2(1000f, 100f), 76f, Palette.Primary);

        var left = ui.Rect(card, "ColumnaSonido", Overlay.TopLeft, new Vector2(70f, 150f), new Vector2(SettingsRows.Width, 640f));
        SettingsRows.Heading(ui, left, "Sonido", 0f);
        var sonido = ui.Button(left, "BotonSonidoOpciones", "Desactivar Sonido", Overlay.TopLeft, new Vector2(0f, 70f), new Vector2(SettingsRows.Width, 80f), Palette.Secondary, 38f, "ActivarDesactivarSonidoTextOpciones");
        sonido.OnClick(canvas.GMSilenciarJuego);
        canvas.ActivarDesactivarSonidoTextOpciones = Overlay.LabelOf(sonido);
        ajustes.BarraMusica = SettingsRows.Slider(ui, left, "Musica", "Música", 170f, ajustes.BajarMusica, ajustes.SubirMusica, ajustes.DefinirMusica);
        ajustes.BarraEfectos = SettingsRows.Slider(ui, left, "Efectos", "Efectos", 260f, ajustes.BajarEfectos, ajustes.SubirEfectos, ajustes.DefinirEfectos);
        SettingsRows.Heading(ui, left, "Cámara", 380f);
        ajustes.BarraSensibilidad = SettingsRows.Slider(ui, left, "Sensibilidad", "Sensibilidad", 450f, ajustes.BajarSensibilidad, ajustes.SubirSensibilidad, ajustes.DefinirSensibilidad);
        ajustes.TextoInvertirVertical = SettingsRows.Choice(ui, left, "InvertirVertical", "Invertir vertical", 540f, ajustes.CambiarInvertirVertical);

        var right = ui.Rect(card, "ColumnaPantalla", Overlay.TopRight, new Vector2(-70f, 150f), new Vector2(SettingsRows.Width, 640f));
        SettingsRows.Heading(ui, right, "Pantalla", 0f);
        ajustes.TextoPantallaCompleta = SettingsRows.Choice(ui, right, "PantallaCompleta", "Pantalla completa", 70f, ajustes.CambiarPantallaCompleta, wideName: true);
        ajustes.TextoTamanoVentana = SettingsRows.Choice(ui, right, "TamanoVentana", "Ventana", 170f, ajustes.SiguienteTamanoVentana, wideName: true);
        ajustes.TextoLimiteFotogramas = SettingsRows.Choice(ui, right, "LimiteFotogramas", "Fotogramas", 270f, ajustes.SiguienteLimiteFotogramas, wideName: true);
        ajustes.TextoSincronizacionVertical = SettingsRows.Choice(ui, right, "SincronizacionVertical", "Sincronía vertical", 370f, ajustes.CambiarSincronizacionVertical, wideName: true);
        ui.Text(right, "AyudaPantalla", "F11 cambia la pantalla completa en cualquier momento.", Overlay.TopLeft, new Vector2(0f, 470f), new Vector2(SettingsRows.Width, 100f), 30f, Palette.TextMuted, TextAlignment.Left);

        var row = ui.Rect(card, "Botones", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(1620f, 96f));
        ui.Button(row, "BotonControles", "Controles", Overlay.TopLeft, Vector2.Zero, new Vector2(380f, 96f), Palette.Secondary, 40f)
            .OnClick(Overlay.Switch(panels.PanelAyudaControles, panels.PanelOpciones));
        var borrar = ui.Button(row, "BotonBorrarProgreso", "Borrar Progreso", Overlay.TopLeft, new Vector2(413f, 0f), new Vector2(380f, 96f), Palette.Danger, 40f);
        borrar.OnClick(Overlay.Switch(panels.PanelConfirmarBorrado, null));
        ajustes.BotonBorrarProgreso = borrar.Owner;
        ui.Button(row, "BotonPrivacidad", "Política de Privacidad", Overlay.TopLeft, new Vector2(827f, 0f), new Vector2(380f, 96f), Palette.Neutral, 34f)
            .OnClick(canvas.AbrirPrivacyPolicy);
        ui.Button(row, "BotonCerrarOpciones", "Cerrar", Overlay.TopRight, Vector2.Zero, new Vector2(380f, 96f), Palette.Primary, 42f)
            .OnClick(Overlay.Switch(null, panels.PanelOpciones));
    }

    private static void ConfirmDelete(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.PanelConfirmarBorrado, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1000f, 520f));
        ui.Text(card, "Titulo", "¿Borrar tu progreso?", Overlay.TopCenter, new Vector2(0f, 56f), new Vector2(920f, 90f), 68f, Palette.Danger);
        ui.Text(card, "Detalle", "Perderás tus monedas, tu nombre, tus récords y todo lo que compraste en la tienda. No se puede deshacer.", Overlay.TopCenter, new Vector2(0f, 170f), new Vector2(860f, 130f), 38f, Palette.TextMuted);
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
