/*
 * Checks MainSaveFormat in both directions against the hand-laid bytes of SaveExamples, so that a
 * mistake shared by writer and reader still shows. The writing tests go through the Write helper
 * and compare bytes, while the reading tests decode prepared bytes and compare the three values.
 * The long-name theory also feeds what was written back to the reader, and the reordered-member
 * test builds its input with NrbfWriter.
 */
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Saves;

public class MainSaveFormatTests
{
    [Fact]
    public void Write_300CoinsSusurroMistico_Is219BytesOfTheLayout()
    {
        byte[] written = Write(new CargarYGuardar.DatosAGuardar(300, "SusurroMístico", anunciosEliminadosComprado: false));

        Assert.Equal(219, written.Length);
        Assert.Equal(SaveExamples.MainFile300SusurroMistico(), written);
    }

    /// <summary>
    /// The negative amount also pins the coins as a signed little-endian integer: -5 is stored as
    /// FB FF FF FF.
    /// </summary>
    [Fact]
    public void Write_AbsentName_PutsTheNullRecordInItsPlace()
    {
        byte[] written = Write(new CargarYGuardar.DatosAGuardar(-5, null, anunciosEliminadosComprado: true));

        Assert.Equal(SaveExamples.MainFileWithoutName(-5, adsRemoved: true), written);
    }

    /// <summary>
    /// The prefix carries seven bits a byte, low bits first, with the top bit set while more
    /// follow: 300 is 2 * 128 + 44, giving 0xAC (44 + 0x80) and then 0x02. 127 and 128 sit on
    /// either side of the step to two bytes, and 16384 is the first length that needs three.
    /// </summary>
    [Theory]
    [InlineData(127, new byte[] { 0x7F })]
    [InlineData(128, new byte[] { 0x80, 0x01 })]
    [InlineData(300, new byte[] { 0xAC, 0x02 })]
    [InlineData(16384, new byte[] { 0x80, 0x80, 0x01 })]
    public void Write_LongName_HasTheVariableLengthPrefix(int utf8Bytes, byte[] prefix)
    {
        // "í" takes two bytes, so the name's length in bytes differs from its length in characters.
        string name = new string('í', utf8Bytes / 2) + new string('a', utf8Bytes % 2);
        byte[] written = Write(new CargarYGuardar.DatosAGuardar(1, name, anunciosEliminadosComprado: false));

        // Header, library record, class record and the four bytes of Monedas come first, which
        // puts the string record at 196.
        const int stringRecordAt = 17 + 76 + 99 + 4;
        Assert.Equal(SaveExamples.Hex("06 03000000"), written[stringRecordAt..(stringRecordAt + 5)]);
        Assert.Equal(prefix, written[(stringRecordAt + 5)..(stringRecordAt + 5 + prefix.Length)]);
        // The 5 covers the record's type byte and id, the 2 the ads flag and the end record; a
        // name of 300 bytes gives 196 + 5 + 2 + 300 + 2 = 505.
        Assert.Equal(stringRecordAt + 5 + prefix.Length + utf8Bytes + 2, written.Length);
        Assert.Equal(name, MainSaveFormat.Read(written).NombreDelJugador);
    }

    [Fact]
    public void Read_Example_GivesItsValues()
    {
        var datos = MainSaveFormat.Read(SaveExamples.MainFile300SusurroMistico());

        Assert.Equal(300, datos.Monedas);
        Assert.Equal("SusurroMístico", datos.NombreDelJugador);
        Assert.False(datos.AnunciosEliminadosComprado);
    }

    [Fact]
    public void Read_AbsentName_GivesNull()
    {
        var datos = MainSaveFormat.Read(SaveExamples.MainFileWithoutName(9000, adsRemoved: true));

        Assert.Equal(9000, datos.Monedas);
        Assert.Null(datos.NombreDelJugador);
        Assert.True(datos.AnunciosEliminadosComprado);
    }

    [Fact]
    public void Read_MembersInAnotherOrder_MatchesThemByName()
    {
        using var stream = new MemoryStream();
        using (var writer = new NrbfWriter(stream))
        {
            writer.HeaderAndLibrary();
            writer.ClassWithMembersAndTypesRecord(1, MainSaveFormat.ClassName,
            [
                NrbfMember.Boolean("AnunciosEliminadosComprado"),
                NrbfMember.String("NombreDelJugador"),
                NrbfMember.Int32("Monedas"),
            ]);
            // Values carry no names of their own, so they must follow the order in which the
            // members were declared above.
            writer.Boolean(true);
            writer.ObjectString(3, "Pepa");
            writer.Int32(42);
            writer.MessageEnd();
        }

        var datos = MainSaveFormat.Read(stream.ToArray());

        Assert.Equal((42, "Pepa", true), (datos.Monedas, datos.NombreDelJugador, datos.AnunciosEliminadosComprado));
    }

    [Fact]
    public void Read_ShopRecord_IsRejectedByItsClassName()
    {
        var e = Assert.Throws<InvalidDataException>(() => MainSaveFormat.Read(SaveExamples.ShopFileStartingState()));

        Assert.Contains("CargarYGuardarTienda+DatosAGuardar", e.Message, StringComparison.Ordinal);
    }

    private static byte[] Write(CargarYGuardar.DatosAGuardar datos)
    {
        using var stream = new MemoryStream();
        MainSaveFormat.Write(stream, datos);
        return stream.ToArray();
    }
}
