using System.Globalization;

namespace Carrera.Cli.Simulation;

/// <summary>One race to simulate: a course and the race's number on it.</summary>
internal readonly record struct SimulationJob(int Course, int Race)
{
    /// <summary>Jobs written as "course:race" pairs separated by commas, as a worker receives them.</summary>
    public static string Join(IEnumerable<SimulationJob> jobs) =>
        string.Join(',', jobs.Select(j => string.Create(CultureInfo.InvariantCulture, $"{j.Course}:{j.Race}")));

    /// <summary>Reads <see cref="Join"/>'s form back.</summary>
    /// <exception cref="FormatException">A pair is not two whole numbers.</exception>
    public static List<SimulationJob> Parse(string text)
    {
        var jobs = new List<SimulationJob>();
        foreach (var pair in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            if (parts.Length != 2)
            {
                throw new FormatException($"'{pair}' is not course:race.");
            }

            jobs.Add(new SimulationJob(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture)));
        }

        return jobs;
    }
}
