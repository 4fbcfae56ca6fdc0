using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The race camera; in the menu it gives way to the menu camera.</summary>
public class CameraController : Component
{
    public static CameraController? cameraController;

    private Camera _camera = null!;
    public SceneObject CameraMenu = null!;

    protected override void OnWake()
    {
        cameraController = this;
        _camera = GetComponent<Camera>() ?? throw new InvalidOperationException("CameraController needs a Camera on its scene object.");
    }

    /// <summary>Switches the race camera off and shows the menu camera.</summary>
    public void ActivarCamaraMenu()
    {
        _camera.Enabled = false;
        CameraMenu.IsShown = true;
    }
}
