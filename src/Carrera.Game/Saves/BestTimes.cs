namespace Carrera.Saves;

/// <summary>
/// What the personal-bests file holds: the best finish time in seconds on each course, by the course's name,
/// and the entries that were refused because their values could not be a finish time.
/// </summary>
internal sealed class BestTimes(IReadOnlyDictionary<string, float> seconds, IReadOnlyList<string> refused)
{
    /// <summary>The best finish time of each course, in seconds.</summary>
    public IReadOnlyDictionary<string, float> Seconds { get; } = seconds;

    /// <summary>Why each refused entry was left out, one text per entry.</summary>
    public IReadOnlyList<string> Refused { get; } = refused;
}
