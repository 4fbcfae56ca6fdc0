using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scripts.Tienda;

/// <summary>Shop records that decode but that the shop could not work with as stored: they are mended, not thrown away.</summary>
[Collection("EstadoDelJuego")]
public sealed class CargarYGuardarTiendaReparacionTests : IDisposable
{
    /// <summary>
    /// Byte positions in the file that ShopSaveFormat writes: this one is 383, which puts the
    /// trousers' array id at 414 and the equipped hat at 431. They hold only while the layout
    /// before them keeps its size, so a change to the format means working them out again.
    /// </summary>
    private const int ValuesAt = 17 + 76 + 290;
    private const int TrousersArrayIdAt = ValuesAt + 31;
    private const int EquippedHatAt = ValuesAt + 48;

    private readonly TemporaryDirectory _directory = new();

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one starts with reset static state
    /// and its own directory.
    /// </summary>
    public CargarYGuardarTiendaReparacionTests() => EstadoDelJuego.Reiniciar();

    public void Dispose() => _directory.Dispose();

    /// <summary>
    /// Each row pairs a fault, spelled exactly as in the cases of Repairable, with the member the
    /// warning must name. A misspelt fault would match no case and produce a sound file.
    /// </summary>
    public static TheoryData<string, string> Repairs => new()
    {
        { "six hats with the update set", "SombreroComprado" },
        { "three skin colours", "ColorComprado" },
        { "trousers pointing at the colours' array", "PantalonComprado" },
        { "equipped hat outside the list", "SombreroComprado" },
    };

    [Theory]
    [MemberData(nameof(Repairs))]
    public void Load_RepairableRecord_MendsItWithOneWarningAndKeepsEveryPurchase(string repair, string member)
    {
        byte[] file = Repairable(repair);
        File.WriteAllBytes(_directory.ShopFile, file);

        var scene = SaveScene.Load(_directory.Path);

        var warning = Assert.Single(scene.Host.LogLines.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains(member, warning.Message, StringComparison.Ordinal);
        bool[][] catalogues = [TiendaScript.ColorComprado!, TiendaScript.PoleraComprado!, TiendaScript.PantalonComprado!, TiendaScript.SombreroComprado!];
        Assert.Equal([6, 6, 6, 17], catalogues.Select(c => c.Length));
        // Compared by reference, because arrays with equal contents are fine but one array shared
        // by two catalogues is not: a purchase in one would show up in the other.
        Assert.Equal(4, catalogues.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Equal([true, false, true, true, false, false], TiendaScript.PoleraComprado!);
        Assert.Equal(2, TiendaScript.UltimaPoleraEquipada);
        Assert.InRange(TiendaScript.UltimoSombreroEquipado, 0, 16);
        // Mending happens in memory only: loading neither rewrites the file nor sets a damaged
        // copy aside.
        Assert.Equal(file, File.ReadAllBytes(_directory.ShopFile));
        Assert.Empty(Directory.GetFiles(_directory.Path, "*.damaged"));
    }

    [Fact]
    public void Load_TrousersPointingAtTheColoursArray_BuyingTrousersLeavesTheColoursAlone()
    {
        File.WriteAllBytes(_directory.ShopFile, Repairable("trousers pointing at the colours' array"));
        var scene = SaveScene.Load(_directory.Path);

        // Were the array still shared with the colours, this would also mark colour 4 as bought,
        // and the saved colours below would show it.
        TiendaScript.PantalonComprado![4] = true;
        scene.GuardarTienda();

        var saved = ShopSaveFormat.Read(File.ReadAllBytes(_directory.ShopFile));
        Assert.Equal([true, false, false, false, false, false], saved.ColorComprado!);
        Assert.Equal([true, false, false, false, true, false], saved.PantalonComprado!);
    }

    [Fact]
    public void Load_EquippedHatOutsideTheList_EquipsHatZeroOwned()
    {
        File.WriteAllBytes(_directory.ShopFile, Repairable("equipped hat outside the list"));

        SaveScene.Load(_directory.Path);

        Assert.Equal(0, TiendaScript.UltimoSombreroEquipado);
        Assert.True(TiendaScript.SombreroComprado![0]);
    }

    /// <summary>A shop file with two shirts bought (items 2 and 3), item 2 worn, and one fault of the named kind.</summary>
    private static byte[] Repairable(string repair)
    {
        var datos = ShopSaveFormat.Read(SaveExamples.ShopFileStartingState());
        datos.PoleraComprado![2] = true;
        datos.PoleraComprado[3] = true;
        datos.UltimaPoleraEquipada = 2;
        // Wrong lengths are set on the data before it is written; the other two faults are patched
        // into the finished bytes, which keeps the offsets valid because no array has changed
        // size.
        switch (repair)
        {
            case "six hats with the update set":
                datos.SombreroComprado = [true, false, false, false, false, false];
                break;
            case "three skin colours":
                datos.ColorComprado = [true, false, false];
                break;
        }

        using var stream = new MemoryStream();
        ShopSaveFormat.Write(stream, datos);
        byte[] file = stream.ToArray();
        switch (repair)
        {
            case "trousers pointing at the colours' array":
                file[TrousersArrayIdAt] = 3;
                break;
            case "equipped hat outside the list":
                // The hat list has 17 entries, 0 to 16, so 17 is the first index outside it.
                file[EquippedHatAt] = 17;
                break;
        }

        return file;
    }
}
