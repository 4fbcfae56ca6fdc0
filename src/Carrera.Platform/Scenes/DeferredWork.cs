namespace Carrera.Platform.Scenes;

/// <summary>
/// Runs a piece of work once, in the component's <see cref="Frame"/>th frame: work the game needs soon but not for its
/// first pictures, which would otherwise hold them up.
/// </summary>
public sealed class DeferredWork : Component
{
    private int _frames;

    /// <summary>The work; null once it has run.</summary>
    public Action? Work { get; set; }

    /// <summary>The frame of the component's in which the work runs, counted from 1.</summary>
    public int Frame { get; set; } = 2;

    /// <inheritdoc />
    protected internal override void OnFrame()
    {
        if (Work is { } work && ++_frames >= Frame)
        {
            Work = null;
            work();
        }
    }
}
