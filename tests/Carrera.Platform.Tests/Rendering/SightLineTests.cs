using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Rendering;

public sealed class SightLineTests
{
    public static TheoryData<Shape, float, float, bool> Lines => new()
    {
        // Unit solids at the origin, scaled by 2; the line runs along z at a height y and an offset x.
        { Shape.Box, 0f, 0.99f, true },
        { Shape.Box, 0f, 1.01f, false },
        { Shape.Box, 0.99f, 0.99f, true },
        { Shape.Sphere, 0.7f, 0.7f, true },
        { Shape.Sphere, 0.72f, 0.72f, false },
        { Shape.Cylinder, 0.99f, 0f, true },
        { Shape.Cylinder, 1.01f, 0f, false },
        { Shape.Cylinder, 0f, 1.01f, false },
        { Shape.Capsule, 0f, 1.99f, true },
        { Shape.Capsule, 0.9f, 1.9f, false },
        { Shape.Cone, 0f, 0.9f, true },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void CutsSolid_LineaQuePasaPorElSolido(Shape shape, float x, float y, bool cuts)
    {
        var world = Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(10f, 0f, 0f);

        Assert.Equal(cuts, SightLine.CutsSolid(shape, world, new Vector3(10f + x, y, 5f), new Vector3(10f + x, y, -5f)));
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(-0.05f, false)]
    public void CutsSolid_Plano_SoloSiLoAtraviesa(float end, bool cuts) =>
        Assert.Equal(cuts, SightLine.CutsSolid(Shape.Plane, Matrix4x4.Identity, new Vector3(0.2f, -1f, 0f), new Vector3(0.2f, end, 0f)));

    [Fact]
    public void CutsSolid_LineaQueEmpiezaDentro_Corta()
    {
        Assert.True(SightLine.CutsSolid(Shape.Box, Matrix4x4.Identity, Vector3.Zero, new Vector3(0f, 0f, 9f)));
    }

    [Fact]
    public void CutsSolid_LineaQueNoLlega_NoCorta()
    {
        Assert.False(SightLine.CutsSolid(Shape.Box, Matrix4x4.Identity, new Vector3(0f, 0f, 9f), new Vector3(0f, 0f, 0.6f)));
    }

    [Fact]
    public void CutsSolid_CajaGirada_SigueSuGiro()
    {
        // A long thin bar turned 90° about y lies across x: a line along z at x = 3 meets it, one at y = 0.3 passes over.
        var world = Matrix4x4.CreateScale(0.2f, 0.2f, 10f) * Matrix4x4.CreateRotationY(MathF.PI / 2f);

        Assert.True(SightLine.CutsSolid(Shape.Box, world, new Vector3(3f, 0f, 5f), new Vector3(3f, 0f, -5f)));
        Assert.False(SightLine.CutsSolid(Shape.Box, world, new Vector3(3f, 0.3f, 5f), new Vector3(3f, 0.3f, -5f)));
    }

    [Fact]
    public void CutsMesh_SoloPorSusTriangulos()
    {
        // One triangle in the x–y plane: a line through its middle meets it, one through the empty half of its box does not.
        var mesh = new MeshData("Triangulo", [new(0f, 0f, 0f), new(1f, 0f, 0f), new(0f, 1f, 0f)], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [0, 1, 2]);

        Assert.True(SightLine.CutsMesh(mesh, Matrix4x4.Identity, new Vector3(0.2f, 0.2f, 1f), new Vector3(0.2f, 0.2f, -1f)));
        Assert.False(SightLine.CutsMesh(mesh, Matrix4x4.Identity, new Vector3(0.8f, 0.8f, 1f), new Vector3(0.8f, 0.8f, -1f)));
    }

    public static TheoryData<Shape, float, float> SeveralEnds => new()
    {
        // A solid scaled by (1, 3, 1) and turned, and lines from a point above it to three ends about a target beside it.
        { Shape.Box, 0f, 0f },
        { Shape.Box, 1.2f, 0.4f },
        { Shape.Capsule, 0f, 2.9f },
        { Shape.Capsule, 0.8f, 3.4f },
        { Shape.Sphere, 0.45f, 0f },
        { Shape.Cylinder, 2f, 2f },
        { Shape.Plane, 0.2f, 0.1f },
    };

    [Theory]
    [MemberData(nameof(SeveralEnds))]
    public void CutsAny_AnswersAsEachEndInTurn(Shape shape, float x, float y)
    {
        var owner = new Carrera.Platform.Hosting.HeadlessHost().Scene.CreateObject("obstacle");
        owner.Position = new Vector3(4f, 1f, -2f);
        owner.EulerAngles = new Vector3(0f, 30f, 20f);
        var renderer = owner.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Size = new Vector3(1f, 3f, 1f);
        Vector3[] ends = [Vector3.Zero, new(0f, 0.7f, 0f), new(0f, -0.9f, 0f)];
        var from = new Vector3(4f + x, 1f + y, 6f);
        var to = new Vector3(4f - x, 1f - y, -10f);
        foreach (var target in new[] { to, to + new Vector3(30f, 0f, 0f), new Vector3(4f, 1f, -2f) })
        {
            bool each = ends.Any(end => SightLine.Cuts(renderer, from, target + end));

            Assert.Equal(each, SightLine.CutsAny(renderer, from, target, ends));
        }
    }
}
