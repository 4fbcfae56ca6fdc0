using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>The race camera (the main one, which carries the audio listener) and the menu camera.</summary>
internal static class Cameras
{
    /// <summary>Where the menu camera looks from: in front of the player as the menu turns it, a little above.</summary>
    private static readonly Vector3 MenuPosition = new(-29.2f, 5.3f, 71.2f);

    public static void Build(Scene scene)
    {
        var menu = scene.CreateObject("CameraMenu");
        var menuCamera = menu.AddComponent<Camera>();
        menuCamera.FieldOfView = 38f;
        menuCamera.Background = Palette.Sky;
        menu.Position = MenuPosition;
        menu.EulerAngles = new Vector3(-6f, 250f, 0f);
        menu.SetActive(false);

        var main = scene.CreateObject("Main Camera");
        var camera = main.AddComponent<Camera>();
        camera.IsMain = true;
        camera.FieldOfView = 55f;
        camera.Background = Palette.Sky;
        main.Position = new Vector3(-18.78f, 8.2f, 84f);
        main.EulerAngles = new Vector3(-18f, 0f, 0f);
        main.AddComponent<CameraController>().CameraMenu = menu;
    }
}
