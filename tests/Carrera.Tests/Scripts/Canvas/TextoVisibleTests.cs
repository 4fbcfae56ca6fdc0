/*
 * Checks how a name of arbitrary content is prepared for display: control characters are dropped
 * and long text is cut, while the stored name stays whole. The theory calls TextoVisible.Nombre
 * directly; the other test follows a huge name through a reload to the canvas text and the label
 * above the player.
 */
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

[Collection("EstadoDelJuego")]
public sealed class TextoVisibleTests
{
    /// <summary>
    /// The 36-character name keeps 31 characters and the ellipsis is the 32nd. In the emoji case 30
    /// characters come before a surrogate pair that would straddle the cut, so the whole pair goes
    /// and 31 remain.
    /// </summary>
    [Theory]
    [InlineData("SusurroMístico", "SusurroMístico")]
    [InlineData("Ana\u001b[31mRoja\u0007", "Ana[31mRoja")]
    [InlineData("Línea\nrota\r\u0085", "Línearota")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123456789", "abcdefghijklmnopqrstuvwxyz01234…")]
    [InlineData("abcdefghijklmnopqrstuvwxyz0123😀xyz", "abcdefghijklmnopqrstuvwxyz0123…")]
    public void Nombre_TextoDeFuera_SinControlesYCortadoConElipsis(string nombre, string visible)
    {
        Assert.Equal(visible, TextoVisible.Nombre(nombre));
    }

    [Fact]
    public void NombreGuardado_DeUnMillonDeCaracteres_SeDibujaCortoYSeGuardaEntero()
    {
        using var partida = Partida.Nueva();
        string nombre = "\u001b]0;x\u0007" + new string('a', 1_000_000);
        GameManager.NombreDelJugador = nombre;

        partida.Recargar();

        Assert.Equal(nombre, GameManager.NombreDelJugador);
        string dibujado = partida.Canvas.NombreDelJugadorText.Text;
        Assert.Equal(TextoVisible.LargoDeNombre, dibujado.Length);
        Assert.DoesNotContain(dibujado, char.IsControl);
        var etiqueta = PlayerController.playerController!.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true)!;
        Assert.Equal(dibujado, etiqueta.Text);
    }
}
