using Carrera.Platform.Ads;
using Carrera.Platform.Application;
using Carrera.Platform.Audio;
using Carrera.Platform.Logging;
using Carrera.Platform.Network;
using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Hosting;

/// <summary>
/// Runs the engine's frame loop with no window: a fixed frame time, scripted randomness and input,
/// and the log kept in memory. Tests and tools drive it frame by frame or by simulated seconds.
/// Disposing it disposes its engine and the systems the engine owns.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <summary>Makes a host; the scene is built by <see cref="Load"/>.</summary>
    /// <param name="random">The random source; a fixed-seed generator when null, so runs repeat.</param>
    /// <param name="frameTime">Seconds per frame; 1/64 by default, a binary fraction, so time sums exactly.</param>
    /// <param name="network">How the network is reached; null for a local network that reaches loopback servers only.</param>
    /// <param name="identity">The game the host runs (its settings and key map); <see cref="GameIdentity.Unnamed"/> when null.</param>
    public HeadlessHost(IRandomSource? random = null, float frameTime = 1f / 64f, NetworkOptions? network = null, GameIdentity? identity = null)
    {
        FrameTime = frameTime;
        Engine = new Engine(random ?? new GeneratorRandomSource(1UL), identity: identity)
        {
            RethrowHookExceptions = true,
        };
        Engine.Log.AddSink(LogLines);
        // The machine's own interfaces would make a test depend on where it runs: the headless network
        // reports a local network until a test swaps the probe, and reaches loopback servers only.
        network ??= new NetworkOptions { ReachabilityProbe = static () => Reachability.ViaLocalNetwork, LoopbackOnly = true };
        StandardSystems.AddTo(Engine, Sounds, network);
        Engine.AddSystem(new AdSystem(Engine, Ads));
    }

    /// <summary>The ad network, which answers loads and plays shown ads as the test says.</summary>
    public ScriptedAdNetwork Ads { get; } = new();

    /// <summary>The network system; swap its reachability probe to play a network change.</summary>
    public NetworkSystem Network => Engine.RequireSystem<NetworkSystem>();

    /// <summary>The sound system.</summary>
    public AudioSystem Audio => Engine.RequireSystem<AudioSystem>();

    /// <summary>Where the sound goes: nowhere, but every clip played is remembered.</summary>
    public RecordingAudioDevice Sounds { get; } = new();

    /// <summary>The engine the host runs.</summary>
    public Engine Engine { get; }

    /// <summary>The scene.</summary>
    public Scene Scene => Engine.Scene;

    /// <summary>Every log line written so far.</summary>
    public MemoryLogSink LogLines { get; } = new();

    /// <summary>Seconds per frame.</summary>
    public float FrameTime { get; set; }

    /// <summary>Builds the scene; its wake-up hooks run now, its start hooks in the first frame.</summary>
    public HeadlessHost Load(Action<Scene> builder)
    {
        Engine.LoadScene(builder);
        return this;
    }

    /// <summary>Runs one frame.</summary>
    public void Frame() => Engine.Frame(FrameTime);

    /// <summary>Runs <paramref name="count"/> frames.</summary>
    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Engine.Frame(FrameTime);
        }
    }

    /// <summary>Runs as many frames as fill <paramref name="seconds"/> of simulated time (rounded up).</summary>
    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling((seconds / FrameTime) - 1e-9));

    /// <summary>Runs frames until the condition holds, for at most <paramref name="maxSeconds"/>.</summary>
    /// <returns>True when the condition held in time.</returns>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        int limit = (int)Math.Ceiling(maxSeconds / FrameTime);
        for (int i = 0; i < limit; i++)
        {
            if (condition())
            {
                return true;
            }

            Engine.Frame(FrameTime);
        }

        return condition();
    }

    /// <inheritdoc />
    public void Dispose() => Engine.Dispose();

    /// <summary>The first live object with this name, active or not.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public SceneObject Get(string name) =>
        Scene.Find(name, includeInactive: true) ?? throw new InvalidOperationException($"No object named '{name}' in the scene.");
}
