/*
 * Checks that MeshData refuses parts that do not fit together, derives bounds, bones and triangle
 * counts from those that do, and chooses among coarser levels by size on screen. Levels form a
 * chain through Coarse, set directly or made on demand by a function given to CoarseLater. The
 * level tests use identical boxes from the Mesh helper and tell them apart by name.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Platform.Tests.Rendering;

public class MeshDataTests
{
    private static readonly Vector3[] Triangle = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
    private static readonly Vector3[] Up = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];

    /// <summary>
    /// Pairs a text the error message must contain with a mesh that provokes it, such as index 3
    /// where three vertices allow only 0 to 2. The meshes are wrapped in functions so that the
    /// constructor throws inside the test and not while the data is being listed.
    /// </summary>
    public static TheoryData<string, Func<MeshData>> BrokenMeshes => new()
    {
        { "normals", () => new MeshData("m", Triangle, [Vector3.UnitZ], [0, 1, 2]) },
        { "index 3", () => new MeshData("m", Triangle, Up, [0, 1, 3]) },
        { "multiple of 3", () => new MeshData("m", Triangle, Up, [0, 1]) },
        { "colours", () => new MeshData("m", Triangle, Up, [0, 1, 2], colors: [Color.White]) },
        { "bone 8", () => new MeshData("m", Triangle, Up, [0, 1, 2], bones: [0, 8, 0]) },
        { "0 vertices", () => new MeshData("m", [], [], [0, 1, 2]) },
    };

    [Theory]
    [MemberData(nameof(BrokenMeshes))]
    public void Constructor_PartsThatDoNotFit_ThrowNamingTheProblem(string problem, Func<MeshData> make)
    {
        var e = Assert.Throws<ArgumentException>(make);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Constructor_ValidMesh_KnowsItsBoundsAndBones()
    {
        var mesh = new MeshData("m", [new(-1f, 0f, 2f), new(3f, -2f, 0f), new(0f, 5f, 1f)], Up, [0, 1, 2], bones: [0, 2, 1]);

        // Bounds are taken axis by axis, so a corner need not be a vertex: here the lowest x comes
        // from the first vertex, the lowest y and z from the second.
        Assert.Equal(new Vector3(-1f, -2f, 0f), mesh.BoundsMin);
        Assert.Equal(new Vector3(3f, 5f, 2f), mesh.BoundsMax);
        Assert.Equal(3, mesh.BoneCount);
        Assert.Null(mesh.SoleBone);
        Assert.Equal(1, mesh.TriangleCount);
    }

    [Fact]
    public void Indices_TheLargestAMeshHolds_AreKeptExactly()
    {
        var vertices = new Vector3[MeshData.MaxVertices];
        var normals = new Vector3[MeshData.MaxVertices];
        for (int i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new Vector3(i, i % 7, 0f);
            normals[i] = Vector3.UnitZ;
        }

        // Includes the highest index possible, and 32768 and 40000, which would turn negative if
        // kept as signed 16-bit numbers.
        int[] indices = [MeshData.MaxVertices - 1, 0, 40000, 32768, MeshData.MaxVertices - 2, 1];
        var mesh = new MeshData("m", vertices, normals, indices);

        Assert.Equal(indices, mesh.Indices.ToArray().Select(i => (int)i));
        Assert.Equal(2, mesh.TriangleCount);
    }

    /// <summary>
    /// A mesh without bone data counts as following bone 0, while null means that its vertices
    /// follow different bones.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(new byte[] { 3, 3, 3 }, 3)]
    [InlineData(new byte[] { 3, 3, 4 }, null)]
    public void SoleBone_IsTheBoneEveryVertexFollows(byte[]? bones, int? sole)
    {
        Assert.Equal(sole, new MeshData("m", Triangle, Up, [0, 1, 2], bones: bones).SoleBone);
    }

    /// <summary>
    /// The limit itself belongs to the coarser level: 80 pixels already gives "80", 41 still does,
    /// and 40 gives "40".
    /// </summary>
    [Theory]
    [InlineData(500f, "fine")]
    [InlineData(100f, "fine")]
    [InlineData(80f, "80")]
    [InlineData(41f, "80")]
    [InlineData(40f, "40")]
    [InlineData(1f, "40")]
    public void LevelFor_ACoarseLevelStandsInUpToItsSize(float pixelsAcross, string expected)
    {
        var fine = Mesh("fine");
        fine.Coarse = Mesh("80");
        fine.Coarse.MostPixelsAcross = 80f;
        fine.Coarse.Coarse = Mesh("40");
        fine.Coarse.Coarse.MostPixelsAcross = 40f;

        Assert.Equal(expected, fine.LevelFor(pixelsAcross).Name);
    }

    [Fact]
    public async Task CoarseLater_IsMadeOnceOnFirstRead_ThreadsReadingMeanwhileGetTheSameLevel()
    {
        int made = 0;
        using var release = new ManualResetEventSlim();
        var fine = Mesh("fine");
        fine.CoarseLater(() =>
        {
            Interlocked.Increment(ref made);
            // Holds the level back until the readers have been queued, so that several can ask
            // while it is being made. The time limit keeps a failure from hanging the run.
            release.Wait(TimeSpan.FromSeconds(10));
            var level = Mesh("40");
            level.MostPixelsAcross = 40f;
            return level;
        });

        var readers = Enumerable.Range(0, 4).Select(_ => Task.Run(() => fine.Coarse)).ToArray();
        release.Set();
        var levels = await Task.WhenAll(readers);

        Assert.Equal(1, made);
        Assert.All(levels, level => Assert.Same(levels[0], level));
        Assert.Equal("40", fine.LevelFor(10f).Name);
        Assert.Equal(1, made);
    }

    [Fact]
    public void Coarse_SetAfterCoarseLater_ReplacesTheLevelToMake()
    {
        var fine = Mesh("fine");
        fine.CoarseLater(() => throw new InvalidOperationException("not to be made"));

        // Setting null counts as a choice of its own: it discards the pending function, which
        // would throw if a later read called it.
        fine.Coarse = null;

        Assert.Null(fine.Coarse);
        Assert.Equal("fine", fine.LevelFor(1f).Name);
    }

    private static MeshData Mesh(string name) => new MeshBuilder().AddBox(Vector3.Zero, Vector3.One).Build(name);
}
