/*
 * Paints the parts of one overlay element into the screen rectangle that Draw passes in, later
 * shapes covering earlier ones. DrawImage picks between a picture, a raised button face and a flat
 * panel; focus rings and joysticks are separate calls from Draw. Pixel sizes are multiplied by
 * _scale, which Draw must set first.
 */
using Carrera.Platform.Ui;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;
using Image = Carrera.Platform.Ui.Image;
using RectangleF = System.Drawing.RectangleF;

namespace Carrera.Platform.Window.Overlay;

/// <summary>Panels, buttons and joysticks.</summary>
internal sealed partial class OverlayRenderer
{
    private static readonly Color DisabledGrey = new(150, 156, 166);

    private void DrawImage(Image image, RectangleF rect)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        // A picture is painted as soon as it is shown, even while transparent, so it is ready before it fades in.
        if (image.Picture is { } picture)
        {
            // A picture wins over the cases below, so a button whose image has one gets no raised
            // face.
            _pictures.Draw(picture, rect, image.PictureFit, image.Color);
            return;
        }

        // This also skips the button face, so a button with a fully transparent image shows only
        // its label and focus ring.
        if (image.Color.A == 0)
        {
            return;
        }

        float roundness = Math.Clamp(image.Roundness, 0f, 1f);
        if (image.Owner.GetComponent<Button>() is { Enabled: true } button)
        {
            DrawButtonFace(button, image.Color, roundness, rect);
            return;
        }

        // A floating panel (rounded, opaque, smaller than the screen) gets a soft drop shadow to lift it off the game.
        bool floating = roundness > 0f && image.Color.A == 255 && rect.Width < Raylib.GetScreenWidth() * 0.98f;
        // Two black layers make the soft edge: one 4 scaled pixels larger on each side, then one
        // at panel size. Where they overlap the alpha builds up to about 78 of 255.
        if (floating)
        {
            var shadow = rect;
            shadow.Offset(0f, 10f * _scale);
            shadow.Inflate(4f * _scale, 4f * _scale);
            FillRounded(ToRaylib(shadow), roundness, new Raylib_cs.Color(0, 0, 0, 40));
            shadow.Inflate(-4f * _scale, -4f * _scale);
            FillRounded(ToRaylib(shadow), roundness, new Raylib_cs.Color(0, 0, 0, 45));
        }

        FillRounded(ToRaylib(rect), roundness, ToRaylib(image.Color));
    }

    /// <summary>A raised button: a darker edge under the face, the face sinking while pressed, a gloss on top.</summary>
    private void DrawButtonFace(Button button, Color color, float roundness, RectangleF rect)
    {
        bool enabled = button.CanBeClicked;
        // The order decides: disabled beats pressed, and pressed beats hovered. A channel of 200
        // becomes 172 when pressed and 206 when hovered.
        var face = !enabled ? Mix(color, DisabledGrey, 0.65f).WithAlpha(color.Alpha * 0.8f)
            : button.IsPressed ? Shade(color, 0.86f)
            : button.IsHovered ? Shade(color, 1.12f)
            : color;
        float depth = enabled ? EdgeDepth() : EdgeDepth() * 0.5f;
        var edge = rect;
        edge.Offset(0f, depth);
        FillRounded(ToRaylib(edge), roundness, ToRaylib(Shade(face, 0.66f)));

        var top = rect;
        // The edge stays put while the face sinks by 0.7 of its depth: at scale 1 the edge is 7
        // pixels, the face drops 4.9 and 2.1 remain visible.
        top.Offset(0f, PressDepth(button));
        FillRounded(ToRaylib(top), roundness, ToRaylib(face));
        if (enabled && face.A == 255)
        {
            var gloss = new RectangleF(top.X + (top.Width * 0.04f), top.Y + (top.Height * 0.06f), top.Width * 0.92f, top.Height * 0.42f);
            FillRounded(ToRaylib(gloss), roundness, new Raylib_cs.Color(255, 255, 255, 34));
        }
    }

    private void DrawFocusRing(Button button, RectangleF rect)
    {
        float gap = 6f * _scale;
        var ring = rect;
        ring.Inflate(gap, gap);
        // The raised edge hangs below the rectangle, so the ring grows downward to enclose it.
        ring.Height += button.IsPressed ? 0f : EdgeDepth();
        float roundness = Math.Clamp((button.Owner.GetComponent<Image>()?.Roundness ?? 0.3f) + 0.05f, 0f, 1f);
        float pulse = 0.75f + (0.25f * MathF.Sin((float)Raylib.GetTime() * 6f));
        float band = MathF.Max(2f, 5f * _scale);
        // The dark band shows on both sides of the light one (raylib draws an outline outward from its rectangle).
        var dark = ring;
        // With a band of 5 the dark outline starts 2 pixels inside the light one and is 11 thick,
        // leaving 2 pixels showing inside and 4 outside.
        dark.Inflate(-band * 0.4f, -band * 0.4f);
        OutlineRounded(ToRaylib(dark), roundness, band * 2.2f, ToRaylib(FocusRing.Dark.WithAlpha(0.9f)));
        OutlineRounded(ToRaylib(ring), roundness, band, ToRaylib(FocusRing.Light.WithAlpha(pulse)));
    }

    private void DrawJoystick(Joystick stick)
    {
        float radius = stick.ScreenRadius;
        if (radius <= 0f)
        {
            return;
        }

        Circle(stick.ScreenCenter, radius, new Raylib_cs.Color(20, 30, 50, 95));
        Ring(stick.ScreenCenter, radius - MathF.Max(3f, 7f * _scale), radius, new Raylib_cs.Color(255, 255, 255, 210));
        float knob = radius * 0.44f;
        Circle(stick.KnobPosition + new Vector2(0f, 4f * _scale), knob, new Raylib_cs.Color(0, 0, 0, 60));
        Circle(stick.KnobPosition, knob, new Raylib_cs.Color(255, 255, 255, 225));
        // The highlight reaches 0.25 + 0.55 = 0.8 of the knob's radius upward, so it never spills
        // over the rim.
        Circle(stick.KnobPosition - new Vector2(0f, knob * 0.25f), knob * 0.55f, new Raylib_cs.Color(255, 255, 255, 90));
    }
}
