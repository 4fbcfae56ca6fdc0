using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>Which camera the window draws through, and which lighting it uses.</summary>
/// <remarks>
/// Both run every frame over every object, so they walk the lists by index: a foreach over the read-only
/// lists would allocate an enumerator per object.
/// </remarks>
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
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            var components = obj.Components;
            for (int c = 0; c < components.Count; c++)
            {
                if (components[c] is not Camera camera || !camera.IsLive || obj.IsDestroyed)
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
        var objects = scene.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            var components = obj.Components;
            for (int c = 0; c < components.Count; c++)
            {
                if (components[c] is Lighting lighting && lighting.IsLive && !obj.IsDestroyed)
                {
                    return lighting;
                }
            }
        }

        return null;
    }
}
