namespace Carrera.Cli.Simulation;

/// <summary>How one simulated race went.</summary>
/// <param name="Course">Index of the course in the game's list.</param>
/// <param name="CourseName">The course's name.</param>
/// <param name="Race">The race's number within its course.</param>
/// <param name="BotSeconds">Seconds from the release to the bot's finish, or null when it did not finish in time.</param>
/// <param name="RivalSeconds">Each rival's seconds from the release to its finish, or null when it did not finish in time.</param>
/// <param name="Deaths">Deaths in the race by obstacle kind.</param>
/// <param name="SimulatedSeconds">Game time the whole race took, session search and countdown included.</param>
/// <param name="Camera">How often course geometry hid the player from the race camera.</param>
/// <param name="WallSeconds">Wall-clock time the race took to simulate.</param>
internal sealed record RaceResult(
    int Course,
    string CourseName,
    int Race,
    double? BotSeconds,
    double?[] RivalSeconds,
    Dictionary<string, int> Deaths,
    double SimulatedSeconds,
    CameraSight Camera,
    double WallSeconds = 0)
{
    /// <summary>The player's place at the finish (1 is the winner), or null when it did not finish.</summary>
    public int? PlayerPlace { get; init; }

    /// <summary>The longest run of deaths at one spot by any racer.</summary>
    public int LongestDeathRun { get; init; }

    /// <summary>What killed in that run and where the racer came back.</summary>
    public string? LongestDeathRunAt { get; init; }

    /// <summary>The longest run of deaths at one spot by the player.</summary>
    public int PlayerLongestDeathRun { get; init; }

    /// <summary>How many times two racers came into touch.</summary>
    public int Contacts { get; init; }

    /// <summary>How many of those touches were the player's.</summary>
    public int PlayerContacts { get; init; }

    /// <summary>The share of the player's race with a rival within <see cref="RaceWatch.NearDistance"/>.</summary>
    public double RivalNearShare { get; init; }

    /// <summary>Whether the winner's countdown ran out before the player finished.</summary>
    public bool PlayerOutOfTime { get; init; }

    /// <summary>The player's deaths by spot, as <see cref="RaceWatch.PlayerDeathSpots"/> names them.</summary>
    public Dictionary<string, int> PlayerDeathSpots { get; init; } = [];
}
