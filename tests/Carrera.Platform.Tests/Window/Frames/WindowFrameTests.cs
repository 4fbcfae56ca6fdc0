/*
 * Checks the time step WindowFrame hands to the game: a fixed frame time replaces the measured
 * one, and without it the measured time passes through up to MaxFrameTime. The later tests run a
 * script against a headless engine to show what follows: with a fixed time the screenshot falls on
 * the same frame in every run, with measured time it moves.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Window.Automation;
using Carrera.Platform.Window.Frames;

namespace Carrera.Platform.Tests.Window.Frames;

public class WindowFrameTests
{
    [Theory]
    [InlineData(0.004f)]
    [InlineData(1f / 60f)]
    [InlineData(0.05f)]
    [InlineData(2f)]
    public void DeltaTime_FixedFrameTime_IsThatTimeWhateverTheFrameTook(float measured)
    {
        var frame = new WindowFrame(1f / 60f);

        frame.Begin(measured);

        Assert.Equal(1f / 60f, frame.DeltaTime);
        Assert.Equal(measured, frame.Measured);
    }

    /// <summary>
    /// A 50 ms frame passes whole; a stall of 2 s is cut to MaxFrameTime.
    /// </summary>
    [Theory]
    [InlineData(0.004f, 0.004f)]
    [InlineData(0.05f, 0.05f)]
    [InlineData(2f, WindowFrame.MaxFrameTime)]
    public void DeltaTime_MeasuredFrameTime_IsTheLastFrameCutShortAfterAStall(float measured, float passed)
    {
        var frame = new WindowFrame();

        frame.Begin(measured);

        Assert.Equal(passed, frame.DeltaTime);
    }

    /// <summary>A seeded script under a fixed frame time takes its picture in the same frame, however unevenly the frames really ran.</summary>
    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(3UL)]
    public void ScriptedScreenshot_FixedFrameTime_FallsOnTheSameFrameAsEvenFramesGiveIt(ulong unevenness)
    {
        Assert.Equal(FrameOfScreenshot(1f / 60f, _ => 1f / 60f), FrameOfScreenshot(1f / 60f, Uneven(unevenness)));
    }

    [Fact]
    public void ScriptedScreenshot_MeasuredFrameTime_MovesWithTheFramesReallyRun()
    {
        // The script waits for about 2.5 s of game time: some 150 even frames of 16.7 ms, but only
        // about 120 uneven ones, which average 21 ms.
        Assert.NotEqual(FrameOfScreenshot(null, _ => 1f / 60f), FrameOfScreenshot(null, Uneven(1UL)));
    }

    /// <summary>Frames that take from 2 to 40 ms, as on a loaded machine.</summary>
    private static Func<int, float> Uneven(ulong seed)
    {
        // Seeded, so each run of the test sees the same times. The frame number is ignored: the
        // times depend on the order of calls.
        var random = new Random((int)seed);
        return _ => 0.002f + (0.038f * random.NextSingle());
    }

    /// <returns>The number of the frame (the first is 1) in which the script asks for its picture.</returns>
    private static int FrameOfScreenshot(float? fixedFrameTime, Func<int, float> measured)
    {
        using var host = new HeadlessHost().Load(s => s.CreateObject("Vacio"));
        var runner = new ScriptRunner(AutomationScript.Parse("wait 2\nhold W 0.5\nscreenshot frame.png\nquit"));
        var frame = new WindowFrame(fixedFrameTime);
        for (int number = 1; number <= 1000; number++)
        {
            frame.Begin(measured(number));
            // The runner goes before the engine's frame, so a picture that falls due is seen under
            // the number of the frame that asks for it. A script that never asks ends at -1 after
            // 1000 frames.
            runner.BeforeFrame(host.Engine, frame.DeltaTime);
            if (runner.ScreenshotDue != null)
            {
                return number;
            }

            host.Engine.Frame(frame.DeltaTime);
        }

        return -1;
    }
}
