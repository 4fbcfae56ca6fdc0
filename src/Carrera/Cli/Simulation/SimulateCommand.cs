using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Carrera.Content.Courses;

namespace Carrera.Cli.Simulation;

/// <summary>
/// <c>carrera simulate [--course N|all] [--races N] [--seed N] [--json] [--jobs N] [--driver bot|human|jumper]</c>: whole races
/// run headless as fast as the machine allows, the four rivals and a driver in the player's seat racing, and the figures per course.
/// </summary>
internal static class SimulateCommand
{
    private const int DefaultRaces = 50;
    private const ulong DefaultSeed = 1;

    /// <summary>Races per course: far more than a measurement needs, and few enough that their results fit in memory.</summary>
    private const int MaxRaces = 100_000;

    /// <summary>Races side by side, each a process of its own: more than any desktop has processors.</summary>
    private const int MaxJobs = 256;

    public static Command Build(CliConsole console)
    {
        var course = new Option<string>("--course") { Description = "The course to race, by number (1 is the first), or all.", HelpName = "N|all", DefaultValueFactory = _ => "all" };
        var races = NumberOptions.WholeNumber("--races", "N", $"Races per course (default: {DefaultRaces}).", 1, MaxRaces);
        var seed = NumberOptions.Seed($"Seed of the races' random draws; the same seed gives the same races (default: {DefaultSeed}).");
        var json = new Option<bool>("--json") { Description = "Print the figures as a JSON array, one object per course." };
        var jobs = NumberOptions.WholeNumber("--jobs", "N", "Races run side by side, each in a process of its own (default: one per processor).", 1, MaxJobs);
        var driver = new Option<Driver>("--driver") { Description = "Who drives the player: bot (jumps the frame a cue comes), human (0.2 to 0.3 s late, misses a press in ten, sees a few units ahead) or jumper (presses jump at random moments 0.3 to 1.6 s apart, never looking).", HelpName = "bot|human|jumper", DefaultValueFactory = _ => Driver.Bot };
        // A worker of the pool: reads "course:race" lines on its standard input and prints each race's result as a JSON line.
        var worker = new Option<bool>("--worker") { Hidden = true };
        var command = new Command("simulate", "Race the courses headless with the rivals and a simple bot, and report how the races went.")
        {
            course, races, seed, json, jobs, driver, worker,
        };
        command.Validators.Add(result =>
        {
            if (result.GetValue(course) is { } c && c != "all" && (!int.TryParse(c, out int n) || n < 1 || n > CourseList.Count))
            {
                result.AddError($"--course takes all or a course number from 1 to {CourseList.Count}.");
            }
        });
        command.SetAction(parse =>
        {
            if (parse.GetValue(worker))
            {
                return Work(parse.GetValue(seed) ?? DefaultSeed, parse.GetValue(driver), console);
            }

            string c = parse.GetValue(course)!;
            int count = CourseList.Count;
            int[] courses = c == "all" ? [.. Enumerable.Range(0, count)] : [int.Parse(c, System.Globalization.CultureInfo.InvariantCulture) - 1];
            int jobCount = parse.GetValue(jobs) ?? Math.Min(Environment.ProcessorCount, MaxJobs);
            return Simulate(courses, parse.GetValue(races) ?? DefaultRaces, parse.GetValue(seed) ?? DefaultSeed, parse.GetValue(driver), jobCount, parse.GetValue(json), console);
        });
        return command;
    }

    private static int Simulate(int[] courses, int races, ulong seed, Driver driver, int jobs, bool json, CliConsole console)
    {
        var list = courses.SelectMany(c => Enumerable.Range(0, races).Select(r => new SimulationJob(c, r))).ToList();
        int workers = Math.Min(jobs, list.Count);
        var clock = Stopwatch.StartNew();
        List<RaceResult> results;
        try
        {
            if (workers == 1)
            {
                results = [];
                Simulator.RunHere(list, seed, driver, results.Add);
            }
            else
            {
                string[] arguments = ["--worker", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--driver", driver.ToString()];
                results = WorkerPool.Run(list, arguments, workers);
            }
        }
        catch (InvalidOperationException e)
        {
            console.Error.WriteLine($"carrera: {e.Message}");
            return CarreraCommand.StartFailure;
        }

        // The courses raced side by side in one pool: each is given the share of the run's time that its races took.
        double wall = clock.Elapsed.TotalSeconds;
        double raced = Math.Max(results.Sum(r => r.WallSeconds), double.Epsilon);
        var reports = courses.Select(c =>
        {
            var own = results.Where(r => r.Course == c).OrderBy(r => r.Race).ToList();
            return (CourseReport.From(c, own), wall * own.Sum(r => r.WallSeconds) / raced);
        }).ToList();
        if (json)
        {
            SimulationOutput.WriteJson(console.Out, reports, driver);
        }
        else
        {
            SimulationOutput.WriteTable(console.Out, reports, driver, workers, wall);
        }

        return 0;
    }

    private static int Work(ulong seed, Driver driver, CliConsole console)
    {
        Simulator.RunHere(Simulator.ReadJobs(Console.In), seed, driver, result =>
        {
            console.Out.WriteLine(JsonSerializer.Serialize(result));
            console.Out.Flush();
        });
        return 0;
    }
}
