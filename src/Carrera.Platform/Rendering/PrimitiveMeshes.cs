namespace Carrera.Platform.Rendering;

/// <summary>The unit solids of <see cref="Shape"/>, made once and shared by every renderer and builder.</summary>
public static class PrimitiveMeshes
{
    private const int Slices = 24;

    /// <summary>
    /// How far, in pixels, the outline of a round solid may stray from the true curve: at half a pixel the facets
    /// cannot be told from a smooth surface.
    /// </summary>
    private const float OutlineTolerancePixels = 0.5f;

    /// <summary>Facets around a round solid at each level of detail, the finest first.</summary>
    private static readonly int[] SliceCounts = [Slices, 16, 12, 8, 6];

    /// <summary>
    /// The largest radius on screen, in pixels, each level serves: a circle drawn with n sides lies within
    /// r (1 − cos(π / n)) of the true one.
    /// </summary>
    private static readonly float[] LargestRadius = [.. SliceCounts.Select(n => OutlineTolerancePixels / (1f - MathF.Cos(MathF.PI / n)))];

    private static readonly MeshData[][] Levels = MakeLevels();

    /// <summary>How many levels of detail the round solids have; the box and the plane look the same at every level.</summary>
    public static int LevelCount => SliceCounts.Length;

    /// <summary>The unit mesh of a shape, white, one bone, at its finest.</summary>
    public static MeshData Get(Shape shape) => Levels[0][(int)shape];

    /// <summary>
    /// The unit mesh of a shape at a level of detail (0 the finest, up to <see cref="LevelCount"/> − 1); each level
    /// has about two thirds of the facets around of the one before.
    /// </summary>
    public static MeshData Get(Shape shape, int level) => Levels[Math.Clamp(level, 0, Levels.Length - 1)][(int)shape];

    /// <summary>Whether a shape's look depends on its level of detail (the round ones).</summary>
    public static bool IsRound(Shape shape) => shape is not (Shape.Box or Shape.Plane);

    /// <summary>
    /// The coarsest level whose outline stays within half a pixel of the true curve for a round solid of this
    /// radius on screen, in pixels; the finest for anything larger than the finest level serves.
    /// </summary>
    public static int LevelFor(float radiusPixels)
    {
        int level = SliceCounts.Length - 1;
        while (level > 0 && radiusPixels > LargestRadius[level])
        {
            level--;
        }

        return level;
    }

    /// <summary>A flat disc one unit across facing up, opaque at its centre and fading to clear at its rim: a soft blob shadow.</summary>
    public static MeshData ShadowDisc { get; } = MakeShadowDisc();

    /// <summary>A capsule of this radius and straight middle length, upright in the frame of <paramref name="transform"/>.</summary>
    internal static void AddCapsule(MeshBuilder builder, float radius, float straight, Matrix4x4 transform, int level = 0)
    {
        int slices = SliceCounts[Math.Clamp(level, 0, SliceCounts.Length - 1)];
        AddCapsule(builder, radius, straight, transform, CapRings(slices), slices);
    }

    // Rings along a solid follow the facets around it, so that the facets stay about square: 14 rings for a sphere
    // and 7 for each end of a capsule at the finest level.
    private static int SphereRings(int slices) => (slices * 7 + 11) / 12;

    private static int CapRings(int slices) => (slices * 7 + 23) / 24;

    /// <summary>Every shape at every level, in <see cref="Shape"/> order; the flat solids are shared by all levels.</summary>
    private static MeshData[][] MakeLevels()
    {
        var box = Box();
        var plane = Plane();
        return [.. SliceCounts.Select(n => new[] { box, Sphere(SphereRings(n), n), Cylinder(n), Capsule(CapRings(n), n), plane, Cone(n) })];
    }

    private static void AddCapsule(MeshBuilder builder, float radius, float straight, Matrix4x4 transform, int capRings, int slices)
    {
        var profile = new List<(float R, float Y, float Nr, float Ny)>();
        float half = straight / 2f;
        for (int i = 0; i <= capRings; i++)
        {
            float a = MathF.PI / 2f * i / capRings;
            profile.Add((radius * MathF.Sin(a), half + (radius * MathF.Cos(a)), MathF.Sin(a), MathF.Cos(a)));
        }

        for (int i = 0; i <= capRings; i++)
        {
            float a = (MathF.PI / 2f) + (MathF.PI / 2f * i / capRings);
            profile.Add((radius * MathF.Sin(a), -half + (radius * MathF.Cos(a)), MathF.Sin(a), MathF.Cos(a)));
        }

        Revolve(builder, profile, transform, slices);
    }

    private static MeshData Box()
    {
        var b = new MeshBuilder();
        (Vector3 N, Vector3 U, Vector3 V)[] faces =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        foreach (var (n, u, v) in faces)
        {
            AddQuad(b, n * 0.5f, n, u, v);
        }

        return b.Build("Box");
    }

    private static MeshData Plane()
    {
        var b = new MeshBuilder();
        AddQuad(b, Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX);
        return b.Build("Plane");
    }

