using Carrera.Platform.Application;
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Application;

public class FocusDeliveryTests
{
    private sealed class FocusWatcher : Component
    {
        private int _frames;

        /// <summary>Each change seen, with the frame it came in and how many frame hooks had run by then.</summary>
        public List<(bool Focused, long Frame, int FrameHooks)> Seen { get; } = [];

        protected internal override void OnWake() => Engine.RequireSystem<AppSystem>().FocusChanged += OnFocus;

        protected internal override void OnFrame() => _frames++;

        private void OnFocus(bool focused)
        {
            Seen.Add((focused, Time.FrameCount, _frames));
        }
    }

    private static (HeadlessHost Host, AppSystem App, FocusWatcher Kept, FocusWatcher Gone) Make()
    {
        var host = new HeadlessHost();
        var app = new AppSystem(host.Engine.Log, Path.GetTempPath(), _ => { });
        host.Engine.AddSystem(app);
        FocusWatcher kept = null!, gone = null!;
        host.Load(s =>
        {
            kept = s.CreateObject("watchdog").AddComponent<FocusWatcher>();
            gone = s.CreateObject("old watchdog").AddComponent<FocusWatcher>();
        });
        host.Frame();
        return (host, app, kept, gone);
    }

    [Fact]
    public void FocusChange_ReportedBetweenFrames_IsDeliveredInTheNextFramesHostEventsStep()
    {
        var (host, app, kept, _) = Make();

        app.SetFocused(false);
        Assert.Empty(kept.Seen);
        Assert.True(app.IsFocused);
        host.Frame();

        // Delivered in frame 2 before its frame hooks: only frame 1's had run.
        Assert.Equal([(false, 2L, 1)], kept.Seen);
        Assert.False(app.IsFocused);
    }

    [Fact]
    public void FocusChange_AfterItsComponentWasDestroyed_NeverReachesIt()
    {
        var (host, app, kept, gone) = Make();
        host.Scene.Destroy(gone.Owner);
        host.Frame();

        app.SetFocused(false);
        host.Frame();
        app.SetFocused(true);
        host.Frame();

        Assert.Empty(gone.Seen);
        Assert.Equal([false, true], kept.Seen.Select(s => s.Focused));
    }
}
