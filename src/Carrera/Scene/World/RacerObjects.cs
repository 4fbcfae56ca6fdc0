using Carrera.Content.Racers;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The player's racer, the rivals (hidden until they join) and the starting grid that places them.</summary>
internal static class RacerObjects
{
    public const int RivalCount = 4;

    // Each rival starts in a look of its own, so the line-up tells them apart.
    private static readonly RacerLook[] RivalLooks =
    [
        new(Skin: 1, Shirt: 2, Trousers: 3, Hat: 2),
        new(Skin: 4, Shirt: 5, Trousers: 0, Hat: 0),
        new(Skin: 2, Shirt: 3, Trousers: 5, Hat: 7),
        new(Skin: 5, Shirt: 1, Trousers: 2, Hat: 4),
    ];

    public static PlayerController BuildPlayer(Scene scene)
    {
        var player = Figure(scene, "Player");
        player.Tag = "Player";
        var controller = player.AddComponent<PlayerController>();

        var nombre = scene.CreateObject("NombrePlayer", player.GetComponent<RacerBody>()!.NameAnchor);
        var etiqueta = nombre.AddComponent<WorldLabel>();
        etiqueta.Color = Palette.TextLight;
        controller.NombrePlayer = nombre;

        scene.CreateObject("PlayerCamPoint", player).LocalPosition = new Vector3(0f, 1.2f, 0f);
        return controller;
    }

    public static SceneObject[] BuildRivals(Scene scene)
    {
        var rivals = new SceneObject[RivalCount];
        for (int i = 0; i < RivalCount; i++)
        {
            var rival = Figure(scene, "Rival " + (i + 1));
            RacerLooks.Apply(rival, RivalLooks[i]);
            rival.Tag = "Rival";
            rival.IsShown = false;
            rivals[i] = rival;
        }

        return rivals;
    }

    public static void BuildGrid(Scene scene, SceneObject[] rivals) =>
        scene.CreateObject("SpawnJugador").AddComponent<SpawnJugadorScript>().Jugadores = rivals;

    /// <summary>A racer figure standing on the grid facing down the course, which runs along world −z.</summary>
    private static SceneObject Figure(Scene scene, string name)
    {
        var figure = RacerFigure.Build(scene, name);
        figure.EulerAngles = new Vector3(0f, 180f, 0f);
        return figure;
    }
}
