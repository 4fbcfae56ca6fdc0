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

    private static void Coins(Overlay ui, Panels panels)
    {
        var pill = ui.Card(panels.Monedas, "ContadorMonedas", Overlay.TopLeft, new Vector2(60f, 50f), new Vector2(330f, 110f));
        ui.Plate(pill, "Moneda", new Vector2(0f, 0.5f), new Vector2(26f, 0f), new Vector2(66f, 66f), Palette.Coin, 1f);
        ui.Canvas.MonedasText = ui.Text(pill, "MonedasText", ":0", Overlay.TopLeft, new Vector2(110f, 0f), new Vector2(200f, 110f), 56f, Palette.TextLight, TextAlignment.Left);
        ui.Canvas.Monedas = panels.Monedas;
    }

    private static void Controls(Overlay ui, Panels panels)
    {
        var controls = panels.PanelControles;
        ui.Canvas.PanelControles = controls;

        var area = ui.Rect(controls, "DynamicJoystickMovimiento", Overlay.BottomLeft, Vector2.Zero, new Vector2(760f, 640f));
        var joystick = area.AddComponent<Joystick>();
        joystick.SnapVertical = true;
        ui.Canvas.DynamicJoystickMovimiento = joystick;

        var salto = ui.Button(controls, "BotonSalto", "SALTAR", Overlay.BottomRight, new Vector2(-90f, -90f), new Vector2(250f, 250f), Palette.Primary, 46f);
        salto.OnClick(ui.Canvas.PlayerSaltar);
        salto.Navigable = false;
        salto.GetComponent<Image>()!.Roundness = 1f;
        salto.Owner.IsShown = false;
        ui.Canvas.BotonSalto = salto.Owner;

        var pausa = ui.Button(controls, "BotonPausa", "II", Overlay.TopRight, new Vector2(-60f, 50f), new Vector2(110f, 110f), Palette.Neutral, 52f);
        pausa.OnClick(ui.Canvas.GMPausarCarrera);
        pausa.Navigable = false;
        pausa.Owner.IsShown = false;
        ui.Canvas.BotonPausa = pausa.Owner;
    }

    private static void Search(Overlay ui, Panels panels)
    {
        var band = ui.Card(panels.PanelBuscandoSesion, "Aviso", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(1560f, 210f));
        ui.Canvas.BuscandoSesionText = ui.Text(band, "BuscandoSesionText", "Buscando Sesion", Overlay.TopCenter, new Vector2(0f, 34f), new Vector2(1480f, 90f), 54f);
        Pulse.Dots(ui, band, new Vector2(0f, 145f));
        ui.Canvas.PanelBuscandoSesion = panels.PanelBuscandoSesion;
    }

    private static void Countdown(Overlay ui, Panels panels)
    {
        var band = ui.Card(panels.PanelContadorIniciar, "Cuenta", Overlay.TopCenter, new Vector2(0f, 90f), new Vector2(1120f, 180f));
        ui.Canvas.TiempoContadorInicio = ui.Text(band, "TiempoContadorInicio", "¡Preparados!", Overlay.Center, Vector2.Zero, new Vector2(1080f, 150f), 82f, Palette.Primary);
        ui.Canvas.PanelContadorIniciar = panels.PanelContadorIniciar;
    }

    private static void Pause(Overlay ui, Panels panels)
    {
        ui.Canvas.PanelPausa = panels.PanelPausa;
        var card = ui.Card(panels.PanelPausa, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(820f, 690f));
        ui.Text(card, "Titulo", "Pausa", Overlay.TopCenter, new Vector2(0f, 56f), new Vector2(760f, 100f), 80f, Palette.Primary);
        ui.Text(card, "Detalle", "La carrera espera a que vuelvas.", Overlay.TopCenter, new Vector2(0f, 166f), new Vector2(740f, 56f), 34f, Palette.TextMuted);
        ui.Button(card, "BotonContinuar", "Continuar", Overlay.TopCenter, new Vector2(0f, 262f), new Vector2(520f, 100f), Palette.Primary, 46f)
            .OnClick(ui.Canvas.GMReanudarCarrera);
        ui.Button(card, "BotonOpcionesPausa", "Opciones", Overlay.TopCenter, new Vector2(0f, 392f), new Vector2(520f, 100f), Palette.Secondary, 46f)
            .OnClick(Overlay.Switch(panels.PanelOpciones, null));
        ui.Button(card, "BotonVolverAlMenuPausa", "Volver al Menú", Overlay.TopCenter, new Vector2(0f, 522f), new Vector2(520f, 100f), Palette.Neutral, 46f)
            .OnClick(ui.Canvas.GMVolverAlMenu);
    }

    private static void ConnectionLost(Overlay ui, Panels panels)
    {
        var band = ui.Card(panels.PanelConexionInterrumpida, "Aviso", Overlay.TopCenter, new Vector2(0f, 420f), new Vector2(1100f, 220f), Palette.Danger);
        ui.Text(band, "Titulo", "Conexión Interrumpida", Overlay.TopCenter, new Vector2(0f, 36f), new Vector2(1040f, 84f), 64f);
        ui.Text(band, "Detalle", "Intentando reconectar con la sesión…", Overlay.TopCenter, new Vector2(0f, 126f), new Vector2(1040f, 56f), 38f);
        ui.Canvas.PanelConexionInterrumpida = panels.PanelConexionInterrumpida;
    }
}
