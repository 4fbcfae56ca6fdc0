using System.Collections;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The player's racer: held still until the countdown releases it.</summary>
public class PlayerController : Component
{
    public static PlayerController? playerController;

    public SceneObject NombrePlayer = null!;

    protected override void OnWake() => playerController = this;

    protected override void OnStart() => Enabled = false;

    /// <summary>Releases the racer a short random moment after the start, so the racers leave a little apart.</summary>
    public IEnumerator IniciarVelocidad()
    {
        yield return Wait.Seconds(Random.Range(0.1f, 0.3f));
        Enabled = true;
    }

    /// <summary>
    /// The on-screen jump. It needs the racer's ground test and body, which come with the racer's
    /// physics; until then the racer has no ground to jump from and the press changes nothing.
    /// </summary>
    public void JumpMovil()
    {
    }
}
