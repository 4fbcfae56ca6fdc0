using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>Which camera the window draws through, and which lighting it uses.</summary>
public static class CameraSelection
{
    /// <summary>
    /// The main camera while it is enabled and its object active; otherwise the first other camera that is
    /// (the menu camera while the race camera is switched off); null when there is none.
    /// </summary>
    public static Camera? Pick(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Camera? other = null;
        foreach (var obj in scene.Objects)
        {
            foreach (var component in obj.Components)
            {
                if (component is not Camera camera || !camera.IsActiveAndEnabled || obj.IsDestroyed)
                {
                    continue;
                }

                if (camera.IsMain)
                {
                    return camera;
                }

                other ??= camera;
            }
        }

        return other;
    }

    /// <summary>The first enabled lighting on an active object, or null for the defaults.</summary>
    public static Lighting? FindLighting(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var obj in scene.Objects)
        {
            foreach (var component in obj.Components)
            {
                if (component is Lighting lighting && lighting.IsActiveAndEnabled && !obj.IsDestroyed)
                {
                    return lighting;
                }
            }
        }

        return null;
    }
}
