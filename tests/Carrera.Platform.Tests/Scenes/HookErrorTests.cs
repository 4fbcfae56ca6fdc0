/*
 * Checks what the engine does with an exception thrown by a component's frame hook: with
 * rethrowing switched off it is logged and the frames go on, and in a host left as built it
 * reaches the caller of the frame.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Logging;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Scenes;

public class HookErrorTests
{
    private sealed class Faulty : Component
    {
        public int Frames { get; private set; }

        protected internal override void OnFrame()
        {
            // Counted before the throw, so the number tells how often the hook was entered, not
            // how often it finished.
            Frames++;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void FailingHook_IsLoggedAndTheGameGoesOn_WhenNotRethrowing()
    {
        Faulty faulty = null!;
        var host = new HeadlessHost().Load(s => faulty = s.CreateObject("faulty").AddComponent<Faulty>());
        host.Engine.RethrowHookExceptions = false;

        host.RunFrames(3);

        Assert.Equal(3, faulty.Frames);
        Assert.Equal(3, host.LogLines.Count(LogLevel.Error, "Faulty.OnFrame on 'faulty': InvalidOperationException: boom"));
    }

    [Fact]
    public void FailingHook_IsRethrown_InTests()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("faulty").AddComponent<Faulty>());
        Assert.Throws<InvalidOperationException>(host.Frame);
    }
}
