using Carrera.Platform.Scenes;

namespace Carrera.Platform.Audio;

/// <summary>Plays its clip once when it wakes, then removes its object when the clip has ended.</summary>
public sealed class SoundEmitter : Component
{
    /// <summary>The clip played.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Volume of this sound, 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <inheritdoc />
    protected internal override void OnWake()
    {
        if (Clip == null)
        {
            Destroy(Owner);
            return;
        }

        Engine.GetSystem<AudioSystem>()?.Play(Clip, Volume);
        Destroy(Owner, Math.Max(Clip.Duration, 0.01f));
    }
}
