/*
 * Builds the seven dressing-up hats as lists of simple coloured shapes, placed from the head's
 * centre with y up and z towards the face. BuildFancyHats runs while the Hats property
 * initialises, and its designs are appended to the everyday ones before ItemMeshes.Compile makes
 * the meshes. Hat, Hp, Dome and Around are shared with the everyday hats, so a change to those
 * helpers reshapes these hats too.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Content.Racers;

/// <summary>The dressing-up hats, 10 to 16.</summary>
public static partial class RacerLooks
{
    private static ItemDesign[] BuildFancyHats()
    {
        var white = new Color(250, 250, 248);
        var black = new Color(34, 34, 40);
        var gold = new Color(246, 196, 52);
        // A piece that tops a tilted one has to follow the tilt. The Papá Noel cone is 0.52 tall,
        // centred at y 0.42, z -0.05, and leans back 28 degrees, so its tip lands near y 0.65, z
        // -0.17, where the white ball covers it.
        return
        [
            Hat("Gorro de chef", [
                Hp(Shape.Cylinder, white, 0f, 0.22f, 0f, 0.5f, 0.18f, 0.5f),
                .. Around(5, 0.13f, (x, z, _) => Hp(Shape.Sphere, new Color(242, 242, 238), x, 0.4f, z, 0.24f, 0.2f, 0.24f)),
                Hp(Shape.Sphere, white, 0f, 0.46f, 0f, 0.3f, 0.24f, 0.3f)]),
            Hat("Sombrero de bruja",
                Hp(Shape.Sphere, new Color(92, 52, 142), 0f, 0.19f, 0f, 0.84f, 0.05f, 0.84f),
                Hp(Shape.Cone, new Color(92, 52, 142), 0f, 0.46f, -0.02f, 0.4f, 0.54f, 0.4f) with { Euler = new(-12f, 0f, 0f) },
                Hp(Shape.Cylinder, new Color(72, 176, 96), 0f, 0.24f, 0f, 0.39f, 0.06f, 0.39f),
                Hp(Shape.Box, gold, 0f, 0.24f, 0.2f, 0.09f, 0.07f, 0.02f)),
            Hat("Pirata",
                Hp(Shape.Sphere, black, 0f, 0.26f, 0f, 0.8f, 0.3f, 0.34f),
                Hp(Shape.Sphere, gold, 0f, 0.17f, 0f, 0.82f, 0.05f, 0.36f),
                Hp(Shape.Sphere, white, 0f, 0.3f, 0.165f, 0.1f, 0.1f, 0.05f),
                Hp(Shape.Box, white, 0f, 0.3f, 0.158f, 0.16f, 0.025f, 0.02f) with { Euler = new(0f, 0f, 35f) },
                Hp(Shape.Box, white, 0f, 0.3f, 0.158f, 0.16f, 0.025f, 0.02f) with { Euler = new(0f, 0f, -35f) }),
            Hat("Orejas de conejo", [.. BunnyEars(white, new Color(252, 160, 190))]),
            Hat("Casco de bombero",
                Dome(new Color(214, 40, 36), lift: 0.15f, height: 0.5f),
                Hp(Shape.Sphere, new Color(196, 32, 30), 0f, 0.09f, -0.07f, 0.74f, 0.05f, 0.84f) with { Euler = new(-8f, 0f, 0f) },
                Hp(Shape.Sphere, new Color(190, 30, 28), 0f, 0.36f, -0.02f, 0.08f, 0.14f, 0.56f),
                Hp(Shape.Sphere, gold, 0f, 0.26f, 0.25f, 0.15f, 0.17f, 0.04f) with { Euler = new(-35f, 0f, 0f) },
                Hp(Shape.Sphere, new Color(214, 40, 36), 0f, 0.265f, 0.27f, 0.06f, 0.06f, 0.02f) with { Euler = new(-35f, 0f, 0f) }),
            Hat("Gorro de Papá Noel",
                Hp(Shape.Cone, new Color(214, 36, 44), 0f, 0.42f, -0.05f, 0.46f, 0.52f, 0.46f) with { Euler = new(-28f, 0f, 0f) },
                Hp(Shape.Cylinder, white, 0f, 0.16f, 0f, 0.63f, 0.12f, 0.63f),
                Hp(Shape.Sphere, white, 0f, 0.64f, -0.18f, 0.15f, 0.15f, 0.15f)),
            Hat("Birrete",
                Hp(Shape.Cylinder, black, 0f, 0.22f, 0f, 0.52f, 0.16f, 0.52f),
                Hp(Shape.Box, black, 0f, 0.31f, 0f, 0.62f, 0.035f, 0.62f) with { Euler = new(0f, 45f, 0f) },
                Hp(Shape.Sphere, gold, 0f, 0.335f, 0f, 0.05f, 0.03f, 0.05f),
                Hp(Shape.Box, gold, 0.15f, 0.332f, 0f, 0.3f, 0.012f, 0.02f),
                Hp(Shape.Cylinder, gold, 0.3f, 0.25f, 0f, 0.035f, 0.16f, 0.035f),
                Hp(Shape.Sphere, gold, 0.3f, 0.16f, 0f, 0.055f, 0.055f, 0.055f)),
        ];
    }

    private static IEnumerable<PartPiece> BunnyEars(Color fur, Color inner)
    {
        foreach (float side in new[] { 1f, -1f })
        {
            float tilt = side * -12f;
            // Must use the same 12 degrees as the tilt. 0.17 × sin 12° is about 0.035, which puts
            // the ear's centre at x = ±0.135 and keeps its foot near ±0.1 while the tip leans
            // outwards.
            float lean = MathF.Sin(12f * (MathF.PI / 180f));
            var euler = new Vector3(-8f, 0f, tilt);
            yield return Hp(Shape.Sphere, fur, side * (0.1f + (0.17f * lean)), 0.43f, -0.03f, 0.12f, 0.36f, 0.07f) with { Euler = euler };
            // Before the turn its front lies at z 0.015 against 0.005 for the fur, so the lining
            // shows from the front only.
            yield return Hp(Shape.Sphere, inner, side * (0.1f + (0.17f * lean)), 0.43f, 0.0f, 0.065f, 0.27f, 0.03f) with { Euler = euler };
        }

        // A thin upright disc that works as the hairband: its top reaches y 0.33, above the ears'
        // feet at about 0.26, so they grow out of it.
        yield return Hp(Shape.Sphere, inner, 0f, 0.05f, 0f, 0.6f, 0.56f, 0.1f);
    }
}
