/*
 * Checks which camera is picked to draw a scene: the main one while it is usable, otherwise
 * another active one, and null when there is none. Each test builds its cameras in a headless
 * scene and identifies the result by its owner's name.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Rendering;

public class CameraSelectionTests
{
    [Fact]
    public void Pick_MainCameraOn_IsTheMainOne()
    {
        var host = new HeadlessHost().Load(s =>
        {
            MakeCamera(s, "Menu", isMain: false);
            MakeCamera(s, "Carrera", isMain: true);
        });

        Assert.Equal("Carrera", CameraSelection.Pick(host.Scene)!.Owner.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Pick_MainCameraSwitchedOffOrHidden_FallsBackToTheOtherActiveOne(bool switchOff)
    {
        var host = new HeadlessHost().Load(s =>
        {
            // The hidden camera is created first, so a fallback that took the first other camera
            // without looking at IsShown would return it and fail.
            MakeCamera(s, "Oculta", isMain: false).Owner.IsShown = false;
            MakeCamera(s, "Carrera", isMain: true);
            MakeCamera(s, "Menu", isMain: false);
        });
        var main = host.Get("Carrera");
        // Two separate switches can rule out the main camera: the component's Enabled and the
        // object's IsShown. Both must lead to Menu.
        if (switchOff)
        {
            main.GetComponent<Camera>()!.Enabled = false;
        }
        else
        {
            main.IsShown = false;
        }

        Assert.Equal("Menu", CameraSelection.Pick(host.Scene)!.Owner.Name);
    }

    [Fact]
    public void Pick_NoCamera_IsNull() => Assert.Null(CameraSelection.Pick(new HeadlessHost().Load(s => s.CreateObject("Suelo")).Scene));

    private static Camera MakeCamera(Scene scene, string name, bool isMain)
    {
        var camera = scene.CreateObject(name).AddComponent<Camera>();
        camera.IsMain = isMain;
        return camera;
    }
}
