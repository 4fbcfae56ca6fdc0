namespace Carrera.Platform.Input;

/// <summary>An axis of the key map: what pushes it to +1, what to −1, and the stick it follows otherwise.</summary>
public sealed record AxisBinding
{
    /// <summary>The keys and buttons that read +1.</summary>
    public InputBinding Positive { get; init; } = InputBinding.None;

    /// <summary>The keys and buttons that read −1.</summary>
    public InputBinding Negative { get; init; } = InputBinding.None;

    /// <summary>The stick direction read when nothing of <see cref="Positive"/> or <see cref="Negative"/> is held.</summary>
    public StickAxis Stick { get; init; }
}
