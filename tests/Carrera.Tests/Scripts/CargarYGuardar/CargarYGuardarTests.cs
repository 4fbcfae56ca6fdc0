/*
 * Follows the main save file through a scene: first run, load, damage, second scene load, failed
 * write and no data directory at all. SaveScene.Load fills the static fields of GameManager and
 * TiendaScript, the tests change GameManager, and scene.Guardar writes it back, after which the
 * bytes, the decoded file or the log are compared. Static state outlives a test, so the
 * constructor resets it and the EstadoDelJuego collection keeps these tests from running in
 * parallel with others that share it.
 */
using Carrera.Platform.Logging;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scripts.CargarYGuardar;

[Collection("EstadoDelJuego")]
public sealed class CargarYGuardarTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public CargarYGuardarTests() => EstadoDelJuego.Reiniciar();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void FirstRun_NoFile_StartsFromZeroAndCreatesNoFileUntilTheFirstChange()
    {
        // Values left in memory on purpose: the load has to replace them even though there is no
        // file to read.
        GameManager.Monedas = 77;
        GameManager.NombreDelJugador = "Otro";
        var scene = SaveScene.Load(_directory.Path);

        Assert.Equal((0, "", false), (GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado));
        // Running frames without a change must not write anything, so the file is still absent
        // afterwards.
        scene.Host.RunFrames(3);
        Assert.False(File.Exists(_directory.MainFile));

        GameManager.Monedas = 300;
        GameManager.NombreDelJugador = "SusurroMístico";
        scene.Guardar();

        Assert.Equal(SaveExamples.MainFile300SusurroMistico(), File.ReadAllBytes(_directory.MainFile));
        // The pattern would also match a temporary or set-aside copy next to the main file, so a
        // single result shows that the save left none.
        Assert.Equal([_directory.MainFile], Directory.GetFiles(_directory.Path, "datos.dat*"));
        Assert.Empty(scene.Host.LogLines.Lines);
    }

    [Fact]
    public void Load_ExampleFile_FillsTheGameState()
    {
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFile300SusurroMistico());

        SaveScene.Load(_directory.Path);

        Assert.Equal((300, "SusurroMístico", false), (GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado));
    }

    [Fact]
    public void Load_AbsentName_ReadsAsNoNameChosen()
    {
        // A file may hold no name at all. It reads as the empty string and not as null, so other
        // code has one value for "no name chosen".
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFileWithoutName(450, adsRemoved: true));

        SaveScene.Load(_directory.Path);

        Assert.Equal((450, "", true), (GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado));
    }

    [Theory]
    [MemberData(nameof(DamagedFiles.Names), MemberType = typeof(DamagedFiles))]
    public void Load_DamagedFile_SetsItAsideLogsAndStartsFromZero(string damage)
    {
        byte[] damaged = DamagedFiles.Make(damage, SaveExamples.MainFile300SusurroMistico(), SaveExamples.ShopFileStartingState());
        File.WriteAllBytes(_directory.MainFile, damaged);
        // A balance other than zero shows that the zero below comes from the load and not from the
        // reset in the constructor.
        GameManager.Monedas = 77;

        var scene = SaveScene.Load(_directory.Path);

        Assert.Equal((0, "", false), (GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado));
        Assert.False(File.Exists(_directory.MainFile));
        Assert.Equal(damaged, File.ReadAllBytes(_directory.MainFile + ".damaged"));
        var error = Assert.Single(scene.Host.LogLines.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith($"El archivo {_directory.MainFile} está dañado (", error.Message, StringComparison.Ordinal);

        // Setting the damaged file aside freed its name, so the next save goes through at once and
        // leaves the copy untouched.
        GameManager.Monedas = 100;
        scene.Guardar();
        Assert.Equal(100, Carrera.Saves.MainSaveFormat.Read(File.ReadAllBytes(_directory.MainFile)).Monedas);
        Assert.Equal(damaged, File.ReadAllBytes(_directory.MainFile + ".damaged"));
    }

    [Fact]
    public void SecondSceneLoad_FileChangedOrDeleted_IsNotReadAgain()
    {
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFile300SusurroMistico());
        File.WriteAllBytes(_directory.ShopFile, SaveExamples.ShopFile(13, colours: 6, hats: 6, update: false));
        var scene = SaveScene.Load(_directory.Path);
        // The files change behind the running game, so the old values after the reload can only
        // come from memory: 300 coins and not 5, and six hats although the shop file is gone.
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFileWithoutName(5, adsRemoved: true));
        File.Delete(_directory.ShopFile);

        scene.Reload();

        Assert.Equal(2, scene.Host.Scene.LoadCount);
        Assert.Equal((300, "SusurroMístico"), (GameManager.Monedas, GameManager.NombreDelJugador));
        Assert.Equal(6, TiendaScript.SombreroComprado!.Length);
        Assert.False(TiendaScript.Actualizacion1);

        // A later save writes the state in memory over the file that was changed outside.
        GameManager.Monedas = 400;
        scene.Guardar();
        Assert.Equal(400, Carrera.Saves.MainSaveFormat.Read(File.ReadAllBytes(_directory.MainFile)).Monedas);
    }

    [Fact]
    public void Guardar_WriteFails_LogsKeepsTheOldFileAndSucceedsAtTheNextSave()
    {
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFile300SusurroMistico());
        var scene = SaveScene.Load(_directory.Path);
        // A directory at the path of the temporary file makes the write fail before the main file
        // is touched, which is why the old bytes must still be there.
        string blocker = Carrera.Saves.SaveFile.TemporaryPath(_directory.MainFile);
        Directory.CreateDirectory(blocker);

        GameManager.Monedas = 400;
        scene.Guardar();

        var error = Assert.Single(scene.Host.LogLines.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.StartsWith($"No se pudo guardar {_directory.MainFile}", error.Message, StringComparison.Ordinal);
        Assert.Equal(SaveExamples.MainFile300SusurroMistico(), File.ReadAllBytes(_directory.MainFile));
        // A failed save does not roll the game back: the new balance stays in memory for the next
        // save to carry.
        Assert.Equal(400, GameManager.Monedas);

        Directory.Delete(blocker);
        GameManager.Monedas = 450;
        scene.Guardar();

        Assert.Equal(450, Carrera.Saves.MainSaveFormat.Read(File.ReadAllBytes(_directory.MainFile)).Monedas);
        Assert.False(File.Exists(blocker));
    }

    [Fact]
    public void NoDataDirectory_StartsFromZeroAndLogsInsteadOfWriting()
    {
        var scene = SaveScene.Load(dataDirectory: null);
        GameManager.Monedas = 10;
        scene.Guardar();

        Assert.Equal("", GameManager.NombreDelJugador);
        // Assert.All also passes on an empty log, so the Contains below is what proves that the
        // failed save was reported.
        Assert.All(scene.Host.LogLines.Lines, line => Assert.Equal(LogLevel.Error, line.Level));
        Assert.Contains(scene.Host.LogLines.Lines, line => line.Message == "No se pudo guardar la partida: no hay carpeta de datos.");
    }
}
