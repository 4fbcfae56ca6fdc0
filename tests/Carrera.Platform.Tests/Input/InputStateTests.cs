/*
 * Drives InputState by hand, as a host would, and checks what game code reads back: axes, touches,
 * screen halves, the back request and named actions. Axis, back and action lookups go through a
 * key map, so the tests that need one pass TestGame.Identity.Keys. Device state is set first and
 * read afterwards. EndFrame then closes the frame: it drops presses and makes the current touch
 * positions the base for the next movement.
 */
using Carrera.Platform.Input;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Input;

public class InputStateTests
{
    /// <summary>
    /// W and Up stand for one direction, S and Down for the other. Holding W with Down must give 1
    /// - 1 = 0, so opposite keys cancel across the two pairs instead of the last press winning.
    /// </summary>
    [Theory]
    [InlineData(new Key[0], 0f)]
    [InlineData(new[] { Key.W }, 1f)]
    [InlineData(new[] { Key.Up }, 1f)]
    [InlineData(new[] { Key.S }, -1f)]
    [InlineData(new[] { Key.Down }, -1f)]
    [InlineData(new[] { Key.W, Key.Down }, 0f)]
    [InlineData(new[] { Key.A, Key.D }, 0f)]
    public void GetAxisRaw_Vertical_KeysGiveWholeSteps(Key[] held, float expected)
    {
        var input = new InputState { Keys = TestGame.Identity.Keys };
        foreach (var k in held)
        {
            input.Press(k);
        }

        Assert.Equal(expected, input.ReadAxis("Vertical"));
    }

    /// <summary>
    /// The stick is turned into whole steps: 0.29 still counts as rest while -0.3 is already a full
    /// -1. A held key replaces the stick rather than adding to it, so 0.9 with S gives -1.
    /// </summary>
    [Theory]
    [InlineData(0.8f, null, 1f)]
    [InlineData(0.29f, null, 0f)]
    [InlineData(-0.3f, null, -1f)]
    [InlineData(0.9f, Key.S, -1f)]
    public void GetAxisRaw_Vertical_StickCountsOnlyWithNoKeyHeld(float stickY, Key? held, float expected)
    {
        var input = new InputState { Keys = TestGame.Identity.Keys };
        input.SetGamepad(connected: true, new Vector2(0f, stickY), Vector2.Zero);
        if (held is { } k)
        {
            input.Press(k);
        }

        Assert.Equal(expected, input.ReadAxis("Vertical"));
    }

    /// <summary>
    /// Axis names are case-sensitive, and an unknown one throws instead of reading 0, which would
    /// look just like a stick at rest.
    /// </summary>
    [Fact]
    public void GetAxisRaw_UnknownAxis_Throws() =>
        Assert.Throws<ArgumentException>(() => new InputState { Keys = TestGame.Identity.Keys }.ReadAxis("vertical"));

    [Fact]
    public void Touches_MouseHeldAndFingers_MouseFirstWithMovementSinceLastFrame()
    {
        var input = new InputState { Keys = TestGame.Identity.Keys };
        input.SetMouse(new Vector2(100f, 100f), leftDown: true);
        input.SetTouches([new TouchPoint(3, new Vector2(900f, 500f))]);
        // Both touches are new in this frame and have no earlier position, so their movement is
        // zero.
        Assert.Equal(
            [new Touch(Touch.MouseId, new Vector2(100f, 100f), Vector2.Zero), new Touch(3, new Vector2(900f, 500f), Vector2.Zero)],
            input.Touches);

        // Ending the frame makes (100, 100) the mouse's base, so the next position gives (110 -
        // 100, 95 - 100) = (10, -5).
        input.EndFrame();
        input.SetMouse(new Vector2(110f, 95f), leftDown: true);
        Assert.Equal(new Vector2(10f, -5f), input.Touches[0].Delta);
        // The finger was not reported again, yet it stays in the list with zero movement: touches
        // last until SetTouches replaces them.
        Assert.Equal(Vector2.Zero, input.Touches[1].Delta);

        input.EndFrame();
        input.SetMouse(new Vector2(110f, 95f), leftDown: false);
        // Releasing the button takes the mouse touch out within the same frame, and the finger
        // keeps its own id 3 although it moves up to index 0.
        Assert.Equal([3], input.Touches.Select(t => t.Id));
    }

    /// <summary>
    /// The expected split is x &gt; width / 2 in whole pixels. For 1081 the half is 540, so 540 is
    /// left and 540.5 already right; halving to 540.5 with the same comparison would fail the
    /// fourth case.
    /// </summary>
    [Theory]
    [InlineData(1080, 540f, false)]
    [InlineData(1080, 541f, true)]
    [InlineData(1081, 540f, false)]
    [InlineData(1081, 540.5f, true)]
    [InlineData(1920, 0f, false)]
    public void IsOnRightHalf_ScreenWidth_MiddleColumnBelongsToTheLeft(int width, float x, bool right)
    {
        var input = new InputState { ScreenWidth = width };
        input.SetTouches([new TouchPoint(0, new Vector2(x, 300f))]);

        Assert.Equal(right, input.IsOnRightHalf(input.Touches[0].Position));
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Space)]
    public void BackPressed_EscapeOnly_AndClearedAtEndOfFrame(Key key)
    {
        var input = new InputState { Keys = TestGame.Identity.Keys };
        input.Press(key);
        // Space is the counter-case: it must read false here, so that a press of just any key does
        // not count as back.
        Assert.Equal(key == Key.Escape, input.BackPressed);

        input.EndFrame();
        Assert.False(input.BackPressed);
    }

    [Theory]
    [InlineData(GamepadButton.East, true)]
    [InlineData(GamepadButton.Start, true)]
    [InlineData(GamepadButton.South, false)]
    public void BackPressed_GamepadEastOrStart(GamepadButton button, bool expected)
    {
        var input = new InputState { Keys = TestGame.Identity.Keys };
        input.Press(button);
        Assert.Equal(expected, input.BackPressed);
    }

    [Fact]
    public void ActionPressed_UnknownAction_ThrowsNamingTheMapsActions()
    {
        var e = Assert.Throws<ArgumentException>(() => new InputState { Keys = TestGame.Identity.Keys }.ActionPressed("jump"));

        // The message quotes the name asked for in single quotes and the map's own names in double
        // quotes, so a slip in case such as jump for Jump shows at once.
        Assert.Contains("'jump'", e.Message, StringComparison.Ordinal);
        Assert.Contains("\"Jump\"", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ActionPressed_MapReplacedWhileRunning_TheNewKeysAskForTheActionAndTheOldOnesNoLonger()
    {
        var input = new InputState { Keys = TestGame.Identity.Keys };
        // Copies the shared map's actions before changing one; writing to TestGame.Identity itself
        // would leak the new binding into other tests.
        var actions = new Dictionary<string, InputBinding>(TestGame.Identity.Keys.Actions) { [TestGame.Jump] = new() { Keys = [Key.Shift] } };
        // The map is swapped on a live InputState, so bindings have to be looked up in the current
        // Keys and not kept from the first map.
        input.Keys = TestGame.Identity.Keys with { Actions = actions };

        input.Press(Key.Space);
        Assert.False(input.ActionPressed(TestGame.Jump));
        input.Press(Key.Shift);
        Assert.True(input.ActionPressed(TestGame.Jump));
    }

    [Fact]
    public void BackPressed_MapWithoutBack_NeverPressed()
    {
        // No map is given here. Escape has no built-in meaning, so without a back binding the
        // press is ignored and nothing throws.
        var input = new InputState();
        input.Press(Key.Escape);

        Assert.False(input.BackPressed);
    }
}
