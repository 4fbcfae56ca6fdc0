/*
 * Checks how ScriptRunner plays a parsed script into an engine, frame by frame. BeforeFrame is
 * called ahead of each frame with the time it lasts; it sets the input for that frame or raises a
 * request, such as a screenshot or a resize, for the caller to carry out. Tests read the input or
 * the request after BeforeFrame and then let the HeadlessHost run the frame. A script ends with
 * QuitRequested after a quit step, or with IsFinished when its steps run out.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Tests.Ui;
using Carrera.Platform.Window.Automation;

namespace Carrera.Platform.Tests.Window.Automation;

public class ScriptRunnerTests
{
    private readonly ClickLog _clicks = [];

    [Fact]
    public void BeforeFrame_PressThenHold_KeysGoDownAndUpOnTime()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("Vacio"));
        var runner = new ScriptRunner(AutomationScript.Parse("press Space\nhold W 0.5\nquit"));
        var seen = new List<string>();

        // The limit of 60 frames keeps a runner that never asks to quit from hanging the test.
        for (int frame = 0; frame < 60 && !runner.QuitRequested; frame++)
        {
            runner.BeforeFrame(host.Engine, host.FrameTime);
            var input = host.Engine.Input;
            // The input is read between BeforeFrame and Frame, where it holds what the script set
            // for this frame. An entry is "space", "W", both joined, or empty.
            seen.Add($"{(input.WasPressed(Key.Space) ? "space" : "")}{(input.IsHeld(Key.W) ? "W" : "")}");
            host.Frame();
        }

        Assert.Equal("space", seen[0]);
        // The count is exact, so it depends on the host's FrameTime and on which frame ends the
        // hold of 0.5 seconds.
        Assert.Equal(32, seen.Count(s => s == "W"));
        Assert.True(runner.QuitRequested);
        Assert.False(host.Engine.Input.IsHeld(Key.W));
    }

    [Fact]
    public void BeforeFrame_DownThenOtherStepsThenUp_TheKeyStaysDownMeanwhile()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("Vacio"));
        var runner = new ScriptRunner(AutomationScript.Parse("down W\npress Space\nwait 0.2\nup W\nquit"));
        var seen = new List<string>();

        for (int frame = 0; frame < 60 && !runner.QuitRequested; frame++)
        {
            runner.BeforeFrame(host.Engine, host.FrameTime);
            var input = host.Engine.Input;
            seen.Add($"{(input.WasPressed(Key.Space) ? "space" : "")}{(input.IsHeld(Key.W) ? "W" : "")}");
            host.Frame();
        }

        // Down takes a frame of its own, and the press of Space comes in the next one with W still
        // held.
        Assert.Equal("W", seen[0]);
        Assert.Equal("spaceW", seen[1]);
        // Only entries with W alone are counted, so the frame with Space is not among them. The
        // last entry is empty because up has released the key before quit.
        Assert.True(seen.Count(s => s == "W") >= 14);
        Assert.Equal("", seen[^1]);
    }

    [Fact]
    public void BeforeFrame_Drag_MovesThePressedMouseFromOnePointToTheOther()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("Vacio"));
        // With a screen of 1920 by 1080, the script's points and the mouse position are in the
        // same units, so the end point can be compared directly.
        host.Engine.Input.ScreenWidth = 1920;
        host.Engine.Input.ScreenHeight = 1080;
        var runner = new ScriptRunner(AutomationScript.Parse("drag 1500 300 1700 300 0.25\nquit"));
        var moved = 0f;
        bool released = false;

        for (int frame = 0; frame < 60 && !runner.QuitRequested; frame++)
        {
            runner.BeforeFrame(host.Engine, host.FrameTime);
            // The pressed mouse shows up as a touch, and its steps must add up to the whole way,
            // 1700 - 1500 = 200, with nothing lost between frames.
            foreach (var touch in host.Engine.Input.Touches)
            {
                moved += touch.Delta.X;
            }

            // Each frame overwrites this, so what is checked is the state in the last one, after
            // the drag has ended.
            released = !host.Engine.Input.MouseLeftDown;
            host.Frame();
        }

        Assert.Equal(200f, moved, 2);
        Assert.True(released);
        Assert.Equal(new Vector2(1700f, 300f), host.Engine.Input.MousePosition);
    }

    [Fact]
    public void BeforeFrame_ClickOnAName_ClicksThatButtonThroughTheOverlay()
    {
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            OverlayBuilder.Button(s, canvas, "Jugar", new Vector2(-300f, 0f), _clicks);
            OverlayBuilder.Button(s, canvas, "Tienda", new Vector2(300f, 0f), _clicks);
        });
        // Script points are measured on a 1920 by 1080 canvas and scaled to the screen. Jugar sits
        // 300 left of the centre, at 960 - 300 = 660 and 540, which on this screen is the pixel
        // 440, 360.
        host.Engine.Input.ScreenWidth = 1280;
        host.Engine.Input.ScreenHeight = 720;
        var runner = new ScriptRunner(AutomationScript.Parse("wait 0.1\nclick Tienda\nclick 660 540\nquit"));

        RunUntilQuit(host, runner);

        Assert.Equal(["Tienda", "Jugar"], _clicks);
    }

    [Fact]
    public void BeforeFrame_ClickOnANameThatNeverShows_FailsNamingTheLine()
    {
        var host = new HeadlessHost().Load(s => OverlayBuilder.Canvas(s));
        var runner = new ScriptRunner(AutomationScript.Parse("wait 0\nclick Fantasma", "run.txt"));

        var e = Assert.Throws<AutomationScriptException>(() => RunUntilQuit(host, runner));

        Assert.StartsWith("run.txt:2: no overlay object named 'Fantasma'", e.Message, StringComparison.Ordinal);
        // The runner keeps looking for the object for ObjectWaitSeconds before it gives up, and
        // the range leaves room for whole frames and the first step.
        Assert.InRange(host.Engine.Clock.UnscaledTime, ScriptRunner.ObjectWaitSeconds - 0.1, ScriptRunner.ObjectWaitSeconds + 0.2);
    }

    [Fact]
    public void BeforeFrame_FocusSteps_HoldUntilTheNextOne()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("Vacio"));
        var runner = new ScriptRunner(AutomationScript.Parse("wait 0.1\nfocus off\nwait 0.1\nfocus on"));

        runner.BeforeFrame(host.Engine, host.FrameTime);
        // Null means that the script has not said anything about the focus yet.
        Assert.Null(runner.Focused);
        var seen = new List<bool?>();
        // Twenty steps of 0.02 make 0.4 seconds, enough for both waits of 0.1 and the steps
        // between them.
        for (int i = 0; i < 20; i++)
        {
            runner.BeforeFrame(host.Engine, 0.02f);
            seen.Add(runner.Focused);
        }

        Assert.Contains((bool?)false, seen);
        Assert.Equal(true, seen[^1]);
        // If the first false stands at index n and there are n nulls in all, every null comes
        // before it, so the runner never goes back to null during the second wait.
        Assert.Equal(seen.IndexOf(false), seen.Count(f => f is null));
    }

    [Fact]
    public void BeforeFrame_Resize_IsDueForOneFrame()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("Vacio"));
        var runner = new ScriptRunner(AutomationScript.Parse("resize 800 450"));

        runner.BeforeFrame(host.Engine, host.FrameTime);
        // The request is kept before the second call, which clears it. A caller must likewise act
        // on it before the next BeforeFrame.
        var due = runner.ResizeDue;
        runner.BeforeFrame(host.Engine, host.FrameTime);

        Assert.Equal((800, 450), due);
        Assert.Null(runner.ResizeDue);
    }

    [Fact]
    public void BeforeFrame_ScreenshotAndDump_AreDueForOneFrameAtTheirFullPath()
    {
        var host = new HeadlessHost().Load(s => s.CreateObject("Vacio"));
        var runner = new ScriptRunner(AutomationScript.Parse("screenshot a.png\nscreenshot b.png\ndump c.dump"));

        // Each call runs one of these steps, so two screenshots in a row do not overwrite each
        // other.
        runner.BeforeFrame(host.Engine, host.FrameTime);
        string? first = runner.ScreenshotDue;
        runner.BeforeFrame(host.Engine, host.FrameTime);
        string? second = runner.ScreenshotDue;
        runner.BeforeFrame(host.Engine, host.FrameTime);
        (string? shot, string? dump) = (runner.ScreenshotDue, runner.DumpDue);
        // The fourth call finds no step left: it clears the dump request and leaves the runner
        // finished without a quit.
        runner.BeforeFrame(host.Engine, host.FrameTime);

        Assert.Equal(Path.GetFullPath("a.png"), first);
        Assert.Equal(Path.GetFullPath("b.png"), second);
        // The screenshot request is already gone in the frame of the dump, and relative names come
        // back as full paths.
        Assert.Equal((null, Path.GetFullPath("c.dump")), (shot, dump));
        Assert.Null(runner.ScreenshotDue);
        Assert.Null(runner.DumpDue);
        Assert.True(runner.IsFinished);
    }

    /// <summary>
    /// Stops at a quit, at the end of the steps or after 2000 frames. Reaching the limit raises
    /// nothing, so callers check what the script did; an exception from BeforeFrame passes through
    /// to them.
    /// </summary>
    private static void RunUntilQuit(HeadlessHost host, ScriptRunner runner)
    {
        for (int frame = 0; frame < 2000 && !runner.QuitRequested && !runner.IsFinished; frame++)
        {
            runner.BeforeFrame(host.Engine, host.FrameTime);
            host.Frame();
        }
    }
}
