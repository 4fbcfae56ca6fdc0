/*
 * Checks the shared primitive meshes: their size, their winding, their coarser levels and the
 * choice of level by size on screen. Levels are compared with the finest one for size and with the
 * next finer one for triangle count. AssertOutward, which the mesh builder tests also use, holds
 * the geometric rule that triangles and normals must agree.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Rendering;

public class PrimitiveMeshesTests
{
    /// <summary>
    /// Taken from the enum, so a newly added shape is tested without a change here.
    /// </summary>
    public static TheoryData<Shape> Shapes => [.. Enum.GetValues<Shape>()];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Get_EveryShapeAtEveryLevel_TrianglesFaceTheWayTheirNormalsPointAndKeepTheirHeight(Shape shape)
    {
        var finest = PrimitiveMeshes.Get(shape);
        for (int level = 0; level < PrimitiveMeshes.LevelCount; level++)
        {
            var mesh = PrimitiveMeshes.Get(shape, level);
            AssertOutward(mesh);
            // Fewer facets round a solid may narrow it a little (a hexagon is narrower across its flats), never widen it.
            Assert.Equal(finest.BoundsMax.Y - finest.BoundsMin.Y, mesh.BoundsMax.Y - mesh.BoundsMin.Y, 1e-4f);
            // Compares the diagonals of the bounding boxes: a coarse level may lose up to a tenth
            // but gain no more than rounding error.
            Assert.InRange((mesh.BoundsMax - mesh.BoundsMin).Length(), 0.9f * (finest.BoundsMax - finest.BoundsMin).Length(), (finest.BoundsMax - finest.BoundsMin).Length() + 1e-4f);
            if (level > 0)
            {
                var finer = PrimitiveMeshes.Get(shape, level - 1);
                // A round shape must lose triangles at each step, while a flat-sided one has
                // nothing to save and gives the same mesh at every level.
                Assert.True(PrimitiveMeshes.IsRound(shape) ? mesh.TriangleCount < finer.TriangleCount : mesh == finer, $"{shape} at level {level}");
            }
        }
    }

    /// <summary>
    /// Level 0 is the finest, so the number rises as the radius shrinks; a radius of 0 gives the
    /// coarsest level and is not an error.
    /// </summary>
    [Theory]
    [InlineData(200f, 0)]
    [InlineData(58f, 0)]
    [InlineData(25f, 1)]
    [InlineData(14f, 2)]
    [InlineData(6f, 3)]
    [InlineData(3f, 4)]
    [InlineData(0f, 4)]
    public void LevelFor_TheCoarsestWhoseOutlineStaysWithinHalfAPixel(float radiusPixels, int level) =>
        Assert.Equal(level, PrimitiveMeshes.LevelFor(radiusPixels));

    [Theory]
    [InlineData(Shape.Box, 1f, 1f)]
    [InlineData(Shape.Sphere, 1f, 1f)]
    [InlineData(Shape.Cylinder, 1f, 1f)]
    [InlineData(Shape.Capsule, 1f, 2f)]
    [InlineData(Shape.Cone, 1f, 1f)]
    [InlineData(Shape.Plane, 1f, 0f)]
    public void Get_EveryShape_IsCentredAndOfItsDocumentedSize(Shape shape, float width, float height)
    {
        var mesh = PrimitiveMeshes.Get(shape);

        // Width serves for both x and z. The capsule is twice as high as wide, and the plane has
        // no height at all.
        AssertNear(new Vector3(width, height, width), mesh.BoundsMax - mesh.BoundsMin);
        AssertNear(Vector3.Zero, (mesh.BoundsMax + mesh.BoundsMin) / 2f);
    }

    [Fact]
    public void ShadowDisc_IsDarkAtTheCentreAndClearAtTheRim()
    {
        var disc = PrimitiveMeshes.ShadowDisc;

        // Vertex 0 is the centre and the others lie on the rim, so alpha fades outwards across
        // each triangle.
        Assert.Equal(255, disc.Colors[0].A);
        Assert.All(disc.Colors[1..].ToArray(), c => Assert.Equal(0, c.A));
        AssertOutward(disc);
    }

    /// <summary>Every triangle's winding (counter-clockwise seen from outside) agrees with its vertices' normals, and normals are unit length.</summary>
    internal static void AssertOutward(MeshData mesh)
    {
        var v = mesh.Vertices;
        var n = mesh.Normals;
        var i = mesh.Indices;
        for (int t = 0; t < i.Length; t += 3)
        {
            // The cross product of two edges points towards the side from which the corners run
            // counter-clockwise: (0,0,0), (1,0,0), (0,1,0) gives +z. Its length is twice the area,
            // so a near-zero length means a collapsed triangle.
            var face = Vector3.Cross(v[i[t + 1]] - v[i[t]], v[i[t + 2]] - v[i[t]]);
            Assert.True(face.LengthSquared() > 1e-12f, $"{mesh.Name}: triangle {t / 3} has no area");
            // The sum is left undivided because the test below needs just the sign of the dot
            // product.
            var average = n[i[t]] + n[i[t + 1]] + n[i[t + 2]];
            Assert.True(Vector3.Dot(face, average) > 0f, $"{mesh.Name}: triangle {t / 3} faces inwards");
        }

        // Normals are checked apart from the faces, since a wrong length would not change the sign
        // tested above.
        foreach (var normal in n)
        {
            Assert.InRange(normal.Length(), 0.999f, 1.001f);
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
