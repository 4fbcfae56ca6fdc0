/*
 * Builds the nine everyday hats and holds the helpers that place pieces on the head for both hat
 * lists. BuildEverydayHats runs while the Hats property initialises: Hp turns head-relative
 * numbers into a PartPiece, Dome, Around and Horns build on Hp, and Hat bundles the pieces under a
 * name. OnHead later takes a piece's bone number from its Spin and not from its Bone, so a piece
 * turns with a spinning frame only if its Spin is set, as on the halo and the propeller.
 */
using Carrera.Platform.Rendering;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>The everyday hats, 1 to 9, built on the head's frame and clear of the eyes.</summary>
public static partial class RacerLooks
{
    /// <summary>
    /// The order of this list is the numbering: Hats puts the hair at 0, these entries at 1 to 9
    /// and the dressing-up hats after them. Adding, removing or moving an entry here changes which
    /// hat a stored RacerLook.Hat shows, including the numbers from 10 up.
    /// </summary>
    private static ItemDesign[] BuildEverydayHats()
    {
        var white = new Color(250, 250, 248);
        var gold = new Color(246, 196, 52);
        // Pieces are fitted to each other by hand, so resizing one means moving its neighbours.
        // The Gorra's dome, lift 0.14 and height 0.44, tops out at 0.14 + 0.22 = 0.36, where its
        // button sits. The crown's blue gems lie on a circle of radius 0.232, just outside the
        // band's 0.23: at 40 degrees that gives x 0.15, z 0.177. The halo's 20 balls are 0.066
        // apart and 0.068 wide, so they close into a ring.
        return
        [
            Hat("Gorra",
                Dome(new Color(222, 52, 52), lift: 0.14f, height: 0.44f),
                Hp(Shape.Cylinder, new Color(176, 30, 34), 0f, 0.075f, 0.33f, 0.42f, 0.035f, 0.36f) with { Euler = new(12f, 0f, 0f) },
                Hp(Shape.Sphere, white, 0f, 0.36f, 0f, 0.06f, 0.04f, 0.06f),
                Hp(Shape.Sphere, white, 0f, 0.24f, 0.23f, 0.11f, 0.09f, 0.03f) with { Euler = new(-40f, 0f, 0f) }),
            Hat("Sombrero de copa",
                Hp(Shape.Cylinder, new Color(34, 34, 40), 0f, 0.19f, 0f, 0.64f, 0.03f, 0.64f),
                Hp(Shape.Cylinder, new Color(34, 34, 40), 0f, 0.38f, 0f, 0.4f, 0.38f, 0.4f),
                Hp(Shape.Cylinder, new Color(196, 36, 52), 0f, 0.24f, 0f, 0.41f, 0.07f, 0.41f)),
            Hat("Gorro de fiesta",
                Hp(Shape.Cone, new Color(240, 92, 172), 0f, 0.44f, 0f, 0.32f, 0.46f, 0.32f),
                Hp(Shape.Cylinder, new Color(80, 190, 240), 0f, 0.22f, 0f, 0.34f, 0.04f, 0.34f),
                Hp(Shape.Sphere, gold, 0f, 0.68f, 0f, 0.1f, 0.1f, 0.1f),
                Hp(Shape.Sphere, gold, 0.07f, 0.36f, 0.09f, 0.045f, 0.045f, 0.045f),
                Hp(Shape.Sphere, new Color(80, 190, 240), -0.06f, 0.46f, 0.05f, 0.04f, 0.04f, 0.04f),
                Hp(Shape.Sphere, gold, -0.05f, 0.34f, -0.1f, 0.045f, 0.045f, 0.045f),
                Hp(Shape.Sphere, new Color(80, 190, 240), 0.05f, 0.5f, -0.04f, 0.035f, 0.035f, 0.035f)),
            Hat("Corona", [
                Hp(Shape.Sphere, new Color(176, 28, 62), 0f, 0.25f, 0f, 0.4f, 0.22f, 0.4f),
                Hp(Shape.Cylinder, gold, 0f, 0.24f, 0f, 0.46f, 0.13f, 0.46f),
                .. Around(5, 0.2f, (x, z, _) => Hp(Shape.Cone, gold, x, 0.37f, z, 0.1f, 0.14f, 0.1f)),
                .. Around(5, 0.2f, (x, z, _) => Hp(Shape.Sphere, gold, x, 0.45f, z, 0.045f, 0.045f, 0.045f)),
                Hp(Shape.Sphere, new Color(220, 30, 50), 0f, 0.24f, 0.232f, 0.06f, 0.06f, 0.03f),
                Hp(Shape.Sphere, new Color(40, 120, 230), 0.15f, 0.24f, 0.177f, 0.045f, 0.045f, 0.025f) with { Euler = new(0f, 40f, 0f) },
                Hp(Shape.Sphere, new Color(40, 120, 230), -0.15f, 0.24f, 0.177f, 0.045f, 0.045f, 0.025f) with { Euler = new(0f, -40f, 0f) },
                Hp(Shape.Sphere, new Color(220, 30, 50), 0f, 0.24f, -0.232f, 0.06f, 0.06f, 0.03f)]),
            Hat("Gorro de lana",
                Dome(new Color(40, 142, 204), lift: 0.15f, height: 0.46f),
                Hp(Shape.Cylinder, new Color(28, 110, 168), 0f, 0.12f, 0f, 0.6f, 0.09f, 0.6f),
                Hp(Shape.Sphere, white, 0f, 0.39f, 0f, 0.15f, 0.15f, 0.15f)),
            Hat("Vaquero",
                Hp(Shape.Sphere, new Color(156, 98, 52), 0f, 0.19f, 0f, 0.86f, 0.07f, 0.78f),
                Hp(Shape.Sphere, new Color(156, 98, 52), 0f, 0.3f, 0f, 0.4f, 0.3f, 0.44f),
                Hp(Shape.Cylinder, new Color(92, 56, 30), 0f, 0.24f, 0f, 0.41f, 0.06f, 0.45f),
                Hp(Shape.Sphere, new Color(130, 80, 42), 0f, 0.42f, 0f, 0.06f, 0.06f, 0.3f)),
            Hat("Cuernos vikingos", [
                Dome(new Color(168, 174, 186), lift: 0.14f, height: 0.44f),
                Hp(Shape.Cylinder, new Color(184, 132, 62), 0f, 0.1f, 0f, 0.6f, 0.06f, 0.6f),
                Hp(Shape.Sphere, new Color(184, 132, 62), 0f, 0.24f, 0f, 0.05f, 0.26f, 0.6f),
                .. Horns(new Color(242, 232, 204))]),
            Hat("Aureola", [.. Around(20, 0.21f, (x, z, _) => Hp(Shape.Sphere, new Color(255, 226, 92), x, 0.4f, z, 0.068f, 0.055f, 0.068f) with { Spin = HatSpin.Slow })]),
            Hat("Hélice",
                Dome(new Color(232, 60, 60), lift: 0.15f, height: 0.4f),
                Hp(Shape.Cylinder, new Color(40, 96, 210), 0f, 0.11f, 0f, 0.6f, 0.07f, 0.6f),
                Hp(Shape.Cylinder, new Color(60, 60, 70), 0f, 0.37f, 0f, 0.03f, 0.1f, 0.03f),
                Hp(Shape.Sphere, new Color(252, 210, 40), 0.15f, 0.43f, 0f, 0.28f, 0.035f, 0.1f) with { Euler = new(18f, 0f, 0f), Spin = HatSpin.Fast },
                Hp(Shape.Sphere, new Color(60, 190, 90), -0.15f, 0.43f, 0f, 0.28f, 0.035f, 0.1f) with { Euler = new(-18f, 0f, 0f), Spin = HatSpin.Fast },
                Hp(Shape.Sphere, new Color(60, 60, 70), 0f, 0.44f, 0f, 0.06f, 0.06f, 0.06f)),
        ];
    }

