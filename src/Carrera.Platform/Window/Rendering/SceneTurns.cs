namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// Which of the scene's two textures a frame draws into and which it stretches over the window, when the stretch
/// shows the scene drawn the frame before (see <see cref="SceneTarget"/>); with one texture, always the first.
/// </summary>
internal sealed class SceneTurns(bool showsPreviousFrame)
{
    private long _lastFrame = long.MinValue;
    private bool _previousReady;

    /// <summary>The texture the frame under way draws into.</summary>
    public int Drawing { get; private set; }

    /// <summary>The texture the frame under way stretches: the one the frame before drew, when it drew one.</summary>
    public int Shown => showsPreviousFrame && _previousReady ? 1 - Drawing : Drawing;

    /// <summary>Starts the frame with this number (frames count up by one, those that draw no scene too).</summary>
    public void Begin(long frame)
    {
        // Only a scene drawn in the very frame before is fit to show: after a frame that drew none (the scene
        // covered, the window hidden, drawn at full size) it is something that is gone.
        _previousReady &= frame == _lastFrame + 1;
        _lastFrame = frame;
    }

    /// <summary>Ends the frame's stretch: the next frame draws into the other texture and may show this one.</summary>
    public void End()
    {
        if (showsPreviousFrame)
        {
            Drawing = 1 - Drawing;
            _previousReady = true;
        }
    }

    /// <summary>Forgets what was drawn, as when the textures are made again at another size.</summary>
    public void Forget() => _previousReady = false;
}
