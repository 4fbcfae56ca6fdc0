/*
 * Lays out three pieces of the menu scene: the title with its column of buttons, the card with the
 * player's name, and the panel shown while a session starts. Build calls one method for each.
 * Besides drawing, they store the panels, buttons and labels that change later in fields of
 * ui.Canvas, and take the click handlers from that same canvas. A control whose field is left
 * unset here cannot be reached through the canvas afterwards.
 */
using System.Globalization;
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

        ui.Text(menu, "Titulo", UiPlacement.At(Overlay.TopLeft, offset: new(96f, 70f), size: new(760f, 150f)),
            text: "CARRERA", fontSize: 136f, color: Palette.Primary, alignment: TextAlignment.Left);
        ui.Text(menu, "Subtitulo", UiPlacement.At(Overlay.TopLeft, offset: new(102f, 214f), size: new(760f, 56f)),
            text: "Carrera de obstáculos en línea", fontSize: 40f, color: Palette.TextLight, alignment: TextAlignment.Left);

        // Offsets inside the column are measured down from its top: the five buttons start at 0,
        // 160, 282, 420 and 528, and the last ends at 612 of the 660 available. A new button has
        // to fit between those numbers or move the ones below.
        var column = ui.Rect(menu, "Botones", UiPlacement.At(Overlay.TopLeft, offset: new(96f, 330f), size: new(560f, 660f)));
        var jugar = ui.Button(column, "BotonJugar", UiPlacement.At(Overlay.TopLeft, size: new(560f, 130f)),
            text: "JUGAR", color: Palette.Primary, fontSize: 68f);
        // One click has two handlers: this one shows the session panel and hides nothing, so the
        // menu stays underneath, and the next starts the connection check. The check's text and
        // dots are created on that panel by SessionStart.
        jugar.OnClick(Overlay.Switch(panels.IniciandoSesion, null));
        jugar.OnClick(canvas.ActivarInternetComprobarInicio);

        var tienda = ui.Button(column, "BotonTienda", UiPlacement.At(Overlay.TopLeft, offset: new(0f, 160f), size: new(560f, 96f)),
            text: "Tienda", color: Palette.Secondary, fontSize: 46f);
        // The shop replaces the menu, which is hidden here, whereas the settings below pass null
        // and open over it.
        tienda.OnClick(Overlay.Switch(panels.PanelTienda, menu));

        var opciones = ui.Button(column, "BotonOpciones", UiPlacement.At(Overlay.TopLeft, offset: new(0f, 282f), size: new(560f, 96f)),
            text: "Opciones", color: Palette.Neutral, fontSize: 46f);
        opciones.OnClick(Overlay.Switch(panels.PanelOpciones, null));

        // The amount comes from GameManager instead of being typed into the text, so the label
        // follows a change of the reward. The price on the next button is handled the same way.
        var verAnuncio = ui.Button(column, "BotonVerAnuncio", UiPlacement.At(Overlay.TopLeft, offset: new(0f, 420f), size: new(560f, 84f)),
            text: Coins("Ver Anuncio: +", GameManager.RecompensaPorAnuncio), color: Palette.Success, fontSize: 36f, labelName: "TextoVerAnuncio");
        verAnuncio.OnClick(canvas.RewardedAdControllerShowRewardedAd);
        // Both the button and its label go to the canvas, since the label is a separate object
        // found through LabelOf.
        canvas.BotonVerAnuncio = verAnuncio;
        canvas.TextoVerAnuncio = Overlay.LabelOf(verAnuncio);

        var quitar = ui.Button(column, "BotonComprarQuitarAnuncios", UiPlacement.At(Overlay.TopLeft, offset: new(0f, 528f), size: new(560f, 84f)),
            text: Coins("Quitar Anuncios: ", GameManager.PrecioQuitarAnuncios), color: Palette.Coin, fontSize: 36f, labelName: "TextoEliminarAnuncios");
        quitar.OnClick(canvas.GMComprarQuitarAnuncios);
        canvas.BotonComprarQuitarAnuncios = quitar;
        canvas.TextoEliminarAnuncios = Overlay.LabelOf(quitar);

        // Sits under the name card, which ends at 70 + 150 = 220, leaving 26 units between them.
        // The two share the same right margin of 96.
        var monedas = ui.Card(menu, "MonedasMenu", UiPlacement.At(Overlay.TopRight, offset: new(-96f, 246f), size: new(330f, 110f)));
        ui.Plate(monedas, "Moneda", UiPlacement.At(new Vector2(0f, 0.5f), offset: new(26f, 0f), size: new(66f, 66f)), color: Palette.Coin, roundness: 1f);
        canvas.MonedasMenuText = ui.Text(monedas, "MonedasMenuText", UiPlacement.At(Overlay.TopLeft, offset: new(110f, 0f), size: new(200f, 110f)),
            text: ":0", fontSize: 56f, alignment: TextAlignment.Left);

        // Placed from the right edge to clear the sound button: that one covers 96 to 516 units
        // from the edge, so an offset of 546 leaves a gap of 30. Widening the sound button means
        // moving this one too.
        ui.Button(menu, "BotonSalir", UiPlacement.At(Overlay.BottomRight, offset: new(-546f, -70f), size: new(260f, 84f)),
            text: "Salir", color: Palette.Neutral, fontSize: 40f)
            .OnClick(canvas.Salir);

        var sonido = ui.Button(menu, "BotonSonido", UiPlacement.At(Overlay.BottomRight, offset: new(-96f, -70f), size: new(420f, 84f)),
            text: "Desactivar Sonido", color: Palette.Neutral, fontSize: 36f, labelName: "ActivarDesactivarSonidoText");
        sonido.OnClick(canvas.GMSilenciarJuego);
        canvas.ActivarDesactivarSonidoText = Overlay.LabelOf(sonido);
    }

    /// <summary>The name card's word for the player, also the name of a player who races from the command line unnamed.</summary>
    internal const string PlayerWord = "Jugador";

    /// <summary>A label that ends in a number of coins, written as the game's prices are: "… 9000 monedas".</summary>
    internal static string Coins(string before, int coins) => before + coins.ToString(CultureInfo.InvariantCulture) + " monedas";

    private static void Name(Overlay ui, Panels panels)
    {
        // Parented to its own panel, NombreDelJugador, not to the menu, so the card can be shown
        // or hidden separately.
        var card = ui.Card(panels.NombreDelJugador, "TarjetaNombre", UiPlacement.At(Overlay.TopRight, offset: new(-96f, 70f), size: new(700f, 150f)));
        ui.Plate(card, "Avatar", UiPlacement.At(new Vector2(0f, 0.5f), offset: new(28f, 0f), size: new(92f, 92f)),
            color: Palette.Avatar, roundness: 1f);
        ui.Text(card, "Etiqueta", UiPlacement.At(Overlay.TopLeft, offset: new(140f, 18f), size: new(530f, 44f)),
            text: PlayerWord, fontSize: 30f, color: Palette.TextMuted, alignment: TextAlignment.Left);
        // Starts empty and is reached later through the canvas field. From 140, a width of 540
        // ends at 680, 20 units short of the card's right edge.
        ui.Canvas.NombreDelJugadorText = ui.Text(card, "NombreDelJugadorText", UiPlacement.At(Overlay.TopLeft, offset: new(140f, 62f), size: new(540f, 66f)),
            text: "", fontSize: 48f, color: Palette.TextLight, alignment: TextAlignment.Left);

        // A saved name may be of any length and letters of any width: one line, cut where the card ends.
        ui.Canvas.NombreDelJugadorText.Wrap = false;
        ui.Canvas.NombreDelJugadorText.CutToWidth = true;
        ui.Canvas.NombreDelJugador = panels.NombreDelJugador;
    }

    private static void SessionStart(Overlay ui, Panels panels)
    {
        var card = ui.Card(panels.IniciandoSesion, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(980f, 520f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 60f), size: new(900f, 90f)),
            text: "Iniciando Sesión", fontSize: 70f, color: Palette.Primary);
        // The opening text is the checking script's own constant, so the wording is kept in one
        // place.
        ui.Canvas.TextoComprobandoConexion = ui.Text(card, "Detalle", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 150f), size: new(900f, 110f)),
            text: InternetComprobarInicioScript.TextoComprobando, fontSize: 36f, color: Palette.TextMuted);
        // The dots are placed at 265, just below the detail text, which covers 150 to 260, and
        // above the cancel button, whose top is at 520 - 56 - 100 = 364.
        ui.Canvas.PuntosComprobandoConexion = Pulse.Dots(ui, card, new Vector2(0f, 265f));
        var cancelar = ui.Button(card, "BotonCancelarSesion", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -56f), size: new(400f, 100f)),
            text: "Cancelar", color: Palette.Danger, fontSize: 46f);
        // The back key uses this same handler for the panel, so a change to cancelling applies to
        // both ways out.
        cancelar.OnClick(ui.Canvas.CancelarInicioSesion);
        ui.Canvas.IniciandoSesion = panels.IniciandoSesion;
    }
}
