using Carrera.Platform.Randomness;

namespace Carrera.Cli.Simulation;

/// <summary>
/// The presses of a person who holds forward and hits jump at random moments without looking at the course, as a
/// first-time player mashing the key does: each press comes 0.3 to 1.6 s after the one before, whatever is ahead,
/// whether the racer stands, flies or lies knocked out. The draws come from a source of their own, so they never shift
/// the race's own draws.
/// </summary>
internal sealed class RandomPresses(IRandomSource random)
{
    /// <summary>The shortest and longest time between two presses, seconds.</summary>
    public const float ShortestGap = 0.3f;

    /// <inheritdoc cref="ShortestGap"/>
    public const float LongestGap = 1.6f;

    private double _next = double.NaN;

    /// <summary>Whether to press in the frame at <paramref name="now"/>; the first call only sets the first moment.</summary>
    /// <param name="now">Game seconds.</param>
    public bool Press(double now)
    {
        if (double.IsNaN(_next))
        {
            _next = now + random.Range(ShortestGap, LongestGap);
            return false;
        }

        if (now < _next)
        {
            return false;
        }

        _next = now + random.Range(ShortestGap, LongestGap);
        return true;
    }
}
