/*
 * Checks how the shop record is read from disk into TiendaScript's static fields and how
 * GuardarTienda writes those fields back. Each test works in its own temporary directory: it
 * places a shop file there or leaves it out, loads a scene over the directory, then inspects the
 * statics, the bytes on disk and the log. The file has to exist before SaveScene.Load, and statics
 * have to be changed after it, since loading sets them. The shared collection keeps xUnit from
 * running this class in parallel with others that use the same statics.
 */
using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scripts.Tienda;

[Collection("EstadoDelJuego")]
public sealed class CargarYGuardarTiendaTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, theory rows included, so no case sees
    /// statics left by an earlier one.
    /// </summary>
    public CargarYGuardarTiendaTests() => EstadoDelJuego.Reiniciar();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void FirstRun_NoFile_SetsTheStartingStateAndCreatesNoFile()
    {
        SaveScene.Load(_directory.Path);

        AssertStartingState();
        // Loading falls back to the starting values in memory without saving them.
        Assert.False(File.Exists(_directory.ShopFile));
    }

    [Fact]
    public void Guardar_StartingState_WritesThe512ByteRecord()
    {
        var scene = SaveScene.Load(_directory.Path);

        scene.GuardarTienda();

        Assert.Equal(SaveExamples.ShopFileStartingState(), File.ReadAllBytes(_directory.ShopFile));
    }

    [Fact]
    public void Load_SixHatsWithUpdateFalse_IsLoadedUnchanged()
    {
        File.WriteAllBytes(_directory.ShopFile, SaveExamples.ShopFile(13, colours: 6, hats: 6, update: false));

        SaveScene.Load(_directory.Path);

        // The list stays at six hats and the flag stays false: loading alone does not extend it.
        // TiendaScriptTests covers the growth to 17 when the game starts.
        Assert.Equal([true, false, false, false, false, false], TiendaScript.SombreroComprado!);
        Assert.False(TiendaScript.Actualizacion1);
        Assert.Equal(100, TiendaScript.ValorSombrero);
    }

    [Fact]
    public void Guardar_AfterALoad_WritesTheValuesBackAsRead()
    {
        byte[] file = SaveExamples.ShopFile(12, colours: 6, hats: 6, update: false);
        File.WriteAllBytes(_directory.ShopFile, file);
        var scene = SaveScene.Load(_directory.Path);
        // These edits come after the load, so finding them in the file proves that the save takes
        // the statics and not the bytes read earlier.
        TiendaScript.ColorComprado![4] = true;
        TiendaScript.UltimoColorEquipado = 4;
        TiendaScript.ValorColor = 700;

        scene.GuardarTienda();

        var datos = ShopSaveFormat.Read(File.ReadAllBytes(_directory.ShopFile));
        Assert.Equal((700, 4, 6, false), (datos.ValorColor, datos.UltimoColorEquipado, datos.SombreroComprado!.Length, datos.Actualizacion1));
        Assert.Equal([true, false, false, false, true, false], datos.ColorComprado!);
    }

    [Fact]
    public void Guardar_EquippedItemOutsideItsList_LogsAndKeepsTheFileItWouldNotRead()
    {
        File.WriteAllBytes(_directory.ShopFile, SaveExamples.ShopFileStartingState());
        var scene = SaveScene.Load(_directory.Path);
        // The trousers list has six entries, so 6 is one past the last valid index, 5.
        TiendaScript.UltimoPantalonEquipado = 6;

        scene.GuardarTienda();

        var error = Assert.Single(scene.Host.LogLines.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("PantalonComprado", error.Message, StringComparison.Ordinal);
        // A refused save must leave the previous file whole, neither emptied nor partly written.
        Assert.Equal(SaveExamples.ShopFileStartingState(), File.ReadAllBytes(_directory.ShopFile));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles.Names), MemberType = typeof(DamagedFiles))]
    public void Load_DamagedFile_SetsItAsideLogsAndUsesTheStartingState(string damage)
    {
        byte[] damaged = DamagedFiles.Make(damage, SaveExamples.ShopFileStartingState(), SaveExamples.MainFile300SusurroMistico());
        File.WriteAllBytes(_directory.ShopFile, damaged);

        var scene = SaveScene.Load(_directory.Path);

        AssertStartingState();
        Assert.False(File.Exists(_directory.ShopFile));
        // The damaged bytes survive unchanged beside the old name, which is free for the next
        // save.
        Assert.Equal(damaged, File.ReadAllBytes(_directory.ShopFile + ".damaged"));
        var error = Assert.Single(scene.Host.LogLines.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith($"El archivo {_directory.ShopFile} está dañado (", error.Message, StringComparison.Ordinal);
    }

    private static void AssertStartingState()
    {
        Assert.Equal([100, 100, 100, 100], [TiendaScript.ValorColor, TiendaScript.ValorPolera, TiendaScript.ValorPantalon, TiendaScript.ValorSombrero]);
        bool[] firstOfSix = [true, false, false, false, false, false];
        Assert.Equal(firstOfSix, TiendaScript.ColorComprado!);
        Assert.Equal(firstOfSix, TiendaScript.PoleraComprado!);
        Assert.Equal(firstOfSix, TiendaScript.PantalonComprado!);
        // Hats differ from the other lists: one owned plus 16 unowned makes 17.
        Assert.Equal([true, .. new bool[16]], TiendaScript.SombreroComprado!);
        Assert.Equal([0, 0, 0, 0], [TiendaScript.UltimoColorEquipado, TiendaScript.UltimaPoleraEquipada, TiendaScript.UltimoPantalonEquipado, TiendaScript.UltimoSombreroEquipado]);
        Assert.True(TiendaScript.Actualizacion1);
    }
}
