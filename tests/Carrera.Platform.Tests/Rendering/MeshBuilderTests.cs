/*
 * Checks that pieces added to a mesh builder keep their place, size, colour, bone and outward
 * winding in the built mesh. The facing checks are shared with PrimitiveMeshesTests through
 * AssertOutward.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Rendering;

public class MeshBuilderTests
{
    [Fact]
    public void AddBox_PlacedSizedAndColoured_LandsWhereAsked()
    {
        // The first vector is the centre and the second the full size: 1 ± 1, 2 ± 2 and 3 ± 3 give
        // the bounds 0 to (2, 4, 6).
        var mesh = new MeshBuilder { Color = new Color(200, 100, 50) }.AddBox(new Vector3(1f, 2f, 3f), new Vector3(2f, 4f, 6f)).Build("caja");

        Assert.Equal(new Vector3(0f, 0f, 0f), mesh.BoundsMin);
        Assert.Equal(new Vector3(2f, 4f, 6f), mesh.BoundsMax);
        Assert.All(mesh.Colors.ToArray(), c => Assert.Equal(new Color(200, 100, 50), c));
        Assert.True(mesh.Bones.IsEmpty);
    }

    [Fact]
    public void Add_MirroringTransform_KeepsTrianglesFacingOut()
    {
        // Scaling one axis by -1 reverses the winding of every triangle, so the builder has to
        // swap the index order back or the cone would face inwards.
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(0f, 3f, 0f);

        var mesh = new MeshBuilder().Add(PrimitiveMeshes.Get(Shape.Cone), mirror).Build("espejo");

        PrimitiveMeshesTests.AssertOutward(mesh);
    }

    [Fact]
    public void Build_PiecesOnSeveralBones_RecordsEachVertexBone()
    {
        var b = new MeshBuilder();
        b.AddSphere(Vector3.Zero, Vector3.One);
        // The vertex count before the second piece is the index of that piece's first vertex.
        int firstOfSecond = b.VertexCount;
        b.Bone = 2;
        b.AddCapsule(Vector3.Zero, 0.3f, 1f);

        var mesh = b.Build("polera");

        // The count is the highest bone index plus one, so bone 1 counts although no vertex
        // follows it.
        Assert.Equal(3, mesh.BoneCount);
        Assert.Equal(0, mesh.Bones[0]);
        Assert.Equal(2, mesh.Bones[firstOfSecond]);
        PrimitiveMeshesTests.AssertOutward(mesh);
    }

    [Fact]
    public void AddCapsule_TallerThanWide_KeepsRoundEndsOfHalfItsWidth()
    {
        var mesh = new MeshBuilder().AddCapsule(Vector3.Zero, 0.4f, 2f).Build("brazo");

        // The height of 2 includes the round ends; they are not added on top of it.
        Assert.Equal(2f, mesh.BoundsMax.Y - mesh.BoundsMin.Y, 4);
        Assert.Equal(0.4f, mesh.BoundsMax.X - mesh.BoundsMin.X, 4);
    }

    [Fact]
    public void Bone_OutsideTheBonesAMeshCanFollow_Throws() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new MeshBuilder { Bone = MeshData.MaxBones });
}
