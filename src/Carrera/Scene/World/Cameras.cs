using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The race camera (the main one, which carries the audio listener) and the menu camera.</summary>
internal static class Cameras
{
    /// <summary>Where the menu camera looks from: in front of the player as the menu turns it, a little above.</summary>
    private static readonly Vector3 MenuPosition = new(-10.4f, 5.9f, 75.4f);

    public static void Build(Scene scene)
    {
        // The sun comes from above the +x, +z side: it lights the player's front in the menu, where the
        // figure is turned toward +x, and the racers' backs as the race camera sees them.
        scene.CreateObject("Sol").AddComponent<Lighting>().SunDirection = Vector3.Normalize(new Vector3(-0.6f, -1f, -0.45f));

        var menu = scene.CreateObject("CameraMenu");
        var menuCamera = menu.AddComponent<Camera>();
        menuCamera.FieldOfView = 38f;
        menuCamera.Background = Palette.Sky;
        menu.Position = MenuPosition;
        menu.EulerAngles = new Vector3(9f, 248f, 0f);
        menu.IsShown = false;

        var main = scene.CreateObject("Main Camera");
        var camera = main.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.Background = Palette.Sky;
        main.Position = new Vector3(MenuStage.GridCenter.X, 7.6f, 81.2f);
        main.EulerAngles = new Vector3(17f, 180f, 0f);
        var follow = main.AddComponent<CameraController>();
        follow.CameraMenu = menu;
        follow.Distancia = 8f;
        follow.VelocidadX = 10f;
        follow.VelocidadY = 10f;
        follow.SuavidadColicionaPared = 0.1f;

        // Behind the player (a heading of 180 looks down the course), never round to its face nor under the track.
        follow.LimiteMinimoX = 110f;
        follow.LimiteMaximoX = 250f;
        follow.LimiteMinimoY = 2f;
        follow.LimiteMaximoY = 60f;

        // Never under the water or lava: a fall is watched from just above its surface.
        follow.AlturaMinima = Courses.Track.Top - Courses.Track.WaterDrop + 0.5f;
    }
}
