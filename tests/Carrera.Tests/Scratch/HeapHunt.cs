/*
 * Loads the whole game scene headlessly with the bot driver, runs it for twenty simulated seconds,
 * and writes the managed heap size before and after, with an estimate of mesh memory, to the test
 * output. It asserts nothing, so only an exception makes it fail.
 */
#pragma warning disable
using Carrera.Cli.Simulation;
using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Randomness;
using Carrera.Platform.Rendering;
using Carrera.Saves;
using Carrera.Scripts;
using Xunit.Abstractions;

namespace Carrera.Tests.Scratch;

[Collection("EstadoDelJuego")]
public sealed class HeapHunt(ITestOutputHelper output)
{
    [Fact]
    public void Hunt()
    {
        long m0 = GC.GetTotalMemory(true);
        string data = Directory.CreateTempSubdirectory("carrera-alloc-").FullName;
        GameProcess.ResetAsNewProcess();
        using var host = new HeadlessHost(new GeneratorRandomSource(1), 1f / GameManager.FotogramasPorSegundo, identity: CarreraIdentity.Value);
        // Detached so that log lines gathered during the run do not swell the second heap reading.
        host.Engine.Log.RemoveSink(host.LogLines);
        host.Engine.AddSystem(new SaveDirectory(data));
        RaceRig.Apply(host.Engine, 3, Driver.Bot);
        host.Load(GameScene.Build);
        host.RunSeconds(20);
        long m1 = GC.GetTotalMemory(true);
        // Compared by reference, so a mesh shared by many renderers is counted once.
        var meshes = new HashSet<MeshData>(ReferenceEqualityComparer.Instance);
        int renderers = 0, objects = 0;
        foreach (var o in host.Scene.Objects) { objects++; foreach (var c in o.Components) if (c is MeshRenderer r && r.Mesh != null) { renderers++; meshes.Add(r.Mesh); if (r.Mesh.Coarse is { } co) meshes.Add(co);} }
        long bytes = 0; long verts = 0;
        // An estimate from array lengths and assumed element sizes; object headers are left out.
        foreach (var m in meshes) { verts += m.Vertices.Length; bytes += m.Vertices.Length * 24L + m.Indices.Length * 4L + m.Colors.Length * 4L + m.Bones.Length; }
        output.WriteLine($"before {m0/1e6:0.0} MB, after race scene {m1/1e6:0.0} MB; objects {objects}, renderers {renderers}, meshes {meshes.Count} verts {verts} mesh bytes {bytes/1e6:0.0} MB");
        host.Engine.Dispose();
    }
}
