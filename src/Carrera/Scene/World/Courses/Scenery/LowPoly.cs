using Carrera.Platform.Rendering;

namespace Carrera.Content.Courses;

/// <summary>
/// Coarse solids for the scenery: a handful of faces each, since the land around a course is seen from afar and
/// a software renderer pays for every vertex. Flat shading suits the toy look.
/// </summary>
internal static class LowPoly
{
    private const int Sides = 8;

    /// <summary>A faceted ball (an octahedron cut once more), <paramref name="size"/> across on each axis.</summary>
    public static void Sphere(MeshBuilder b, Vector3 center, Vector3 size)
    {
        Vector3[] corners = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        int[] faces = [0, 2, 4, 4, 2, 1, 1, 2, 5, 5, 2, 0, 4, 3, 0, 1, 3, 4, 5, 3, 1, 0, 3, 5];
        for (int f = 0; f < faces.Length; f += 3)
        {
            var a = corners[faces[f]];
            var c = corners[faces[f + 1]];
            var d = corners[faces[f + 2]];
            var ac = Vector3.Normalize(a + c);
            var cd = Vector3.Normalize(c + d);
            var da = Vector3.Normalize(d + a);
            Facet(b, center, size, a, ac, da);
            Facet(b, center, size, ac, c, cd);
            Facet(b, center, size, da, cd, d);
            Facet(b, center, size, ac, cd, da);
        }
    }

    /// <summary>An upright prism of <see cref="Sides"/> sides with flat ends, <paramref name="diameter"/> across.</summary>
    public static void Cylinder(MeshBuilder b, Vector3 center, float diameter, float height) =>
        Frustum(b, center, diameter / 2f, diameter / 2f, height);

    /// <summary>An upright pyramid of <see cref="Sides"/> sides, its tip up.</summary>
    public static void Cone(MeshBuilder b, Vector3 center, float diameter, float height) =>
        Frustum(b, center, diameter / 2f, 0f, height);

    /// <summary>An upside-down pyramid, its tip down: the rock under a floating island.</summary>
    public static void Funnel(MeshBuilder b, Vector3 center, float diameter, float height) =>
        Frustum(b, center, 0f, diameter / 2f, height);

    private static void Frustum(MeshBuilder b, Vector3 center, float bottom, float top, float height)
    {
        var low = center - new Vector3(0f, height / 2f, 0f);
        var high = center + new Vector3(0f, height / 2f, 0f);
        for (int i = 0; i < Sides; i++)
        {
            var (s0, c0) = MathF.SinCos(2f * MathF.PI * i / Sides);
            var (s1, c1) = MathF.SinCos(2f * MathF.PI * (i + 1) / Sides);
            var d0 = new Vector3(c0, 0f, s0);
            var d1 = new Vector3(c1, 0f, s1);
            Quad(b, low + (d0 * bottom), low + (d1 * bottom), high + (d1 * top), high + (d0 * top));
            if (bottom > 0f)
            {
                Triangle(b, low, low + (d1 * bottom), low + (d0 * bottom));
            }

            if (top > 0f)
            {
                Triangle(b, high, high + (d0 * top), high + (d1 * top));
            }
        }
    }

    private static void Facet(MeshBuilder b, Vector3 center, Vector3 size, Vector3 p0, Vector3 p1, Vector3 p2) =>
        Triangle(b, center + (p0 * size / 2f), center + (p1 * size / 2f), center + (p2 * size / 2f));

    private static void Quad(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d, Vector3 e)
    {
        Triangle(b, a, c, d);
        Triangle(b, a, d, e);
    }

    /// <summary>One flat face; its corners run counter-clockwise seen from outside.</summary>
    private static void Triangle(MeshBuilder b, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var n = Vector3.Cross(p1 - p0, p2 - p0);
        if (n.LengthSquared() < 1e-12f)
        {
            return;
        }

        n = Vector3.Normalize(n);
        b.AddTriangle(b.AddVertex(p0, n), b.AddVertex(p1, n), b.AddVertex(p2, n));
    }
}
