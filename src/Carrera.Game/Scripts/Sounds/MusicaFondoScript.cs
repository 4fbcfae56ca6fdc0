using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// Keeps one music object for the whole run: the first copy stays across reloads and plays on,
/// every copy a reloaded scene brings removes itself.
/// </summary>
public class MusicaFondoScript : Component
{
    private static MusicaFondoScript? instance;

    /// <summary>Forgets the music object, as at process start.</summary>
    internal static void ReiniciarEstadoDelProceso() => instance = null;

    protected override void OnWake()
    {
        if (instance != null && !instance.IsDestroyed)
        {
            Destroy(Owner);
            return;
        }

        instance = this;
        Scene.KeepAcrossReloads(Owner);
    }
}
