namespace Carrera.Platform.Input;

/// <summary>Gamepad buttons by position, whatever the pad prints on them.</summary>
public enum GamepadButton
{
    /// <summary>The bottom face button: jump, and activate a focused control.</summary>
    South,

    /// <summary>The right face button: back.</summary>
    East,
    West,
    North,
    DPadUp,
    DPadDown,
    DPadLeft,
    DPadRight,
    Start,
}
