/*
 * Holds ShopSaveFormat to the shop layout in SaveExamples, writing and reading separately. The
 * reader hands over array lengths and equipped indexes as the file has them, while the writer
 * refuses a record whose index falls outside its array. Files with 12 members, which lack
 * Actualizacion1, must still load.
 */
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Saves;

public class ShopSaveFormatTests
{
    [Fact]
    public void Write_StartingState_Is512BytesOfTheLayout()
    {
        // The equipped indexes are left at their default of 0, which matches the zeros in the
        // example and points at the owned first entry of each array.
        var datos = new CargarYGuardarTienda.DatosAGuardar
        {
            ValorColor = 100,
            ColorComprado = [true, false, false, false, false, false],
            ValorPolera = 100,
            PoleraComprado = [true, false, false, false, false, false],
            ValorPantalon = 100,
            PantalonComprado = [true, false, false, false, false, false],
            ValorSombrero = 100,
            SombreroComprado = [true, .. new bool[16]],
            Actualizacion1 = true,
        };

        byte[] written = Write(datos);

        Assert.Equal(512, written.Length);
        Assert.Equal(SaveExamples.ShopFileStartingState(), written);
    }

    [Fact]
    public void Read_StartingState_GivesItsValues()
    {
        var datos = ShopSaveFormat.Read(SaveExamples.ShopFileStartingState());

        Assert.Equal([100, 100, 100, 100], [datos.ValorColor, datos.ValorPolera, datos.ValorPantalon, datos.ValorSombrero]);
        Assert.Equal([0, 0, 0, 0], [datos.UltimoColorEquipado, datos.UltimaPoleraEquipada, datos.UltimoPantalonEquipado, datos.UltimoSombreroEquipado]);
        Assert.Equal([true, false, false, false, false, false], datos.ColorComprado!);
        Assert.Equal(17, datos.SombreroComprado!.Length);
        Assert.True(datos.Actualizacion1);
    }

    /// <summary>
    /// With 12 members the file has no flag to store, so the update argument goes unused and the
    /// flag reads as false. The last case, with 1 colour and 40 hats, shows that the reader does
    /// not insist on the usual 6 and 17.
    /// </summary>
    [Theory]
    [InlineData(13, 6, 6, false, false)]
    [InlineData(12, 6, 6, false, false)]
    [InlineData(12, 6, 17, false, false)]
    [InlineData(13, 1, 40, true, true)]
    public void Read_ArrayLengthsAndFlag_AreTakenAsStored(int members, int colours, int hats, bool update, bool expectedUpdate)
    {
        var datos = ShopSaveFormat.Read(SaveExamples.ShopFile(members, colours, hats, update));

        Assert.Equal(colours, datos.ColorComprado!.Length);
        Assert.Equal(hats, datos.SombreroComprado!.Length);
        Assert.Equal(expectedUpdate, datos.Actualizacion1);
    }

    [Fact]
    public void Write_EquippedIndexOutsideItsArray_IsRefusedWhileReadTakesItAsStored()
    {
        byte[] file = SaveExamples.ShopFileStartingState();
        var datos = ShopSaveFormat.Read(file);
        // The starting state has 17 hats, indexes 0 to 16, so 17 is the first index out of range.
        datos.UltimoSombreroEquipado = 17;
        using var stream = new MemoryStream();

        Assert.Throws<ArgumentException>(() => ShopSaveFormat.Write(stream, datos));
        // An empty stream shows that the check runs before the first byte is written, not midway
        // through the record.
        Assert.Equal(0, stream.Length);

        // After the header, library record and class record (290 bytes), the 48 are three groups
        // of 13 (price 4, array reference 5, index 4) plus the hat price and reference. The index
        // is little-endian and was 0, so setting its lowest byte, at 431, makes it 17.
        const int hatIndexAt = 17 + 76 + 290 + 48;
        file[hatIndexAt] = 17;
        Assert.Equal(17, ShopSaveFormat.Read(file).UltimoSombreroEquipado);
    }

    private static byte[] Write(CargarYGuardarTienda.DatosAGuardar datos)
    {
        using var stream = new MemoryStream();
        ShopSaveFormat.Write(stream, datos);
        return stream.ToArray();
    }
}
