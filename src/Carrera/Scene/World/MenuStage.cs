using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content;

/// <summary>The round platform the player stands on in the menu, at the starting grid, with a little scenery around it.</summary>
internal static class MenuStage
{
    /// <summary>The middle of the starting grid; its slots lie 1.75 apart along x at the height of the racers' feet.</summary>
    public static readonly Vector3 GridCenter = new(-18.78f, 3.959f, 73.45f);

    public static SceneObject Build(Scene scene)
    {
        var stage = scene.CreateObject("PlataformaMenu");
        stage.Position = GridCenter with { Y = 0f };
        var c = GridCenter;
        Blocks.Solid(scene, stage, "Tarima", Shape.Cylinder, c with { Y = 3.55f }, new Vector3(11f, 0.7f, 11f), Palette.Stone);
        Blocks.Solid(scene, stage, "Borde", Shape.Cylinder, c with { Y = 3.1f }, new Vector3(12f, 0.5f, 12f), Palette.Rail);
        Blocks.Solid(scene, stage, "Pie", Shape.Cylinder, c with { Y = 1.4f }, new Vector3(4f, 3f, 4f), Palette.StoneDark);
        Blocks.Solid(scene, stage, "Isla", Shape.Cylinder, c with { Y = -0.2f }, new Vector3(34f, 0.6f, 34f), Palette.Grass);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * MathF.PI / 4f;
            var at = c + (new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * 12.5f);
            Blocks.Solid(scene, stage, "Arbusto " + i, Shape.Sphere, at with { Y = 0.9f }, new Vector3(2.2f + (i % 3 * 0.4f)), Palette.Grass);
        }

        return stage;
    }
}
