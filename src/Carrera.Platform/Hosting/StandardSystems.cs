using Carrera.Platform.Audio;
using Carrera.Platform.Physics;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Hosting;

/// <summary>The engine systems both hosts run, registered in the order their phases need.</summary>
public static class StandardSystems
{
    /// <summary>Registers the standard systems on an engine, with sound going to <paramref name="audioDevice"/>.</summary>
    public static void AddTo(Engine engine, IAudioDevice audioDevice)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.AddSystem(new UiSystem(engine));
        engine.AddSystem(new AudioSystem(engine, audioDevice));
        engine.AddSystem(new PhysicsWorld(engine));
    }
}
