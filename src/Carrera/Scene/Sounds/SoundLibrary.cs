namespace Carrera.Content;

/// <summary>The game's synthesised effects, made on a worker while the window opens so the first scene does not wait for them.</summary>
internal static class SoundLibrary
{
    /// <summary>
    /// Starts making the effects on a worker; the scene waits for them if they are not finished when it is built (they
    /// take a few milliseconds). The music is not started here: its synthesis (a quarter of a second of big buffers
    /// filled) slows the window's opening by about 20 ms, so it starts with the scene, and the music player begins
    /// the tune once it is made, a fraction of a second into the intro.
    /// </summary>
    public static void StartMaking() => _ = Task.Run(static () => EffectClips.All);
}
