using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The main menu, the player's name display and the session-start screen.</summary>
internal static class MenuScreens
{
    public static void Build(Overlay ui, Panels panels)
    {
        Menu(ui, panels);
        Name(ui, panels);
        SessionStart(ui, panels);
    }

    private static void Menu(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var menu = panels.MenuPrincipal;
        canvas.MenuPrincipal = menu;

        ui.Text(menu, "Titulo", "CARRERA", Overlay.TopLeft, new Vector2(96f, 70f), new Vector2(760f, 150f), 136f, Palette.Primary, TextAlignment.Left);
        ui.Text(menu, "Subtitulo", "Carrera de obstáculos en línea", Overlay.TopLeft, new Vector2(102f, 214f), new Vector2(760f, 56f), 40f, Palette.TextLight, TextAlignment.Left);

        var column = ui.Rect(menu, "Botones", Overlay.TopLeft, new Vector2(96f, 330f), new Vector2(560f, 660f));
        var jugar = ui.Button(column, "BotonJugar", "JUGAR", Overlay.TopLeft, Vector2.Zero, new Vector2(560f, 130f), Palette.Primary, 68f);
        jugar.OnClick(Overlay.Switch(panels.IniciandoSesion, null));
        jugar.OnClick(canvas.ActivarInternetComprobarInicio);

        var tienda = ui.Button(column, "BotonTienda", "Tienda", Overlay.TopLeft, new Vector2(0f, 160f), new Vector2(560f, 96f), Palette.Secondary, 46f);
        tienda.OnClick(Overlay.Switch(panels.PanelTienda, menu));

        var opciones = ui.Button(column, "BotonOpciones", "Opciones", Overlay.TopLeft, new Vector2(0f, 282f), new Vector2(560f, 96f), Palette.Neutral, 46f);
        opciones.OnClick(Overlay.Switch(panels.PanelOpciones, null));

        var verAnuncio = ui.Button(column, "BotonVerAnuncio", "Ver Anuncio: +350 monedas", Overlay.TopLeft, new Vector2(0f, 420f), new Vector2(560f, 84f), Palette.Success, 36f, "TextoVerAnuncio");
        verAnuncio.OnClick(canvas.RewardedAdControllerShowRewardedAd);
        canvas.BotonVerAnuncio = verAnuncio;
        canvas.TextoVerAnuncio = Overlay.LabelOf(verAnuncio);

        var quitar = ui.Button(column, "BotonComprarQuitarAnuncios", "Quitar Anuncios: 9000 monedas", Overlay.TopLeft, new Vector2(0f, 528f), new Vector2(560f, 84f), Palette.Coin, 36f, "TextoEliminarAnuncios");
        quitar.OnClick(canvas.GMComprarQuitarAnuncios);
        canvas.BotonComprarQuitarAnuncios = quitar;
        canvas.TextoEliminarAnuncios = Overlay.LabelOf(quitar);

        var monedas = ui.Card(menu, "MonedasMenu", anchor: Overlay.TopRight, offset: new Vector2(-96f, 246f), size: new Vector2(330f, 110f));
        ui.Plate(monedas, "Moneda", anchor: new Vector2(0f, 0.5f), offset: new Vector2(26f, 0f), size: new Vector2(66f, 66f), color: Palette.Coin, roundness: 1f);
        canvas.MonedasMenuText = ui.Text(monedas, "MonedasMenuText", ":0", anchor: Overlay.TopLeft, offset: new Vector2(110f, 0f), size: new Vector2(200f, 110f), fontSize: 56f, alignment: TextAlignment.Left);

        ui.Button(menu, "BotonSalir", "Salir", Overlay.BottomRight, new Vector2(-546f, -70f), new Vector2(260f, 84f), Palette.Neutral, 40f)
            .OnClick(canvas.Salir);

        var sonido = ui.Button(menu, "BotonSonido", "Desactivar Sonido", Overlay.BottomRight, new Vector2(-96f, -70f), new Vector2(420f, 84f), Palette.Neutral, 36f, "ActivarDesactivarSonidoText");
        sonido.OnClick(canvas.GMSilenciarJuego);
        canvas.ActivarDesactivarSonidoText = Overlay.LabelOf(sonido);
    }

    private static void Name(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.NombreDelJugador, "TarjetaNombre", Overlay.TopRight, new Vector2(-96f, 70f), new Vector2(700f, 150f));
        ui.Plate(card, "Avatar", new Vector2(0f, 0.5f), new Vector2(28f, 0f), new Vector2(92f, 92f), Palette.Avatar, 1f);
        ui.Text(card, "Etiqueta", "Jugador", Overlay.TopLeft, new Vector2(140f, 18f), new Vector2(530f, 44f), 30f, Palette.TextMuted, TextAlignment.Left);
        ui.Canvas.NombreDelJugadorText = ui.Text(card, "NombreDelJugadorText", "", Overlay.TopLeft, new Vector2(140f, 62f), new Vector2(540f, 66f), 48f, Palette.TextLight, TextAlignment.Left);
        ui.Canvas.NombreDelJugador = panels.NombreDelJugador;
    }

    private static void SessionStart(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.IniciandoSesion, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(980f, 520f));
        ui.Text(card, "Titulo", "Iniciando Sesión", Overlay.TopCenter, new Vector2(0f, 60f), new Vector2(900f, 90f), 70f, Palette.Primary);
        ui.Canvas.TextoComprobandoConexion = ui.Text(card, "Detalle", InternetComprobarInicioScript.TextoComprobando, Overlay.TopCenter, new Vector2(0f, 150f), new Vector2(900f, 110f), 36f, Palette.TextMuted);
        ui.Canvas.PuntosComprobandoConexion = Pulse.Dots(ui, card, new Vector2(0f, 265f));
        var cancelar = ui.Button(card, "BotonCancelarSesion", "Cancelar", new Vector2(0.5f, 1f), new Vector2(0f, -56f), new Vector2(400f, 100f), Palette.Danger, 46f);
        cancelar.OnClick(ui.Canvas.CancelarInicioSesion);
        ui.Canvas.IniciandoSesion = panels.IniciandoSesion;
    }
}
