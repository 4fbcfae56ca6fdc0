using Carrera.Platform.Hosting;
using Carrera.Platform.Window.Frames;

namespace Carrera.Platform.Tests.Window.Frames;

public class LoadGarbageObserverTests
{
    // Counts of collections are the whole process's, and tests run side by side: these only check that a
    // collection came, never that none did.
    [Fact]
    public void FirstFrameShown_RunsAFullCollection()
    {
        using var host = new HeadlessHost();
        var observer = new LoadGarbageObserver(host.Scene);

        int before = GC.CollectionCount(GC.MaxGeneration);
        observer.AfterPresent(new WindowFrame());

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > before);
    }

    [Fact]
    public void ANewLoad_CollectsAgain()
    {
        using var host = new HeadlessHost();
        var observer = new LoadGarbageObserver(host.Scene);
        var frame = new WindowFrame();
        observer.AfterPresent(frame);

        host.Load(scene => scene.CreateObject("otra escena"));
        int before = GC.CollectionCount(GC.MaxGeneration);
        observer.AfterPresent(frame);

        Assert.True(GC.CollectionCount(GC.MaxGeneration) > before);
    }
}
