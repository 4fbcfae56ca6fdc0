namespace Carrera.Platform.Window.Input;

/// <summary>
/// A round dead zone for analogue sticks: readings inside it become zero, and the rest is stretched so the
/// value still grows smoothly from 0 at the zone's edge to 1 at full tilt.
/// </summary>
public static class StickDeadZone
{
    /// <summary>The fraction of full tilt ignored when none is given; worn sticks rest up to about this far off centre.</summary>
    public const float Default = 0.2f;

    /// <summary>The stick's value past the dead zone, each axis −1 to 1 and the length at most 1.</summary>
    public static Vector2 Apply(Vector2 raw, float deadZone = Default)
    {
        float length = raw.Length();
        if (!float.IsFinite(length) || length <= deadZone)
        {
            return Vector2.Zero;
        }

        float scaled = Math.Clamp((length - deadZone) / (1f - deadZone), 0f, 1f);
        return raw / length * scaled;
    }
}
