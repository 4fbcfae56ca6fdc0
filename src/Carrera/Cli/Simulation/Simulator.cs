using System.Diagnostics;
using System.Text.Json;

namespace Carrera.Cli.Simulation;

/// <summary>
/// Runs the races of a simulation. The game keeps its state in static fields, so two races cannot share a process:
/// with more than one job the races are split among child processes of this same program, one per job, each
/// printing its results as JSON lines.
/// </summary>
internal static class Simulator
{
    /// <summary>Runs <paramref name="jobs"/> races here, one after the other, handing each result on as it comes.</summary>
    public static void RunHere(IEnumerable<SimulationJob> jobs, ulong seed, Action<RaceResult> done)
    {
        var data = Directory.CreateTempSubdirectory("carrera-simulate-");
        try
        {
            foreach (var job in jobs)
            {
                done(RaceRunner.Run(job.Course, job.Race, seed, data.FullName));
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Runs the races in <paramref name="workers"/> child processes and gathers their results.</summary>
    /// <exception cref="InvalidOperationException">A worker failed; its error output is in the message.</exception>
    public static List<RaceResult> RunInWorkers(IReadOnlyList<SimulationJob> jobs, ulong seed, int workers)
    {
        var shares = Enumerable.Range(0, workers).Select(w => jobs.Where((_, i) => i % workers == w).ToList()).Where(s => s.Count > 0).ToList();
        var results = new List<RaceResult>();
        var processes = shares.Select(share => Start(share, seed)).ToList();
        var readers = processes.Select(p => Task.Run(() => ReadAll(p))).ToArray();
        Task.WaitAll(readers);
        foreach (var (process, reader) in processes.Zip(readers))
        {
            var (lines, errors) = reader.Result;
            if (process.ExitCode != 0)
            {
                throw new InvalidOperationException($"a simulation worker stopped with exit code {process.ExitCode}: {errors.Trim()}");
            }

            results.AddRange(lines.Select(l => JsonSerializer.Deserialize<RaceResult>(l)!));
            process.Dispose();
        }

        return results;
    }

    private static Process Start(List<SimulationJob> share, ulong seed)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run as "dotnet carrera.dll", the child needs the program's own file first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath)!.Equals("dotnet", StringComparison.OrdinalIgnoreCase))
        {
            // From the folder, not the assembly's location, which a single-file release leaves empty (it never runs as "dotnet" though).
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(Simulator).Assembly.GetName().Name + ".dll"));
        }

        foreach (var arg in (string[])["simulate", "--worker", SimulationJob.Join(share), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
        {
            info.ArgumentList.Add(arg);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("a simulation worker could not be started");
    }

    private static (List<string> Lines, string Errors) ReadAll(Process process)
    {
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Length > 0)
            {
                lines.Add(line);
            }
        }

        process.WaitForExit();
        return (lines, errors.Result);
    }
}
