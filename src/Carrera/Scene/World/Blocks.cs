/*
 * Creates scene objects that are drawn but get no collider here; Box forwards to Solid with the
 * shape fixed to a box.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content;

/// <summary>Static scenery made of lit primitives.</summary>
internal static class Blocks
{
    /// <summary>
    /// The extent goes to the renderer's Size, not to the object, so a collider added later needs
    /// its own size.
    /// </summary>
    public static SceneObject Solid(Scene scene, SceneObject? parent, string name, Shape shape, Vector3 center, Vector3 size, Color color)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Position = center;
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.Color = color;
        return obj;
    }

    public static SceneObject Box(Scene scene, SceneObject? parent, string name, Vector3 center, Vector3 size, Color color) =>
        Solid(scene, parent, name, Shape.Box, center, size, color);
}
