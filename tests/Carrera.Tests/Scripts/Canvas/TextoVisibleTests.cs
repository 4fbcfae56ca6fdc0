/*
 * Checks how TextoVisible.Nombre turns a name from outside into text fit to draw, and that only
 * the drawn text is changed. The tables and the surrogate test call it directly; the last test
 * sends a huge name through a scene reload to the canvas and to the label of the player.
 */
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

[Collection("EstadoDelJuego")]
public sealed class TextoVisibleTests
{
    /// <summary>
    /// The cut counts characters as a reader sees them, not UTF-16 units: 62 letters plus an emoji
    /// of two units, or plus an é with a second accent, make 63 kept before the ellipsis. Of a
    /// colour sequence only the control character goes, so "[31m" stays.
    /// </summary>
    public static TheoryData<string, string> Nombres => new()
    {
        { "SusurroMístico", "SusurroMístico" },
        { "Ana\u001b[31mRoja\u0007", "Ana[31mRoja" },
        { "Línea\nrota\r\u0085", "Línearota" },
        { "Jose\u0301 Nun\u0303ez", "José Nuñez" },
        { "q\u0301 sin forma compuesta", "q\u0301 sin forma compuesta" },
        { new string('m', 70), new string('m', 63) + "…" },
        { new string('m', 62) + "😀xyz", new string('m', 62) + "😀…" },
        { new string('m', 62) + "e\u0301\u0302xyz", new string('m', 62) + "é\u0302…" },
    };

    [Theory]
    [MemberData(nameof(Nombres))]
    public void Nombre_TextoDeFuera_SinControlesCompuestoYCortadoConElipsis(string nombre, string visible)
    {
        Assert.Equal(visible, TextoVisible.Nombre(nombre));
    }

    [Fact]
    public void Nombre_MitadDeUnParSustituto_SeQuita()
    {
        // Built here: a test case table would carry the lone half as a replacement character.
        string nombre = "medio " + '\uD83D' + " par" + '\uDE00';

        Assert.Equal("medio  par", TextoVisible.Nombre(nombre));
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
        // Each character left here is one UTF-16 unit, so Length can be compared with the limit
        // directly.
        Assert.Equal(TextoVisible.LargoDeNombre, dibujado.Length);
        Assert.DoesNotContain(dibujado, char.IsControl);
        var etiqueta = PlayerController.playerController!.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true)!;
        Assert.Equal(dibujado, etiqueta.Text);
    }
}
