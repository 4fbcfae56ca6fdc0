/*
 * Builds the six shirts as lists of simple coloured shapes attached to the torso and arm bones.
 * BuildShirts runs while the Shirts property initialises; each entry calls Shirt, which lays down
 * the chest and two sleeves and then appends the details passed in. Those details come from
 * iterators such as ChestRing's companion SleeveRings, Number and Dots, and are spread into arrays
 * before ItemMeshes.Compile sees them. Torso details are placed on the chest's curve and sleeve
 * details in the arm's own frame, so the latter swing with the arm.
 */
using Carrera.Platform.Rendering;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>The shirts, in the shop's colours (orange, white, blue, grey, yellow, purple): a rounded chest and two sleeves, each with details front and back (the follow camera sees the back).</summary>
public static partial class RacerLooks
{
    /// <summary>
    /// Heights are in the arm bone's frame, negative towards the hand. Both sleeves start at nearly
    /// the same height, 0.055 for the short and 0.05 for the long, and end at -0.195 and -0.33.
    /// Being constants, these values are ready when the shirt list is built during type
    /// initialisation.
    /// </summary>
    private const float ShortSleeveY = -0.07f;
    private const float ShortSleeveHalf = 0.125f;
    private const float LongSleeveY = -0.14f;
    private const float LongSleeveHalf = 0.19f;
    private const float SleeveRadius = 0.095f;

    private static ItemDesign[] BuildShirts()
    {
        var white = new Color(248, 248, 246);
        // An entry's position is its item number. On the Esmoquin the two bow-tie cones are turned
        // 90 degrees opposite ways so that their points meet at x 0, where the small ball covers
        // the join as a knot.
        return
        [
            Shirt("Camiseta naranja", new Color(246, 128, 36), longSleeves: false, [
                ChestRing(0.03f, 0.07f, white),
                ChestRing(-0.05f, 0.025f, white),
                .. SleeveRings(ShortSleeveY, ShortSleeveHalf, -0.08f, white)]),
            Shirt("Marinera", white, longSleeves: false, [
                ChestRing(0.1f, 0.05f, new Color(40, 62, 132)),
                ChestRing(-0.02f, 0.05f, new Color(40, 62, 132)),
                ChestRing(-0.14f, 0.05f, new Color(40, 62, 132)),
                .. SleeveRings(ShortSleeveY, ShortSleeveHalf, -0.05f, new Color(40, 62, 132)),
                new(RacerBone.Torso, Shape.Cone, new Color(220, 40, 50), OnChest(0f, 0.15f) + new Vector3(0f, 0f, 0.01f), new Vector3(0.16f, 0.14f, 0.04f)) { Euler = new(-20f, 0f, 180f) }]),
            Shirt("Deportiva", new Color(50, 108, 214), longSleeves: false, [
                .. Number(front: true, white, new Color(50, 108, 214)),
                .. Number(front: false, white, new Color(50, 108, 214)),
                .. SleeveRings(ShortSleeveY, ShortSleeveHalf, -0.08f, white)]),
            Shirt("Esmoquin", new Color(98, 102, 116), longSleeves: true, [
                new(RacerBone.Torso, Shape.Sphere, white, OnChest(0f, 0.04f) + new Vector3(0f, 0f, -0.018f), new Vector3(0.2f, 0.34f, 0.05f)),
                new(RacerBone.Torso, Shape.Cone, new Color(206, 30, 44), OnChest(0.04f, 0.16f) + new Vector3(0f, 0f, 0.008f), new Vector3(0.07f, 0.08f, 0.035f)) { Euler = new(0f, 0f, 90f) },
                new(RacerBone.Torso, Shape.Cone, new Color(206, 30, 44), OnChest(-0.04f, 0.16f) + new Vector3(0f, 0f, 0.008f), new Vector3(0.07f, 0.08f, 0.035f)) { Euler = new(0f, 0f, -90f) },
                new(RacerBone.Torso, Shape.Sphere, new Color(170, 20, 34), OnChest(0f, 0.16f) + new Vector3(0f, 0f, 0.012f), new Vector3(0.035f)),
                new(RacerBone.Torso, Shape.Sphere, new Color(52, 54, 62), OnChest(0f, 0.04f), new Vector3(0.025f)),
                new(RacerBone.Torso, Shape.Sphere, new Color(52, 54, 62), OnChest(0f, -0.05f), new Vector3(0.025f)),
                .. SleeveRings(LongSleeveY, LongSleeveHalf, -0.15f, white)]),
            Shirt("Lunares", new Color(250, 212, 72), longSleeves: false, [.. Dots(new Color(236, 96, 60))]),
            Shirt("Sudadera", new Color(134, 86, 198), longSleeves: true, [
                new(RacerBone.Torso, Shape.Sphere, new Color(112, 68, 172), new Vector3(0f, ChestCentre + 0.2f, -0.12f), new Vector3(0.4f, 0.22f, 0.22f)) { Euler = new(-20f, 0f, 0f) },
                new(RacerBone.Torso, Shape.Sphere, new Color(112, 68, 172), OnChest(0f, -0.1f) + new Vector3(0f, 0f, -0.012f), new Vector3(0.28f, 0.13f, 0.05f)),
                new(RacerBone.Torso, Shape.Cylinder, white, OnChest(0.05f, 0.1f) + new Vector3(0f, 0f, 0.005f), new Vector3(0.02f, 0.13f, 0.02f)),
                new(RacerBone.Torso, Shape.Cylinder, white, OnChest(-0.05f, 0.1f) + new Vector3(0f, 0f, 0.005f), new Vector3(0.02f, 0.13f, 0.02f)),
                .. SleeveRings(LongSleeveY, LongSleeveHalf, -0.15f, new Color(112, 68, 172))]),
        ];
    }

