using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content;

/// <summary>A racer's body from primitives: legs, a rounded body, a head with eyes; its origin at the feet, facing local +z.</summary>
internal static class RacerBody
{
    public static SceneObject Build(Scene scene, string name, Color shirt)
    {
        var root = scene.CreateObject(name);

        // Racers stand on the grid facing down the course, which runs along world −z.
        root.EulerAngles = new Vector3(0f, 180f, 0f);
        Part(scene, root, "Pierna Izquierda", Shape.Capsule, new Vector3(0.22f, 0.5f, 0.22f), new Vector3(-0.15f, 0.25f, 0f), Palette.TextDark);
        Part(scene, root, "Pierna Derecha", Shape.Capsule, new Vector3(0.22f, 0.5f, 0.22f), new Vector3(0.15f, 0.25f, 0f), Palette.TextDark);
        Part(scene, root, "Cuerpo", Shape.Capsule, new Vector3(0.62f, 0.9f, 0.5f), new Vector3(0f, 0.88f, 0f), shirt);
        Part(scene, root, "Cabeza", Shape.Sphere, new Vector3(0.52f), new Vector3(0f, 1.55f, 0f), Palette.Skin);
        Part(scene, root, "Ojo Izquierdo", Shape.Sphere, new Vector3(0.09f), new Vector3(-0.1f, 1.6f, 0.23f), Palette.Eye);
        Part(scene, root, "Ojo Derecho", Shape.Sphere, new Vector3(0.09f), new Vector3(0.1f, 1.6f, 0.23f), Palette.Eye);
        return root;
    }

    private static void Part(Scene scene, SceneObject root, string name, Shape shape, Vector3 size, Vector3 offset, Color color)
    {
        var part = scene.CreateObject(name, root).AddComponent<ShapeRenderer>();
        part.Shape = shape;
        part.Size = size;
        part.Owner.LocalPosition = offset;
        part.Color = color;
    }
}
