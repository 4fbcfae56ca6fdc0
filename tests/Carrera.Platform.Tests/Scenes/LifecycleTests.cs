/*
 * Pins the order in which components get their wake, start, frame, trigger and destroyed hooks,
 * and the moment at which destruction takes effect. Each test builds a scene through a
 * HeadlessHost, steps it by whole frames and looks at what its Recorder components did, mostly
 * through the entries they wrote into one shared journal. xUnit makes a new instance of the class
 * for each test, so that journal starts empty.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Scenes;

public class LifecycleTests
{
    private readonly Journal _journal = new();

    /// <summary>
    /// Relies on the wake-up coming after the scene builder returns. A Recorder that woke inside
    /// AddComponent would still have its own journal and an empty label, and would write ".Wake"
    /// where no test looks.
    /// </summary>
    private Recorder Add(Scene scene, string label, SceneObject? parent = null)
    {
        var r = scene.CreateObject(label, parent).AddComponent<Recorder>();
        r.Journal = _journal;
        r.Label = label;
        return r;
    }

    [Fact]
    public void SceneLoad_RunsEveryWakeBeforeAnyStart_AndStartsInTheFirstFrame()
    {
        var host = new HeadlessHost().Load(scene =>
        {
            Add(scene, "a");
            Add(scene, "b");
            Add(scene, "c");
        });

        // Load alone has run the wake-ups. No frame has passed yet, so a Start entry here would be
        // too early.
        Assert.Equal(["a.Wake", "b.Wake", "c.Wake"], _journal.Entries);
        host.Frame();
        Assert.Equal(["a.Wake", "b.Wake", "c.Wake", "a.Start", "b.Start", "c.Start", "a.Frame", "b.Frame", "c.Frame"], _journal.Entries);
    }

    [Fact]
    public void BuilderFields_AreSetBeforeTheWakeUpReadsThem()
    {
        string? seen = null;
        new HeadlessHost().Load(scene =>
        {
            var r = scene.CreateObject("x").AddComponent<Recorder>();
            // If AddComponent woke the component at once, this callback would not be set yet and
            // seen would stay null.
            r.WhenWoken = self => seen = self.Label;
            r.Label = "set after AddComponent";
        });

        Assert.Equal("set after AddComponent", seen);
    }

    [Fact]
    public void InstanceMadeInAStartHook_WakesInsideTheCall_AndStartsBeforeItsFirstFrame()
    {
        var template = new Template("child", s =>
        {
            var o = s.CreateObject("child");
            var r = o.AddComponent<Recorder>();
            r.Journal = _journal;
            r.Label = "child";
            return o;
        });
        var host = new HeadlessHost().Load(scene =>
        {
            Add(scene, "parent").WhenStarted = self =>
            {
                self.CreateInstance(template);
                _journal.Add("after CreateInstance");
            };
        });

        host.Frame();

        int wake = _journal.IndexOf("child.Wake");
        // The marker is written once CreateInstance has returned, so a smaller index proves that
        // the wake-up ran inside the call. IndexOf gives -1 for a missing entry, hence the test
        // for zero or more.
        Assert.True(wake >= 0 && wake < _journal.IndexOf("after CreateInstance"));
        Assert.True(_journal.IndexOf("child.Start") < _journal.IndexOf("child.Frame"));
        Assert.Contains("child.Frame", _journal.Entries);
    }

    [Fact]
    public void ComponentAddedByATemplateToAnOlderObject_WakesWhenTheBuildReturns()
    {
        SceneObject older = null!;
        var host = new HeadlessHost().Load(scene => older = scene.CreateObject("older"));
        var template = new Template("adds to older", s =>
        {
            // The component goes onto an object outside the tree that the template returns, so
            // waking only the returned root and its children would miss it.
            var r = older.AddComponent<Recorder>();
            r.Journal = _journal;
            r.Label = "late";
            return s.CreateObject("root");
        });

        host.Scene.CreateInstance(template);

        Assert.Equal(["late.Wake"], _journal.Entries);
    }

    [Fact]
    public void ObjectCreatedInactive_WakesWhenFirstActivated()
    {
        SceneObject hidden = null!;
        var host = new HeadlessHost().Load(scene =>
        {
            hidden = Add(scene, "hidden").Owner;
            // Hidden while the builder still runs, before any wake-up, so the object has not been
            // active once when the load ends.
            hidden.IsShown = false;
        });
        host.RunFrames(3);
        Assert.Empty(_journal.Entries);

        // Showing the object wakes it within this assignment, while its Start waits for the next
        // frame.
        hidden.IsShown = true;
        Assert.Equal(["hidden.Wake"], _journal.Entries);
        host.Frame();
        Assert.Equal(["hidden.Wake", "hidden.Start", "hidden.Frame"], _journal.Entries);
    }

    [Fact]
    public void Destroy_TakesEffectAtTheEndOfTheFrame()
    {
        Recorder victim = null!;
        var host = new HeadlessHost().Load(scene =>
        {
            victim = Add(scene, "victim");
            // The kill comes in the start phase of the first frame, before the frame hooks. The
            // victim therefore still gets its Frame in that same frame, and its Destroyed entry
            // closes the journal.
            Add(scene, "killer").WhenStarted = self => self.Destroy(victim.Owner);
        });

        host.Frame();

        Assert.True(victim.Owner.IsDestroyed);
        Assert.Contains("victim.Frame", _journal.Entries);
        Assert.Equal("victim.Destroyed", _journal.Entries[^1]);
        Assert.Null(host.Scene.Find("victim", includeInactive: true));
    }

    [Fact]
    public void DelayedDestroy_WaitsForItsScaledSeconds()
    {
        // 32 frames of 1/64 s make the half second exactly.
        Recorder target = null!;
        var host = new HeadlessHost().Load(scene => target = Add(scene, "target"));
        host.Frame();
        host.Scene.Destroy(target.Owner, 0.5f);

        // 31/64 = 0.484375 s is still short of the delay. Sixty-fourths are exact in binary
        // floating point, so the sum meets 0.5 on the next frame without rounding.
        host.RunFrames(31);
        Assert.False(target.Owner.IsDestroyed);
        host.Frame();
        Assert.True(target.Owner.IsDestroyed);
    }

    [Fact]
    public void Destroy_RemovesChildrenWithTheirParent()
    {
        Recorder parent = null!, child = null!;
        var host = new HeadlessHost().Load(scene =>
        {
            parent = Add(scene, "parent");
            child = Add(scene, "child", parent.Owner);
        });
        host.Frame();
        host.Scene.Destroy(parent.Owner);
        host.Frame();

        Assert.True(child.Owner.IsDestroyed);
        Assert.Contains("child.Destroyed", _journal.Entries);
    }

    [Fact]
    public void SwitchedOffComponent_MissesFrameHooks_ButStillGetsTriggerHooks()
    {
        Recorder r = null!;
        var host = new HeadlessHost().Load(scene => r = Add(scene, "r"));
        host.Frame();
        // Switched off only after it has woken and started, and the journal is emptied next, so
        // the final comparison sees just what arrives while it is off.
        r.Enabled = false;
        _journal.Entries.Clear();

        host.RunFrames(2);
        var other = host.Scene.CreateObject("trigger").AddComponent<DummyCollider>();
        host.Scene.DeliverTrigger(r.Owner, TriggerPhase.Enter, other);

        Assert.Equal(["r.Enter"], _journal.Entries);
    }

    [Fact]
    public void ComponentAddedSwitchedOff_StartsOnlyOnceEnabled()
    {
        Recorder r = null!;
        var host = new HeadlessHost().Load(scene =>
        {
            r = Add(scene, "late");
            // Unlike hiding the object, switching off the component does not hold back its
            // wake-up; only Start and Frame wait.
            r.Enabled = false;
        });
        host.RunFrames(2);
        Assert.Equal(["late.Wake"], _journal.Entries);

        r.Enabled = true;
        host.Frame();
        Assert.Equal(["late.Wake", "late.Start", "late.Frame"], _journal.Entries);
    }
}
