/*
 * Puts one TeclaAtrasScript on the canvas object and gives it an ordered list pairing each
 * closable panel with the handler that closes it.
 */
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>Wires the back key: the panels it closes, topmost first, each closed as its own button closes it.</summary>
internal static class BackKey
{
    public static void Build(Overlay ui, Panels panels)
    {
        var back = ui.Canvas.Owner.AddComponent<TeclaAtrasScript>();
        // Overlay.Switch takes the panel to show first and the one to hide second, so the controls
        // page returns to the settings, while a null first argument only closes.
        back.Cerrables =
        [
            new(panels.PanelRecompensaAnuncio, Overlay.Switch(null, panels.PanelRecompensaAnuncio)),
            new(panels.IniciandoSesion, ui.Canvas.CancelarInicioSesion),
            new(panels.PanelAvisoPrivacidad, ui.Canvas.CerrarAvisoPrivacidad),
            new(panels.PanelConfirmarBorrado, Overlay.Switch(null, panels.PanelConfirmarBorrado)),
            new(panels.PanelAyudaControles, Overlay.Switch(panels.PanelOpciones, panels.PanelAyudaControles)),
            new(panels.PanelOpciones, Overlay.Switch(null, panels.PanelOpciones)),
            new(panels.PanelTienda, ui.Canvas.CerrarTienda),
            new(panels.PanelPausa, ui.Canvas.GMReanudarCarrera),
        ];
    }
}
