using Carrera.Platform.Input;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Hosting;

/// <summary>
/// Scripted use of the overlay in a headless run: clicks, drags and key presses go through the normal input
/// path over real frames, so hidden, covered and disabled controls behave as they do for a player.
/// </summary>
public static class HeadlessHostUi
{
    /// <summary>The overlay model of the host's engine.</summary>
    public static UiSystem Ui(this HeadlessHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Engine.RequireSystem<UiSystem>();
    }

    /// <summary>Sets the simulated screen size in pixels (1920×1080 until set).</summary>
    public static void SetScreenSize(this HeadlessHost host, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        host.Engine.Input.ScreenWidth = width;
        host.Engine.Input.ScreenHeight = height;
    }

    /// <summary>
    /// Presses and releases the mouse at the centre of the named button's screen rectangle, over two frames.
    /// </summary>
    /// <returns>True when that button took the click (false when it is hidden, covered or disabled).</returns>
    /// <exception cref="InvalidOperationException">No object has that name, or it has no button.</exception>
    public static bool Click(this HeadlessHost host, string objectName)
    {
        ArgumentNullException.ThrowIfNull(host);
        var target = host.Get(objectName);
        var button = target.GetComponent<Button>()
            ?? throw new InvalidOperationException($"'{objectName}' has no button.");
        var ui = host.Ui();
        bool taken = host.ClickAt(UiLayout.Center(UiLayout.ScreenRect(target, ui.ScreenSize)));
        return taken && ui.LastClicked == button;
    }

    /// <summary>Presses the mouse at a screen point in one frame and releases it there in the next.</summary>
    /// <returns>True when some button took a click.</returns>
    public static bool ClickAt(this HeadlessHost host, Vector2 screenPoint)
    {
        ArgumentNullException.ThrowIfNull(host);
        var ui = host.Ui();
        long before = ui.ClicksTaken;
        host.Engine.Input.SetMouse(screenPoint, leftDown: true);
        host.Frame();
        host.Engine.Input.SetMouse(screenPoint, leftDown: false);
        host.Frame();
        return ui.ClicksTaken > before;
    }

    /// <summary>
    /// Drags the mouse (touch 0): down at <paramref name="from"/> in one frame, then moving in a straight line over
    /// <paramref name="frames"/> frames to <paramref name="to"/>, then released there in one more frame.
    /// </summary>
    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int frames)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentOutOfRangeException.ThrowIfLessThan(frames, 1);
        var input = host.Engine.Input;
        input.SetMouse(from, leftDown: true);
        host.Frame();
        for (int i = 1; i <= frames; i++)
        {
            input.SetMouse(Vector2.Lerp(from, to, i / (float)frames), leftDown: true);
            host.Frame();
        }

        input.SetMouse(to, leftDown: false);
        host.Frame();
    }

    /// <summary>Presses a key in one frame and releases it in the next.</summary>
    public static void PressKey(this HeadlessHost host, Key key)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Engine.Input.Press(key);
        host.Frame();
        host.Engine.Input.Release(key);
        host.Frame();
    }

    /// <summary>Presses a gamepad button in one frame and releases it in the next.</summary>
    public static void PressButton(this HeadlessHost host, GamepadButton button)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Engine.Input.Press(button);
        host.Frame();
        host.Engine.Input.Release(button);
        host.Frame();
    }

    /// <summary>The text of the named object's label, or of the first label below it.</summary>
    /// <exception cref="InvalidOperationException">No object has that name, or there is no label on or below it.</exception>
    public static string Label(this HeadlessHost host, string objectName)
    {
        ArgumentNullException.ThrowIfNull(host);
        var target = host.Get(objectName);
        var label = target.GetComponent<Label>() ?? target.FindComponentInTree<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{objectName}' has no label.");
        return label.Text;
    }

    /// <summary>True when the named object is shown on the overlay (active, under an enabled canvas).</summary>
    /// <exception cref="InvalidOperationException">No object has that name.</exception>
    public static bool IsVisible(this HeadlessHost host, string objectName)
    {
        ArgumentNullException.ThrowIfNull(host);
        return host.Ui().IsVisible(host.Get(objectName));
    }
}
