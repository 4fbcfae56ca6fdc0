using System.Globalization;

namespace Carrera.Cli.Simulation;

/// <summary>One race to simulate: a course and the race's number on it.</summary>
internal readonly record struct SimulationJob(int Course, int Race)
{
    /// <summary>The job as one "course:race" line, as a worker receives it.</summary>
    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Course}:{Race}");

    /// <summary>Reads <see cref="ToLine"/>'s form back.</summary>
    /// <exception cref="FormatException">The line is not two whole numbers.</exception>
    public static SimulationJob Parse(string line)
    {
        var parts = line.Split(':');
        if (parts.Length != 2)
        {
            throw new FormatException($"'{line}' is not course:race.");
        }

        return new SimulationJob(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
