/*
 * Builds the menu's surroundings out of plain shapes under one stage object and returns that
 * object. Build stacks the platform, its rim and its foot around GridCenter, then calls Island,
 * Tree and Nube, each of which derives its parts from one point and one size. The near pieces take
 * their place from GridCenter, while the far islands, their trees and the clouds have fixed
 * coordinates that do not change with it.
 */
using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>
/// The round platform the player stands on in the menu, at the starting grid, on a floating island with
/// a few trees, and more islands and clouds around it for the menu camera to look out over.
/// </summary>
internal static class MenuStage
{
    /// <summary>The middle of the starting grid, which the game's grid owns.</summary>
    public static Vector3 GridCenter => SpawnJugadorScript.CentroDeLaParrilla;

    private static readonly Color Trunk = Color.FromHex("#8D5B3A");
    private static readonly Color Leaves = Color.FromHex("#4CB86A");
    private static readonly Color LeavesLight = Color.FromHex("#7ED67A");
    private static readonly Color Earth = Color.FromHex("#B07A52");
    private static readonly Color Cloud = Color.FromHex("#FFFFFFE6");

    public static SceneObject Build(Scene scene)
    {
        var stage = scene.CreateObject("PlataformaMenu");
        stage.Position = GridCenter with { Y = 0f };
        var c = GridCenter;
        // Only x and z come from the grid; the height is fixed. Centred at 3.6 and 0.7 thick, the
        // platform has its top at 3.95, so moving the grid up or down needs a change here too.
        var tarima = Blocks.Solid(scene, stage, "Tarima", Shape.Cylinder, c with { Y = 3.6f }, new Vector3(9.5f, 0.7f, 9.5f), Palette.Pad);
        var suelo = tarima.AddComponent<CylinderCollider>();
        // Half the 9.5 width of the shape above, with the same 0.7 height. Change them together,
        // or the floor that is felt differs from the one that is drawn.
        suelo.Radius = 4.75f;
        suelo.Height = 0.7f;
        Blocks.Solid(scene, stage, "Borde", Shape.Cylinder, c with { Y = 3.15f }, new Vector3(10.6f, 0.5f, 10.6f), Palette.Rail);
        Blocks.Solid(scene, stage, "Pie", Shape.Cylinder, c with { Y = 1.6f }, new Vector3(4f, 3f, 4f), Palette.StoneDark);
        Island(scene, stage, "Isla", c with { Y = 0f }, 30f);
        Tree(scene, stage, c + new Vector3(-13f, 0.3f, 8f), 0.8f);
        Tree(scene, stage, c + new Vector3(-11f, 0.3f, -10f), 0.7f);
        Island(scene, stage, "Isla Lejana 1", new Vector3(-40f, -3f, 56f), 16f);
        Tree(scene, stage, new Vector3(-41f, -2.7f, 55f), 1.3f);
        Tree(scene, stage, new Vector3(-36f, -2.7f, 59f), 1f);
        Island(scene, stage, "Isla Lejana 2", new Vector3(-44f, 2f, 86f), 12f);
        Tree(scene, stage, new Vector3(-44f, 2.3f, 86f), 1.2f);
        Island(scene, stage, "Isla Lejana 3", new Vector3(-60f, -6f, 70f), 20f);
        Nube(scene, stage, new Vector3(-38f, 14f, 70f), 7f);
        Nube(scene, stage, new Vector3(-52f, 11f, 88f), 9f);
        Nube(scene, stage, new Vector3(-46f, 16f, 52f), 6f);
        return stage;
    }

    private static void Island(Scene scene, SceneObject stage, string name, Vector3 top, float diameter)
    {
        // Lowered by half its 0.6 thickness, so that the grass surface lies exactly at the height
        // of top.
        Blocks.Solid(scene, stage, name, Shape.Cylinder, top with { Y = top.Y - 0.3f }, new Vector3(diameter, 0.6f, diameter), Palette.Grass);
        // The half turn points the cone downwards, and its centre lies half its height below the
        // disc, so its base meets the underside. For a diameter of 30 and a top at 0 it is 12
        // high, centred at −6.6, and reaches from −0.6 to −12.6.
        Blocks.Solid(scene, stage, name + " Roca", Shape.Cone, top with { Y = top.Y - 0.6f - (diameter * 0.2f) }, new Vector3(diameter * 0.92f, diameter * 0.4f, diameter * 0.92f), Earth)
            .Rotation = Angles.FromEuler(180f, 0f, 0f);
    }

    /// <summary>
    /// Stacks the parts upwards from foot. At size 1 the trunk ends at 1.8 and the lower crown
    /// begins at 1.4, so they overlap without a gap. The upper crown's sideways shift of 0.3 and
    /// 0.2 does not scale with size.
    /// </summary>
    private static void Tree(Scene scene, SceneObject stage, Vector3 foot, float size)
    {
        Blocks.Solid(scene, stage, "Tronco", Shape.Cylinder, foot + new Vector3(0f, 0.9f * size, 0f), new Vector3(0.45f, 1.8f, 0.45f) * size, Trunk);
        Blocks.Solid(scene, stage, "Copa", Shape.Sphere, foot + new Vector3(0f, 2.6f * size, 0f), new Vector3(2.4f) * size, Leaves);
        Blocks.Solid(scene, stage, "Copa Alta", Shape.Sphere, foot + new Vector3(0.3f, 3.5f * size, 0.2f), new Vector3(1.5f) * size, LeavesLight);
    }

    private static void Nube(Scene scene, SceneObject stage, Vector3 center, float size)
    {
        Blocks.Solid(scene, stage, "Nube", Shape.Sphere, center, new Vector3(size, size * 0.45f, size * 0.6f), Cloud);
        // The smaller puff is shifted to make the outline uneven: at size 7 it reaches 4.55 along
        // x, past the main puff's 3.5.
        Blocks.Solid(scene, stage, "Nube", Shape.Sphere, center + new Vector3(size * 0.35f, size * 0.12f, 0f), new Vector3(size * 0.6f, size * 0.4f, size * 0.5f), Cloud);
    }
}
