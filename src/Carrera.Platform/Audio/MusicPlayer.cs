using Carrera.Platform.Scenes;

namespace Carrera.Platform.Audio;

/// <summary>
/// Loops its clip as the background music from the moment it starts until its object goes. The clip may still be
/// in the making when the player starts (<see cref="Making"/>), or be made only once the start's first frames are up
/// (<see cref="MakeAfterStart"/>): the tune then begins at the first frame after it is ready.
/// </summary>
public sealed class MusicPlayer : Component
{
    private bool _playing;
    private int _framesBefore;

    /// <summary>The frame of the player's in which <see cref="MakeAfterStart"/> is called.</summary>
    public const int MakingFrame = 4;

    /// <summary>The tune; null while it is still being made.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>The tune being made elsewhere, taken as <see cref="Clip"/> once it is done; null when the clip is given.</summary>
    public Task<SoundClip>? Making { get; set; }

    /// <summary>
    /// Starts making the tune, called in the player's <see cref="MakingFrame"/>th frame. A tune that takes a fifth of
    /// a second of processor to make would otherwise be made while the window opens and its first frames are drawn (the
    /// third draws the scene once under the intro's cover, to ready the graphics driver's shaders), the heaviest
    /// moments of the start; the music begins a moment into the intro either way.
    /// </summary>
    public Func<Task<SoundClip>>? MakeAfterStart { get; set; }

    /// <inheritdoc />
    protected internal override void OnStart() => TryPlay();

    /// <inheritdoc />
    protected internal override void OnFrame()
    {
        if (_playing)
        {
            return;
        }

        if (MakeAfterStart is { } make && ++_framesBefore >= MakingFrame)
        {
            MakeAfterStart = null;

            // On a machine with no sound output nothing would play the tune, and it would stay in memory all run long
            // (megabytes of samples) for nothing.
            if (Engine.GetSystem<AudioSystem>() is not { HasOutput: false })
            {
                Making ??= make();
            }
        }

        TryPlay();
    }

    /// <inheritdoc />
    /// <remarks>Only a player that started its music stops it: a copy removed before its first frame leaves the tune alone.</remarks>
    protected internal override void OnDestroyed()
    {
        if (_playing)
        {
            Engine.GetSystem<AudioSystem>()?.PlayMusic(null);
        }
    }

    private void TryPlay()
    {
        if (Clip == null && Making is { IsCompleted: true } making)
        {
            Making = null;
            if (making.IsCompletedSuccessfully)
            {
                Clip = making.Result;
            }
            else
            {
                Log.Warning($"The music could not be made; the game goes on without it. {making.Exception?.GetBaseException().Message}");
            }
        }

        if (Clip != null)
        {
            _playing = true;
            Engine.GetSystem<AudioSystem>()?.PlayMusic(Clip);
        }
    }
}
