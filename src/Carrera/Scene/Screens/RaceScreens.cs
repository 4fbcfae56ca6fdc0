/*
 * Fills the panels seen around and during a race, and stores in the canvas component the labels,
 * buttons and panels it drives. Nothing is shown by the building itself: each panel starts hidden,
 * and the jump and pause buttons are also hidden one by one. Presses go to canvas handlers, except
 * for the options button of the pause card, which opens its panel directly. Positions are measured
 * on the 1920×1080 reference screen and depend on one another, so moving a band can make it cover
 * a neighbour.
 */
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>What a race shows: the coin counter, the controls, the session search, the countdown, the pause and connection notices.</summary>
internal static class RaceScreens
{
    public static void Build(Overlay ui, Panels panels)
    {
        Coins(ui, panels);
        Controls(ui, panels);
        Search(ui, panels);
        Countdown(ui, panels);
        Pause(ui, panels);
        ConnectionLost(ui, panels);
    }

    /// <summary>
    /// The counter's label and its panel are stored separately: one for changing the amount, the
    /// other for showing or hiding the whole counter.
    /// </summary>
    private static void Coins(Overlay ui, Panels panels)
    {
        var pill = ui.Card(panels.Monedas, "ContadorMonedas", UiPlacement.At(Overlay.TopLeft, offset: new(60f, 50f), size: new(330f, 110f)));
        // Anchored at the middle of the left edge, so the coin is centred in height. It ends at 26
        // + 66 = 92, and the number starts at 110.
        ui.Plate(pill, "Moneda", UiPlacement.At(new Vector2(0f, 0.5f), offset: new(26f, 0f), size: new(66f, 66f)), color: Palette.Coin, roundness: 1f);
        ui.Canvas.MonedasText = ui.Text(pill, "MonedasText", UiPlacement.At(Overlay.TopLeft, offset: new(110f, 0f), size: new(200f, 110f)),
            text: ":0", fontSize: 56f, color: Palette.TextLight, alignment: TextAlignment.Left);
        ui.Canvas.Monedas = panels.Monedas;
    }

    private static void Controls(Overlay ui, Panels panels)
    {
        var controls = panels.PanelControles;
        ui.Canvas.PanelControles = controls;

        // An area with no image of its own, covering the lower left 760 × 640 units, that carries
        // the joystick.
        var area = ui.Rect(controls, "DynamicJoystickMovimiento", UiPlacement.At(Overlay.BottomLeft, size: new(760f, 640f)));
        var joystick = area.AddComponent<Joystick>();
        joystick.SnapVertical = true;
        ui.Canvas.DynamicJoystickMovimiento = joystick;

        var salto = ui.Button(controls, "BotonSalto", UiPlacement.At(Overlay.BottomRight, offset: new(-90f, -90f), size: new(250f, 250f)),
            text: "SALTAR", color: Palette.Primary, fontSize: 46f);
        salto.OnClick(ui.Canvas.PlayerSaltar);
        // Taken out of keyboard and gamepad navigation, so that moving the focus does not land on
        // a race control; the pause button is treated the same way.
        salto.Navigable = false;
        // Button paints its shape with roundness 0.5; this overrides it with 1 on the square 250 ×
        // 250 button.
        salto.GetComponent<Image>()!.Roundness = 1f;
        // Hidden apart from its panel: showing PanelControles alone does not reveal the button,
        // its own object must be shown as well. That is why the canvas gets the object and not the
        // Button component.
        salto.Owner.IsShown = false;
        ui.Canvas.BotonSalto = salto.Owner;

        var pausa = ui.Button(controls, "BotonPausa", UiPlacement.At(Overlay.TopRight, offset: new(-60f, 50f), size: new(110f, 110f)),
            text: "II", color: Palette.Neutral, fontSize: 52f);
        pausa.OnClick(ui.Canvas.GMPausarCarrera);
        pausa.Navigable = false;
        pausa.Owner.IsShown = false;
        ui.Canvas.BotonPausa = pausa.Owner;
    }

