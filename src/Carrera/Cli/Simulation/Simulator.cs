using System.Diagnostics;

namespace Carrera.Cli.Simulation;

/// <summary>Runs the races of a simulation in this process, one after the other.</summary>
internal static class Simulator
{
    /// <summary>Runs <paramref name="jobs"/> here, one after the other, handing each result on as it comes.</summary>
    public static void RunHere(IEnumerable<SimulationJob> jobs, ulong seed, Driver driver, Action<RaceResult> done)
    {
        var data = Directory.CreateTempSubdirectory("carrera-simulate-");
        try
        {
            foreach (var job in jobs)
            {
                long start = Stopwatch.GetTimestamp();
                var result = RaceRunner.Run(job.Course, job.Race, seed, data.FullName, driver);
                done(result with { WallSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds });
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The jobs a pool worker reads from <paramref name="input"/>, one line each, until the input ends.</summary>
    public static IEnumerable<SimulationJob> ReadJobs(TextReader input)
    {
        while (input.ReadLine() is { } line)
        {
            if (line.Length > 0)
            {
                yield return SimulationJob.Parse(line);
            }
        }
    }
}
