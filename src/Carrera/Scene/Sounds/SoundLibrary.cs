namespace Carrera.Content;

/// <summary>The game's synthesised sounds, made on workers while the window opens so the first scene does not wait for them.</summary>
internal static class SoundLibrary
{
    /// <summary>
    /// Starts making the effects and the music, each on a worker. The scene waits for the effects if they are not
    /// finished when it is built (they take a few milliseconds); the music player starts the tune once it is made.
    /// </summary>
    public static void StartMaking()
    {
        _ = Task.Run(static () => EffectClips.All);
        _ = MusicClip.Making;
    }
}
