/*
 * Checks how Clasificacion orders the runners and writes times and places. PuestoDelJugador counts
 * in the list it is given, so Ordenar has to run first.
 */
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

public sealed class ClasificacionTests
{
    [Fact]
    public void Ordenar_LlegadosPorTiempo_LuegoLosQueCorrenPorAvance_YAlFinalLosFueraDeTiempo()
    {
        // Lucía is the player and comes fifth despite the greatest progress, 50, because being out
        // of time outweighs it. Marta leads Ana by 30 to 10.
        Corredor[] corredores =
        [
            new("Ana", false, null, Avance: 10f),
            new("Lucía", true, null, Avance: 50f, FueraDeTiempo: true),
            new("Tomás", false, 71.2f),
            new("Marta", false, null, Avance: 30f),
            new("Iker", false, 65.0f),
        ];

        var ordenados = Clasificacion.Ordenar(corredores);

        Assert.Equal(["Iker", "Tomás", "Marta", "Ana", "Lucía"], ordenados.Select(c => c.Nombre));
        Assert.Equal(5, Clasificacion.PuestoDelJugador(ordenados));
    }

    [Fact]
    public void Ordenar_TiemposIguales_ConservanElOrdenDeLlegada()
    {
        // The sort has to be stable, so B stays ahead of A at 60 seconds each. Neither is the
        // player, which gives place 0.
        var ordenados = Clasificacion.Ordenar([new("B", false, 60f), new("A", false, 60f)]);
        Assert.Equal(["B", "A"], ordenados.Select(c => c.Nombre));
        Assert.Equal(0, Clasificacion.PuestoDelJugador(ordenados));
    }

    /// <summary>
    /// Tenths are cut and not rounded, so 9.99 gives 0:09.9 instead of 0:10.0. A negative time
    /// shows as zero.
    /// </summary>
    [Theory]
    [InlineData(0f, "0:00.0")]
    [InlineData(9.99f, "0:09.9")]
    [InlineData(65.3f, "1:05.3")]
    [InlineData(600f, "10:00.0")]
    [InlineData(-1f, "0:00.0")]
    public void TextoDelTiempo_MinutosSegundosYDecimas(float segundos, string texto) =>
        Assert.Equal(texto, Clasificacion.TextoDelTiempo(segundos));

    [Fact]
    public void TextoDelPuesto_ComoLoMuestraLaCarrera() =>
        Assert.Equal("2.º de 5", Clasificacion.TextoDelPuesto(2, 5));
}
