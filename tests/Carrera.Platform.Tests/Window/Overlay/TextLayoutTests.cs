/*
 * Checks how TextLayout breaks text into lines and cuts a line to a width. Both take the measuring
 * function as an argument, so simple rules replace a font and each expected result can be worked
 * out by hand.
 */
using Carrera.Platform.Window.Overlay;

namespace Carrera.Platform.Tests.Window.Overlay;

public class TextLayoutTests
{
    // Ten pixels a character, so widths are easy to follow.
    private static float Measure(string s) => s.Length * 10f;

    /// <summary>
    /// At 200 px a line holds 20 characters, so "Sesion Encontrada," (18) stands alone. A word
    /// wider than the box stays whole, and an empty text still gives one empty line.
    /// </summary>
    [Theory]
    [InlineData("Sesion Encontrada, Esperando mas Jugadores", 200f, new[] { "Sesion Encontrada,", "Esperando mas", "Jugadores" })]
    [InlineData("Hola mundo", 500f, new[] { "Hola mundo" })]
    [InlineData("Una\nDos tres", 500f, new[] { "Una", "Dos tres" })]
    [InlineData("Supercalifragilistico si", 50f, new[] { "Supercalifragilistico", "si" })]
    [InlineData("", 100f, new[] { "" })]
    public void Wrap_Text_BreaksAtSpacesAndItsOwnLineBreaks(string text, float width, string[] lines) =>
        Assert.Equal(lines, TextLayout.Wrap(text, width, Measure));

    /// <summary>A "W" is three times as wide as any other character; an accent that joins its letter takes no width.</summary>
    private static float MeasureDrawn(string s)
    {
        float width = 0f;
        foreach (var rune in s.EnumerateRunes())
        {
            width += rune.Value == 'W' ? 30f : System.Globalization.CharUnicodeInfo.GetUnicodeCategory(rune.Value) == System.Globalization.UnicodeCategory.NonSpacingMark ? 0f : 10f;
        }

        return width;
    }

    /// <summary>
    /// The ellipsis takes 10 px itself: eleven letters need 110, so nine and the ellipsis fill 100.
    /// Accents stay with their letter, and the emoji, two chars in the string, is dropped whole.
    /// </summary>
    [Theory]
    [InlineData("Ana", 100f, "Ana")]
    [InlineData("abcdefghij", 100f, "abcdefghij")]
    [InlineData("abcdefghijk", 100f, "abcdefghi…")]
    [InlineData("WWWWWWWWWW", 100f, "WWW…")]
    [InlineData("iiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiiii", 200f, "iiiiiiiiiiiiiiiiiii…")]
    [InlineData("abcdefgho\u0301\u0302xyz", 100f, "abcdefgho\u0301\u0302…")]
    [InlineData("abcdefghi😀xyz", 100f, "abcdefghi…")]
    [InlineData("WWWW", 5f, "…")]
    public void CutToWidth_LineWiderThanTheBox_CutsBetweenWholeCharactersWithAnEllipsis(string text, float width, string cut)
    {
        string result = TextLayout.CutToWidth(text, width, MeasureDrawn);

        Assert.Equal(cut, result);
        // In a 5 px box even the ellipsis is too wide, and it is still returned.
        Assert.True(MeasureDrawn(result) <= width || result == TextLayout.Ellipsis);
    }
}
