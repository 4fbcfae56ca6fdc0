using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Carrera.Cli.Simulation;

/// <summary>
/// Child processes of this same program that race side by side. The game keeps its state in static fields, so two
/// races cannot share a process; each worker is started once for the whole run, whatever the courses, and is handed
/// the next race on its standard input as soon as it has printed the last one's result, so a worker that drew short
/// races takes more of them and none waits for a share fixed in advance.
/// </summary>
internal static class WorkerPool
{
    private const string ProfileGuidedSetting = "DOTNET_TieredPGO";

    /// <summary>Races <paramref name="jobs"/> in <paramref name="workers"/> child processes and gathers their results.</summary>
    /// <param name="jobs">The races, handed out in this order.</param>
    /// <param name="workerArguments">What follows "simulate" on a worker's command line (its seed and driver).</param>
    /// <param name="workers">How many workers race at once.</param>
    /// <exception cref="InvalidOperationException">A worker could not start or failed; its error output is in the message.</exception>
    public static List<RaceResult> Run(IReadOnlyList<SimulationJob> jobs, IReadOnlyList<string> workerArguments, int workers)
    {
        var queue = new ConcurrentQueue<SimulationJob>(jobs);
        var results = new ConcurrentBag<RaceResult>();
        var processes = new List<Process>();
        try
        {
            for (int i = 0; i < Math.Min(workers, jobs.Count); i++)
            {
                processes.Add(Start(workerArguments));
            }

            var feeders = processes.Select(p => Task.Factory.StartNew(() => Feed(p, queue, results), TaskCreationOptions.LongRunning)).ToArray();
            try
            {
                Task.WaitAll(feeders);
            }
            catch (AggregateException e) when (e.InnerExceptions.FirstOrDefault() is InvalidOperationException first)
            {
                throw first;
            }
        }
        finally
        {
            foreach (var process in processes)
            {
                if (!process.HasExited)
                {
                    process.Kill();
                }

                process.Dispose();
            }
        }

        return [.. results];
    }

    private static void Feed(Process worker, ConcurrentQueue<SimulationJob> queue, ConcurrentBag<RaceResult> results)
    {
        // Read all along, or a worker that writes much to it would block on a full pipe.
        var errors = worker.StandardError.ReadToEndAsync();
        while (queue.TryDequeue(out var job))
        {
            worker.StandardInput.WriteLine(job.ToLine());
            worker.StandardInput.Flush();
            string? line = worker.StandardOutput.ReadLine();
            if (line is null)
            {
                // Nothing else will be handed to this worker: let the others finish the queue, then report.
                worker.WaitForExit();
                throw new InvalidOperationException($"a simulation worker stopped with exit code {worker.ExitCode} at {job.ToLine()}: {errors.Result.Trim()}");
            }

            results.Add(JsonSerializer.Deserialize<RaceResult>(line)!);
        }

        worker.StandardInput.Close();
        worker.WaitForExit();
        if (worker.ExitCode != 0)
        {
            throw new InvalidOperationException($"a simulation worker stopped with exit code {worker.ExitCode}: {errors.Result.Trim()}");
        }
    }

    private static Process Start(IReadOnlyList<string> workerArguments)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };

        // Run as "dotnet carrera.dll", the child needs the program's own file first.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath)!.Equals("dotnet", StringComparison.OrdinalIgnoreCase))
        {
            // From the folder, not the assembly's location, which a single-file release leaves empty (it never runs as "dotnet" though).
            info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, typeof(WorkerPool).Assembly.GetName().Name + ".dll"));
        }

        // A worker races for seconds to a minute: the runtime's profile-guided recompiling (instrumented code first,
        // then compiled again) costs it more processor than the faster code it ends with saves. A setting of the
        // person's own is left as it is.
        if (Environment.GetEnvironmentVariable(ProfileGuidedSetting) is null)
        {
            info.Environment[ProfileGuidedSetting] = "0";
        }

        info.ArgumentList.Add("simulate");
        foreach (var arg in workerArguments)
        {
            info.ArgumentList.Add(arg);
        }

        return Process.Start(info) ?? throw new InvalidOperationException("a simulation worker could not be started");
    }
}
