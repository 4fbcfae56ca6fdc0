namespace Carrera.Platform.Input;

/// <summary>Catching the next key or button pressed, for a screen that lets the player choose one.</summary>
/// <remarks>
/// While a capture is on, the first key or gamepad button that goes down is kept for the game to read and reaches nothing
/// else: no action, axis or overlay sees it go down or held, so choosing Escape or Enter neither closes nor presses
/// anything. The capture ends with that press; the key's release later is harmless.
/// </remarks>
public sealed partial class InputState
{
    private CaptureTarget _capture;

    /// <summary>What a capture waits for.</summary>
    public enum CaptureTarget
    {
        /// <summary>No capture is on.</summary>
        None,

        /// <summary>The next key.</summary>
        Key,

        /// <summary>The next gamepad button.</summary>
        GamepadButton,
    }

    /// <summary>What the capture now on waits for; <see cref="CaptureTarget.None"/> when none is.</summary>
    public CaptureTarget Capturing => _capture;

    /// <summary>The key the last capture caught, until the next capture starts.</summary>
    public Key? CapturedKey { get; private set; }

    /// <summary>The gamepad button the last capture caught, until the next capture starts.</summary>
    public GamepadButton? CapturedButton { get; private set; }

    /// <summary>Starts waiting for the next key or button of the kind asked; what was caught before is forgotten.</summary>
    public void BeginCapture(CaptureTarget target)
    {
        _capture = target;
        CapturedKey = null;
        CapturedButton = null;
    }

    /// <summary>Stops waiting, catching nothing.</summary>
    public void CancelCapture() => _capture = CaptureTarget.None;

    private bool Captured(Key key)
    {
        if (_capture != CaptureTarget.Key)
        {
            return false;
        }

        CapturedKey = key;
        _capture = CaptureTarget.None;
        return true;
    }

    private bool Captured(GamepadButton button)
    {
        if (_capture != CaptureTarget.GamepadButton)
        {
            return false;
        }

        CapturedButton = button;
        _capture = CaptureTarget.None;
        return true;
    }
}
