namespace Carrera.Platform.Input;

/// <summary>
/// This frame's input as the game reads it. The window host fills it from the devices before each
/// frame; the headless host from a test's script.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _held = [];

    /// <summary>The screen's width in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    /// <summary>The screen's height in pixels.</summary>
    public int ScreenHeight { get; set; } = 720;

    /// <summary>True when the key went down in this frame.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>True while the key is held.</summary>
    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>Records a key going down (host side).</summary>
    public void Press(Key key)
    {
        _pressed.Add(key);
        _held.Add(key);
    }

    /// <summary>Records a key going up (host side).</summary>
    public void Release(Key key) => _held.Remove(key);

    /// <summary>Clears what lasts one frame only.</summary>
    internal void EndFrame() => _pressed.Clear();
}
