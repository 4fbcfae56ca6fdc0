using System.Drawing;
using Carrera.Platform.Input;

namespace Carrera.Platform.Ui;

/// <summary>Keyboard and gamepad focus.</summary>
/// <remarks>
/// The focus moves among the buttons that can take it: visible, enabled, interactable, <see cref="Button.Navigable"/>,
/// and not covered at their centre. Tab and Shift+Tab step through them in reading order (rows top to bottom, each
/// left to right), wrapping; Left and Right (arrow keys or D-pad) step back and forth in the same order; Up and Down
/// go to the nearest button above or below (the keys and buttons of <see cref="KeyMap.MenuLeft"/>, <see cref="KeyMap.MenuRight"/>,
/// <see cref="KeyMap.MenuUp"/> and <see cref="KeyMap.MenuDown"/>, which a game may bind anew). With no focus, any of these keys focuses the first button (Shift+Tab and Left
/// the last). The keys and buttons of <see cref="KeyMap.PressFocused"/> (Enter, Space and the gamepad's South button unless
/// the game binds others) activate the focused button; while a button has the focus that press is the overlay's, and no
/// action of the game sees it (<see cref="InputState.ActionPressed"/>).
/// Any pointer press clears the focus, and so does the focused button leaving the set above.
/// </remarks>
public sealed partial class UiSystem
{
    private readonly List<(Button Button, RectangleF Rect)> _focusable = [];

    /// <summary>The button the keyboard and gamepad act on, or null.</summary>
    public Button? FocusedButton { get; private set; }

    /// <summary>
    /// Moves the focus to a button (for a panel that opens with one chosen), or clears it with null. A button that
    /// cannot take the focus (see the remarks) loses it again at the start of the next frame.
    /// </summary>
    public void Focus(Button? button) => SetFocus(button);

    private void SetFocus(Button? button)
    {
        if (FocusedButton != null)
        {
            FocusedButton.HasFocus = false;
        }

        FocusedButton = button;
        if (button != null)
        {
            button.HasFocus = true;
        }
    }

    private void UpdateNavigation()
    {
        if (FocusedButton is { } current && !IsFocusable(current))
        {
            SetFocus(null);
        }

        if (NavigationKeyPressed())
        {
            CollectFocusable();
            if (_focusable.Count > 0)
            {
                Navigate();
            }
        }

        if (FocusedButton is not { } focused)
        {
            return;
        }

        var press = Input.Keys.PressFocused;
        if (!Input.WentDown(press))
        {
            return;
        }

        Input.TakeForOverlay(press);
        if (focused.Click())
        {
            ClicksTaken++;
            LastClicked = focused;
        }
    }

    private bool IsFocusable(Button b) =>
        b is { Enabled: true, Interactable: true, Navigable: true }
        && _rects.TryGetValue(b.Owner, out var rect)
        && HitTest(UiLayout.Center(rect)).Button == b;

    private bool NavigationKeyPressed()
    {
        var keys = Input.Keys;
        return Input.WasPressed(Key.Tab) || Input.WentDown(keys.MenuLeft) || Input.WentDown(keys.MenuRight)
            || Input.WentDown(keys.MenuUp) || Input.WentDown(keys.MenuDown);
    }

    private void CollectFocusable()
    {
        _focusable.Clear();
        foreach (var o in _elements)
        {
            if (o.GetComponent<Button>() is { } b && IsFocusable(b))
            {
                _focusable.Add((b, _rects[o]));
            }
        }
    }

    private void Navigate()
    {
        bool back = Input.IsHeld(Key.Shift);
        if (Input.WasPressed(Key.Tab))
        {
            Step(back ? -1 : 1);
        }

        var keys = Input.Keys;
        if (Input.WentDown(keys.MenuLeft))
        {
            Step(-1);
        }

        if (Input.WentDown(keys.MenuRight))
        {
            Step(1);
        }

        if (Input.WentDown(keys.MenuUp))
        {
            Go(new Vector2(0f, -1f));
        }

        if (Input.WentDown(keys.MenuDown))
        {
            Go(new Vector2(0f, 1f));
        }
    }

    private void Step(int by)
    {
        var order = FocusOrder.Reading(_focusable);
        int at = FocusedButton == null ? -1 : order.IndexOf(FocusedButton);
        int next = at < 0 ? (by > 0 ? 0 : order.Count - 1) : (at + by + order.Count) % order.Count;
        SetFocus(order[next]);
    }

    private void Go(Vector2 direction)
    {
        if (FocusedButton == null)
        {
            SetFocus(FocusOrder.Reading(_focusable)[0]);
            return;
        }

        var from = _focusable.Find(i => i.Button == FocusedButton).Rect;
        if (FocusOrder.Toward(_focusable, from, direction) is { } target)
        {
            SetFocus(target);
        }
    }
}
