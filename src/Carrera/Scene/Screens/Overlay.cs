using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Content;

/// <summary>Builds overlay elements on the 1920×1080 reference screen in the game's look: rounded cards, pill buttons, bold text.</summary>
internal sealed class Overlay(Scene scene, CanvasScript canvas)
{
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 0f);
    public static readonly Vector2 TopCenter = new(0.5f, 0f);
    public static readonly Vector2 TopRight = new(1f, 0f);
    public static readonly Vector2 BottomLeft = new(0f, 1f);
    public static readonly Vector2 BottomRight = new(1f, 1f);

    public Scene Scene { get; } = scene;

    /// <summary>The overlay's component, whose handlers the buttons call.</summary>
    public CanvasScript Canvas { get; } = canvas;

    /// <summary>An empty element placed in its parent.</summary>
    public SceneObject Rect(SceneObject parent, string name, UiPlacement at)
    {
        var obj = Scene.CreateObject(name, parent);
        at.ApplyTo(obj.AddComponent<UiRect>());
        return obj;
    }

    /// <summary>An element that fills its parent.</summary>
    public SceneObject Fill(SceneObject parent, string name)
    {
        var obj = Scene.CreateObject(name, parent);
        obj.AddComponent<UiRect>().Stretch = true;
        return obj;
    }

    /// <summary>A full-screen panel, hidden until the game shows it; with a dimmed backdrop when it is modal.</summary>
    public SceneObject Screen(SceneObject parent, string name, bool modal)
    {
        var screen = Fill(parent, name);
        if (modal)
        {
            var dim = screen.AddComponent<Image>();
            dim.Color = Palette.Backdrop;
        }

        screen.IsShown = false;
        return screen;
    }

    /// <summary>A rounded card with a lighter edge, the frame of every dialog.</summary>
    public SceneObject Card(SceneObject parent, string name, UiPlacement at, Color? color = null)
    {
        var edge = Rect(parent, name, at);
        Paint(edge, Palette.CardEdge, 0.18f);
        var face = Rect(edge, "Fondo", UiPlacement.At(Center, size: at.Size - new Vector2(12f, 12f)));
        Paint(face, color ?? Palette.Card, 0.18f);
        return edge;
    }

    /// <summary>A filled shape: a coin, a dot, an icon plate.</summary>
    public Image Plate(SceneObject parent, string name, UiPlacement at, Color color, float roundness)
    {
        var image = Paint(Rect(parent, name, at), color, roundness);
        image.BlocksClicks = false;
        return image;
    }

    /// <summary>A wrapping label, light and centred unless told otherwise.</summary>
    public Label Text(SceneObject parent, string name, UiPlacement at, string text, float fontSize, Color? color = null, TextAlignment alignment = TextAlignment.Center)
    {
        var label = Rect(parent, name, at).AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? Palette.TextLight;
        label.Alignment = alignment;
        label.Wrap = true;
        return label;
    }

    /// <summary>
    /// A pill button with a centred label (named <paramref name="labelName"/>, else the button's name and "Texto");
    /// every press plays the click sound before the handlers added later.
    /// </summary>
    public Button Button(SceneObject parent, string name, UiPlacement at, string text, Color color, float fontSize = 44f, string? labelName = null)
    {
        var obj = Rect(parent, name, at);
        Paint(obj, color, 0.5f);
        var button = obj.AddComponent<Button>();
        button.OnClick(Canvas.SoundManagerInstanciarSonidoBoton);

        var label = Fill(obj, labelName ?? name + "Texto").AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = Palette.TextOn(color);
        return button;
    }

    /// <summary>The label of a button made by <see cref="Button"/>.</summary>
    public static Label LabelOf(Button button) => button.Owner.FindComponentInTree<Label>(includeInactive: true)!;

    /// <summary>Shows one element and hides another: the scene's own bindings that open and close panels.</summary>
    public static Action Switch(SceneObject? show, SceneObject? hide) => () =>
    {
        hide?.IsShown = false;
        show?.IsShown = true;
    };

    private static Image Paint(SceneObject obj, Color color, float roundness)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.Roundness = roundness;
        return image;
    }
}
