using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// A clickable control. Clicks reach it only while it is interactable, enabled and visible, and
/// not covered by another element; its handlers then run in the order they were added.
/// </summary>
public sealed class Button : Component
{
    private readonly List<Action> _handlers = [];

    /// <summary>False shows the disabled look and ignores clicks.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The handlers a click runs, in order.</summary>
    public IReadOnlyList<Action> Handlers => _handlers;

    /// <summary>Adds a handler to run on every click.</summary>
    public void OnClick(Action handler) => _handlers.Add(handler);

    /// <summary>True when a click would be taken now: interactable, enabled and active in the hierarchy.</summary>
    public bool CanBeClicked => Interactable && IsActiveAndEnabled && !Owner.IsPendingDestroy;

    /// <summary>Runs the handlers if the button can be clicked now.</summary>
    /// <returns>True when the click was taken.</returns>
    internal bool Click()
    {
        if (!CanBeClicked)
        {
            return false;
        }

        foreach (var handler in _handlers.ToArray())
        {
            handler();
        }

        return true;
    }
}