    /// <summary>A square facing <paramref name="n"/>; u × v must equal n, so the corners run counter-clockwise around it.</summary>
    private static void AddQuad(MeshBuilder b, Vector3 center, Vector3 n, Vector3 u, Vector3 v)
    {
        int i0 = b.AddVertex(center - (u * 0.5f) - (v * 0.5f), n);
        int i1 = b.AddVertex(center + (u * 0.5f) - (v * 0.5f), n);
        int i2 = b.AddVertex(center + (u * 0.5f) + (v * 0.5f), n);
        int i3 = b.AddVertex(center - (u * 0.5f) + (v * 0.5f), n);
        b.AddTriangle(i0, i1, i2);
        b.AddTriangle(i0, i2, i3);
    }

    private static MeshData Sphere(int rings, int slices)
    {
        var profile = new List<(float, float, float, float)>();
        for (int i = 0; i <= rings; i++)
        {
            float a = MathF.PI * i / rings;
            profile.Add((0.5f * MathF.Sin(a), 0.5f * MathF.Cos(a), MathF.Sin(a), MathF.Cos(a)));
        }

        var b = new MeshBuilder();
        Revolve(b, profile, Matrix4x4.Identity, slices);
        return b.Build(slices == Slices ? "Sphere" : $"Sphere{slices}");
    }

    private static MeshData Cylinder(int slices)
    {
        var b = new MeshBuilder();
        Revolve(b, [(0f, 0.5f, 0f, 1f), (0.5f, 0.5f, 0f, 1f), (0.5f, 0.5f, 1f, 0f), (0.5f, -0.5f, 1f, 0f), (0.5f, -0.5f, 0f, -1f), (0f, -0.5f, 0f, -1f)], Matrix4x4.Identity, slices);
        return b.Build(slices == Slices ? "Cylinder" : $"Cylinder{slices}");
    }

    private static MeshData Capsule(int capRings, int slices)
    {
        var b = new MeshBuilder();
        AddCapsule(b, 0.5f, 1f, Matrix4x4.Identity, capRings, slices);
        return b.Build(slices == Slices ? "Capsule" : $"Capsule{slices}");
    }

    private static MeshData Cone(int slices)
    {
        var side = Vector2.Normalize(new Vector2(1f, 0.5f));
        var b = new MeshBuilder();
        Revolve(b, [(0f, 0.5f, side.X, side.Y), (0.5f, -0.5f, side.X, side.Y), (0.5f, -0.5f, 0f, -1f), (0f, -0.5f, 0f, -1f)], Matrix4x4.Identity, slices);
        return b.Build(slices == Slices ? "Cone" : $"Cone{slices}");
    }

    /// <summary>
    /// Turns a profile about the y axis. The profile runs from the top down, as (radius, height, normal's radial part,
    /// normal's vertical part); two points at one place make a hard edge, and rings on the axis close the solid.
    /// </summary>
    private static void Revolve(MeshBuilder b, IReadOnlyList<(float R, float Y, float Nr, float Ny)> profile, Matrix4x4 transform, int slices)
    {
        int first = b.VertexCount;
        foreach (var (r, y, nr, ny) in profile)
        {
            for (int j = 0; j <= slices; j++)
            {
                float a = 2f * MathF.PI * j / slices;
                var (sin, cos) = MathF.SinCos(a);
                var position = Vector3.Transform(new Vector3(r * cos, y, r * sin), transform);
                var normal = Vector3.Normalize(Vector3.TransformNormal(new Vector3(nr * cos, ny, nr * sin), transform));
                b.AddVertex(position, normal);
            }
        }

        int row = slices + 1;
        for (int i = 0; i + 1 < profile.Count; i++)
        {
            var (r0, y0, _, _) = profile[i];
            var (r1, y1, _, _) = profile[i + 1];
            if (r0 == r1 && y0 == y1)
            {
                continue;
            }

            for (int j = 0; j < slices; j++)
            {
                int a = first + (i * row) + j;
                int c = a + 1;
                int bl = a + row;
                int d = bl + 1;
                if (r0 > 0f)
                {
                    b.AddTriangle(a, c, bl);
                }

                if (r1 > 0f)
                {
                    b.AddTriangle(c, d, bl);
                }
            }
        }
    }

    private static MeshData MakeShadowDisc()
    {
        var b = new MeshBuilder();
        int center = b.AddVertex(Vector3.Zero, Vector3.UnitY);
        b.Color = Color.Clear;
        for (int j = 0; j < Slices; j++)
        {
            float a = 2f * MathF.PI * j / Slices;
            b.AddVertex(new Vector3(0.5f * MathF.Cos(a), 0f, 0.5f * MathF.Sin(a)), Vector3.UnitY);
        }

        for (int j = 0; j < Slices; j++)
        {
            // Counter-clockwise seen from above: from the rim point at angle a to the one at a − step.
            b.AddTriangle(center, center + 1 + ((j + 1) % Slices), center + 1 + j);
        }

        return b.Build("ShadowDisc");
    }
}
