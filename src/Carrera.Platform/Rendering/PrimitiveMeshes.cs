namespace Carrera.Platform.Rendering;

/// <summary>The unit solids of <see cref="Shape"/>, made once and shared by every renderer and builder.</summary>
public static class PrimitiveMeshes
{
    private const int Slices = 24;
    private const int SphereRings = 14;
    private const int CapRings = 7;

    // Half as many facets around and along: for solids a few dozen pixels across or less, where the finer
    // facets would be under half a pixel apart.
    private const int CoarseSlices = 12;
    private const int CoarseSphereRings = 7;
    private const int CoarseCapRings = 4;

    private static readonly MeshData[] Shapes =
        [Box(), Sphere(SphereRings, Slices), Cylinder(Slices), Capsule(CapRings, Slices), Plane(), Cone(Slices)];

    private static readonly MeshData[] CoarseShapes =
        [Shapes[0], Sphere(CoarseSphereRings, CoarseSlices), Cylinder(CoarseSlices), Capsule(CoarseCapRings, CoarseSlices), Shapes[4], Cone(CoarseSlices)];

    /// <summary>The unit mesh of a shape, white, one bone.</summary>
    public static MeshData Get(Shape shape) => Shapes[(int)shape];

    /// <summary>
    /// The same solid with fewer facets, for drawing it small on screen; the box and the plane have no coarser
    /// form and come back as they are.
    /// </summary>
    public static MeshData GetCoarse(Shape shape) => CoarseShapes[(int)shape];

    /// <summary>A flat disc one unit across facing up, opaque at its centre and fading to clear at its rim: a soft blob shadow.</summary>
    public static MeshData ShadowDisc { get; } = MakeShadowDisc();

    /// <summary>A capsule of this radius and straight middle length, upright in the frame of <paramref name="transform"/>.</summary>
    internal static void AddCapsule(MeshBuilder builder, float radius, float straight, Matrix4x4 transform, bool coarse = false) =>
        AddCapsule(builder, radius, straight, transform, coarse ? CoarseCapRings : CapRings, coarse ? CoarseSlices : Slices);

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
        return b.Build(slices == Slices ? "Sphere" : "CoarseSphere");
    }

    private static MeshData Cylinder(int slices)
    {
        var b = new MeshBuilder();
        Revolve(b, [(0f, 0.5f, 0f, 1f), (0.5f, 0.5f, 0f, 1f), (0.5f, 0.5f, 1f, 0f), (0.5f, -0.5f, 1f, 0f), (0.5f, -0.5f, 0f, -1f), (0f, -0.5f, 0f, -1f)], Matrix4x4.Identity, slices);
        return b.Build(slices == Slices ? "Cylinder" : "CoarseCylinder");
    }

    private static MeshData Capsule(int capRings, int slices)
    {
        var b = new MeshBuilder();
        AddCapsule(b, 0.5f, 1f, Matrix4x4.Identity, capRings, slices);
        return b.Build(slices == Slices ? "Capsule" : "CoarseCapsule");
    }

    private static MeshData Cone(int slices)
    {
        var side = Vector2.Normalize(new Vector2(1f, 0.5f));
        var b = new MeshBuilder();
        Revolve(b, [(0f, 0.5f, side.X, side.Y), (0.5f, -0.5f, side.X, side.Y), (0.5f, -0.5f, 0f, -1f), (0f, -0.5f, 0f, -1f)], Matrix4x4.Identity, slices);
        return b.Build(slices == Slices ? "Cone" : "CoarseCone");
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
