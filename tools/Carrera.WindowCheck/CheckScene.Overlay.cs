/*
 * Builds the check scene's user interface as a tree of rectangles under one canvas. BuildOverlay
 * places its widgets through Element, which gives an object its UiRect, and then Fill, Text or
 * MakeButton add what is shown in it. Placement is relative to the parent, so a parent is created
 * before its children.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.WindowCheck;

/// <summary>The overlay of the check scene: a coin counter, a panel with accented text and three buttons, a joystick area.</summary>
internal static partial class CheckScene
{
    private static void BuildOverlay(Scene scene)
    {
        var canvas = scene.CreateObject("Canvas");
        canvas.AddComponent<Canvas>();

        var coins = Element(scene, canvas, "Monedas", new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(40f, 36f), new Vector2(330f, 96f));
        Fill(coins, new Color(255, 255, 255, 235), 1f);
        var coinIcon = Element(scene, coins, "IconoMoneda", new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(64f, 64f));
        Fill(coinIcon, new Color(255, 196, 30), 1f);
        // The icon ends at 18 + 64 = 82, so text starting at 100 clears it, and its 210 wide box
        // ends at 310 inside the 330 wide counter.
        Text(scene, coins, "TextoMonedas", ": 350", 50f, new Color(40, 44, 60), TextAlignment.Left, new Vector2(100f, 0f), new Vector2(210f, 96f));

        var panel = Element(scene, canvas, "Panel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(860f, 560f));
        Fill(panel, new Color(255, 255, 255), 0.12f);
        var header = Element(scene, panel, "Cabecera", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(860f, 130f));
        Fill(header, new Color(255, 110, 80), 0.35f);
        Text(scene, header, "Titulo", "RuiseñorLunar ÁÉÍÓ ñ", 66f, Color.White, TextAlignment.Center, Vector2.Zero, new Vector2(820f, 130f));
        var body = Text(scene, panel, "Texto", "¿Listo para la carrera? ¡Esquiva los martillos, recoge monedas y llega primero a la meta!", 40f,
            new Color(60, 66, 86), TextAlignment.Center, new Vector2(0f, -40f), new Vector2(740f, 160f));
        body.GetComponent<Label>()!.Wrap = true;

        // Buttons are 340 wide, so centres at -200 and 200 leave a gap of 60 and stay within the
        // panel's half width of 430.
        MakeButton(scene, panel, "BotonJugar", "JUGAR", new Color(70, 200, 110), new Vector2(-200f, 170f), true);
        MakeButton(scene, panel, "BotonTienda", "TIENDA", new Color(80, 150, 255), new Vector2(200f, 170f), true);
        // Hangs from the canvas, not the panel: it spans 275 to 385 in y while the panel ends at
        // 240. Being not interactable, it puts that state on view too.
        MakeButton(scene, canvas, "BotonSalir", "SALIR", new Color(240, 90, 90), new Vector2(0f, 330f), false);

        var stick = Element(scene, canvas, "Joystick", new Vector2(0f, 1f), new Vector2(0f, 1f), Vector2.Zero, new Vector2(700f, 540f));
        stick.AddComponent<Joystick>();
    }

    /// <summary>
    /// The caption is a child with the same box as the button, so text centred in one is centred in
    /// the other; a new size must be set in both places.
    /// </summary>
    private static void MakeButton(Scene scene, SceneObject parent, string name, string text, Color color, Vector2 offset, bool interactable)
    {
        var obj = Element(scene, parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), offset, new Vector2(340f, 110f));
        Fill(obj, color, 0.5f);
        obj.AddComponent<Button>().Interactable = interactable;
        Text(scene, obj, name + "Texto", text, 50f, Color.White, TextAlignment.Center, Vector2.Zero, new Vector2(340f, 110f));
    }

    private static SceneObject Element(Scene scene, SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        var obj = scene.CreateObject(name, parent);
        var rect = obj.AddComponent<UiRect>();
        rect.Anchor = anchor;
        rect.Pivot = pivot;
        rect.Offset = offset;
        rect.Size = size;
        return obj;
    }

    private static void Fill(SceneObject obj, Color color, float roundness)
    {
        var image = obj.AddComponent<Image>();
        image.Color = color;
        image.Roundness = roundness;
    }

    private static SceneObject Text(Scene scene, SceneObject parent, string name, string text, float size, Color color, TextAlignment alignment, Vector2 offset, Vector2 box)
    {
        var obj = Element(scene, parent, name, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), offset, box);
        // Left-aligned text is hung from the middle of the parent's left edge, so its offset
        // counts from there; other alignments keep the centre. Element has already added the
        // UiRect, so the lookup finds one.
        if (alignment == TextAlignment.Left)
        {
            obj.GetComponent<UiRect>()!.Anchor = new Vector2(0f, 0.5f);
            obj.GetComponent<UiRect>()!.Pivot = new Vector2(0f, 0.5f);
        }

        var label = obj.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = alignment;
        return obj;
    }
}
