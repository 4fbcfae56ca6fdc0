/*
 * Builds a centred card with a title, an empty text and a close button on the privacy notice's
 * panel, then stores the text and the panel on the canvas component.
 */
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>The small notice with the privacy-policy address, over the options.</summary>
internal static class PrivacyNotice
{
    public static void Build(Overlay ui, Panels panels)
    {
        var canvas = ui.Canvas;
        var card = ui.Card(panels.PanelAvisoPrivacidad, "Tarjeta", Overlay.Center, Vector2.Zero, new Vector2(1100f, 480f));
        ui.Text(card, "Titulo", "Política de Privacidad", Overlay.TopCenter, new Vector2(0f, 44f), new Vector2(1000f, 90f), 64f, Palette.Primary);
        // Built empty and kept on the canvas, so the wording can be set after the build; the box
        // of 1000 by 170 leaves room for wrapping.
        canvas.TextoAvisoPrivacidad = ui.Text(card, "TextoAvisoPrivacidad", "", Overlay.TopCenter, new Vector2(0f, 150f), new Vector2(1000f, 170f), 36f, Palette.TextMuted);
        ui.Button(card, "BotonCerrarAvisoPrivacidad", "Cerrar", new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(380f, 100f), Palette.Primary, 44f)
            .OnClick(canvas.CerrarAvisoPrivacidad);
        canvas.PanelAvisoPrivacidad = panels.PanelAvisoPrivacidad;
    }
}
