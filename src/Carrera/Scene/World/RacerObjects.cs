using Carrera.Content.Racers;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The player's racer, the rivals (hidden until they join) and the starting grid that places them.</summary>
internal static class RacerObjects
{
    public const int RivalCount = 4;

    /// <summary>The widest a name over a racer is drawn, in line heights: the longest names of the picker fit, a longer saved one is cut.</summary>
    private const float NameWidthInLines = 10f;

    /// <summary>The player's own name over the world, in reference pixels at 10 units (the rivals' is the label's default).</summary>
    private const float PlayerNameFontSize = 22f;

    public static PlayerController BuildPlayer(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        if (scene.Engine.GetSystem<PhysicsWorld>() is { } physics)
        {
            physics.Gravity = RacerPhysics.Gravity;
        }

        var player = Figure(scene, Etiquetas.Player);
        player.Tag = Etiquetas.Player;
        RacerPhysics.Apply(player);
        var controller = player.AddComponent<PlayerController>();
        RacerWiring.Wire(player.AddComponent<PlayerSkins>(), player.GetComponent<RacerBody>()!);
        controller.velocidad = RacerPhysics.Velocidad;
        controller.RotationSpeed = RacerPhysics.RotationSpeed;
        controller.JumpForce = RacerPhysics.JumpForce;
        controller.NombrePlayer = NameLabel(player, "NombrePlayer", "");

        // The camera follows close behind the player, so at the rivals' size the player's own name was the largest
        // thing on screen, right over the course ahead.
        controller.NombrePlayer.GetComponent<WorldLabel>()!.FontSize = PlayerNameFontSize;

        var camPoint = scene.CreateObject("PlayerCamPoint", player);
        camPoint.LocalPosition = new Vector3(0f, 1.2f, 0f);
        controller.PlayerCamPoint = camPoint;
        return controller;
    }

    public static SceneObject[] BuildRivals(Scene scene)
    {
        var rivals = new SceneObject[RivalCount];
        for (int i = 0; i < RivalCount; i++)
        {
            rivals[i] = BuildRival(scene, "Rival " + (i + 1));
        }

        return rivals;
    }

    public static void BuildGrid(Scene scene, SceneObject[] rivals) =>
        scene.CreateObject("SpawnJugador").AddComponent<SpawnJugadorScript>().Jugadores = rivals;

    /// <summary>
    /// A rival, hidden until it joins, standing on the grid until the release (its drive input starts at 0).
    /// It draws its name and look when it first shows.
    /// </summary>
    public static SceneObject BuildRival(Scene scene, string name)
    {
        var rival = Figure(scene, name);
        rival.Tag = Etiquetas.Rival;
        RacerPhysics.Apply(rival);
        var script = rival.AddComponent<RivalScript>();
        RacerWiring.Wire(script, rival.GetComponent<RacerBody>()!);
        script.velocidad = RacerPhysics.Velocidad * MovimientoCorredor.EntradaPlena * RacerPhysics.RivalPace;
        script.RotationSpeed = RacerPhysics.RotationSpeed;
        script.JumpForce = RacerPhysics.JumpForce;
        script.verticalInput = 0f;
        script.NombreRival = NameLabel(rival, "NombreRival", name);
        rival.IsShown = false;
        return rival;
    }

    private static SceneObject NameLabel(SceneObject racer, string name, string text)
    {
        var label = racer.Scene.CreateObject(name, racer.GetComponent<RacerBody>()!.NameAnchor);
        var world = label.AddComponent<WorldLabel>();
        world.Color = Palette.TextLight;
        world.Text = text;
        world.MaxWidthInLines = NameWidthInLines;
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
