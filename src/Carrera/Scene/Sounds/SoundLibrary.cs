namespace Carrera.Content;

/// <summary>The game's synthesised effects, made on a worker once the start's first frames are up.</summary>
internal static class SoundLibrary
{
    /// <summary>
    /// Starts making the effects on a worker (some 30 ms of processor that the intro does not need); an effect played
    /// before they are done waits for them. The music is made apart: the music player starts its synthesis (a fifth of
    /// a second of processor) a few frames in, and begins the tune when it is made, a fraction of a second into the intro.
    /// </summary>
    public static void StartMaking() => _ = Task.Run(static () => EffectClips.All);
}
