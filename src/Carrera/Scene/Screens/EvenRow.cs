using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Content;

/// <summary>
/// Spreads the shown children of a row of buttons evenly across it, the first at its left edge and the last at its
/// right, so a button that is hidden (as "Borrar Progreso" is in a race) leaves no gap in the row.
/// </summary>
internal sealed class EvenRow : Component
{
    protected override void OnStart() => Arrange();

    protected override void OnFrame() => Arrange();

    private void Arrange()
    {
        var children = Owner.Children;
        int shown = 0;
        float widths = 0f;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown && children[i].GetComponent<UiRect>() is { } rect)
            {
                shown++;
                widths += rect.Size.X;
            }
        }

        if (shown == 0)
        {
            return;
        }

        float width = GetComponent<UiRect>()!.Size.X;
        float gap = shown > 1 ? (width - widths) / (shown - 1) : 0f;
        float x = shown > 1 ? 0f : (width - widths) / 2f;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown && children[i].GetComponent<UiRect>() is { } rect)
            {
                rect.Anchor = Overlay.TopLeft;
                rect.Pivot = Overlay.TopLeft;
                rect.Offset = new Vector2(x, rect.Offset.Y);
                x += rect.Size.X + gap;
            }
        }
    }
}