    private static void Search(Overlay ui, Panels panels)
    {
        // The band spans 790 to 1000 on the reference screen. The best-time card in RecordScreens
        // ends at 1080 - 300 = 780, just 10 above it, so the two must be moved together.
        var band = ui.Card(panels.PanelBuscandoSesion, "Aviso", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -80f), size: new(1560f, 210f)));
        ui.Canvas.BuscandoSesionText = ui.Text(band, "BuscandoSesionText", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 34f), size: new(1480f, 90f)),
            text: "Buscando Sesion", fontSize: 54f);
        // The returned row is not kept: the dots are children of the band and appear and disappear
        // with the panel.
        Pulse.Dots(ui, band, new Vector2(0f, 145f));
        ui.Canvas.PanelBuscandoSesion = panels.PanelBuscandoSesion;
    }

    private static void Countdown(Overlay ui, Panels panels)
    {
        var band = ui.Card(panels.PanelContadorIniciar, "Cuenta", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 90f), size: new(1120f, 180f)));
        ui.Canvas.TiempoContadorInicio = ui.Text(band, "TiempoContadorInicio", UiPlacement.At(Overlay.Center, size: new(1080f, 150f)),
            text: "¡Preparados!", fontSize: 82f, color: Palette.Primary);
        ui.Canvas.PanelContadorIniciar = panels.PanelContadorIniciar;
    }

    /// <summary>
    /// The three buttons are 100 high and placed 130 apart, at 262, 392 and 522; the last ends at
    /// 622 on a card 690 high.
    /// </summary>
    private static void Pause(Overlay ui, Panels panels)
    {
        ui.Canvas.PanelPausa = panels.PanelPausa;
        var card = ui.Card(panels.PanelPausa, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(820f, 690f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 56f), size: new(760f, 100f)),
            text: "Pausa", fontSize: 80f, color: Palette.Primary);
        ui.Text(card, "Detalle", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 166f), size: new(740f, 56f)),
            text: "La carrera espera a que vuelvas.", fontSize: 34f, color: Palette.TextMuted);
        ui.Button(card, "BotonContinuar", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 262f), size: new(520f, 100f)),
            text: "Continuar", color: Palette.Primary, fontSize: 46f)
            .OnClick(ui.Canvas.GMReanudarCarrera);
        // The pause panel stays shown beneath the options, which are made later in Panels and draw
        // over it, so closing them leads back to the pause.
        ui.Button(card, "BotonOpcionesPausa", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 392f), size: new(520f, 100f)),
            text: "Opciones", color: Palette.Secondary, fontSize: 46f)
            .OnClick(Overlay.Switch(panels.PanelOpciones, null));
        ui.Button(card, "BotonVolverAlMenuPausa", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 522f), size: new(520f, 100f)),
            text: "Volver al Menú", color: Palette.Neutral, fontSize: 46f)
            .OnClick(ui.Canvas.GMVolverAlMenu);
    }

    /// <summary>
    /// A notice without buttons, on a panel with no dimmed backdrop. Its panel is the last one made
    /// in Panels, so it draws over every other screen.
    /// </summary>
    private static void ConnectionLost(Overlay ui, Panels panels)
    {
        // The colour replaces only the face of the card; the edge keeps its usual colour.
        var band = ui.Card(panels.PanelConexionInterrumpida, "Aviso", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 420f), size: new(1100f, 220f)),
            color: Palette.Danger);
        ui.Text(band, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 36f), size: new(1040f, 84f)),
            text: "Conexión Interrumpida", fontSize: 64f);
        ui.Text(band, "Detalle", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 126f), size: new(1040f, 56f)),
            text: "Intentando reconectar con la sesión…", fontSize: 38f);
        ui.Canvas.PanelConexionInterrumpida = panels.PanelConexionInterrumpida;
    }
}
