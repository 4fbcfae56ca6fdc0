using System.Globalization;
using System.Text;
using Raylib_cs;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// Text that holds combining marks (an accent that follows its letter, where no composed letter exists), laid
/// out letter by letter. The font draws a mark to sit over the letter before it and gives it no width of its
/// own, but raylib's text calls move on by the mark's width instead, which leaves a gap after every accent;
/// here a mark is drawn where the pen stands and the pen stays. Text without marks keeps raylib's calls.
/// </summary>
internal static class CombiningMarks
{
    /// <summary>Whether the text holds a mark that joins the character before it.</summary>
    public static bool In(string text)
    {
        foreach (char c in text)
        {
            // Below U+0300 no character is a mark: the test stays one comparison for the texts of most labels.
            if (c >= '\u0300' && IsMark(CharUnicodeInfo.GetUnicodeCategory(c)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The width of the text as <see cref="Draw"/> lays it out.</summary>
    public static float Measure(Font font, string text, float size, float spacing)
    {
        float pen = 0f;
        float widest = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            if (!IsMark(Rune.GetUnicodeCategory(rune)))
            {
                pen += Advance(font, rune.Value, size) + spacing;
                widest = MathF.Max(widest, pen - spacing);
            }
        }

        return widest;
    }

    /// <summary>Draws one line of text at <paramref name="at"/>, each mark over the letter it follows.</summary>
    public static void Draw(Font font, string text, Vector2 at, float size, float spacing, Color color)
    {
        float pen = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            bool mark = IsMark(Rune.GetUnicodeCategory(rune));
            if (rune.Value != ' ')
            {
                Raylib.DrawTextCodepoint(font, rune.Value, new Vector2(at.X + pen, at.Y), size, color);
            }

            if (!mark)
            {
                pen += Advance(font, rune.Value, size) + spacing;
            }
        }
    }

    private static bool IsMark(UnicodeCategory category) => category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static float Advance(Font font, int codepoint, float size)
    {
        var glyph = Raylib.GetGlyphInfo(font, codepoint);
        float scale = size / font.BaseSize;
        return glyph.AdvanceX != 0 ? glyph.AdvanceX * scale : Raylib.GetGlyphAtlasRec(font, codepoint).Width * scale;
    }
}
