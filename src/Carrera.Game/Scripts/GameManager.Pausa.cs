using Carrera.Platform.Ads;
using Carrera.Platform.Timing;

namespace Carrera.Scripts;

/// <summary>
/// The race's pause: the pause panel up and the game's time stopped, the same stop a full-screen ad makes, so
/// racers, hazards, routines, timers and the camera all hold where they are and go on from there.
/// </summary>
public partial class GameManager
{
    /// <summary>True while the pause panel is up over a race; a scene reload always starts unpaused.</summary>
    public bool EnPausa { get; private set; }

    /// <summary>
    /// Opens the pause panel and stops the race's time: during the session search, the countdown or the race,
    /// but not in the menu nor once the result panel is up (the player's race is over then).
    /// </summary>
    public void PausarCarrera()
    {
        var canvas = CanvasScript.canvasScript!;
        if (EsMenu || EnPausa || canvas.PanelGanador.IsShown)
        {
            return;
        }

        EnPausa = true;
        canvas.PanelPausa.IsShown = true;
        Time.TimeScale = 0f;
    }

    /// <summary>Closes the pause panel; the race goes on exactly where it stopped, unless an ad still covers it.</summary>
    public void ReanudarCarrera()
    {
        if (!EnPausa)
        {
            return;
        }

        EnPausa = false;
        CanvasScript.canvasScript!.PanelPausa.IsShown = false;
        if (Engine.GetSystem<AdSystem>() is not { IsAdOnScreen: true })
        {
            Time.TimeScale = 1f;
        }
    }

    /// <summary>
    /// An ad left the screen: the game's time runs again, unless the race under it is paused, which only
    /// "Continuar" ends. The ad components call it whatever scene they outlived.
    /// </summary>
    public static void ReanudarTrasAnuncio(Clock time)
    {
        ArgumentNullException.ThrowIfNull(time);
        time.TimeScale = gameManager is { IsDestroyed: false, EnPausa: true } ? 0f : 1f;
    }

    /// <summary>A new scene starts with its time running, unless an ad is on screen over it.</summary>
    private void ArrancarTiempo()
    {
        if (Engine.GetSystem<AdSystem>() is not { IsAdOnScreen: true })
        {
            Time.TimeScale = 1f;
        }
    }
}
