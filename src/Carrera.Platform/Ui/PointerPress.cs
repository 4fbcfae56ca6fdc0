namespace Carrera.Platform.Ui;

/// <summary>What one held pointer went down on, and where it was last seen.</summary>
internal sealed class PointerPress(Vector2 position)
{
    /// <summary>The button the press started on, if any.</summary>
    public Button? Button { get; init; }

    /// <summary>The joystick the press drives, if any; cleared when the stick is hidden under it.</summary>
    public Joystick? Joystick { get; set; }

    /// <summary>The pointer's position in the latest frame it was down.</summary>
    public Vector2 LastPosition { get; set; } = position;
}
