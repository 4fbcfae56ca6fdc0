using Carrera.Platform.Rendering;

namespace Carrera.Platform.Audio;

/// <summary>
/// The engine's sound: one-shot effects and the music go to the device, and the main camera's audio
/// listener decides whether anything is heard. It keeps no record of what played: the headless host's
/// <see cref="Hosting.RecordingAudioDevice"/> does, for tests.
/// </summary>
/// <remarks>
/// Two volumes, each 0 to 1, and one master: <see cref="EffectsVolume"/> scales every effect played from then on,
/// <see cref="MusicVolume"/> the music (at once, while it plays), and the device's master volume silences both while
/// the listener is off (or lowers both while ducked) without touching either, so each comes back as it was.
/// </remarks>
public sealed class AudioSystem(Engine engine, IAudioDevice device) : IEndOfFrameSystem
{
    private Camera? _mainCamera;
    private int _cameraLoad = -1;
    private SoundClip? _music;
    private float _effectsVolume = Settings.GameSettings.DefaultEffectsVolume;
    private float _musicVolume = Settings.GameSettings.DefaultMusicVolume;
    private float _masterVolume = 1f;

    /// <summary>The master volume while <see cref="IsDucked"/>: the game is still heard, far below what covers it.</summary>
    public const float DuckedVolume = 0.2f;

    /// <summary>The device sound goes to.</summary>
    public IAudioDevice Device { get; } = device;

    /// <summary>False when the sound goes nowhere: the window of a machine with no sound output, which plays nothing.</summary>
    public bool HasOutput => Device is not SilentAudioDevice;

    /// <summary>True while the main camera's listener is off (or there is no main camera).</summary>
    public bool IsMuted { get; private set; }

    /// <summary>The master volume the device was last given: 0 muted, <see cref="DuckedVolume"/> ducked, else 1.</summary>
    public float MasterVolume => _masterVolume;

    /// <summary>True while something covers the game (a full-screen ad): everything plays at <see cref="DuckedVolume"/>.</summary>
    public bool IsDucked { get; set; }

    /// <summary>Volume of the effects, 0 to 1 (a setting); applies to every effect played after it is set.</summary>
    /// <remarks>A value outside 0 to 1 is taken as the nearer end; one that is not a number as silence.</remarks>
    public float EffectsVolume
    {
        get => _effectsVolume;
        set => _effectsVolume = Fraction(value);
    }

    /// <summary>Volume of the music, 0 to 1 (a setting); the music that is playing changes at once.</summary>
    /// <remarks>A value outside 0 to 1 is taken as the nearer end; one that is not a number as silence.</remarks>
    public float MusicVolume
    {
        get => _musicVolume;
        set
        {
            _musicVolume = Fraction(value);
            if (_music != null)
            {
                Device.SetMusic(_music, _musicVolume);
            }
        }
    }

    /// <summary>The tune looping now, or null.</summary>
    public SoundClip? Music => _music;

    /// <summary>Plays a clip once, at its own volume times <see cref="EffectsVolume"/>.</summary>
    public void Play(SoundClip clip, float volume = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Device.Play(clip, Fraction(volume) * _effectsVolume);
    }

    /// <summary>Loops a clip as the music at <see cref="MusicVolume"/>, or stops the music (null). The tune already playing goes on without a restart.</summary>
    public void PlayMusic(SoundClip? clip)
    {
        _music = clip;
        Device.SetMusic(clip, _musicVolume);
    }

    /// <inheritdoc />
    public void EndOfFrame()
    {
        var camera = MainCamera();
        IsMuted = camera is { AudioListenerEnabled: false };
        float master = IsMuted ? 0f : IsDucked ? DuckedVolume : 1f;
        if (master != _masterVolume)
        {
            _masterVolume = master;
            Device.SetMasterVolume(master);
        }

        Device.Update();
    }

    private static float Fraction(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);

    /// <summary>The main camera, looked up again only after a reload or when it went, so a frame costs no search.
    /// Cameras are made by the scene's builder, so a reload is when a new one can appear.</summary>
    private Camera? MainCamera()
    {
        if (_cameraLoad == engine.Scene.LoadCount && _mainCamera is not { IsDestroyed: true })
        {
            return _mainCamera;
        }

        _cameraLoad = engine.Scene.LoadCount;
        _mainCamera = null;
        foreach (var camera in engine.Scene.FindComponents<Camera>(includeInactive: true))
        {
            if (camera.IsMain)
            {
                _mainCamera = camera;
                break;
            }
        }

        return _mainCamera;
    }
}