    private static ItemDesign Hat(string name, params PartPiece[] pieces) => new(name, pieces);

    /// <summary>A hat piece at (<paramref name="x"/>, head centre + <paramref name="y"/>, <paramref name="z"/>) in the head's frame.</summary>
    private static PartPiece Hp(Shape shape, Color color, float x, float y, float z, float sx, float sy, float sz) =>
        new(RacerBone.Head, shape, color, new Vector3(x, HeadCentre + y, z), new Vector3(sx, sy, sz));

    /// <summary>A rounded crown that sits on the head down to the brows and leaves the eyes free.</summary>
    private static PartPiece Dome(Color color, float lift = 0.16f, float height = 0.36f) =>
        Hp(Shape.Sphere, color, 0f, lift, 0f, (HeadRadius * 2f) + 0.03f, height, (HeadRadius * 2f) + 0.03f);

    /// <summary>Pieces spaced evenly on a circle round the head's vertical axis, the first at the front.</summary>
    private static IEnumerable<PartPiece> Around(int count, float radius, Func<float, float, float, PartPiece> make)
    {
        for (int i = 0; i < count; i++)
        {
            // The angle starts at the front (+z) and grows towards +x. With 5 pieces the step is
            // 72 degrees, so at radius 0.2 the second one stands at x 0.19, z 0.06. A count of 0
            // yields nothing.
            float a = i * (2f * MathF.PI / count);
            // The third argument is the angle in degrees, the unit Euler uses, so a maker can turn
            // its piece to face outwards; the hats built from round shapes ignore it.
            yield return make(radius * MathF.Sin(a), radius * MathF.Cos(a), a * (180f / MathF.PI));
        }
    }

    private static IEnumerable<PartPiece> Horns(Color bone)
    {
        foreach (float side in new[] { 1f, -1f })
        {
            // The horn is two cones that meet at the bend. This one leans out 58 degrees, which
            // puts its tip near x 0.47, y 0.31.
            yield return Hp(Shape.Cone, bone, side * 0.36f, 0.24f, 0f, 0.12f, 0.26f, 0.12f) with { Euler = new(0f, 0f, side * -58f) };
            // Leaning only 15 degrees, this cone has its base near x 0.45, y 0.31, over the lower
            // tip, so the horn curves upwards. Changing either angle or length opens the joint.
            yield return Hp(Shape.Cone, bone, side * 0.47f, 0.4f, 0f, 0.075f, 0.18f, 0.075f) with { Euler = new(0f, 0f, side * -15f) };
        }
    }
}
