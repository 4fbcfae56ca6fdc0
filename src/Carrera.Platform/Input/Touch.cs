namespace Carrera.Platform.Input;

/// <summary>A pointer on the screen this frame, as the game reads it.</summary>
/// <param name="Id">Stays the same while the pointer stays down; <see cref="MouseId"/> for the mouse.</param>
/// <param name="Position">Screen position in pixels, from the top-left corner, y downwards.</param>
/// <param name="Delta">Movement in pixels since the previous frame; zero in the frame the pointer went down.</param>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta)
{
    /// <summary>The id of the touch the mouse's left button makes while it is held.</summary>
    public const int MouseId = -1;
}
