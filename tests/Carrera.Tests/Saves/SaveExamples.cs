using System.Text;

namespace Carrera.Tests.Saves;

/// <summary>
/// Save files laid out by hand, record by record, from the file layout: the tests hold the writer to
/// these bytes and feed them to the reader.
/// </summary>
internal static class SaveExamples
{
    private const string Header = "00 01000000 FFFFFFFF 01000000 00000000";
    private const string Library = "0C 02000000";
    private const string LibraryName = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    private static readonly string[] ShopMembers =
    [
        "ValorColor", "ColorComprado", "UltimoColorEquipado", "ValorPolera", "PoleraComprado", "UltimaPoleraEquipada",
        "ValorPantalon", "PantalonComprado", "UltimoPantalonEquipado", "ValorSombrero", "SombreroComprado",
        "UltimoSombreroEquipado", "Actualizacion1",
    ];

    /// <summary>The 219-byte main file for 300 coins, "SusurroMístico" and ads not removed.</summary>
    public static byte[] MainFile300SusurroMistico() => Concat(
        Hex(Header),
        Hex(Library), ShortString(LibraryName),
        MainClassRecord(),
        Hex("2C010000"),
        Hex("06 03000000 0F"), Encoding.UTF8.GetBytes("SusurroMístico"),
        Hex("00"),
        Hex("0B"));

    /// <summary>The main file with the name absent: the null record stands where the string would.</summary>
    public static byte[] MainFileWithoutName(int coins, bool adsRemoved) => Concat(
        Hex(Header),
        Hex(Library), ShortString(LibraryName),
        MainClassRecord(),
        BitConverter.GetBytes(coins),
        Hex("0A"),
        [adsRemoved ? (byte)1 : (byte)0],
        Hex("0B"));

    /// <summary>The 512-byte shop file in its starting state.</summary>
    public static byte[] ShopFileStartingState() => ShopFile(ShopMembers.Length, colours: 6, hats: 17, update: true);

    /// <summary>
    /// A shop file with every price 100 and item 0 owned and equipped; <paramref name="memberCount"/>
    /// 12 leaves out <c>Actualizacion1</c>, as files written before the hat list grew did.
    /// </summary>
    public static byte[] ShopFile(int memberCount, int colours, int hats, bool update)
    {
        var names = ShopMembers.AsSpan(0, memberCount).ToArray();
        byte[] binaryTypes = Hex("00 07 00 00 07 00 00 07 00 00 07 00 00").AsSpan(0, memberCount).ToArray();
        byte[] extraTypes = Hex("08 01 08 08 01 08 08 01 08 08 01 08 01").AsSpan(0, memberCount).ToArray();
        var parts = new List<byte[]>
        {
            Hex(Header),
            Hex(Library), ShortString(LibraryName),
            Hex("05 01000000"), ShortString("CargarYGuardarTienda+DatosAGuardar"), BitConverter.GetBytes(memberCount),
        };
        parts.AddRange(names.Select(ShortString));
        parts.Add(binaryTypes);
        parts.Add(extraTypes);
        parts.Add(Hex("02000000"));
        parts.Add(Hex("64000000 09 03000000 00000000"));
        parts.Add(Hex("64000000 09 04000000 00000000"));
        parts.Add(Hex("64000000 09 05000000 00000000"));
        parts.Add(Hex("64000000 09 06000000 00000000"));
        if (memberCount == ShopMembers.Length)
        {
            parts.Add([update ? (byte)1 : (byte)0]);
        }

        parts.Add(BoolArray(3, colours));
        parts.Add(BoolArray(4, 6));
        parts.Add(BoolArray(5, 6));
        parts.Add(BoolArray(6, hats));
        parts.Add(Hex("0B"));
        return Concat([.. parts]);
    }

    private static byte[] MainClassRecord() => Concat(
        Hex("05 01000000"), ShortString("CargarYGuardar+DatosAGuardar"),
        Hex("03000000"),
        ShortString("Monedas"), ShortString("NombreDelJugador"), ShortString("AnunciosEliminadosComprado"),
        Hex("00 01 00"),
        Hex("08 01"),
        Hex("02000000"));

    /// <summary>An array record whose entry 0 alone is true.</summary>
    private static byte[] BoolArray(int id, int length)
    {
        var entries = new byte[length];
        entries[0] = 1;
        return Concat(Hex("0F"), BitConverter.GetBytes(id), BitConverter.GetBytes(length), Hex("01"), entries);
    }

    /// <summary>A string under 128 bytes, whose length prefix is one byte.</summary>
    private static byte[] ShortString(string value)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(value);
        Assert.True(bytes.Length < 128);
        return Concat([(byte)bytes.Length], bytes);
    }

    public static byte[] Hex(string spaced) => Convert.FromHexString(spaced.Replace(" ", "", StringComparison.Ordinal));

    private static byte[] Concat(params byte[][] parts) => [.. parts.SelectMany(p => p)];
}
