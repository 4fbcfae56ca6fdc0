namespace Carrera.Platform.Input;

/// <summary>The game's named axes, its jump and its back key, derived from the raw state.</summary>
public sealed partial class InputState
{
    /// <summary>How far the left stick must lean on an axis before that axis reads ±1.</summary>
    public const float StickAxisThreshold = 0.3f;

    private bool _spaceTakenByOverlay;
    private bool _backTakenByOverlay;

    /// <summary>
    /// A raw axis, −1, 0 or 1. "Vertical": W or Up gives 1, S or Down gives −1, both at once 0.
    /// "Horizontal": D or Right gives 1, A or Left gives −1. When no key of the axis is held, a connected
    /// gamepad's left stick gives the sign of its value on that axis once it leans past
    /// <see cref="StickAxisThreshold"/> (up and right positive).
    /// </summary>
    /// <exception cref="ArgumentException">The axis name is neither "Vertical" nor "Horizontal".</exception>
    public float ReadAxis(string axisName) => axisName switch
    {
        "Vertical" => Axis(Key.W, Key.Up, Key.S, Key.Down, LeftStick.Y),
        "Horizontal" => Axis(Key.D, Key.Right, Key.A, Key.Left, LeftStick.X),
        _ => throw new ArgumentException($"Unknown input axis '{axisName}'; the axes are \"Vertical\" and \"Horizontal\".", nameof(axisName)),
    };

    /// <summary>
    /// True when the jump was asked for this frame: the Space key or the gamepad's South button went down,
    /// unless the overlay used that press to activate a button that had keyboard or gamepad focus.
    /// </summary>
    public bool SpacePressed =>
        !_spaceTakenByOverlay && (WasPressed(Key.Space) || WasPressed(GamepadButton.South));

    /// <summary>
    /// True when "back" was asked for this frame: Escape, or the gamepad's East or Start button went down.
    /// The game uses it to close the open panel, or to pause a race.
    /// </summary>
    public bool BackPressed =>
        !_backTakenByOverlay && (WasPressed(Key.Escape) || WasPressed(GamepadButton.East) || WasPressed(GamepadButton.Start));

    /// <summary>The overlay used this frame's Space or South press on a focused button; the game must not also jump.</summary>
    internal void TakeSpaceForOverlay() => _spaceTakenByOverlay = true;

    /// <summary>Something covering the game (a full-screen ad) used this frame's back press; the game must not also see it.</summary>
    internal void TakeBackForOverlay() => _backTakenByOverlay = true;

    private float Axis(Key positive, Key positiveAlt, Key negative, Key negativeAlt, float stick)
    {
        bool plus = IsHeld(positive) || IsHeld(positiveAlt);
        bool minus = IsHeld(negative) || IsHeld(negativeAlt);
        if (plus || minus)
        {
            return (plus ? 1f : 0f) - (minus ? 1f : 0f);
        }

        if (stick >= StickAxisThreshold)
        {
            return 1f;
        }

        return stick <= -StickAxisThreshold ? -1f : 0f;
    }
}
