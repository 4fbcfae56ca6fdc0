namespace Carrera.Platform.Rendering;

/// <summary>
/// Whether what a renderer draws stands on the straight line between two points: the test behind a camera that fades
/// what hides its subject, and behind measuring how often anything does.
/// </summary>
/// <remarks>
/// Primitives are tested as the solids they are drawn as (a cone as the cylinder around it); a mesh as its
/// triangles. A line that starts or ends inside a solid cuts it. Placements are the objects' current ones, those of
/// the last fixed step, not the drawn ones between steps.
/// </remarks>
public static partial class SightLine
{
    /// <summary>The world matrix of a renderer's unit solid: its size and offset, then its object's placement.</summary>
    public static Matrix4x4 MatrixOf(ShapeRenderer shape) =>
        Matrix4x4.CreateScale(shape.Size) * Matrix4x4.CreateTranslation(shape.Offset) * shape.Owner.WorldMatrix;

    /// <summary>True when the line from <paramref name="from"/> to <paramref name="to"/> passes through the solid <paramref name="shape"/> draws.</summary>
    public static bool Cuts(ShapeRenderer shape, Vector3 from, Vector3 to) => CutsSolid(shape.Shape, MatrixOf(shape), from, to);

    /// <summary>
    /// The world matrix a mesh that moves as one piece is placed by, or null for a mesh that bends with several bones
    /// (a racer's clothes), which this test leaves alone.
    /// </summary>
    public static Matrix4x4? MatrixOf(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { SoleBone: { } sole })
        {
            return null;
        }

