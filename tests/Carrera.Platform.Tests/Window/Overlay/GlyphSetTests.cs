/*
 * Checks that the font's character set covers sample game texts and keeps its code points in
 * order.
 */
using Carrera.Platform.Window.Overlay;

namespace Carrera.Platform.Tests.Window.Overlay;

public class GlyphSetTests
{
    /// <summary>
    /// The line break in the last text must count as covered.
    /// </summary>
    [Theory]
    [InlineData("RuiseñorLunar ÁÉÍÓ ñ")]
    [InlineData("¿Listo? ¡Vamos!")]
    [InlineData("DragónÍgneo ÓrbitaCelestial PétaloFugaz ÉpocaEstelar")]
    [InlineData("ÁÉÍÓÚÜÑ áéíóúüñ «»")]
    [InlineData("Buscando Sesion…\n: 9000")]
    public void Covers_TheGamesTexts_Yes(string text) => Assert.True(GlyphSet.Covers(text));

    [Fact]
    public void Covers_CharacterOutsideTheSet_No() => Assert.False(GlyphSet.Covers("日本"));

    /// <summary>
    /// Fails on a repeat as well as on wrong order.
    /// </summary>
    [Fact]
    public void Codepoints_AscendingWithoutRepeats() =>
        Assert.Equal(GlyphSet.Codepoints.Distinct().Order(), GlyphSet.Codepoints);
}
