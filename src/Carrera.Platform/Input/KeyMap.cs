namespace Carrera.Platform.Input;

/// <summary>
/// The game's named actions and axes and what asks for each. The game gives its own in its
/// <see cref="Application.GameIdentity"/>; a new map can replace it while the game runs (<see cref="InputState.Keys"/>).
/// </summary>
public sealed record KeyMap
{
    /// <summary>A map with no actions and no axes; the focused button still answers Enter, Space and the South button.</summary>
    public static KeyMap Empty { get; } = new();

    /// <summary>The actions by name, each with the keys and buttons that ask for it.</summary>
    public IReadOnlyDictionary<string, InputBinding> Actions { get; init; } = new Dictionary<string, InputBinding>();

    /// <summary>The axes by name.</summary>
    public IReadOnlyDictionary<string, AxisBinding> Axes { get; init; } = new Dictionary<string, AxisBinding>();

    /// <summary>
    /// The action that means "back": while something covers the game (a full-screen ad) the press closes it and the game
    /// does not see it. Null for none.
    /// </summary>
    public string? Back { get; init; }

    /// <summary>Moves the overlay's focus to the nearest button above.</summary>
    public InputBinding MenuUp { get; init; } = new() { Keys = [Key.Up], Buttons = [GamepadButton.DPadUp] };

    /// <summary>Moves the overlay's focus to the nearest button below.</summary>
    public InputBinding MenuDown { get; init; } = new() { Keys = [Key.Down], Buttons = [GamepadButton.DPadDown] };

    /// <summary>Moves the overlay's focus one button back in reading order.</summary>
    public InputBinding MenuLeft { get; init; } = new() { Keys = [Key.Left], Buttons = [GamepadButton.DPadLeft] };

    /// <summary>Moves the overlay's focus one button on in reading order.</summary>
    public InputBinding MenuRight { get; init; } = new() { Keys = [Key.Right], Buttons = [GamepadButton.DPadRight] };

    /// <summary>
    /// The keys and buttons that press the button holding the keyboard focus. A press the focused button takes is the
    /// overlay's alone: no action bound to the same key or button sees it in that frame.
    /// </summary>
    public InputBinding PressFocused { get; init; } = new()
    {
        Keys = [Key.Enter, Key.Space],
        Buttons = [GamepadButton.South],
    };
}
