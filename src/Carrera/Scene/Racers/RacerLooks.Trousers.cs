/*
 * Builds the six pairs of trousers, shoes included, as lists of simple coloured shapes on the hips
 * and leg bones. BuildTrousers runs while the Trousers property initialises; each entry goes
 * through Pants or Shorts, which start from the shared Pelvis, add the legs, then append the
 * footwear and details. Leg pieces are placed in the leg's own frame, so they move with it.
 * Mirrored details take their sign from Sides.
 */
using Carrera.Platform.Rendering;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>The trousers, in the shop's colours (blue, yellow, orange, green, pink, red): the hips, two legs and the shoes that go with them.</summary>
public static partial class RacerLooks
{
    /// <summary>
    /// The long leg spans y 0.02 to -0.42. Cuffs, SideStripes and LegDots derive their fit from
    /// these constants, but Shorts and the pocket heights use numbers of their own and do not
    /// follow a change here.
    /// </summary>
    private const float LegY = -0.2f;
    private const float LegHalf = 0.22f;
    private const float LegRadius = 0.095f;

    private static ItemDesign[] BuildTrousers()
    {
        var white = new Color(248, 248, 246);
        var black = new Color(38, 38, 44);
        return
        [
            Pants("Vaqueros", new Color(62, 98, 164), Sneakers(white, new Color(60, 120, 220)), [.. Cuffs(new Color(118, 156, 214))]),
            Shorts("Pantalón corto", new Color(248, 206, 56), white, new Color(220, 60, 60), Shoes(new Color(124, 78, 46), new Color(70, 44, 28))),
            Pants("Chándal", new Color(246, 128, 34), Sneakers(black, white), [.. SideStripes(white)]),
            Pants("Cargo", new Color(72, 158, 72), Boots(new Color(74, 52, 36)), [.. Pockets(new Color(52, 124, 54))]),
            Pants("Rosa chicle", new Color(246, 132, 184), Sneakers(new Color(176, 146, 236), white), [.. LegDots(white)]),
            Pants("Elegante", new Color(204, 38, 46), Shoes(new Color(112, 60, 34), new Color(60, 32, 18)), []),
        ];
    }

    private static ItemDesign Pants(string name, Color cloth, PartPiece[] shoes, PartPiece[] details)
    {
        var pieces = new List<PartPiece> { Pelvis(cloth) };
        foreach (var (leg, _) in Sides(RacerBone.LegLeft, RacerBone.LegRight))
        {
            pieces.Add(new(leg, Shape.Sphere, cloth, new Vector3(0f, LegY, 0f), new Vector3(LegRadius * 2f, LegHalf * 2f, LegRadius * 2f)));
        }

        pieces.AddRange(shoes);
        pieces.AddRange(details);
        return new ItemDesign(name, pieces);
    }

    /// <summary>
    /// Takes three colours in a row, cloth, socks, stripe, so swapped arguments still compile.
    /// </summary>
    private static ItemDesign Shorts(string name, Color cloth, Color socks, Color stripe, PartPiece[] shoes)
    {
        var pieces = new List<PartPiece> { Pelvis(cloth) };
        foreach (var (leg, _) in Sides(RacerBone.LegLeft, RacerBone.LegRight))
        {
            pieces.Add(new(leg, Shape.Sphere, cloth, new Vector3(0f, -0.1f, 0f), new Vector3(0.22f, 0.26f, 0.22f)));
            pieces.Add(new(leg, Shape.Sphere, socks, new Vector3(0f, -0.3f, 0f), new Vector3(0.16f, 0.3f, 0.16f)));
            // Sits where the shorts, ending at -0.23, run into the socks, which start at -0.15. At
            // this height the shorts have narrowed to a radius of 0.042 and the socks measure
            // 0.068, so the band's 0.075 shows outside both.
            pieces.Add(new(leg, Shape.Cylinder, stripe, new Vector3(0f, -0.22f, 0f), new Vector3(0.15f, 0.03f, 0.15f)));
        }

        pieces.AddRange(shoes);
        return new ItemDesign(name, pieces);
    }

    private static PartPiece Pelvis(Color cloth) =>
        new(RacerBone.Hips, Shape.Sphere, cloth, new Vector3(0f, 0.02f, 0f), new Vector3(0.46f, 0.28f, 0.36f));

    private static PartPiece[] Sneakers(Color upper, Color sole) => [.. Footwear(upper, sole, new Vector3(0.2f, 0.14f, 0.28f), 0f)];

    private static PartPiece[] Shoes(Color leather, Color sole) => [.. Footwear(leather, sole, new Vector3(0.19f, 0.12f, 0.3f), 0f)];

