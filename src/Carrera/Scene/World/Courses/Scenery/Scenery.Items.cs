/*
 * Adds the shapes of single scenery items, from islands to clouds, to a mesh under construction.
 * The land code picks a place and size, and each method here stacks LowPoly solids around that
 * place, setting the builder's colour before the solids that take it. Methods that vary their item
 * take the Scatter by ref: it is a struct, so a copy would leave the caller's sequence unmoved and
 * the next item would repeat the same numbers. Adding, dropping or reordering a draw changes the
 * items laid after it.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Content.Courses;

/// <summary>The things scenery is made of, each placed with its foot at <c>at</c>.</summary>
internal static partial class Scenery
{
    private static void Island(MeshBuilder b, ref Scatter s, Vector3 at, float size)
    {
        b.Color = SceneryColors.Grass;
        // Half the 0.8 height below the foot puts the grass top exactly at the given height, where
        // the trees stand.
        LowPoly.Cylinder(b, at + new Vector3(0f, -0.4f, 0f), size, 0.8f);
        b.Color = SceneryColors.Earth;
        // The wide end meets the underside of the grass at -0.8; for size 10 the tip hangs at
        // -6.8.
        LowPoly.Funnel(b, at + new Vector3(0f, -0.8f - (size * 0.3f), 0f), size * 0.9f, size * 0.6f);
        // Next stays below 1, so the cast gives 0, 1 or 2 and the island one to three trees.
        int trees = 1 + (int)(s.Next() * 3f);
        for (int i = 0; i < trees; i++)
        {
            // At most 0.3 of the size on each axis is about 0.42 from the middle, still inside the
            // disc's radius of 0.5.
            var foot = at + new Vector3(s.Range(-0.3f, 0.3f) * size, 0f, s.Range(-0.3f, 0.3f) * size);
            float h = s.Range(0.8f, 1.4f);
            b.Color = SceneryColors.Trunk;
            LowPoly.Cylinder(b, foot + new Vector3(0f, 1f * h, 0f), 0.5f * h, 2f * h);
            b.Color = i % 2 == 0 ? SceneryColors.Leaves : SceneryColors.LeavesLight;
            // The crown spans 1.6h to 4.2h and so swallows the top of the 2h trunk.
            LowPoly.Sphere(b, foot + new Vector3(0f, 2.9f * h, 0f), new Vector3(2.6f * h));
        }

        b.Color = SceneryColors.Flower;
        b.AddBox(at + new Vector3(size * 0.3f, 0.25f, size * -0.2f), new Vector3(0.5f, 0.5f, 0.5f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f));
    }

    private static void Floe(MeshBuilder b, ref Scatter s, Vector3 at, float size)
    {
        b.Color = SceneryColors.Snow;
        // The snow fills 0 to 0.8 above the foot, which is why the pines start at 0.8; the
        // slightly wider ice lies just below it.
        LowPoly.Cylinder(b, at + new Vector3(0f, 0.4f, 0f), size, 0.8f);
        b.Color = SceneryColors.IceShade;
        LowPoly.Cylinder(b, at + new Vector3(0f, -0.3f, 0f), size * 1.05f, 0.6f);
        int pines = 1 + (int)(s.Next() * 3f);
        for (int i = 0; i < pines; i++)
        {
            var foot = at + new Vector3(s.Range(-0.3f, 0.3f) * size, 0.8f, s.Range(-0.3f, 0.3f) * size);
            float h = s.Range(0.9f, 1.6f);
            b.Color = SceneryColors.Trunk;
            LowPoly.Cylinder(b, foot + new Vector3(0f, 0.4f * h, 0f), 0.4f * h, 0.8f * h);
            b.Color = SceneryColors.Pine;
            LowPoly.Cone(b, foot + new Vector3(0f, 2f * h, 0f), 2.6f * h, 2.8f * h);
            b.Color = SceneryColors.Snow;
            // The snow cap spans 2.75h to 4.25h, over the tip of the green cone that ends at 3.4h.
            LowPoly.Cone(b, foot + new Vector3(0f, 3.5f * h, 0f), 1.4f * h, 1.5f * h);
        }

        b.Color = SceneryColors.Ice;
        b.AddBox(at + new Vector3(size * -0.25f, 1.8f, size * 0.2f), new Vector3(0.8f, 2.4f, 0.8f), Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0.25f));
    }

    private static void Mesa(MeshBuilder b, ref Scatter s, Vector3 at, float width, float height)
    {
        b.Color = SceneryColors.Rock;
        // The three bands meet without gaps: for height 10 they cover 0 to 7, 7 to 9 and 9 to 9.6,
        // so the top is at 0.96 of the height.
        LowPoly.Cylinder(b, at + new Vector3(0f, height * 0.35f, 0f), width, height * 0.7f);
        b.Color = SceneryColors.RockLight;
        LowPoly.Cylinder(b, at + new Vector3(0f, height * 0.8f, 0f), width * 0.85f, height * 0.2f);
        b.Color = SceneryColors.RockPale;
        LowPoly.Cylinder(b, at + new Vector3(0f, height * 0.93f, 0f), width * 0.8f, height * 0.06f);
        // About three mesas in five get a cactus; the others skip the draw for its place too.
        if (s.Next() < 0.6f)
        {
            var top = at + new Vector3(s.Range(-0.2f, 0.2f) * width, height * 0.96f, 0f);
            b.Color = SceneryColors.Cactus;
            LowPoly.Cylinder(b, top + new Vector3(0f, 1.2f, 0f), 0.6f, 2.6f);
            LowPoly.Cylinder(b, top + new Vector3(0.55f, 1.5f, 0f), 0.4f, 1.2f);
            LowPoly.Cylinder(b, top + new Vector3(-0.5f, 1.1f, 0f), 0.4f, 1f);
        }
    }

    private static void Basalt(MeshBuilder b, ref Scatter s, Vector3 at, float size)
    {
        for (int i = 0; i < 4; i++)
        {
            var foot = at + new Vector3(s.Range(-0.5f, 0.5f) * size, 0f, s.Range(-0.5f, 0.5f) * size);
            float h = s.Range(2f, 7f);
            b.Color = i % 2 == 0 ? SceneryColors.Basalt : SceneryColors.BasaltLight;
            // The height is drawn before the diameter, and half of it lifts the column so that its
            // base rests on the foot.
            LowPoly.Cylinder(b, foot + new Vector3(0f, h / 2f, 0f), s.Range(1.2f, 2.2f), h);
        }

        b.Color = SceneryColors.Ember;
        LowPoly.Sphere(b, at + new Vector3(size * 0.4f, 0.3f, 0f), new Vector3(1.6f, 1f, 1.4f));
        b.Color = SceneryColors.Glow;
        LowPoly.Sphere(b, at + new Vector3(size * -0.4f, 0.2f, size * 0.3f), new Vector3(1f, 0.6f, 1f));
    }

    private static void Hill(MeshBuilder b, Vector3 at, float size, Color low, Color high)
    {
        b.Color = low;
        LowPoly.Cone(b, at + new Vector3(0f, size * 0.35f, 0f), size * 1.6f, size * 0.7f);
        b.Color = high;
        // The cap starts at half the size, where it is wider than the slope, and its tip at 0.74
        // clears the lower cone's 0.7.
        LowPoly.Cone(b, at + new Vector3(0f, size * 0.62f, 0f), size * 0.55f, size * 0.24f);
    }

    private static void Volcano(MeshBuilder b, Vector3 at, float size)
    {
        b.Color = SceneryColors.Basalt;
        LowPoly.Cone(b, at + new Vector3(0f, size * 0.4f, 0f), size * 1.8f, size * 0.8f);
        b.Color = SceneryColors.Ember;
        // This ember band is wider than the cone at that height, so it shows as a ring just below
        // the tip.
        LowPoly.Cylinder(b, at + new Vector3(0f, size * 0.72f, 0f), size * 0.4f, size * 0.1f);
        b.Color = SceneryColors.Smoke;
        LowPoly.Sphere(b, at + new Vector3(0f, size * 0.95f, 0f), new Vector3(size * 0.5f, size * 0.3f, size * 0.5f));
    }

    /// <summary>
    /// Unlike the items that stand on their foot, a cloud has its main ball centred on the given
    /// point.
    /// </summary>
    private static void Cloud(MeshBuilder b, SceneryKind kind, Vector3 at, float size)
    {
        b.Color = kind == SceneryKind.Volcano ? SceneryColors.Smoke : SceneryColors.Cloud;
        LowPoly.Sphere(b, at, new Vector3(size, size * 0.45f, size * 0.6f));
        LowPoly.Sphere(b, at + new Vector3(size * 0.35f, size * 0.12f, 0f), new Vector3(size * 0.6f, size * 0.4f, size * 0.5f));
    }
}
