/*
 * Builds the privacy notice with an empty text, and gives the label and the panel to the canvas
 * component, which needs both to fill in and show the notice.
 */
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>The small notice with the privacy-policy address, over the options.</summary>
internal static class PrivacyNotice
{
    public static void Build(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var card = ui.Card(panels.PanelAvisoPrivacidad, "Tarjeta", UiPlacement.At(Overlay.Center, size: new(1100f, 480f)));
        ui.Text(card, "Titulo", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 44f), size: new(1000f, 90f)),
            text: "Política de Privacidad", fontSize: 64f, color: Palette.Primary);
        canvas.TextoAvisoPrivacidad = ui.Text(card, "TextoAvisoPrivacidad", UiPlacement.At(Overlay.TopCenter, offset: new(0f, 150f), size: new(1000f, 170f)),
            text: "", fontSize: 36f, color: Palette.TextMuted);
        // Closing goes through the canvas handler instead of a Switch, so whatever has to happen
        // on closing belongs in that handler.
        ui.Button(card, "BotonCerrarAvisoPrivacidad", UiPlacement.At(new Vector2(0.5f, 1f), offset: new(0f, -44f), size: new(380f, 100f)),
            text: "Cerrar", color: Palette.Primary, fontSize: 44f)
            .OnClick(canvas.CerrarAvisoPrivacidad);
        canvas.PanelAvisoPrivacidad = panels.PanelAvisoPrivacidad;
    }
}
