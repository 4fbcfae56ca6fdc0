namespace Carrera.Cli.Simulation;

/// <summary>The figures of one course over all its simulated races.</summary>
internal sealed class CourseReport
{
    private CourseReport(int course, string name, IReadOnlyList<RaceResult> races)
    {
        Course = course;
        Name = name;
        Races = races.Count;
        var rivalTimes = races.SelectMany(r => r.RivalSeconds).ToArray();
        RivalFinishRate = rivalTimes.Length == 0 ? 0 : rivalTimes.Count(t => t != null) / (double)rivalTimes.Length;
        Bot = Spread.Of(races.Select(r => r.BotSeconds));
        BotFinished = races.Count(r => r.BotSeconds != null);
        Rivals = Spread.Of(rivalTimes);
        int rivalsPerRace = races.Count == 0 ? 0 : races[0].RivalSeconds.Length;
        EachRival = [.. Enumerable.Range(0, rivalsPerRace).Select(i => Spread.Of(races.Select(r => r.RivalSeconds[i])))];
        var kinds = races.SelectMany(r => r.Deaths.Keys).Concat(Kinds).Distinct().Order(StringComparer.Ordinal);
        DeathsPerRace = kinds.ToDictionary(k => k, k => races.Count == 0 ? 0 : races.Sum(r => r.Deaths.GetValueOrDefault(k)) / (double)races.Count);
        DeathsTotal = kinds.ToDictionary(k => k, k => races.Sum(r => r.Deaths.GetValueOrDefault(k)));
        SimulatedSeconds = races.Sum(r => r.SimulatedSeconds);
        PlayerFinishRate = races.Count == 0 ? 0 : races.Count(r => r.BotSeconds <= RaceRunner.RivalLimit) / (double)races.Count;
        PlayerPlace = Spread.Of(races.Select(r => (double?)r.PlayerPlace)).Median;
        LongestDeathRun = races.Count == 0 ? 0 : races.Max(r => r.LongestDeathRun);
        LongestDeathRunAt = races.OrderByDescending(r => r.LongestDeathRun).FirstOrDefault()?.LongestDeathRunAt;
        PlayerLongestDeathRun = races.Count == 0 ? 0 : races.Max(r => r.PlayerLongestDeathRun);
        RacesOverDeathRun = races.Count(r => r.LongestDeathRun > DeathRunLimit);
        Contacts = Spread.Of(races.Select(r => (double?)r.Contacts));
        PlayerContacts = Spread.Of(races.Select(r => (double?)r.PlayerContacts)).Median;
        RivalNearShare = races.Count == 0 ? 0 : races.Average(r => r.RivalNearShare);
        PlayerOutOfTime = races.Count(r => r.PlayerOutOfTime);
        PlayerDeathSpots = races.SelectMany(r => r.PlayerDeathSpots).GroupBy(d => d.Key, StringComparer.Ordinal)
            .Select(g => (Spot: g.Key, PerRace: races.Count == 0 ? 0 : g.Sum(d => d.Value) / (double)races.Count))
            .OrderByDescending(d => d.PerRace).ThenBy(d => d.Spot, StringComparer.Ordinal).Take(SpotsShown).ToList();
        int watched = races.Sum(r => r.Camera.Frames);
        CameraHiddenShare = watched == 0 ? 0 : races.Sum(r => r.Camera.HiddenFrames) / (double)watched;
        LongestCameraHiddenSeconds = races.Count == 0 ? 0 : races.Max(r => r.Camera.LongestHiddenSeconds);
        CameraHiddenBy = races.SelectMany(r => r.Camera.HiddenBy).GroupBy(h => h.Key, StringComparer.Ordinal)
            .Select(g => (Name: g.Key, Frames: g.Sum(h => h.Value))).OrderByDescending(h => h.Frames).ThenBy(h => h.Name, StringComparer.Ordinal).ToList();
    }

    /// <summary>More deaths in a row at one spot than this is a death loop: the racer comes back only to die again.</summary>
    public const int DeathRunLimit = 5;

    /// <summary>How many of the spots where the player died most are reported.</summary>
    public const int SpotsShown = 8;

    /// <summary>The obstacle kinds that kill, always listed so a kind that killed nobody shows as 0.</summary>
    public static readonly string[] Kinds = ["DanoObstaculo", "HachaAutomatica", "MartilloGiratorio", "PaloMovedizo", "PelotaPincho", HazardLog.Water];

    public int Course { get; }

    public string Name { get; }

    public int Races { get; }

    /// <summary>Share of the rivals' runs, over all races, that finished within <see cref="RaceRunner.RivalLimit"/>.</summary>
    public double RivalFinishRate { get; }

    /// <summary>The bot's finish times.</summary>
    public Spread Bot { get; }

    /// <summary>How many races the bot finished.</summary>
    public int BotFinished { get; }

    /// <summary>All rivals' finish times together.</summary>
    public Spread Rivals { get; }

    /// <summary>Each rival's finish times, by its place in the rival list.</summary>
    public Spread[] EachRival { get; }

    /// <summary>Deaths per race by obstacle kind.</summary>
    public Dictionary<string, double> DeathsPerRace { get; }

    /// <summary>All deaths of the run by obstacle kind.</summary>
    public Dictionary<string, int> DeathsTotal { get; }

    /// <summary>Game seconds simulated for this course.</summary>
    public double SimulatedSeconds { get; }

    /// <summary>Share of the races the player finished within <see cref="RaceRunner.RivalLimit"/>.</summary>
    public double PlayerFinishRate { get; }

    /// <summary>The player's median place among the finishers, or null when it never finished.</summary>
    public double? PlayerPlace { get; }

    /// <summary>The longest run of deaths at one spot by any racer, over all races.</summary>
    public int LongestDeathRun { get; }

    /// <summary>What killed in that run and where, as "kind at z".</summary>
    public string? LongestDeathRunAt { get; }

    /// <summary>The longest run of deaths at one spot by the player, over all races.</summary>
    public int PlayerLongestDeathRun { get; }

    /// <summary>How many races had a run of more than <see cref="DeathRunLimit"/> deaths at one spot.</summary>
    public int RacesOverDeathRun { get; }

    /// <summary>Touches between racers per race.</summary>
    public Spread Contacts { get; }

    /// <summary>The median of the player's touches per race.</summary>
    public double? PlayerContacts { get; }

    /// <summary>The mean share of the player's race with a rival near it.</summary>
    public double RivalNearShare { get; }
    /// <summary>How many races the winner's countdown ended before the player finished.</summary>
    public int PlayerOutOfTime { get; }

    /// <summary>The spots where the player died most, with its deaths there per race, the most first.</summary>
    public IReadOnlyList<(string Spot, double PerRace)> PlayerDeathSpots { get; }

    /// <summary>Share of the watched frames, over all races, in which course geometry hid the player from the camera.</summary>
    public double CameraHiddenShare { get; }

    /// <summary>The longest stretch of any race in which it did.</summary>
    public double LongestCameraHiddenSeconds { get; }

    /// <summary>Hidden frames of the whole run by what was in the way, the most first.</summary>
    public IReadOnlyList<(string Name, int Frames)> CameraHiddenBy { get; }

    public static CourseReport From(int course, IReadOnlyList<RaceResult> races) =>
        new(course, races.Count > 0 ? races[0].CourseName : "", races);
}
