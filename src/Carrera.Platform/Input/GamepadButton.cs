namespace Carrera.Platform.Input;

/// <summary>Gamepad buttons by position, whatever the pad prints on them.</summary>
/// <remarks>New buttons go at the end: scripts and settings name buttons, but nothing stores their numbers.</remarks>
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

    /// <summary>The small button left of the middle (Select, Back, Share).</summary>
    Select,

    /// <summary>The upper button on the left shoulder.</summary>
    LeftShoulder,

    /// <summary>The upper button on the right shoulder.</summary>
    RightShoulder,

    /// <summary>The lower, trigger-like button on the left shoulder.</summary>
    LeftTrigger,

    /// <summary>The lower, trigger-like button on the right shoulder.</summary>
    RightTrigger,

    /// <summary>The left stick pressed in.</summary>
    LeftStickPress,

    /// <summary>The right stick pressed in.</summary>
    RightStickPress,
}
