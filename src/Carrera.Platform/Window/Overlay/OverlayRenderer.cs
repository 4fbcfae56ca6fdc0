using Carrera.Platform.Logging;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Platform.Window.Replay;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;
using Image = Carrera.Platform.Ui.Image;
using RlColor = Raylib_cs.Color;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// Draws the screen overlay over the 3D scene: first the names floating over the world, then every visible
/// overlay element in the overlay model's paint order, back to front: images as (rounded) panels or pictures, buttons with
/// their raised edge and hover, press, focus and disabled looks, labels, and active joysticks.
/// </summary>
internal sealed partial class OverlayRenderer : IDisposable
{
    private readonly FontLibrary _fonts;
    private readonly PicturePainter _pictures;
    private readonly Func<string, float, float> _measure;
    private float _scale;
    private FrameRecorder? _recorder;

    /// <summary>Takes the fonts being baked; they are put on the graphics card at the first frame drawn.</summary>
    public OverlayRenderer(Log log, Task<FontBake?> fonts)
    {
        _fonts = new FontLibrary(log, fonts);
        _pictures = new PicturePainter(_fonts);
        _measure = Measure;
    }

    /// <summary>Draws a <see cref="ModelView"/> into its screen rectangle, in paint order with the rest of the overlay.</summary>
    public Action<ModelView, System.Drawing.RectangleF>? ModelPainter { get; init; }

    /// <summary>Draws the overlay of the engine's scene.</summary>
    /// <param name="engine">The engine; its overlay model says what is visible and where.</param>
    /// <param name="view">The view the scene was drawn through, for world labels; null when nothing was.</param>
    public void Draw(Engine engine, ViewProjection? view)
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        _scale = UiLayout.Scale(screen);
        if (view is { } v)
        {
            DrawWorldLabels(engine.Scene, v, screen);
        }

        if (engine.GetSystem<UiSystem>() is not { } ui)
        {
            return;
        }

        // What lies under an opaque panel over the whole screen (an intro, a full-screen ad) is not drawn; its pictures
        // are still painted ahead, ready for when the panel goes.
        var elements = ui.VisibleElements;
        int cover = CoverIndex(ui, screen);
        for (int e = 0; e < elements.Count; e++)
        {
            var element = elements[e];
            var rect = ui.ScreenRectOf(element);
            if (e < cover)
            {
                if (element.GetComponent<Image>() is { Enabled: true, Picture: { } hidden } under && rect.Width > 0f && rect.Height > 0f)
                {
                    _pictures.Draw(hidden, rect, under.PictureFit, under.Color.WithAlpha(0f));
                }

                continue;
            }

            var components = element.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Image { Enabled: true } image:
                        DrawImage(image, rect);
                        break;
                    case Label { Enabled: true } label:
                        DrawLabel(label, rect);
                        break;
                    case ModelView { Enabled: true, Target: not null } model when ModelPainter != null:
                        ModelPainter(model, rect);
                        break;
                    case Joystick { Enabled: true, IsActive: true } stick:
                        DrawJoystick(stick);
                        break;
                }
            }

            if (element.GetComponent<Button>() is { Enabled: true, HasFocus: true } focused)
            {
                DrawFocusRing(focused, rect);
            }
        }

        _pictures.EndFrame();
    }

    /// <summary>
    /// True when a visible, fully opaque plain panel covers the whole screen (an intro's backdrop, a full-screen
    /// ad): nothing of the 3D scene would show, so it need not be drawn.
    /// </summary>
    public static bool HidesScene(Engine engine, Vector2 screen) =>
        engine.GetSystem<UiSystem>() is { } ui && CoverIndex(ui, screen) >= 0;

    /// <summary>Where the topmost such panel is in the paint order, or -1 when there is none.</summary>
    internal static int CoverIndex(UiSystem ui, Vector2 screen)
    {
        var elements = ui.VisibleElements;
        for (int e = elements.Count - 1; e >= 0; e--)
        {
            if (elements[e].GetComponent<Image>() is { Enabled: true, Picture: null, Color.A: 255, Roundness: <= 0f }
                && ui.ScreenRectOf(elements[e]) is var rect
                && rect.Left <= 0f && rect.Top <= 0f && rect.Right >= screen.X && rect.Bottom >= screen.Y)
            {
                return e;
            }
        }

        return -1;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        _pictures.Dispose();
        _fonts.Dispose();
    }

    private static RlColor ToRaylib(Color c) => new(c.R, c.G, c.B, c.A);

    /// <summary>The colour scaled toward black (factor below 1) or toward white (factor above 1), alpha kept.</summary>
    private static Color Shade(Color c, float factor)
    {
        static byte Channel(byte v, float f) =>
            (byte)Math.Clamp(f <= 1f ? v * f : v + ((255 - v) * (f - 1f)), 0f, 255f);
        return new Color(Channel(c.R, factor), Channel(c.G, factor), Channel(c.B, factor), c.A);
    }

    private static Color Mix(Color a, Color b, float t) => new(
        (byte)(a.R + ((b.R - a.R) * t)),
        (byte)(a.G + ((b.G - a.G) * t)),
        (byte)(a.B + ((b.B - a.B) * t)),
        (byte)(a.A + ((b.A - a.A) * t)));

    private static Rectangle ToRaylib(System.Drawing.RectangleF r) => new(r.X, r.Y, r.Width, r.Height);

    /// <summary>The button this element belongs to: its own, or that of the nearest overlay ancestor.</summary>
    private static Button? OwningButton(SceneObject element)
    {
        for (var o = element; o != null && o.GetComponent<Canvas>() == null; o = o.Parent)
        {
            if (o.GetComponent<Button>() is { Enabled: true } button)
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>How far the face of a pressed button sinks, in screen pixels.</summary>
    private float PressDepth(Button? button) => button is { IsPressed: true } ? EdgeDepth() * 0.7f : 0f;

    private float EdgeDepth() => MathF.Max(2f, 7f * _scale);
}
