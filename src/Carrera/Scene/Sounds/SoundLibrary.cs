namespace Carrera.Content;

/// <summary>The game's synthesised effects, made on a worker while the window opens so the first scene does not wait for them.</summary>
internal static class SoundLibrary
{
    /// <summary>
    /// Starts making the effects on a worker; the scene waits for them if they are not finished when it is built (they
    /// take a few milliseconds). The music is not started here: its synthesis (a fifth of a second of processor) would
    /// hold up the first pictures, so the music player starts it once they are up, and begins the tune when it is made, a fraction of a second into the intro.
    /// </summary>
    public static void StartMaking() => _ = Task.Run(static () => EffectClips.All);
}
