using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// An on-screen joystick that appears where the player presses inside its area. Its value lies in
/// [−1, 1] on each axis, 0 inside the dead zone; up is +1 on <see cref="Vertical"/>.
/// </summary>
public sealed class Joystick : Component
{
    /// <summary>The stick's vertical value, −1 to 1.</summary>
    public float Vertical { get; set; }

    /// <summary>The stick's horizontal value, −1 to 1.</summary>
    public float Horizontal { get; set; }

    /// <summary>Fraction of the radius in which the stick reads 0.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>True to snap the vertical value to −1, 0 or 1.</summary>
    public bool SnapVertical { get; set; }
}
