using Carrera.Platform.Scenes;

namespace Carrera.Platform.Audio;

/// <summary>
/// Loops its clip as the background music from the moment it starts until its object goes. The clip may still be
/// in the making when the player starts (<see cref="Making"/>): the tune then begins at the first frame after it is ready.
/// </summary>
public sealed class MusicPlayer : Component
{
    private bool _playing;

    /// <summary>The tune; null while it is still being made.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>The tune being made elsewhere, taken as <see cref="Clip"/> once it is done; null when the clip is given.</summary>
    public Task<SoundClip>? Making { get; set; }

    /// <inheritdoc />
    protected internal override void OnStart() => TryPlay();

    /// <inheritdoc />
    protected internal override void OnFrame()
    {
        if (!_playing)
        {
            TryPlay();
        }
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
