/*
 * Builds the racers and connects them to the game's scripts. BuildPlayer puts the controller, the
 * name label and the camera point on a RacerBody; BuildRivals makes the inactive rivals, and its
 * array is what BuildGrid hands to the spawn script, so it has to run first.
 */
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The player's racer, the rivals (hidden until they join) and the starting grid that places them.</summary>
internal static class Racers
{
    public const int RivalCount = 4;

    public static PlayerController BuildPlayer(Scene scene)
    {
        var player = RacerBody.Build(scene, "Player", Palette.Racers[0]);
        player.Tag = "Player";
        var controller = player.AddComponent<PlayerController>();

        var nombre = scene.CreateObject("NombrePlayer", player);
        // The head ends 1.81 above the feet (centre 1.55, radius 0.26), so the label's origin sits
        // 0.44 over it.
        nombre.LocalPosition = new Vector3(0f, 2.25f, 0f);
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
            // Entry 0 is the player's shirt, so the rivals take entries 1 to 4 and Palette.Racers
            // needs at least RivalCount + 1 colours.
            var rival = RacerBody.Build(scene, "Rival " + (i + 1), Palette.Racers[i + 1]);
            rival.Tag = "Rival";
            rival.SetActive(false);
            rivals[i] = rival;
        }

        return rivals;
    }

    public static void BuildGrid(Scene scene, SceneObject[] rivals) =>
        scene.CreateObject("SpawnJugador").AddComponent<SpawnJugadorScript>().Jugadores = rivals;
}
