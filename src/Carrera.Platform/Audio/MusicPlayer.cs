using Carrera.Platform.Scenes;

namespace Carrera.Platform.Audio;

/// <summary>Loops its clip as the background music from the moment it starts until its object goes.</summary>
public sealed class MusicPlayer : Component
{
    /// <summary>The tune.</summary>
    public SoundClip? Clip { get; set; }

    /// <inheritdoc />
    protected internal override void OnStart()
    {
        var audio = Engine.GetSystem<AudioSystem>();
        audio?.Device.SetMusic(Clip, audio.MusicVolume);
    }

    /// <inheritdoc />
    protected internal override void OnDestroyed() => Engine.GetSystem<AudioSystem>()?.Device.SetMusic(null, 0f);
}
