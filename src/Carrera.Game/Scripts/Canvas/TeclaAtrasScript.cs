using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The back key: Escape, or the gamepad's East or Start button. It closes the topmost open panel the way its own
/// button would, or, during a race, opens the pause panel. The name picker and the result panel wait for a choice.
/// </summary>
public class TeclaAtrasScript : Component
{
    /// <summary>The panels the key closes, topmost first: the first one open is closed.</summary>
    public PanelCerrable[] Cerrables = [];

    private CanvasScript canvas = null!;

    protected override void OnWake() =>
        canvas = GetComponent<CanvasScript>() ?? throw new InvalidOperationException("TeclaAtrasScript needs CanvasScript on the same scene object.");

    protected override void OnFrame()
    {
        if (!Input.ActionPressed(Acciones.Atras) || canvas.PanelSeleccionarNombre.IsShown)
        {
            return;
        }

        foreach (var cerrable in Cerrables)
        {
            if (cerrable.Panel.IsShown)
            {
                canvas.SoundManagerInstanciarSonidoBoton();
                cerrable.Cerrar();
                return;
            }
        }

        if (!GameManager.EsMenu && canvas.BotonPausa.IsShownInTree && !canvas.PanelGanador.IsShown)
        {
            canvas.SoundManagerInstanciarSonidoBoton();
            canvas.GMPausarCarrera();
        }
    }
}
