using Raylib_cs;

namespace Carrera.Platform.Window.Audio;

/// <summary>The sound of one clip and its aliases, handed out in turn so that plays of the clip can overlap.</summary>
internal sealed class SoundVoices(Sound source)
{
    /// <summary>How many plays of one clip may sound at once; a further play restarts the oldest.</summary>
    private const int VoicesPerClip = 6;

    private readonly List<Sound> _aliases = [];
    private int _oldest;

    /// <summary>A voice that is free, a new alias, or (with every voice busy) the oldest alias, stopped.</summary>
    public Sound Next()
    {
        if (!Raylib.IsSoundPlaying(source))
        {
            return source;
        }

        foreach (var alias in _aliases)
        {
            if (!Raylib.IsSoundPlaying(alias))
            {
                return alias;
            }
        }

        if (_aliases.Count < VoicesPerClip - 1)
        {
            var alias = Raylib.LoadSoundAlias(source);
            _aliases.Add(alias);
            return alias;
        }

        var restarted = _aliases[_oldest];
        _oldest = (_oldest + 1) % _aliases.Count;
        Raylib.StopSound(restarted);
        return restarted;
    }

    /// <summary>Unloads the aliases, then the sound they share.</summary>
    public void Unload()
    {
        foreach (var alias in _aliases)
        {
            Raylib.UnloadSoundAlias(alias);
        }

        Raylib.UnloadSound(source);
    }
}