        return sole < renderer.Bones.Count && renderer.Bones[sole] is { IsDestroyed: false } part ? part.WorldMatrix : renderer.Owner.WorldMatrix;
    }

    /// <summary>True when the line passes through a triangle of the mesh <paramref name="renderer"/> draws (one that moves as one piece).</summary>
    public static bool Cuts(MeshRenderer renderer, Vector3 from, Vector3 to) =>
        MatrixOf(renderer) is { } world && CutsMesh(renderer.Mesh!, world, from, to);

    /// <summary>True when the line passes through a unit solid of <paramref name="shape"/> placed by <paramref name="world"/>.</summary>
    public static bool CutsSolid(Shape shape, in Matrix4x4 world, Vector3 from, Vector3 to)
    {
        return Matrix4x4.Invert(world, out var toLocal) && CutsLocalSolid(shape, toLocal, from, to);
    }

    private static bool CutsLocalSolid(Shape shape, in Matrix4x4 toLocal, Vector3 from, Vector3 to)
    {
        var a = Vector3.Transform(from, toLocal);
        var b = Vector3.Transform(to, toLocal);
        var half = new Vector3(0.5f);
        return shape switch
        {
            Shape.Box => SegmentHitsBox(a, b, -half, half),
            Shape.Sphere => SegmentNearPoint(a, b, Vector3.Zero) <= 0.5f,
            Shape.Cylinder or Shape.Cone => SegmentHitsUprightCylinder(a, b, 0.5f, -0.5f, 0.5f),
            Shape.Capsule => SegmentHitsUprightCylinder(a, b, 0.5f, -0.5f, 0.5f)
                || SegmentNearPoint(a, b, new Vector3(0f, 0.5f, 0f)) <= 0.5f
                || SegmentNearPoint(a, b, new Vector3(0f, -0.5f, 0f)) <= 0.5f,
            Shape.Plane => SegmentHitsBox(a, b, new Vector3(-0.5f, 0f, -0.5f), new Vector3(0.5f, 0f, 0.5f)),
            _ => false,
        };
    }

    /// <summary>True when the line passes through one of the triangles of <paramref name="mesh"/> placed by <paramref name="world"/>.</summary>
    public static bool CutsMesh(MeshData mesh, in Matrix4x4 world, Vector3 from, Vector3 to)
    {
        return Matrix4x4.Invert(world, out var toLocal) && CutsLocalMesh(mesh, toLocal, from, to);
    }

    private static bool CutsLocalMesh(MeshData mesh, in Matrix4x4 toLocal, Vector3 from, Vector3 to)
    {
        var a = Vector3.Transform(from, toLocal);
        var b = Vector3.Transform(to, toLocal);
        if (!SegmentHitsBox(a, b, mesh.BoundsMin, mesh.BoundsMax))
        {
            return false;
        }

        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (SegmentHitsTriangle(a, b, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The slab test: true when the segment meets the box (a segment starting inside it included).</summary>
    public static bool SegmentHitsBox(Vector3 a, Vector3 b, Vector3 min, Vector3 max)
    {
        var d = b - a;
        float enter = 0f;
        float leave = 1f;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = a[axis];
            float step = d[axis];
            if (MathF.Abs(step) < 1e-9f)
            {
                if (start < min[axis] || start > max[axis])
                {
                    return false;
                }

                continue;
            }

            float t0 = (min[axis] - start) / step;
            float t1 = (max[axis] - start) / step;
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
            }

            enter = MathF.Max(enter, t0);
            leave = MathF.Min(leave, t1);
            if (enter > leave)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The distance from a point to the nearest point of a segment.</summary>
    public static float SegmentNearPoint(Vector3 a, Vector3 b, Vector3 point)
    {
        var d = b - a;
        float lengthSquared = d.LengthSquared();
        float t = lengthSquared > 0f ? Math.Clamp(Vector3.Dot(point - a, d) / lengthSquared, 0f, 1f) : 0f;
        return Vector3.Distance(a + (d * t), point);
    }

    private static bool SegmentHitsUprightCylinder(Vector3 a, Vector3 b, float radius, float bottom, float top)
    {
        // Clip the segment to the slab between the caps, then ask whether what is left comes within the radius of the axis.
        var d = b - a;
        float enter = 0f;
        float leave = 1f;
        if (MathF.Abs(d.Y) < 1e-9f)
        {
            if (a.Y < bottom || a.Y > top)
            {
                return false;
            }
        }
        else
        {
            float t0 = (bottom - a.Y) / d.Y;
            float t1 = (top - a.Y) / d.Y;
            enter = MathF.Max(enter, MathF.Min(t0, t1));
            leave = MathF.Min(leave, MathF.Max(t0, t1));
            if (enter > leave)
            {
                return false;
            }
        }

        var p = new Vector2(a.X + (d.X * enter), a.Z + (d.Z * enter));
        var q = new Vector2(a.X + (d.X * leave), a.Z + (d.Z * leave));
        var flat = q - p;
        float flatSquared = flat.LengthSquared();
        float s = flatSquared > 0f ? Math.Clamp(-Vector2.Dot(p, flat) / flatSquared, 0f, 1f) : 0f;
        return (p + (flat * s)).Length() <= radius;
    }

    /// <summary>Möller and Trumbore's test, both faces alike: true when the segment from <paramref name="a"/> to <paramref name="b"/> meets the triangle.</summary>
    public static bool SegmentHitsTriangle(Vector3 a, Vector3 b, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var d = b - a;
        var e1 = p1 - p0;
        var e2 = p2 - p0;
        var h = Vector3.Cross(d, e2);
        float det = Vector3.Dot(e1, h);
        if (MathF.Abs(det) < 1e-12f)
        {
            return false;
        }

        float inv = 1f / det;
        var s = a - p0;
        float u = inv * Vector3.Dot(s, h);
        if (u < 0f || u > 1f)
        {
            return false;
        }

        var q = Vector3.Cross(s, e1);
        float v = inv * Vector3.Dot(d, q);
        if (v < 0f || u + v > 1f)
        {
            return false;
        }

        float t = inv * Vector3.Dot(e2, q);
        return t >= 0f && t <= 1f;
    }
}
