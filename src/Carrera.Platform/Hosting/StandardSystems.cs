using Carrera.Platform.Audio;
using Carrera.Platform.Network;
using Carrera.Platform.Physics;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Hosting;

/// <summary>The engine systems both hosts run, registered in the order their phases need.</summary>
public static class StandardSystems
{
    /// <summary>Registers the standard systems on an engine, with sound going to <paramref name="audioDevice"/>.</summary>
    /// <param name="engine">The engine to fill.</param>
    /// <param name="audioDevice">Where sound goes.</param>
    /// <param name="network">How the network is reached; null for the desktop defaults (the machine's interfaces, a 30 s request limit).</param>
    public static void AddTo(Engine engine, IAudioDevice audioDevice, NetworkOptions? network = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.AddSystem(new NetworkSystem(network, engine.Identity.Name));
        engine.AddSystem(new UiSystem(engine));
        engine.AddSystem(new AudioSystem(engine, audioDevice));
        engine.AddSystem(new PhysicsWorld(engine));
    }
}
