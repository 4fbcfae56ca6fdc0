using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// An on-screen joystick that appears where the player presses inside its area (its object's rectangle).
/// Its value lies in [−1, 1] on each axis, 0 inside the dead zone; up is +1 on <see cref="Vertical"/>.
/// </summary>
/// <remarks>
/// A press that starts inside the area, with no button or blocking image in front of it, takes the stick:
/// the stick's centre is where the press started and the knob follows the pointer, held within
/// <see cref="Radius"/>. The value is the knob's offset divided by the radius, or 0 while that offset is
/// shorter than <see cref="DeadZone"/> of the radius. The overlay writes the values while a press drives
/// the stick and sets them to 0 when it ends; while the stick is idle a script (or a test) may set them.
/// Such a press never clicks a button.
/// </remarks>
public sealed class Joystick : Component
{
    // Directions within 67.5° of straight up or down snap to ±1: the eight-way split, diagonals included.
    private static readonly float SnapCosine = MathF.Cos(67.5f * MathF.PI / 180f);

    /// <summary>The stick's vertical value, −1 to 1, up positive.</summary>
    public float Vertical { get; set; }

    /// <summary>The stick's horizontal value, −1 to 1, right positive.</summary>
    public float Horizontal { get; set; }

    /// <summary>Fraction of the radius in which the stick reads 0.</summary>
    public float DeadZone { get; set; } = 0.1f;

    /// <summary>
    /// True to snap the vertical value to −1, 0 or 1: outside the dead zone it is ±1 when the knob points
    /// within 67.5° of straight up or down, and 0 when it points more sideways.
    /// </summary>
    public bool SnapVertical { get; set; }

    /// <summary>How far the knob may move from the centre, in reference pixels.</summary>
    public float Radius { get; set; } = 110f;

    /// <summary>True while a press drives the stick (for drawing: the stick shows only then).</summary>
    public bool IsActive { get; private set; }

    /// <summary>Where the current press started, in screen pixels; the centre of the area while idle.</summary>
    public Vector2 ScreenCenter { get; private set; }

    /// <summary>The knob's centre in screen pixels; equal to <see cref="ScreenCenter"/> while idle.</summary>
    public Vector2 KnobPosition { get; private set; }

    /// <summary><see cref="Radius"/> in screen pixels at the current window size.</summary>
    public float ScreenRadius { get; private set; }

    /// <summary>Keeps the idle stick's drawing state at the centre of its area.</summary>
    internal void Rest(Vector2 areaCenter, float screenRadius)
    {
        ScreenRadius = screenRadius;
        if (!IsActive)
        {
            ScreenCenter = areaCenter;
            KnobPosition = areaCenter;
        }
    }

    /// <summary>A press started at <paramref name="point"/>.</summary>
    internal void Begin(Vector2 point, float screenRadius)
    {
        IsActive = true;
        ScreenRadius = screenRadius;
        ScreenCenter = point;
        Drag(point);
    }

    /// <summary>The pointer driving the stick is now at <paramref name="point"/>.</summary>
    internal void Drag(Vector2 point)
    {
        var offset = point - ScreenCenter;
        float length = offset.Length();
        if (length > ScreenRadius && length > 0f)
        {
            offset *= ScreenRadius / length;
        }

        KnobPosition = ScreenCenter + offset;
        var value = ScreenRadius > 0f ? new Vector2(offset.X, -offset.Y) / ScreenRadius : Vector2.Zero;
        float magnitude = value.Length();
        if (magnitude < DeadZone || magnitude == 0f)
        {
            Horizontal = 0f;
            Vertical = 0f;
            return;
        }

        Horizontal = Math.Clamp(value.X, -1f, 1f);
        Vertical = SnapVertical
            ? (MathF.Abs(value.Y) >= magnitude * SnapCosine ? MathF.Sign(value.Y) : 0f)
            : Math.Clamp(value.Y, -1f, 1f);
    }

    /// <summary>The press ended, or the stick was hidden under it.</summary>
    internal void End()
    {
        IsActive = false;
        Horizontal = 0f;
        Vertical = 0f;
        KnobPosition = ScreenCenter;
    }
}
