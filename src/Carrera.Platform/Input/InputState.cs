namespace Carrera.Platform.Input;

/// <summary>
/// This frame's input. Hosts write the raw state before each frame through the members marked
/// "host side" (the window host from the devices, the headless host from a test's script); the game
/// and the overlay read it.
/// </summary>
public sealed partial class InputState
{
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<GamepadButton> _padPressed = [];
    private readonly HashSet<GamepadButton> _padHeld = [];
    private readonly List<TouchPoint> _rawTouches = [];
    private bool _mouseDownLastFrame;

    /// <summary>The screen's width in pixels; the reference width of the overlay until a host sets it.</summary>
    public int ScreenWidth { get; set; } = 1920;

    /// <summary>The screen's height in pixels; the reference height of the overlay until a host sets it.</summary>
    public int ScreenHeight { get; set; } = 1080;

    /// <summary>The mouse pointer in screen pixels.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>True while the left mouse button is down.</summary>
    public bool MouseLeftDown { get; private set; }

    /// <summary>True while a gamepad is connected.</summary>
    public bool GamepadConnected { get; private set; }

    /// <summary>The gamepad's left stick, each axis −1 to 1, y up; already past its dead zone.</summary>
    public Vector2 LeftStick { get; private set; }

    /// <summary>
    /// The gamepad's right stick, each axis −1 to 1, y up; already past its dead zone. The race camera
    /// reads it to orbit; the overlay leaves it alone.
    /// </summary>
    public Vector2 RightStick { get; private set; }

    /// <summary>Real touches reported by the device (the mouse is not among them).</summary>
    public IReadOnlyList<TouchPoint> RawTouches => _rawTouches;

    /// <summary>True when the key went down in this frame.</summary>
    public bool WasPressed(Key key) => _pressed.Contains(key);

    /// <summary>True while the key is held.</summary>
    public bool IsHeld(Key key) => _held.Contains(key);

    /// <summary>True when the gamepad button went down in this frame.</summary>
    public bool WasPressed(GamepadButton button) => _padPressed.Contains(button);

    /// <summary>True when the left mouse button went down this frame.</summary>
    public bool MouseLeftPressed => MouseLeftDown && !_mouseDownLastFrame;

    /// <summary>True when anything went down this frame: a key, a gamepad button, the left mouse button or a touch.</summary>
    public bool AnyPressed => _pressed.Count > 0 || _padPressed.Count > 0 || MouseLeftPressed || HasNewTouch();

    /// <summary>True while the gamepad button is held.</summary>
    public bool IsHeld(GamepadButton button) => _padHeld.Contains(button);

    /// <summary>Host side: a key went down.</summary>
    public void Press(Key key)
    {
        if (Captured(key))
        {
            return;
        }

        _pressed.Add(key);
        _held.Add(key);
    }

    /// <summary>Host side: a key went up.</summary>
    public void Release(Key key) => _held.Remove(key);

    /// <summary>Host side: a gamepad button went down.</summary>
    public void Press(GamepadButton button)
    {
        if (Captured(button))
        {
            return;
        }

        _padPressed.Add(button);
        _padHeld.Add(button);
    }

    /// <summary>Host side: a gamepad button went up.</summary>
    public void Release(GamepadButton button) => _padHeld.Remove(button);

    /// <summary>Host side: where the mouse is and whether its left button is down.</summary>
    public void SetMouse(Vector2 position, bool leftDown)
    {
        MousePosition = position;
        MouseLeftDown = leftDown;
        _touchesStale = true;
    }

    /// <summary>Host side: the gamepad's presence and sticks.</summary>
    public void SetGamepad(bool connected, Vector2 leftStick, Vector2 rightStick)
    {
        GamepadConnected = connected;
        LeftStick = connected ? leftStick : Vector2.Zero;
        RightStick = connected ? rightStick : Vector2.Zero;
    }

    /// <summary>Host side: the real touches down in this frame.</summary>
    public void SetTouches(ReadOnlySpan<TouchPoint> touches)
    {
        _rawTouches.Clear();
        foreach (var t in touches)
        {
            _rawTouches.Add(t);
        }

        _touchesStale = true;
    }

    /// <summary>Clears what lasts one frame only.</summary>
    internal void EndFrame()
    {
        _pressed.Clear();
        _padPressed.Clear();
        _keysTaken.Clear();
        _buttonsTaken.Clear();
        _mouseDownLastFrame = MouseLeftDown;
        RememberTouchPositions();
    }
}
