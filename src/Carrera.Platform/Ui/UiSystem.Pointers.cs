/*
 * Turns each frame's touch list into button clicks, joystick drags and hover or pressed looks.
 * UpdatePointers relies on the rectangles of the latest Refresh, which HitTest reads; it first
 * releases presses whose id has left the list, then moves or begins the others, and updates the
 * looks last. A press stays bound to the button it began on, so sliding onto another button clicks
 * neither. A true result makes ProcessHostEvents refresh the layout before navigation.
 */
using Carrera.Platform.Input;

namespace Carrera.Platform.Ui;

/// <summary>Pointers: presses, clicks, joysticks, hover and pressed looks.</summary>
public sealed partial class UiSystem
{
    private readonly Dictionary<int, PointerPress> _presses = [];
    private readonly List<Button> _lookedButtons = [];
    private readonly List<int> _ended = [];

    /// <returns>True when a button took a click.</returns>
    private bool UpdatePointers()
    {
        var touches = Input.Touches;
        bool clicked = EndReleasedPresses(touches);
        foreach (var t in touches)
        {
            if (_presses.TryGetValue(t.Id, out var press))
            {
                Move(press, t.Position);
            }
            else
            {
                _presses[t.Id] = Begin(t.Position);
            }
        }

        UpdateLooks();
        return clicked;
    }

    private bool EndReleasedPresses(IReadOnlyList<Touch> touches)
    {
        _ended.Clear();
        // Ids are gathered first, so that _presses is not changed while it is being enumerated.
        foreach (var id in _presses.Keys)
        {
            if (!Contains(touches, id))
            {
                _ended.Add(id);
            }
        }

        bool clicked = false;
        foreach (var id in _ended)
        {
            var press = _presses[id];
            _presses.Remove(id);
            // A lifted touch is no longer listed, so its last seen position counts; the mouse
            // still has a current one.
            clicked |= Release(press, id == Touch.MouseId ? Input.MousePosition : press.LastPosition);
        }

        return clicked;
    }

    private static bool Contains(IReadOnlyList<Touch> touches, int id)
    {
        foreach (var t in touches)
        {
            if (t.Id == id)
            {
                return true;
            }
        }

        return false;
    }

    private PointerPress Begin(Vector2 point)
    {
        // A pointer user needs no focus ring; the next key press starts navigation afresh.
        SetFocus(null);
        var hit = HitTest(point);
        if (hit.Joystick is { IsActive: false } stick)
        {
            stick.Begin(point, stick.ScreenRadius);
            return new PointerPress(point) { Joystick = stick };
        }

        // A joystick already held by another finger gives a press with neither target, which does
        // nothing until it ends.
        return new PointerPress(point) { Button = hit.Button };
    }

    private void Move(PointerPress press, Vector2 point)
    {
        press.LastPosition = point;
        if (press.Joystick is { } stick)
        {
            if (_visible.Contains(stick.Owner) && stick.Enabled)
            {
                stick.Drag(point);
            }
            else
            {
                // Dropping the stick here keeps Release from ending it twice, and this finger
                // cannot resume it if it reappears.
                stick.End();
                press.Joystick = null;
            }
        }
    }

    private bool Release(PointerPress press, Vector2 point)
    {
        press.Joystick?.End();
        // Click comes last in the test because it acts: it runs only when the release is over the
        // button first pressed.
        if (press.Button is not { } button || HitTest(point).Button != button || !button.Click())
        {
            return false;
        }

        ClicksTaken++;
        LastClicked = button;
        return true;
    }

    private void UpdateLooks()
    {
        foreach (var b in _lookedButtons)
        {
            b.IsHovered = false;
            b.IsPressed = false;
        }

        _lookedButtons.Clear();
        foreach (var press in _presses.Values)
        {
            if (press.Button is { CanBeClicked: true } b && HitTest(press.LastPosition).Button == b)
            {
                b.IsPressed = true;
                _lookedButtons.Add(b);
            }
        }

        var mouseOver = HitTest(Input.MousePosition).Button;
        // With the mouse held down from button A, moving over B hovers nothing, while returning to
        // A hovers A again.
        bool mouseFree = !_presses.TryGetValue(Touch.MouseId, out var mousePress) || mousePress.Button == mouseOver;
        if (mouseOver is { CanBeClicked: true } && mouseFree)
        {
            mouseOver.IsHovered = true;
            _lookedButtons.Add(mouseOver);
        }
    }
}
