namespace Carrera.Platform.Input;

/// <summary>The keys and gamepad buttons that ask for one thing; any one of them is enough.</summary>
public sealed record InputBinding
{
    /// <summary>Bound to nothing.</summary>
    public static InputBinding None { get; } = new();

    /// <summary>The keys.</summary>
    public IReadOnlyList<Key> Keys { get; init; } = [];

    /// <summary>The gamepad buttons.</summary>
    public IReadOnlyList<GamepadButton> Buttons { get; init; } = [];
}
