/*
 * Each helper draws through raylib and then, while a recorder is set, notes the same operation, so
 * a dump keeps the drawing order. Labels are drawn through these helpers; a direct raylib call
 * would show on screen but be missing from the dump.
 */
using Carrera.Platform.Window.Replay;
using Raylib_cs;

namespace Carrera.Platform.Window.Overlay;

/// <summary>The few raylib operations the overlay is drawn with, noted by the recorder when a frame dump is being made.</summary>
internal sealed partial class OverlayRenderer
{
    /// <summary>Where the next frame's operations are recorded, for a frame dump; null while not recording.</summary>
    public FrameRecorder? Recorder
    {
        get => _recorder;
        set
        {
            _recorder = value;
            // Reading the fonts may wait for their bake and upload them, so this needs the main
            // thread and an open window. A null recorder skips all of it.
            _recorder?.Fonts(_fonts.Path, _fonts.IsBuiltIn ? [] : [_fonts.Small.BaseSize, _fonts.Large.BaseSize], GlyphSet.Codepoints);
        }
    }

    private void FillRounded(Rectangle r, float roundness, Color color)
    {
        Raylib.DrawRectangleRounded(r, roundness, 0, color);
        _recorder?.Overlay(DumpOverlayKind.RoundedRectangle, color, [r.X, r.Y, r.Width, r.Height, roundness]);
    }

    private void OutlineRounded(Rectangle r, float roundness, float thickness, Color color)
    {
        Raylib.DrawRectangleRoundedLinesEx(r, roundness, 0, thickness, color);
        _recorder?.Overlay(DumpOverlayKind.RoundedOutline, color, [r.X, r.Y, r.Width, r.Height, roundness, thickness]);
    }

    private void Circle(Vector2 center, float radius, Color color)
    {
        Raylib.DrawCircleV(center, radius, color);
        _recorder?.Overlay(DumpOverlayKind.Circle, color, [center.X, center.Y, radius]);
    }

    private void Ring(Vector2 center, float inner, float outer, Color color)
    {
        // 7.5 degrees per segment; recorded with the ring's radii.
        const int Segments = 48;
        Raylib.DrawRing(center, inner, outer, 0f, 360f, Segments, color);
        _recorder?.Overlay(DumpOverlayKind.Ring, color, [center.X, center.Y, inner, outer, Segments]);
    }

    private void TextLine(Font font, string text, Vector2 at, float size, float spacing, Color color)
    {
        // The same test as in Measure, so the drawn width matches the one used for alignment.
        if (CombiningMarks.In(text))
        {
            CombiningMarks.Draw(font, text, at, size, spacing, color);
        }
        else
        {
            NativeText.Draw(font, text, at, size, spacing, color);
        }

        // 0 means the small font, 1 the large; the built-in font serves as both and gives 0.
        _recorder?.Overlay(DumpOverlayKind.Text, color, [at.X, at.Y, size, spacing], text, font.Texture.Id == _fonts.Small.Texture.Id ? 0 : 1);
    }
}
