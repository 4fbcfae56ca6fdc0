namespace Carrera.Content.Courses;

/// <summary>
/// Where a jump over a spike strip has to leave the ground, measured on the racers' own physics (a full-speed
/// jump keeps the feet above a strip's spikes from 0.6 to 5.6 units past the take-off point; less the capsule's
/// reach on both sides), and how much floor a racer coming back to life needs before the next thing it must jump.
/// </summary>
internal static class Takeoff
{
    /// <summary>The nearest take-off point before a strip's front that still clears its first spikes.</summary>
    public const float Earliest = 0.9f;

    /// <summary>How far past the take-off point a full-speed jump still clears the spikes.</summary>
    public const float ClearsUntil = 5.3f;

    /// <summary>The deepest strip a racer can clear with room to spare for a late press.</summary>
    public const float DeepestStrip = 1.8f;

    /// <summary>
    /// The floor a respawned racer needs before the near edge of the next strip or gap: about 3.7 units to reach
    /// nine tenths of its top speed from rest, then the whole take-off window of the deepest strip, within which
    /// a person pressing 0.2 to 0.3 s after the cue still takes off.
    /// </summary>
    public const float RunUp = 8f;

    /// <summary>The farthest take-off point before the front of a strip <paramref name="depth"/> deep that still clears it, with 0.3 to spare.</summary>
    public static float Latest(float depth) => ClearsUntil - Math.Min(depth, DeepestStrip) - 0.3f;
}
