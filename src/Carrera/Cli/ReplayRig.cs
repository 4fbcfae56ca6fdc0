using Carrera.Platform;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Cli;

/// <summary>
/// Sets a game up to play one recorded run back (<c>carrera replay FILE</c>): a race on the recording's course in which the
/// ghost runs the recording and the camera follows it. The player's racer is left out of sight and out of the race, the
/// in-race connection and focus watchdog is left out, and nothing of the run is recorded or kept as a best.
/// </summary>
internal static class ReplayRig
{
    /// <summary>Puts the game in race mode on the recording's course; call before the scene first loads.</summary>
    public static void Apply(Engine engine, GrabacionFantasma recording)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(recording);
        GameManager.EsMenu = false;
        MarcasPersonales.Repeticion = recording;
        engine.Scene.Loaded += () => OnLoaded(engine.Scene, recording.Circuito);
    }

    private static void OnLoaded(Scene scene, string course)
    {
        if (GameManager.EsMenu)
        {
            return;
        }

        var spawn = scene.FindComponent<SpawnPlataformaJuego>(includeInactive: true);
        if (spawn?.PlataformasJuego.FirstOrDefault(c => c.Name == course) is { } chosen)
        {
            spawn.PlataformasJuego = [chosen, chosen];
        }

        if (scene.Find("VerificarConexionInternet", includeInactive: true) is { } watchdog)
        {
            scene.Destroy(watchdog);
        }

        // The camera follows the point it was given at its start: moved onto the ghost, it follows the replay.
        var ghost = scene.FindComponent<FantasmaScript>(includeInactive: true)?.Owner;
        if (scene.Find(Etiquetas.Player, includeInactive: true) is { } player && ghost is not null
            && player.GetComponent<PlayerController>()?.PlayerCamPoint is { } camPoint)
        {
            camPoint.SetParent(ghost, keepWorldPlacement: false);
            player.IsShown = false;
        }
    }
}
