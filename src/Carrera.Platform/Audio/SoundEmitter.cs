using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Audio;

/// <summary>Plays its clip once when it wakes, then removes its object when the clip has ended.</summary>
/// <remarks>
/// One made by <see cref="TemplateFor(SoundClip)"/> is hidden instead when its clip ends, and shows and plays again for every
/// later instance of its template.
/// </remarks>
public sealed class SoundEmitter : Component
{
    private Countdown? _hide;

    /// <summary>The clip played.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Volume of this sound, 0 to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>
    /// A template whose every instance plays <paramref name="clip"/> once, when it is made, and is gone from the
    /// scene's searches when the clip has ended. The first instance in a scene is hidden then rather than destroyed,
    /// and each later one is that same object shown and playing again: a race plays hundreds of effects, and a new
    /// object for each would allocate every time.
    /// </summary>
    public static Template TemplateFor(SoundClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        return TemplateFor(clip.Name, () => clip);
    }

    /// <summary>
    /// As <see cref="TemplateFor(SoundClip)"/>, for a clip that may not be made yet: <paramref name="clip"/> gives it
    /// when the template's first instance in a scene is made, so a scene can be built before its sounds are.
    /// </summary>
    public static Template TemplateFor(string name, Func<SoundClip> clip)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(clip);
        SoundEmitter? kept = null;
        return new Template(name, scene =>
        {
            if (kept is { IsDead: false, IsAwake: true, _hide: not null } && kept.Owner.Scene == scene && !kept.Owner.IsPendingDestroy)
            {
                kept.Owner.IsShown = true;
                kept.PlayAndHide();
                return kept.Owner;
            }

            kept = scene.CreateObject(name).AddComponent<SoundEmitter>();
            kept.Clip = clip();
            kept._hide = new Countdown(kept, kept.Hide);
            return kept.Owner;
        });
    }

    /// <inheritdoc />
    protected internal override void OnWake()
    {
        if (Clip == null)
        {
            Destroy(Owner);
            return;
        }

        if (_hide != null)
        {
            PlayAndHide();
            return;
        }

        Engine.GetSystem<AudioSystem>()?.Play(Clip, Volume);
        Destroy(Owner, Math.Max(Clip.Duration, 0.01f));
    }

    private void PlayAndHide()
    {
        Engine.GetSystem<AudioSystem>()?.Play(Clip!, Volume);
        _hide!.Start(Math.Max(Clip!.Duration, 0.01f));
    }

    private void Hide() => Owner.IsShown = false;
}