    private static ItemDesign Shirt(string name, Color cloth, bool longSleeves, PartPiece[] details)
    {
        var pieces = new List<PartPiece>
        {
            new(RacerBone.Torso, Shape.Sphere, cloth, new Vector3(0f, ChestCentre, 0f), new Vector3(ChestHalfWidth, ChestHalfHeight, ChestHalfDepth) * 2f),
        };
        // SleeveRings gets the same pair of values from the caller, so an entry's longSleeves flag
        // and the constants it passes for its cuffs have to agree, or the rings are sized for the
        // other sleeve.
        float y = longSleeves ? LongSleeveY : ShortSleeveY;
        float half = longSleeves ? LongSleeveHalf : ShortSleeveHalf;
        foreach (var (arm, _) in Sides(RacerBone.ArmLeft, RacerBone.ArmRight))
        {
            pieces.Add(new(arm, Shape.Sphere, cloth, new Vector3(0f, y, 0f), new Vector3(SleeveRadius * 2f, half * 2f, SleeveRadius * 2f)));
        }

        pieces.AddRange(details);
        return new ItemDesign(name, pieces);
    }

    /// <summary>A band round the chest at height <paramref name="y"/> above its centre, hugging its curve.</summary>
    private static PartPiece ChestRing(float y, float thickness, Color color)
    {
        // The chest is an ellipsoid, so its width shrinks with height by √(1 - (y/h)²). The factor
        // is 2 for a full width plus 3% to stand clear of the cloth: halfway to the top, k = 0.866
        // × 2.06 = 1.78. The height y must stay within ±ChestHalfHeight; beyond it the root is
        // NaN.
        float k = MathF.Sqrt(1f - ((y / ChestHalfHeight) * (y / ChestHalfHeight))) * 2.06f;
        return new(RacerBone.Torso, Shape.Cylinder, color, new Vector3(0f, ChestCentre + y, 0f), new Vector3(ChestHalfWidth * k, thickness, ChestHalfDepth * k));
    }

    /// <summary>A band round both sleeves, <paramref name="offset"/> from the sleeve's centre.</summary>
    private static IEnumerable<PartPiece> SleeveRings(float sleeveY, float sleeveHalf, float offset, Color color)
    {
        // The same ellipse rule with a 6% margin. For a short sleeve at offset -0.08 the root is
        // 0.768 and d is 0.155, against 0.146 for the cloth there. An offset larger than
        // sleeveHalf gives NaN.
        float d = SleeveRadius * MathF.Sqrt(1f - ((offset / sleeveHalf) * (offset / sleeveHalf))) * 2.12f;
        foreach (var (arm, _) in Sides(RacerBone.ArmLeft, RacerBone.ArmRight))
        {
            yield return new(arm, Shape.Cylinder, color, new Vector3(0f, sleeveY + offset, 0f), new Vector3(d, 0.035f, d));
        }
    }

    /// <summary>A round patch with a "1" on the chest or the back.</summary>
    private static IEnumerable<PartPiece> Number(bool front, Color patch, Color ink)
    {
        // Flips the depth offsets for the back, and the x and turn of the flag stroke as well, so
        // that the "1" reads the same way round from either side.
        float side = front ? 1f : -1f;
        var at = OnChest(0f, 0.0f, front);
        // Turned 90 degrees so the disc's flat face looks outwards. Sunk by 0.005, it ends 0.005
        // above the anchor point, while the ink boxes reach 0.014 and so stay in front of it.
        yield return new(RacerBone.Torso, Shape.Cylinder, patch, at + new Vector3(0f, 0f, side * -0.005f), new Vector3(0.22f, 0.02f, 0.22f)) { Euler = new(90f, 0f, 0f) };
        yield return new(RacerBone.Torso, Shape.Box, ink, at + new Vector3(0f, 0f, side * 0.008f), new Vector3(0.035f, 0.13f, 0.012f));
        yield return new(RacerBone.Torso, Shape.Box, ink, at + new Vector3(side * 0.025f, 0.045f, side * 0.008f), new Vector3(0.05f, 0.025f, 0.012f)) { Euler = new(0f, 0f, side * -35f) };
    }

    private static IEnumerable<PartPiece> Dots(Color color)
    {
        (float X, float Y)[] spots = [(0f, 0.1f), (-0.12f, 0.02f), (0.11f, -0.04f), (-0.03f, -0.12f), (0.13f, 0.14f), (-0.14f, 0.15f)];
        foreach (bool front in new[] { true, false })
        {
            foreach (var (x, y) in spots)
            {
                // Turns the flattened dot about the vertical axis so that its thin side points
                // away from the body. At x 0.11 the angle is about 30 degrees on the front and 150
                // on the back; the negative depth makes Atan2 pick the rear half.
                yield return new(RacerBone.Torso, Shape.Sphere, color, OnChest(x, y, front), new Vector3(0.07f, 0.07f, 0.035f)) { Euler = new(0f, MathF.Atan2(x, front ? 0.19f : -0.19f) * (180f / MathF.PI), 0f) };
            }
        }

        foreach (var (arm, _) in Sides(RacerBone.ArmLeft, RacerBone.ArmRight))
        {
            // One dot on the front of each sleeve. It spans z 0.07 to 0.10, and the sleeve's
            // surface lies at about 0.094 there, so only a shallow cap shows.
            yield return new(arm, Shape.Sphere, color, new Vector3(0f, -0.05f, SleeveRadius - 0.01f), new Vector3(0.05f, 0.05f, 0.03f));
        }
    }
}
