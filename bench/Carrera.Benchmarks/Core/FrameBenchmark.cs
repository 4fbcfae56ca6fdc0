using System.Collections;
using BenchmarkDotNet.Attributes;
using Carrera.Platform.Hosting;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;

namespace Carrera.Benchmarks.Core;

/// <summary>
/// One headless frame of a scene with 1,000 components, each with a frame hook and a routine
/// waiting on seconds: the cost of the engine's own bookkeeping per frame.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark : IDisposable
{
    private HeadlessHost _host = null!;

    [Params(1000)]
    public int Components { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Load(scene =>
        {
            for (int i = 0; i < Components; i++)
            {
                scene.CreateObject($"busy {i}").AddComponent<Busy>();
            }
        });
        _host.RunFrames(10);
    }

    [Benchmark]
    public void Frame() => _host.Frame();

    /// <summary>Frees the host's engine.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        _host.Dispose();
        GC.SuppressFinalize(this);
    }

    private sealed class Busy : Component
    {
        private float _distance;

        protected internal override void OnStart() => StartRoutine(Patrol());

        protected internal override void OnFrame() => _distance += Time.DeltaTime;

        private IEnumerator Patrol()
        {
            while (true)
            {
                yield return Wait.Seconds(1_000_000f);
                _distance = 0f;
            }
        }
    }
}
