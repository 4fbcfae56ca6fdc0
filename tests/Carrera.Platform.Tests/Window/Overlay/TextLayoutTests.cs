/*
 * Checks line wrapping with a stand-alone width function, so no font is needed.
 */
using Carrera.Platform.Window.Overlay;

namespace Carrera.Platform.Tests.Window.Overlay;

public class TextLayoutTests
{
    // Ten pixels a character, so widths are easy to follow.
    private static float Measure(string s) => s.Length * 10f;

    /// <summary>
    /// "Sesion Encontrada," is 180 wide and fits in 200; adding the next word would make 280. A
    /// single word wider than the limit is kept whole.
    /// </summary>
    [Theory]
    [InlineData("Sesion Encontrada, Esperando mas Jugadores", 200f, new[] { "Sesion Encontrada,", "Esperando mas", "Jugadores" })]
    [InlineData("Hola mundo", 500f, new[] { "Hola mundo" })]
    [InlineData("Una\nDos tres", 500f, new[] { "Una", "Dos tres" })]
    [InlineData("Supercalifragilistico si", 50f, new[] { "Supercalifragilistico", "si" })]
    [InlineData("", 100f, new[] { "" })]
    public void Wrap_Text_BreaksAtSpacesAndItsOwnLineBreaks(string text, float width, string[] lines) =>
        Assert.Equal(lines, TextLayout.Wrap(text, width, Measure));
}
