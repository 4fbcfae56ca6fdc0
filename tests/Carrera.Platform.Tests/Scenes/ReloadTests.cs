/*
 * Checks what a scene reload rebuilds, keeps and stops, and in which order. Each test loads a
 * builder into a HeadlessHost, calls Reload and then steps frames. The call only asks for the
 * reload, which is carried out at the end of the next frame, after that frame's hooks. The outcome
 * is read from a journal, a load counter or the ticks of a routine.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Scenes;

public class ReloadTests
{
    /// <summary>Keeps the first copy across reloads; every later copy destroys itself in its wake-up.</summary>
    private sealed class OnlyOne : Component
    {
        /// <summary>
        /// Static, so it outlives scenes and hosts. It has to be cleared before a test uses it, or
        /// a live object from an earlier host would make the first one take itself for a copy.
        /// </summary>
        public static OnlyOne? Instance { get; set; }

        public Journal Journal { get; set; } = new();

        protected internal override void OnWake()
        {
            // The pattern fails for null and for a destroyed instance alike, so a later object can
            // take the place of one that is gone.
            if (Instance is { IsDestroyed: false })
            {
                Journal.Add("copy.Wake");
                Destroy(Owner);
                return;
            }

            Instance = this;
            Scene.KeepAcrossReloads(Owner);
            Journal.Add("first.Wake");
        }

        protected internal override void OnStart() => Journal.Add(Instance == this ? "first.Start" : "copy.Start");
    }

    [Fact]
    public void Reload_RebuildsEverythingButKeptObjects_AndACopyOfAKeptObjectNeverStarts()
    {
        OnlyOne.Instance = null;
        var journal = new Journal();
        int loadedEvents = 0;
        var host = new HeadlessHost();
        // Subscribed before Load, so the first load counts as well: one load and one reload make
        // 2.
        host.Scene.Loaded += () => loadedEvents++;
        host.Load(scene =>
        {
            scene.CreateObject("music").AddComponent<OnlyOne>().Journal = journal;
            scene.CreateObject("menu");
        });
        host.Frame();
        var firstMenu = host.Get("menu");
        var music = host.Get("music");

        host.Scene.Reload();
        Assert.False(firstMenu.IsDestroyed);
        host.Frame();
        host.RunFrames(2);

        Assert.True(firstMenu.IsDestroyed);
        Assert.NotSame(firstMenu, host.Get("menu"));
        Assert.Same(music, host.Get("music"));
        Assert.Single(host.Scene.FindComponents<OnlyOne>(includeInactive: true));
        Assert.Equal(["first.Wake", "first.Start", "copy.Wake"], journal.Entries);
        Assert.Equal(2, loadedEvents);
        Assert.Equal(2, host.Scene.LoadCount);
    }

    [Fact]
    public void Reload_RunsAllWakeUpsBeforeLoadedFires_AndStartsInTheNextFrame()
    {
        var journal = new Journal();
        var host = new HeadlessHost();
        host.Load(scene =>
        {
            for (int i = 0; i < 3; i++)
            {
                var r = scene.CreateObject($"o{i}").AddComponent<Recorder>();
                r.Journal = journal;
                r.Label = $"o{i}";
            }
        });
        host.Frame();
        // Subscribed after the first load, and the journal is emptied next, so only the reload is
        // recorded.
        host.Scene.Loaded += () => journal.Add("loaded");
        journal.Entries.Clear();

        host.Scene.Reload();
        host.Frame();

        Assert.Equal(
            ["o0.Frame", "o1.Frame", "o2.Frame", "o0.Destroyed", "o1.Destroyed", "o2.Destroyed", "o0.Wake", "o1.Wake", "o2.Wake", "loaded"],
            journal.Entries);
        host.Frame();
        // Ten entries came before (three frames, three destroyed, three wakes, one loaded), so
        // index 10 is the first entry of the following frame.
        Assert.Equal("o0.Start", journal.Entries[10]);
    }

    [Fact]
    public void Reload_EndsTheRoutinesOfTheOldScene()
    {
        int ticks = 0;
        var host = new HeadlessHost().Load(scene => scene.CreateObject("ticker").AddComponent<Recorder>().WhenStarted = r => r.StartRoutine(Tick()));
        host.RunFrames(3);
        int before = ticks;
        host.Scene.Reload();
        host.Frame();
        int afterReload = ticks;
        host.RunFrames(3);

        Assert.True(before > 0);
        // Old and new routine count into the same variable. An old one still alive would add its
        // own ticks and push the difference over three frames above 3.
        Assert.True(ticks - afterReload == 3, "only the new scene's routine ticks after the reload");

        IEnumerator<object?> Tick()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
    }
}
