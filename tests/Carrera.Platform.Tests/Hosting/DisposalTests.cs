using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Tests.Physics;

namespace Carrera.Platform.Tests.Hosting;

public class DisposalTests
{
    private sealed class Holder(string name, List<string> freed) : IDisposable
    {
        public void Dispose() => freed.Add(name);
    }

    [Fact]
    public void Engine_Disposed_FreesItsDisposableSystemsNewestFirst_Once()
    {
        var freed = new List<string>();
        var engine = new Engine();
        engine.AddSystem(new Holder("settings", freed));
        engine.AddSystem(new object());
        engine.AddSystem(new Holder("physics", freed));

        engine.Dispose();
        engine.Dispose();

        Assert.Equal(["physics", "settings"], freed);
    }

    [Fact]
    public void HeadlessHost_Disposed_FreesThePhysicsWorld()
    {
        var host = new HeadlessHost().Load(s => PhysicsScene.Floor(s));
        host.RunSeconds(0.1);
        Assert.True(host.Physics().Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, 10f, out _));

        var freed = new List<string>();
        host.Engine.AddSystem(new Holder("late system", freed));
        host.Dispose();

        Assert.False(host.Physics().Raycast(new Vector3(0f, 5f, 0f), -Vector3.UnitY, 10f, out _));
        Assert.Equal(["late system"], freed);
    }
}
