/*
 * Checks that TiempoDeCarrera.Texto writes seconds as minutes and seconds, cutting surplus
 * decimals: 66.949 with two decimals gives 1:06.94, and a negative time gives 0:00.00.
 */
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Marcas;

public sealed class TiempoDeCarreraTests
{
    [Theory]
    [InlineData(66.949, 2, "1:06.94")]
    [InlineData(59.999, 2, "0:59.99")]
    [InlineData(60.0, 2, "1:00.00")]
    [InlineData(125.5, 1, "2:05.5")]
    [InlineData(3599.9999, 3, "59:59.999")]
    [InlineData(-1.0, 2, "0:00.00")]
    public void Texto_UnTiempo_SeCortaSinRedondearHaciaArriba(double segundos, int decimales, string texto)
    {
        Assert.Equal(texto, TiempoDeCarrera.Texto(segundos, decimales));
    }
}
