/*
 * Checks that coin arithmetic stops at the limits of int instead of wrapping round. Adding goes
 * through the game manager, so the static balance, the label and the save file must agree;
 * subtracting is tested on plain numbers.
 */
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class MonederoTests
{
    /// <summary>
    /// The first row would pass the maximum by 200 and is held there; the third lands on it
    /// exactly.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 100, 300, int.MaxValue)]
    [InlineData(int.MaxValue, 50, int.MaxValue)]
    [InlineData(int.MaxValue - 300, 300, int.MaxValue)]
    [InlineData(100, 300, 400)]
    public void SumarMonedas_NearTheLargestCount_SaturatesAndSavesIt(int saldo, int premio, int esperado)
    {
        using var partida = Partida.Nueva();
        GameManager.Monedas = saldo;

        partida.Juego.SumarMonedas(premio);

        Assert.Equal(esperado, GameManager.Monedas);
        Assert.Equal(": " + esperado.ToString(System.Globalization.CultureInfo.InvariantCulture), partida.Canvas.MonedasText.Text);
        Assert.Equal(esperado, MainSaveFormat.Read(File.ReadAllBytes(partida.ArchivoPrincipal)).Monedas);
    }

    [Theory]
    [InlineData(int.MinValue + 5, 10, int.MinValue)]
    [InlineData(9000, 9000, 0)]
    public void Restar_PastTheLimit_Saturates(int saldo, int cantidad, int esperado)
    {
        Assert.Equal(esperado, Monedero.Restar(saldo, cantidad));
    }
}
