namespace Carrera.Platform.Input;

/// <summary>The keys the game reads, by their position on a US keyboard.</summary>
public enum Key
{
    Space,
    Enter,
    Escape,
    Tab,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,

    /// <summary>Either Shift key; with Tab it moves the overlay's focus backwards.</summary>
    Shift,

    /// <summary>The full-screen switch, anywhere in the game.</summary>
    F11,
}
