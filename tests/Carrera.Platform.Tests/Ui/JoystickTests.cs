/*
 * Checks the on-screen joystick: where its centre goes, how a drag becomes axis values, and when
 * it lets go. Build makes a scene with one stick over the left half of the screen, and Hold moves
 * the pressed mouse and runs one frame. A drag is therefore two calls to Hold, the first setting
 * the centre and the second the offset. Screen y grows downwards while Vertical is positive
 * upwards, so signs flip between the two.
 */
using Carrera.Platform.Hosting;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

public class JoystickTests
{
    // The stick's area is the left half of a 1920×1080 screen; its radius is 100 reference pixels.
    private static readonly Vector2 Start = new(400f, 600f);
    private readonly ClickLog _log = [];

    private (HeadlessHost Host, Joystick Stick) Build(bool snap = false, bool buttonBehind = false)
    {
        Joystick? stick = null;
        var host = new HeadlessHost().Load(s =>
        {
            var canvas = OverlayBuilder.Canvas(s);
            if (buttonBehind)
            {
                // Centred on (960 - 560, 540 + 60) = (400, 600), the same point as Start, and
                // created before the stick so that it lies behind.
                OverlayBuilder.Button(s, canvas, "Detras", new Vector2(-560f, 60f), _log);
            }

            var area = s.CreateObject("Joystick", canvas);
            var rect = area.AddComponent<UiRect>();
            // Anchor and pivot on the middle of the left edge, with half the reference width, make
            // the area cover x from 0 to 960.
            rect.Anchor = new Vector2(0f, 0.5f);
            rect.Pivot = new Vector2(0f, 0.5f);
            rect.Size = new Vector2(960f, 1080f);
            stick = area.AddComponent<Joystick>();
            stick.Radius = 100f;
            stick.SnapVertical = snap;
        });
        return (host, stick!);
    }

    private static void Hold(HeadlessHost host, Vector2 point)
    {
        host.Engine.Input.SetMouse(point, leftDown: true);
        host.Frame();
    }

    [Fact]
    public void Drag_PastTheRadius_KnobHeldAtRadiusAndValueOne()
    {
        var (host, stick) = Build();
        Hold(host, Start);
        Hold(host, Start + new Vector2(0f, -250f));

        Assert.True(stick.IsActive);
        // The centre is the point of the press, not the middle of the area.
        Assert.Equal(Start, stick.ScreenCenter);
        // The drag is 250 long, but the knob stops at the radius of 100.
        Assert.Equal(Start + new Vector2(0f, -100f), stick.KnobPosition);
        Assert.Equal(1f, stick.Vertical, 5);
        Assert.Equal(0f, stick.Horizontal, 5);

        host.Engine.Input.SetMouse(Start, leftDown: false);
        host.Frame();
        Assert.False(stick.IsActive);
        Assert.Equal(0f, stick.Vertical);
    }

    [Theory]
    [InlineData(30f, -40f, 0.3f, 0.4f)]
    [InlineData(-300f, 400f, -0.6f, -0.8f)]
    [InlineData(5f, 5f, 0f, 0f)]
    [InlineData(0f, 9f, 0f, 0f)]
    [InlineData(0f, 10f, 0f, -0.1f)]
    public void Drag_Offset_GivesValuesWithinUnitAndZeroInDeadZone(float dx, float dy, float horizontal, float vertical)
    {
        var (host, stick) = Build();
        Hold(host, Start);
        // (-300, 400) is 500 long and is cut to (-60, 80), giving -0.6 and -0.8. (5, 5) is about
        // 7.1 long and falls in the dead zone, which ends at 10; a drag of exactly 10 gives 0.1,
        // so values are not rescaled past the zone.
        Hold(host, Start + new Vector2(dx, dy));

        Assert.Equal(horizontal, stick.Horizontal, 4);
        Assert.Equal(vertical, stick.Vertical, 4);
        Assert.InRange(stick.Horizontal, -1f, 1f);
        Assert.InRange(stick.Vertical, -1f, 1f);
    }

    [Theory]
    [InlineData(0f, -60f, 1f)]
    [InlineData(50f, -60f, 1f)]
    [InlineData(60f, -20f, 0f)]
    [InlineData(-20f, 30f, -1f)]
    [InlineData(0f, -5f, 0f)]
    public void Drag_WithVerticalSnapping_SnapsToWholeSteps(float dx, float dy, float vertical)
    {
        var (host, stick) = Build(snap: true);
        Hold(host, Start);
        Hold(host, Start + new Vector2(dx, dy));

        // Snapping turns 60 up into a full 1, while the mostly sideways (60, -20) gives 0 although
        // it is well past the dead zone.
        Assert.Equal(vertical, stick.Vertical);
    }

    [Fact]
    public void Press_OnTheStickAreaOverAButton_DrivesTheStickAndClicksNothing()
    {
        var (host, stick) = Build(buttonBehind: true);

        Assert.False(host.ClickAt(new Vector2(400f, 600f)));
        Assert.Empty(_log);

        host.Drag(new Vector2(400f, 600f), new Vector2(400f, 500f), frames: 2);
        Assert.Empty(_log);
        // The drag ends with a release, so the stick is idle again.
        Assert.False(stick.IsActive);
    }

    [Fact]
    public void Press_OutsideTheArea_LeavesTheStickIdleAndAScriptedValueStands()
    {
        var (host, stick) = Build();
        // Set by code; an idle stick must not overwrite it on later frames.
        stick.Vertical = 0.5f;

        Hold(host, new Vector2(1500f, 600f));
        Hold(host, new Vector2(1500f, 400f));

        Assert.False(stick.IsActive);
        Assert.Equal(0.5f, stick.Vertical);
    }

    [Fact]
    public void ScreenRadius_SmallerWindow_ScalesWithTheOverlay()
    {
        var (host, stick) = Build();
        host.SetScreenSize(1280, 720);
        host.Frame();

        Assert.Equal(100f * 2f / 3f, stick.ScreenRadius, 3);
        // While idle, the centre is the middle of the area, which is 640×720 here.
        Assert.Equal(new Vector2(320f, 360f), stick.ScreenCenter);
    }

    [Fact]
    public void Hide_WhileHeld_ReleasesTheStick()
    {
        var (host, stick) = Build();
        Hold(host, Start);
        Hold(host, Start + new Vector2(0f, -80f));
        host.Get("Joystick").IsShown = false;
        // The mouse is still down and has moved, yet the hidden stick must read 0 and not 0.9.
        Hold(host, Start + new Vector2(0f, -90f));

        Assert.False(stick.IsActive);
        Assert.Equal(0f, stick.Vertical);
    }
}
