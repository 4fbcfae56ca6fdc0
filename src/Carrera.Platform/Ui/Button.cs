using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// A clickable control. Clicks reach it only while it is interactable, enabled and visible, and
/// not covered by another element; its handlers then run in the order they were added.
/// </summary>
/// <remarks>
/// A press and a release of the same pointer over the button click it (see <see cref="UiSystem"/>);
/// keyboard and gamepad users reach it by moving the focus to it and activating it.
/// </remarks>
public sealed class Button : Component
{
    private readonly List<Action> _handlers = [];

    /// <summary>False shows the disabled look and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// False keeps the focus of the keyboard and gamepad away from this button. For buttons whose action
    /// has a key of its own during play (the on-screen jump has Space, the pause button Escape), so that
    /// the arrow keys that run never move the focus onto them.
    /// </summary>
    public bool Navigable { get; set; } = true;

    /// <summary>The handlers a click runs, in order.</summary>
    public IReadOnlyList<Action> Handlers => _handlers;

    /// <summary>True while the mouse pointer is over the button and it can be clicked (for drawing).</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>True while a pointer that went down on the button is held over it and it can be clicked (for drawing).</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>True while the keyboard and gamepad focus is on the button (for drawing).</summary>
    public bool HasFocus { get; internal set; }

    /// <summary>Adds a handler to run on every click.</summary>
    public void OnClick(Action handler) => _handlers.Add(handler);

    /// <summary>True when a click would be taken now: interactable, enabled and active in the hierarchy.</summary>
    public bool CanBeClicked => Interactable && IsLive && !Owner.IsPendingDestroy;

    /// <summary>
    /// Runs the handlers if the button can be clicked now. A handler that throws is logged like a failing
    /// hook and the other handlers still run.
    /// </summary>
    /// <returns>True when the click was taken.</returns>
    internal bool Click()
    {
        if (!CanBeClicked)
        {
            return false;
        }

        foreach (var handler in _handlers.ToArray())
        {
            Engine.Guard(this, nameof(OnClick), handler);
        }

        return true;
    }
}
