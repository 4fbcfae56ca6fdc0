/*
 * Sends a frame dump through a file and back: one test fills a FrameDump in memory, writes it,
 * reads it into a second object and compares the two, and the other reads bytes that are no dump.
 * Both use the path in _path, which differs from test to test because xUnit makes a new instance
 * for each, and disposing of the instance removes the file.
 */
using Carrera.Platform.Window.Replay;

namespace Carrera.Platform.Tests.Window;

public sealed class FrameDumpFileTests : IDisposable
{
    private readonly string _path = Path.Combine(Path.GetTempPath(), $"carrera-dump-{Guid.NewGuid():N}.dump");

    /// <summary>
    /// File.Delete does nothing when the file is missing, so this also works after a test that
    /// failed before writing.
    /// </summary>
    public void Dispose() => File.Delete(_path);

    [Fact]
    public void WriteThenRead_GivesBackEveryPartOfTheFrame()
    {
        var dump = new FrameDump
        {
            Width = 1280,
            Height = 720,
            SceneWidth = 960,
            SceneHeight = 540,
            ClearColor = new Vector3(0.5f, 0.6f, 0.7f),
            HasScene = true,
            ViewProjection = Matrix4x4.CreatePerspectiveFieldOfView(1f, 16f / 9f, 0.1f, 800f),
            ToSun = Vector3.UnitY,
            Zenith = new Vector3(0.2f, 0.3f, 0.9f),
            Horizon = new Vector3(0.8f, 0.9f, 1f),
            FontPath = "/fonts/Bold.ttf",
        };
        // Three vertices and one triangle: the twelve color values are four for each vertex.
        dump.Meshes.Add(new DumpMesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ], [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12], [0, 1, 2]));
        dump.Batches.Add(new DumpBatch(0, DumpBatchKind.SeeThrough, [Matrix4x4.CreateTranslation(1f, 2f, 3f), Matrix4x4.Identity]));
        // Covers a negative number and an empty instance list, both of which must survive the
        // file.
        dump.Batches.Add(new DumpBatch(-1, DumpBatchKind.Sky, []));
        dump.Batches.Add(new DumpBatch(0, DumpBatchKind.Fogged, [Matrix4x4.Identity]));
        // Letters outside ASCII take more than one byte in UTF-8, so a length counted in
        // characters but read as bytes would show here. The next operation has no text and five
        // numbers instead of four.
        dump.Overlay.Add(new DumpOverlayOp(DumpOverlayKind.Text, [10f, 20f, 40f, 0f], 0xFF00FFFFu, "Ñandú Ágil", 1));
        dump.Overlay.Add(new DumpOverlayOp(DumpOverlayKind.RoundedRectangle, [1f, 2f, 3f, 4f, 0.3f], 0x80000000u));
        dump.FontSizes.AddRange([40, 104]);
        dump.Codepoints.AddRange([65, 209, 241]);
        dump.Shaders[DumpShaders.LitFragment] = "#version 330\nvoid main() { }";
        dump.Uniforms[DumpShaders.Key(DumpShaders.Lit, "fogRange")] = [12f, 80f];
        dump.Uniforms[DumpShaders.Key(DumpShaders.Lit, "viewProj")] = Enumerable.Range(0, 16).Select(i => i * 0.5f).ToArray();

        FrameDumpFile.Write(dump, _path);
        var read = FrameDumpFile.Read(_path);

        Assert.Equal((1280, 720, 960, 540), (read.Width, read.Height, read.SceneWidth, read.SceneHeight));
        Assert.Equal((dump.ClearColor, true, dump.ViewProjection), (read.ClearColor, read.HasScene, read.ViewProjection));
        Assert.Equal((dump.ToSun, dump.Zenith, dump.Horizon, "/fonts/Bold.ttf"), (read.ToSun, read.Zenith, read.Horizon, read.FontPath));
        Assert.Equal(dump.Meshes[0].Positions, read.Meshes[0].Positions);
        Assert.Equal(dump.Meshes[0].Colors, read.Meshes[0].Colors);
        Assert.Equal(dump.Meshes[0].Indices, read.Meshes[0].Indices);
        // The order of batches must be kept as well as their content.
        Assert.Equal([DumpBatchKind.SeeThrough, DumpBatchKind.Sky, DumpBatchKind.Fogged], read.Batches.Select(b => b.Kind));
        Assert.Equal(dump.Batches[0].Instances, read.Batches[0].Instances);
        Assert.Equal(("Ñandú Ágil", 1, 0xFF00FFFFu), (read.Overlay[0].Text, read.Overlay[0].Font, read.Overlay[0].Color));
        // A missing text has to come back as null, not as an empty string.
        Assert.Null(read.Overlay[1].Text);
        Assert.Equal([40, 104], read.FontSizes);
        Assert.Equal([65, 209, 241], read.Codepoints);
        Assert.Equal(dump.Shaders, read.Shaders);
        // The key is spelled out here, which pins the form DumpShaders.Key builds: shader name,
        // slash, uniform name.
        Assert.Equal([12f, 80f], read.Uniforms["lit/fogRange"]);
        Assert.Equal(dump.Uniforms["lit/viewProj"], read.Uniforms["lit/viewProj"]);
    }

    [Fact]
    public void Read_AFileThatIsNoDump_SaysSo()
    {
        File.WriteAllBytes(_path, [1, 2, 3, 4, 5, 6, 7, 8]);

        // Assert.Throws takes exactly this type, so an end-of-stream error from running out of
        // bytes would fail the test.
        Assert.Throws<InvalidDataException>(() => FrameDumpFile.Read(_path));
    }
}
