using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The back key: Escape, or the gamepad's East or Start button. It closes the topmost open panel the way its own
/// button would, or, during a race (its session search and countdown too), opens the pause panel. The name picker and the result panel wait for a choice.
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

        // The race's controls are up from the session search on (not in a replay, which has none), so the key pauses
        // the search and the countdown as well as the race, not only once the pause button shows at the release.
        if (!GameManager.EsMenu && canvas.PanelControles.IsShownInTree && !canvas.PanelGanador.IsShown)
        {
            canvas.SoundManagerInstanciarSonidoBoton();
            canvas.GMPausarCarrera();
        }
    }
}
