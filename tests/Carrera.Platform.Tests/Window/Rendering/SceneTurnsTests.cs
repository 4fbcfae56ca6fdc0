/*
 * Checks which texture SceneTurns has a frame draw into and which it shows. Begin takes the frame
 * number and settles both, Drawing and Shown are read after it, and End marks the frame as drawn
 * so that the next can show it.
 */
using Carrera.Platform.Window.Rendering;

namespace Carrera.Platform.Tests.Window.Rendering;

public class SceneTurnsTests
{
    [Fact]
    public void Frames_OneAfterAnother_EachShowsTheTextureTheFrameBeforeDrew()
    {
        var turns = new SceneTurns(showsPreviousFrame: true);
        var drawnThenShown = new List<(int Drawn, int Shown)>();
        for (long frame = 1; frame <= 4; frame++)
        {
            turns.Begin(frame);
            drawnThenShown.Add((turns.Drawing, turns.Shown));
            turns.End();
        }

        // The first has nothing before it and shows its own.
        Assert.Equal([(0, 0), (1, 0), (0, 1), (1, 0)], drawnThenShown);
    }

    [Fact]
    public void Frame_AfterOneThatDrewNoScene_ShowsItsOwn()
    {
        var turns = new SceneTurns(showsPreviousFrame: true);
        turns.Begin(1);
        turns.End();
        // The number jumps from 1 to 3, so the texture drawn last is not from the frame just
        // before.
        turns.Begin(3);
        Assert.Equal(turns.Drawing, turns.Shown);
    }

    [Fact]
    public void Frame_AfterTheTexturesWereMadeAgain_ShowsItsOwn()
    {
        var turns = new SceneTurns(showsPreviousFrame: true);
        turns.Begin(1);
        turns.End();
        // The numbers follow on here, so only Forget keeps frame 2 from showing frame 1's texture.
        turns.Forget();
        turns.Begin(2);
        Assert.Equal(turns.Drawing, turns.Shown);
    }

    [Fact]
    public void OneTexture_EveryFrameDrawsAndShowsIt()
    {
        var turns = new SceneTurns(showsPreviousFrame: false);
        for (long frame = 1; frame <= 3; frame++)
        {
            turns.Begin(frame);
            Assert.Equal((0, 0), (turns.Drawing, turns.Shown));
            turns.End();
        }
    }
}
