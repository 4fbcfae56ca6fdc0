using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// Escape (or the gamepad's East or Start button) closes the topmost open panel the way its own button
/// would, or, during a race, opens the pause panel. The name picker and the result panel wait for a choice.
/// </summary>
internal sealed class BackKey : Component
{
    private (SceneObject Panel, Action Close)[] _closable = [];
    private Panels _panels = null!;
    private CanvasScript _canvas = null!;

    public static void Build(Overlay ui, Panels panels)
    {
        var back = ui.Canvas.Owner.AddComponent<BackKey>();
        back._panels = panels;
        back._canvas = ui.Canvas;
        back._closable =
        [
            (panels.PanelRecompensaAnuncio, Overlay.Switch(null, panels.PanelRecompensaAnuncio)),
            (panels.IniciandoSesion, ui.Canvas.CancelarInicioSesion),
            (panels.PanelConfirmarBorrado, Overlay.Switch(null, panels.PanelConfirmarBorrado)),
            (panels.PanelAyudaControles, Overlay.Switch(panels.PanelOpciones, panels.PanelAyudaControles)),
            (panels.PanelOpciones, Overlay.Switch(null, panels.PanelOpciones)),
            (panels.PanelTienda, ui.Canvas.CerrarTienda),
            (panels.PanelPausa, Overlay.Switch(null, panels.PanelPausa)),
        ];
    }

    protected override void OnFrame()
    {
        if (!Input.BackPressed || _panels.PanelSeleccionarNombre.IsShown)
        {
            return;
        }

        foreach (var (panel, close) in _closable)
        {
            if (panel.IsShown)
            {
                _canvas.SoundManagerInstanciarSonidoBoton();
                close();
                return;
            }
        }

        if (!GameManager.EsMenu && _canvas.BotonPausa.IsShownInTree && !_panels.PanelGanador.IsShown)
        {
            _canvas.SoundManagerInstanciarSonidoBoton();
            _panels.PanelPausa.IsShown = true;
        }
    }
}
