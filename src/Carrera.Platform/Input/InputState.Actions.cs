namespace Carrera.Platform.Input;

/// <summary>The game's named actions and axes, read through its <see cref="KeyMap"/> from the raw state.</summary>
public sealed partial class InputState
{
    /// <summary>How far the left stick must lean on an axis before that axis reads ±1.</summary>
    public const float StickAxisThreshold = 0.3f;

    private readonly HashSet<Key> _keysTaken = [];
    private readonly HashSet<GamepadButton> _buttonsTaken = [];

    /// <summary>The key map the actions and axes are read through; the engine sets the game's own at start.</summary>
    public KeyMap Keys { get; set; } = KeyMap.Empty;

    /// <summary>
    /// An axis of the key map, −1, 0 or 1: its positive keys or buttons give 1, its negative ones −1, both at once 0.
    /// When none of them is held, a connected gamepad's stick gives the sign of its value in the axis's direction
    /// once it leans past <see cref="StickAxisThreshold"/>.
    /// </summary>
    /// <exception cref="ArgumentException">The key map has no axis of that name.</exception>
    public float ReadAxis(string axisName)
    {
        if (!Keys.Axes.TryGetValue(axisName, out var axis))
        {
            throw new ArgumentException($"Unknown input axis '{axisName}'; the key map has {Listed(Keys.Axes.Keys)}.", nameof(axisName));
        }

        bool plus = IsHeld(axis.Positive);
        bool minus = IsHeld(axis.Negative);
        if (plus || minus)
        {
            return (plus ? 1f : 0f) - (minus ? 1f : 0f);
        }

        float stick = axis.Stick switch
        {
            StickAxis.LeftX => LeftStick.X,
            StickAxis.LeftY => LeftStick.Y,
            _ => 0f,
        };
        if (stick >= StickAxisThreshold)
        {
            return 1f;
        }

        return stick <= -StickAxisThreshold ? -1f : 0f;
    }

    /// <summary>
    /// True when the action was asked for this frame: one of its keys or buttons went down, and the overlay did not
    /// take that press (a focused button it pressed, a full-screen ad it closed).
    /// </summary>
    /// <exception cref="ArgumentException">The key map has no action of that name.</exception>
    public bool ActionPressed(string actionName)
    {
        if (!Keys.Actions.TryGetValue(actionName, out var binding))
        {
            throw new ArgumentException($"Unknown input action '{actionName}'; the key map has {Listed(Keys.Actions.Keys)}.", nameof(actionName));
        }

        // Loops by index, not queries: the game asks every frame, and a query allocates its enumerator and lambda.
        var keys = binding.Keys;
        for (int i = 0; i < keys.Count; i++)
        {
            if (WasPressed(keys[i]) && !_keysTaken.Contains(keys[i]))
            {
                return true;
            }
        }

        var buttons = binding.Buttons;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (WasPressed(buttons[i]) && !_buttonsTaken.Contains(buttons[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>True when the key map's back action was asked for this frame (see <see cref="KeyMap.Back"/>); false when the map has none.</summary>
    public bool BackPressed => Keys.Back is { } back && ActionPressed(back);

    /// <summary>True when a key or button of <paramref name="binding"/> went down this frame, whoever took it.</summary>
    internal bool WentDown(InputBinding binding)
    {
        var keys = binding.Keys;
        for (int i = 0; i < keys.Count; i++)
        {
            if (WasPressed(keys[i]))
            {
                return true;
            }
        }

        var buttons = binding.Buttons;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (WasPressed(buttons[i]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The overlay used this frame's presses of <paramref name="binding"/>; no action sees them in this frame.</summary>
    internal void TakeForOverlay(InputBinding binding)
    {
        for (int i = 0; i < binding.Keys.Count; i++)
        {
            if (WasPressed(binding.Keys[i]))
            {
                _keysTaken.Add(binding.Keys[i]);
            }
        }

        for (int i = 0; i < binding.Buttons.Count; i++)
        {
            if (WasPressed(binding.Buttons[i]))
            {
                _buttonsTaken.Add(binding.Buttons[i]);
            }
        }
    }

    /// <summary>Something covering the game (a full-screen ad) used this frame's back press; the game must not also see it.</summary>
    internal void TakeBackForOverlay()
    {
        if (Keys.Back is { } back && Keys.Actions.TryGetValue(back, out var binding))
        {
            TakeForOverlay(binding);
        }
    }

    private bool IsHeld(InputBinding binding)
    {
        var keys = binding.Keys;
        for (int i = 0; i < keys.Count; i++)
        {
            if (IsHeld(keys[i]))
            {
                return true;
            }
        }

        var buttons = binding.Buttons;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (IsHeld(buttons[i]))
            {
                return true;
            }
        }

        return false;
    }

    private static string Listed(IEnumerable<string> names)
    {
        string list = string.Join(", ", names.Select(static n => $"\"{n}\""));
        return list.Length == 0 ? "none" : list;
    }
}
