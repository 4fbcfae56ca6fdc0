using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Cli.Simulation;

/// <summary>Runs one whole race headless, from the race-mode scene load to the finish, with the bot in the player's seat.</summary>
internal static class RaceRunner
{
    /// <summary>How long after the release a rival may take and still count as finishing.</summary>
    public const double RivalLimit = 150.0;

    /// <summary>How long after the release the race is given before it is called off.</summary>
    public const double RaceLimit = 300.0;

    // The session search, the joining and the countdown take at most about 25 s; past this the race never started.
    private const double StartLimit = 60.0;

    /// <summary>Runs race number <paramref name="race"/> of <paramref name="course"/>, its draws seeded from <paramref name="seed"/>, with <paramref name="driver"/> in the player's seat.</summary>
    public static RaceResult Run(int course, int race, ulong seed, string dataDirectory, Driver driver = Driver.Bot)
    {
        GameProcess.ResetAsNewProcess();
        var random = new GeneratorRandomSource(Mix(seed, course, race));
        var host = new HeadlessHost(random, 1f / GameManager.FotogramasPorSegundo, identity: CarreraIdentity.Value);
        host.Engine.Log.RemoveSink(host.LogLines);
        host.Engine.AddSystem(new SaveDirectory(dataDirectory));
        // The driver's reflexes draw from a stream of their own: the bot's and the human's races share every other draw.
        RaceRig.Apply(host.Engine, course, driver, new GeneratorRandomSource(~Mix(seed, course, race)));
        host.Load(GameScene.Build);
        try
        {
            return Race(host, course, race);
        }
        finally
        {
            host.Engine.Dispose();
        }
    }

    /// <summary>A seed of its own for each race, whatever other races run and in whichever process.</summary>
    public static ulong Mix(ulong seed, int course, int race) =>
        (seed * 0x9E3779B97F4A7C15UL) ^ ((ulong)(course + 1) * 0xBF58476D1CE4E5B9UL) ^ ((ulong)(race + 1) * 0x94D049BB133111EBUL);

    private static RaceResult Race(HeadlessHost host, int course, int race)
    {
        var player = PlayerController.playerController!;
        var rivals = host.Scene.FindAllWithTag(Etiquetas.Rival, includeInactive: true);
        if (!host.RunUntil(() => player.IsStarted && player.Enabled, StartLimit))
        {
            throw new InvalidOperationException($"Race {race} of course {course} never started.");
        }

        string courseName = SpawnPlataformaJuego.spawnPlataformaJuego!.PlataformasJuego[0].Name;
        double start = host.Engine.Clock.TimeExact;
        var racers = new List<SceneObject> { player.Owner };
        racers.AddRange(rivals);
        var logs = racers.Select(r => r.GetComponent<HazardLog>()!).ToArray();
        var wasDead = new bool[racers.Count];
        var finished = new double?[racers.Count];
        var deaths = new Dictionary<string, int>();
        var watch = new RaceWatch(racers);
        var racing = new bool[racers.Count];
        var deadNow = new bool[racers.Count];
        var killers = new string?[racers.Count];
        bool outOfTime = false;
        var camera = new CameraWatch(host.Scene, CameraController.cameraController!.Owner, player, CameraWatch.Surface);
        while (true)
        {
            double now = host.Engine.Clock.TimeExact - start;
            bool rivalsDone = now > RivalLimit || finished.Skip(1).All(f => f != null);
            if (((finished[0] != null || outOfTime) && rivalsDone) || now > RaceLimit)
            {
                break;
            }

            foreach (var log in logs)
            {
                log.Clear();
            }

            host.Frame();
            now = host.Engine.Clock.TimeExact - start;
            if (finished[0] == null && !outOfTime)
            {
                camera.Look();
            }

            for (int i = 0; i < racers.Count; i++)
            {
                if (finished[i] != null)
                {
                    continue;
                }

                var obj = racers[i];
                if (i == 0 && outOfTime)
                {
                    racing[i] = false;
                    continue;
                }

                if (obj.IsDestroyed || obj.IsPendingDestroy || (i == 0 && !obj.IsShown))
                {
                    // The winner's countdown ran out: the player is taken off the course with no finish.
                    outOfTime = i == 0 && GameManager.gameManager!.SeAcaboElTiempo;
                    finished[i] = outOfTime ? null : now;
                    racing[i] = false;
                    continue;
                }

                bool dead = i == 0 ? player.Dead : obj.GetComponent<RivalScript>()!.Dead;
                (racing[i], deadNow[i]) = (true, dead);
                if (dead && !wasDead[i])
                {
                    string kind = logs[i].Entered ?? "otro";
                    deaths[kind] = deaths.GetValueOrDefault(kind) + 1;
                    killers[i] = kind;
                }

                wasDead[i] = dead;
            }

            watch.Frame(racing, deadNow, killers);
            Array.Clear(killers);
        }

        var rivalTimes = finished.Skip(1).Select(f => f is { } t && t <= RivalLimit ? f : null).ToArray();
        int? place = finished[0] is { } mine ? 1 + finished.Skip(1).Count(f => f < mine) : null;
        var sight = new CameraSight(camera.Frames, camera.HiddenFrames, camera.LongestRun * host.FrameTime, new(camera.HiddenBy));
        return new RaceResult(course, courseName, race, finished[0], rivalTimes, deaths, host.Engine.Clock.TimeExact, sight)
        {
            PlayerPlace = place,
            LongestDeathRun = watch.LongestDeathRun,
            LongestDeathRunAt = watch.LongestDeathRunAt,
            PlayerLongestDeathRun = watch.PlayerLongestDeathRun,
            Contacts = watch.Contacts,
            PlayerContacts = watch.PlayerContacts,
            RivalNearShare = watch.RivalNearShare,
            PlayerOutOfTime = outOfTime,
            PlayerDeathSpots = watch.PlayerDeathSpots,
        };
    }
}
