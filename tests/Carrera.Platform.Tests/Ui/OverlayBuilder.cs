/*
 * Builds the small scenes used by the overlay tests. A test creates a canvas first and passes it,
 * or a panel on it, as the parent of the next piece. Among siblings, the one created later lies in
 * front, so the order of calls decides what covers what.
 */
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.Platform.Tests.Ui;

/// <summary>Small overlay pieces for tests: a canvas, panels with a background, buttons that count clicks.</summary>
internal static class OverlayBuilder
{
    public static SceneObject Canvas(Scene scene, string name = "Canvas", int sortOrder = 0)
    {
        var canvas = scene.CreateObject(name);
        canvas.AddComponent<Canvas>().SortOrder = sortOrder;
        return canvas;
    }

    public static SceneObject Panel(Scene scene, SceneObject parent, string name, bool blocksClicks = true)
    {
        var panel = scene.CreateObject(name, parent);
        // Fills the parent, so a panel covers the siblings created before it.
        panel.AddComponent<UiRect>().Stretch = true;
        panel.AddComponent<Image>().BlocksClicks = blocksClicks;
        return panel;
    }

    /// <summary>A 200×100 button centred at <paramref name="offset"/> from the parent's centre.</summary>
    public static Button Button(Scene scene, SceneObject parent, string name, Vector2 offset, ClickLog? log = null)
    {
        var obj = scene.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.Offset = offset;
        rect.Size = new Vector2(200f, 100f);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        // The log receives the object's name, the same string a test uses to look the button up.
        // Without a log, no handler is attached.
        if (log != null)
        {
            button.OnClick(() => log.Add(name));
        }

        return button;
    }
}
