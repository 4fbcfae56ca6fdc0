using Carrera.Platform.Input;
using Raylib_cs;
using PadButton = Carrera.Platform.Input.GamepadButton;
using RaylibPad = Raylib_cs.GamepadButton;

namespace Carrera.Platform.Window.Input;

/// <summary>
/// Reads the keyboard, mouse and first gamepad into the engine's input each frame, before the frame runs.
/// </summary>
/// <remarks>
/// Keys and buttons are passed on as they go down and up, so input that an automation script injects between
/// them is not undone. The desktop has no touchscreen: raylib's touch 0 there is a copy of the mouse, which
/// already arrives as the mouse, so no raw touches are reported.
/// </remarks>
internal sealed class DeviceInput
{
    /// <summary>
    /// Each of our keys with the device key of the same name, and the right-hand twins of Shift, Control, Alt and Enter;
    /// a key of ours with no device key of its name fails the first use of the table, loudly.
    /// </summary>
    private static readonly (KeyboardKey Device, Key Ours)[] Keys =
    [
        .. Enum.GetValues<Key>().Where(static k => k is not (Key.Shift or Key.Control or Key.Alt))
            .Select(static k => (Enum.Parse<KeyboardKey>(k.ToString()), k)),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt),
    ];

    private static readonly (RaylibPad Device, PadButton Ours)[] Buttons =
    [
        (RaylibPad.RightFaceDown, PadButton.South), (RaylibPad.RightFaceRight, PadButton.East),
        (RaylibPad.RightFaceLeft, PadButton.West), (RaylibPad.RightFaceUp, PadButton.North),
        (RaylibPad.LeftFaceUp, PadButton.DPadUp), (RaylibPad.LeftFaceDown, PadButton.DPadDown),
        (RaylibPad.LeftFaceLeft, PadButton.DPadLeft), (RaylibPad.LeftFaceRight, PadButton.DPadRight),
        (RaylibPad.MiddleRight, PadButton.Start), (RaylibPad.MiddleLeft, PadButton.Select),
        (RaylibPad.LeftTrigger1, PadButton.LeftShoulder), (RaylibPad.RightTrigger1, PadButton.RightShoulder),
        (RaylibPad.LeftTrigger2, PadButton.LeftTrigger), (RaylibPad.RightTrigger2, PadButton.RightTrigger),
        (RaylibPad.LeftThumb, PadButton.LeftStickPress), (RaylibPad.RightThumb, PadButton.RightStickPress),
    ];

    private bool _padWasConnected;

    /// <summary>True while something else (an automation script) moves the mouse; the real one is then ignored.</summary>
    public bool MouseOverridden { get; set; }

    /// <summary>Fills this frame's input from the devices.</summary>
    public void Read(InputState input)
    {
        // A minimised window may measure 0×0; the game keeps the last real size, so its layout never divides by zero.
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        if (width > 0 && height > 0)
        {
            input.ScreenWidth = width;
            input.ScreenHeight = height;
        }

        foreach (var (device, ours) in Keys)
        {
            if (Raylib.IsKeyPressed(device))
            {
                input.Press(ours);
            }
            else if (Raylib.IsKeyReleased(device))
            {
                input.Release(ours);
            }
        }

        if (!MouseOverridden)
        {
            input.SetMouse(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        input.SetTouches([]);
        ReadGamepad(input);
    }

    private void ReadGamepad(InputState input)
    {
        bool connected = Raylib.IsGamepadAvailable(0);
        if (!connected)
        {
            if (_padWasConnected)
            {
                foreach (var (_, ours) in Buttons)
                {
                    input.Release(ours);
                }
            }

            _padWasConnected = false;
            input.SetGamepad(false, Vector2.Zero, Vector2.Zero);
            return;
        }

        _padWasConnected = true;

        // The pad reports y growing downwards; ours grows upwards.
        var left = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.LeftY));
        var right = new Vector2(Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(0, GamepadAxis.RightY));
        input.SetGamepad(true, StickDeadZone.Apply(left), StickDeadZone.Apply(right));
        foreach (var (device, ours) in Buttons)
        {
            if (Raylib.IsGamepadButtonPressed(0, device))
            {
                input.Press(ours);
            }
            else if (Raylib.IsGamepadButtonReleased(0, device))
            {
                input.Release(ours);
            }
        }
    }
}