    /// <summary>
    /// A boot is 0.06 taller than a sneaker, and the lift of 0.03 is half of that, so the extra
    /// height goes up the ankle and the underside stays level with a sneaker's.
    /// </summary>
    private static PartPiece[] Boots(Color leather) => [.. Footwear(leather, new Color(40, 30, 22), new Vector3(0.21f, 0.2f, 0.28f), 0.03f)];

    private static IEnumerable<PartPiece> Footwear(Color upper, Color sole, Vector3 size, float lift)
    {
        foreach (var (leg, _) in Sides(RacerBone.LegLeft, RacerBone.LegRight))
        {
            yield return new(leg, Shape.Sphere, upper, new Vector3(0f, -ShoeDrop + lift, 0.04f), size);
            // The sole leaves out the lift, so it stays at the same height under every kind of
            // footwear.
            yield return new(leg, Shape.Cylinder, sole, new Vector3(0f, -ShoeDrop - 0.045f, 0.04f), new Vector3(size.X * 1.02f, 0.035f, size.Z * 1.0f));
        }
    }

    /// <summary>Rolled-up hems just above the shoes.</summary>
    private static IEnumerable<PartPiece> Cuffs(Color color)
    {
        const float y = -0.35f;
        float along = (y - LegY) / LegHalf;
        // Width of the leg's ellipsoid at the hem plus 15%: along is -0.15 / 0.22 = -0.68, the
        // root 0.73 and d 0.16, against 0.139 for the cloth. Moving y past the leg's end at -0.42
        // would make the root NaN.
        float d = LegRadius * MathF.Sqrt(1f - (along * along)) * 2.3f;
        foreach (var (leg, _) in Sides(RacerBone.LegLeft, RacerBone.LegRight))
        {
            yield return new(leg, Shape.Cylinder, color, new Vector3(0f, y, 0f), new Vector3(d, 0.055f, d));
        }
    }

    private static IEnumerable<PartPiece> SideStripes(Color color)
    {
        foreach (var (leg, side) in Sides(RacerBone.LegLeft, RacerBone.LegRight))
        {
            // Nearly as long as the leg and tapered like it, the stripe stands only 0.003 proud of
            // the cloth at its widest.
            yield return new(leg, Shape.Sphere, color, new Vector3(side * (LegRadius - 0.012f), LegY, 0f), new Vector3(0.03f, LegHalf * 1.9f, 0.05f));
        }

        // The upper stripes hang on the hips bone, so they stay with the pelvis while the leg
        // stripes swing.
        yield return new(RacerBone.Hips, Shape.Sphere, color, new Vector3(0.2f, 0.0f, 0f), new Vector3(0.03f, 0.16f, 0.06f));
        yield return new(RacerBone.Hips, Shape.Sphere, color, new Vector3(-0.2f, 0.0f, 0f), new Vector3(0.03f, 0.16f, 0.06f));
    }

    private static IEnumerable<PartPiece> Pockets(Color color)
    {
        foreach (var (leg, side) in Sides(RacerBone.LegLeft, RacerBone.LegRight))
        {
            yield return new(leg, Shape.Box, color, new Vector3(side * (LegRadius - 0.005f), -0.17f, 0f), new Vector3(0.03f, 0.11f, 0.1f));
            // The flap covers y -0.0975 to -0.1225, over the pocket's top edge at -0.115, and
            // sticks out 0.0075 further than the pocket.
            yield return new(leg, Shape.Box, color, new Vector3(side * (LegRadius + 0.005f), -0.11f, 0f), new Vector3(0.025f, 0.025f, 0.11f));
        }
    }

    private static IEnumerable<PartPiece> LegDots(Color color)
    {
        foreach (var (leg, side) in Sides(RacerBone.LegLeft, RacerBone.LegRight))
        {
            // Each pair is a height and an angle in degrees from the front towards the outer side,
            // so -30 lies on the inside and 160 and 210 at the back.
            foreach (var (y, around) in new[] { (-0.1f, 20f), (-0.22f, -30f), (-0.32f, 40f), (-0.16f, 160f), (-0.28f, 210f) })
            {
                float a = around * (MathF.PI / 180f);
                float along = (y - LegY) / LegHalf;
                // Leg radius at this height, drawn in by 8% so the ball is partly buried. For
                // (-0.1, 20) r is 0.078, giving x ±0.027 and z 0.073.
                float r = LegRadius * MathF.Sqrt(1f - (along * along)) * 0.92f;
                var at = new Vector3(side * MathF.Sin(a) * r, y, MathF.Cos(a) * r);
                yield return new(leg, Shape.Sphere, color, at, new Vector3(0.045f, 0.045f, 0.045f));
            }
        }
    }
}
