/*
 * Fills three of the hidden panels made by Panels and hands a fourth, the controls page, to
 * ControlsScreen. The work is all wiring done once: buttons are bound to handlers of the canvas
 * component or of the settings component, and the labels and bars those components later update
 * are stored in their fields. The settings component must therefore be in the scene before Build
 * runs. Opening and closing is mostly done with Overlay.Switch, which either swaps two panels or
 * stacks one over another, relying on the drawing order fixed in Panels.
 */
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
        // The lookup includes inactive objects, so the component is found even while its object is
        // switched off. It stops with an exception when there is none, because the rows below bind
        // its methods as handlers and fill its fields.
        var ajustes = ui.Scene.FindComponent<AjustesScript>(includeInactive: true)
            ?? throw new InvalidOperationException("The settings screen needs the settings component, made before the screens.");
        // Card returns the outer edge, whose first child is the face, inset by 6 on each side;
        // what is added to the card afterwards comes after that face. The width holds both
        // columns: 70 + 780 on the left ends at 850, the right one starts at 1760 - 70 - 780 =
        // 910, leaving 60 between them.
        var card = ui.Card(panels.PanelOpciones, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1760f, 980f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 30f), size: new(1000f, 100f)),
            text: "Opciones", fontSize: 76f, color: Palette.Primary);

        var left = ui.Rect(card, "ColumnaSonido", UiPlacement.At(Overlay.TopLeft, offset: new(70f, 150f), size: new(SettingsRows.Width, 640f)));
        SettingsRows.Heading(ui, left, "Sonido", y: 0f);
        // The label gets an explicit name in place of the default, which would be the button's
        // name plus "Texto". The text here is only the starting one; the canvas keeps the label so
        // that it can be changed later.
        var sonido = ui.Button(left, "BotonSonidoOpciones", UiPlacement.At(Overlay.TopLeft, offset: new(0f, 70f), size: new(SettingsRows.Width, 80f)),
            text: "Desactivar Sonido", color: Palette.Secondary, fontSize: 38f, labelName: "ActivarDesactivarSonidoTextOpciones");
        sonido.OnClick(canvas.GMSilenciarJuego);
        canvas.ActivarDesactivarSonidoTextOpciones = Overlay.LabelOf(sonido);
        // Slider binds the three handlers and returns the bar, which the settings component keeps.
        // Its minus and plus buttons call bajar and subir; a segment calls definir with its step,
        // counted from 1. Rows are 80 high and placed 90 apart, so 10 stays free between
        // neighbours.
        ajustes.BarraMusica = SettingsRows.Slider(ui, left, "Musica",
            text: "Música", y: 170f, bajar: ajustes.BajarMusica, subir: ajustes.SubirMusica, definir: ajustes.DefinirMusica);
        ajustes.BarraEfectos = SettingsRows.Slider(ui, left, "Efectos",
            text: "Efectos", y: 260f, bajar: ajustes.BajarEfectos, subir: ajustes.SubirEfectos, definir: ajustes.DefinirEfectos);
        SettingsRows.Heading(ui, left, "Cámara", y: 380f);
        ajustes.BarraSensibilidad = SettingsRows.Slider(ui, left, "Sensibilidad",
            text: "Sensibilidad", y: 450f, bajar: ajustes.BajarSensibilidad, subir: ajustes.SubirSensibilidad, definir: ajustes.DefinirSensibilidad);
        // Choice returns the label inside the button, created with empty text, so the row shows no
        // value until something writes to this field.
        ajustes.TextoInvertirVertical = SettingsRows.Choice(ui, left, "InvertirVertical",
            text: "Invertir vertical", y: 540f, next: ajustes.CambiarInvertirVertical);

        // Anchored at the right edge, so the negative offset moves it inwards. The column ends at
        // 150 + 675 = 825, and the button row below starts at 980 - 50 - 96 = 834: only 9 units
        // are free, so another row here needs the layout changed.
        var right = ui.Rect(card, "ColumnaPantalla", UiPlacement.At(Overlay.TopRight, offset: new(-70f, 150f), size: new(SettingsRows.Width, 675f)));
        SettingsRows.Heading(ui, right, "Pantalla", y: 0f);
        // The wide name takes 360 of the 780 units and leaves 420 for the button, against 300 and
        // 480 in the left column.
        ajustes.TextoPantallaCompleta = SettingsRows.Choice(ui, right, "PantallaCompleta",
            text: "Pantalla completa", y: 70f, next: ajustes.CambiarPantallaCompleta, wideName: true);
        ajustes.TextoTamanoVentana = SettingsRows.Choice(ui, right, "TamanoVentana",
            text: "Ventana", y: 160f, next: ajustes.SiguienteTamanoVentana, wideName: true);
        ajustes.TextoLimiteFotogramas = SettingsRows.Choice(ui, right, "LimiteFotogramas",
            text: "Fotogramas", y: 250f, next: ajustes.SiguienteLimiteFotogramas, wideName: true);
        ajustes.TextoSincronizacionVertical = SettingsRows.Choice(ui, right, "SincronizacionVertical",
            text: "Sincronía vertical", y: 340f, next: ajustes.CambiarSincronizacionVertical, wideName: true);
        ajustes.TextoEscalaRender = SettingsRows.Choice(ui, right, "EscalaRender",
            text: "Resolución 3D", y: 430f, next: ajustes.SiguienteEscalaRender, wideName: true);
        ajustes.TextoMostrarFantasma = SettingsRows.Choice(ui, right, "MostrarFantasma",
            text: "Fantasma del récord", y: 520f, next: ajustes.CambiarMostrarFantasma, wideName: true);
        ui.Text(right, "AyudaPantalla", UiPlacement.At(Overlay.TopLeft, offset: new(0f, 605f), size: new(SettingsRows.Width, 70f)),
            text: "F11 cambia la pantalla completa en cualquier momento.", fontSize: 30f, color: Palette.TextMuted, alignment: TextAlignment.Left);

        // Four buttons of 380 in 1620 leave 100 for three gaps, hence the left edges 0, 413, 827
        // and 1240.
        var row = ui.Rect(card, "Botones", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -50f), size: new(1620f, 96f)));
        row.AddComponent<EvenRow>();
        // Swaps the two panels: the options are hidden before the controls page is shown, unlike
        // the delete button, which keeps the options open beneath.
        ui.Button(row, "BotonControles", UiPlacement.At(Overlay.TopLeft, size: new(380f, 96f)),
            text: "Controles", color: Palette.Secondary, fontSize: 40f)
            .OnClick(Overlay.Switch(panels.PanelAyudaControles, panels.PanelOpciones));
        var borrar = ui.Button(row, "BotonBorrarProgreso", UiPlacement.At(Overlay.TopLeft, offset: new(413f, 0f), size: new(380f, 96f)),
            text: "Borrar Progreso", color: Palette.Danger, fontSize: 40f);
        // Nothing is hidden, so the confirmation lies over the options; it is made later in Panels
        // and so draws on top and takes clicks first. Cancelling then uncovers the options again.
        borrar.OnClick(Overlay.Switch(panels.PanelConfirmarBorrado, null));
        // The settings component receives the button's scene object, not the Button component, so
        // it can act on the button as a whole.
        ajustes.BotonBorrarProgreso = borrar.Owner;
        ui.Button(row, "BotonPrivacidad", UiPlacement.At(Overlay.TopLeft, offset: new(827f, 0f), size: new(380f, 96f)),
            text: "Política de Privacidad", color: Palette.Neutral, fontSize: 34f)
            .OnClick(canvas.AbrirPrivacyPolicy);
        // Closing shows no other panel. Whatever lay beneath is still there, such as the pause
        // panel, which opens the options without hiding itself.
        ui.Button(row, "BotonCerrarOpciones", UiPlacement.At(Overlay.TopRight, size: new(380f, 96f)),
            text: "Cerrar", color: Palette.Primary, fontSize: 42f)
            .OnClick(Overlay.Switch(null, panels.PanelOpciones));
    }

    /// <summary>
    /// Asks before progress is deleted. Deletion itself is left to the canvas handler; this method
    /// only lays out the card and binds the two answers.
    /// </summary>
    private static void ConfirmDelete(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.PanelConfirmarBorrado, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1000f, 520f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 56f), size: new(920f, 90f)),
            text: "¿Borrar tu progreso?", fontSize: 68f, color: Palette.Danger);
        ui.Text(card, "Detalle", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 170f), size: new(860f, 130f)),
            text: "Perderás tus monedas, tu nombre, tus récords y todo lo que compraste en la tienda. No se puede deshacer.", fontSize: 38f, color: Palette.TextMuted);
        var row = ui.Rect(card, "Botones", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -56f), size: new(820f, 100f)));
        // Only the canvas handler follows the click sound here; no Switch is bound, unlike on the
        // cancel button.
        ui.Button(row, "BotonConfirmarBorrado", UiPlacement.At(Overlay.TopLeft, size: new(380f, 100f)),
            text: "Borrar Todo", color: Palette.Danger, fontSize: 42f)
            .OnClick(ui.Canvas.GMBorrarPartida);
        ui.Button(row, "BotonCancelarBorrado", UiPlacement.At(Overlay.TopRight, size: new(380f, 100f)),
            text: "Cancelar", color: Palette.Neutral, fontSize: 42f)
            .OnClick(Overlay.Switch(null, panels.PanelConfirmarBorrado));
    }

    /// <summary>
    /// Builds the notice and gives its panel to the canvas. The accept button only hides the panel;
    /// it grants nothing.
    /// </summary>
    private static void Reward(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.PanelRecompensaAnuncio, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(860f, 520f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 54f), size: new(780f, 100f)),
            text: "¡Recompensa!", fontSize: 76f, color: Palette.Primary);
        ui.Plate(card, "Moneda", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 175f), size: new(90f, 90f)), color: Palette.Coin, roundness: 1f);
        // The amount is read from GameManager once, when the screen is built, so the sentence does
        // not follow a later change of that value.
        ui.Text(card, "Detalle", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 285f), size: new(760f, 60f)),
            text: MenuScreens.Coins("Has recibido ", GameManager.RecompensaPorAnuncio) + ".", fontSize: 40f, color: Palette.TextMuted);
        ui.Button(card, "BotonAceptarRecompensa", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -50f), size: new(380f, 100f)),
            text: "Aceptar", color: Palette.Primary, fontSize: 44f)
            .OnClick(Overlay.Switch(null, panels.PanelRecompensaAnuncio));
        ui.Canvas.PanelRecompensaAnuncio = panels.PanelRecompensaAnuncio;
    }
}
