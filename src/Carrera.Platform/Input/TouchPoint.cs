namespace Carrera.Platform.Input;

/// <summary>A finger on the screen, as the host reports it.</summary>
/// <param name="Id">Stays the same while the finger stays down.</param>
/// <param name="Position">Screen position in pixels, from the top-left corner.</param>
public readonly record struct TouchPoint(int Id, Vector2 Position);
