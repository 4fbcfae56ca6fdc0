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
    /// <remarks>Only a player that started its music stops it: a copy removed before its first frame leaves the tune alone.</remarks>
    protected internal override void OnDestroyed()
    {
        if (IsStarted)
        {
            Engine.GetSystem<AudioSystem>()?.Device.SetMusic(null, 0f);
        }
    }
}
