using Carrera.Content.Racers;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The player's racer, the rivals (hidden until they join) and the starting grid that places them.</summary>
internal static class RacerObjects
{
    public const int RivalCount = 4;

    public static PlayerController BuildPlayer(Scene scene)
    {
        var player = Figure(scene, "Player");
        player.Tag = "Player";
        var controller = player.AddComponent<PlayerController>();
        RacerWiring.Wire(player.AddComponent<PlayerSkins>(), player.GetComponent<RacerBody>()!);

        controller.NombrePlayer = NameLabel(scene, "NombrePlayer", player.GetComponent<RacerBody>()!);

        scene.CreateObject("PlayerCamPoint", player).LocalPosition = new Vector3(0f, 1.2f, 0f);
        return controller;
    }

    public static SceneObject[] BuildRivals(Scene scene)
    {
        var rivals = new SceneObject[RivalCount];
        for (int i = 0; i < RivalCount; i++)
        {
            var rival = Figure(scene, "Rival " + (i + 1));
            var body = rival.GetComponent<RacerBody>()!;
            var script = rival.AddComponent<RivalScript>();
            RacerWiring.Wire(script, body);
            script.NombreRival = NameLabel(scene, "NombreRival", body);
            rival.Tag = "Rival";
            rival.IsShown = false;
            rivals[i] = rival;
        }

        return rivals;
    }

    public static void BuildGrid(Scene scene, SceneObject[] rivals) =>
        scene.CreateObject("SpawnJugador").AddComponent<SpawnJugadorScript>().Jugadores = rivals;

    /// <summary>The racer's world-space name label, above the tallest hat.</summary>
    private static SceneObject NameLabel(Scene scene, string name, RacerBody body)
    {
        var label = scene.CreateObject(name, body.NameAnchor);
        label.AddComponent<WorldLabel>().Color = Palette.TextLight;
        return label;
    }

    /// <summary>A racer figure standing on the grid facing down the course, which runs along world −z.</summary>
    private static SceneObject Figure(Scene scene, string name)
    {
        var figure = RacerFigure.Build(scene, name);
        figure.EulerAngles = new Vector3(0f, 180f, 0f);
        return figure;
    }
}
