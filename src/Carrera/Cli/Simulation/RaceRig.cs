using Carrera.Platform;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Cli.Simulation;

/// <summary>
/// Sets a game up to race one chosen course at once, for the simulator and for watching the bot in the window:
/// the game starts in race mode, every race-mode scene draws from that course alone, and the in-race connection
/// and focus watchdog is left out (a simulated race has no network to lose). With a driver, the computer drives
/// the player's racer through its controls.
/// </summary>
internal static class RaceRig
{
    /// <summary>The name of a player who starts a race from the command line with no name saved: the menu's own word for the player.</summary>
    public const string PlayerName = Content.MenuScreens.PlayerWord;

    /// <summary>Puts the game in race mode and hooks every scene load of <paramref name="engine"/>; call before the scene first loads.</summary>
    /// <param name="engine">The engine that will run the game scene.</param>
    /// <param name="course">Index into the game's course list.</param>
    /// <param name="driver">Who drives the player through <see cref="CourseBot"/>; null leaves the player to the person at the keys.</param>
    /// <param name="reflexes">The draws of a human driver's reflexes, apart from the game's own.</param>
    /// <param name="playerName">
    /// The name the player races under when the save holds none (<see cref="PlayerName"/> in the window), kept for
    /// the race and never saved; null leaves a player with no name nameless, as the simulator's races are.
    /// </param>
    public static void Apply(Engine engine, int course, Driver? driver, IRandomSource? reflexes = null, string? playerName = null)
    {
        GameManager.EsMenu = false;
        engine.Scene.Loaded += () => NamePlayer(playerName);
        engine.Scene.Loaded += () => OnLoaded(engine.Scene, course);
        if (driver is { } d)
        {
            engine.AddSystem(new CourseBot(engine, d, reflexes ?? new GeneratorRandomSource(1UL)));
        }
    }

    /// <summary>
    /// After the save has loaded (at the scene's wake-ups) and before the start hooks show the name: a race with no
    /// name chosen takes the provisional one; back in the menu the player chooses their own as on a first launch.
    /// </summary>
    private static void NamePlayer(string? playerName)
    {
        if (GameManager.EsMenu)
        {
            if (GameManager.NombreProvisional)
            {
                GameManager.NombreDelJugador = "";
                GameManager.NombreProvisional = false;
            }
        }
        else if (playerName is not null && GameManager.NombreDelJugador.Length == 0)
        {
            GameManager.NombreDelJugador = playerName;
            GameManager.NombreProvisional = true;
        }
    }

    private static void OnLoaded(Scene scene, int course)
    {
        if (GameManager.EsMenu)
        {
            return;
        }

        // The course is drawn from the scene's list in the game manager's start hook, after this: a list that
        // names the one course twice leaves the draw nothing else to pick.
        var spawn = scene.FindComponent<SpawnPlataformaJuego>(includeInactive: true);
        if (spawn is { PlataformasJuego.Length: > 0 })
        {
            var chosen = spawn.PlataformasJuego[Math.Clamp(course, 0, spawn.PlataformasJuego.Length - 1)];
            spawn.PlataformasJuego = [chosen, chosen];
        }

        if (scene.Find("VerificarConexionInternet", includeInactive: true) is { } watchdog)
        {
            scene.Destroy(watchdog);
        }

        foreach (var racer in Racers(scene))
        {
            racer.AddComponent<HazardLog>();
        }
    }

    /// <summary>The player's racer and the rivals, shown or not.</summary>
    public static IEnumerable<SceneObject> Racers(Scene scene)
    {
        if (scene.Find(Etiquetas.Player, includeInactive: true) is { } player)
        {
            yield return player;
        }

        foreach (var rival in scene.FindAllWithTag(Etiquetas.Rival, includeInactive: true))
        {
            yield return rival;
        }
    }
}
