/*
 * Drives load and save of the main file in a temporary directory while that file is locked,
 * damaged or holds a negative balance. SaveScene.Load starts a scene on the directory,
 * scene.Guardar writes the static GameManager values, and the tests compare file bytes, those
 * values and the log lines. xUnit makes a new instance for each case, so the constructor resets
 * the static state every time and each case gets its own directory.
 */
using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Scripts.CargarYGuardar;

/// <summary>
/// A main file that is there but cannot be read, or that is damaged and cannot be set aside, may still
/// hold the player's progress: it is left as it is and no save replaces it until it reads again.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class CargarYGuardarArchivoProtegidoTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public CargarYGuardarArchivoProtegidoTests() => EstadoDelJuego.Reiniciar();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void Load_FileThatCannotBeOpened_IsKeptUnwrittenUntilItReadsAndThenItsCoinsAreKept()
    {
        byte[] saved = SaveExamples.MainFile300SusurroMistico();
        File.WriteAllBytes(_directory.MainFile, saved);
        SaveScene scene;

        // An exclusive lock makes the open fail as a missing permission would, also for root.
        using (new FileStream(_directory.MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            scene = SaveScene.Load(_directory.Path);

            Assert.Equal((0, "", false), (GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado));
            var error = Assert.Single(scene.Host.LogLines.Lines);
            Assert.Equal(LogLevel.Error, error.Level);
            Assert.StartsWith($"No se pudo leer {_directory.MainFile} (", error.Message, StringComparison.Ordinal);

            // The balance started at zero after the failed load, so these 150 coins are what was
            // earned while the file could not be read.
            GameManager.Monedas = 100;
            scene.Guardar();
            GameManager.Monedas = 150;
            scene.Guardar();

            // Two saves were refused but the warning comes once, which with the load error makes
            // two lines in all.
            var warning = Assert.Single(scene.Host.LogLines.Lines, l => l.Level == LogLevel.Warning);
            Assert.StartsWith($"No se guarda en {_directory.MainFile}", warning.Message, StringComparison.Ordinal);
            Assert.Equal(2, scene.Host.LogLines.Lines.Count);
        }

        Assert.Equal(saved, File.ReadAllBytes(_directory.MainFile));
        // The refused saves may not leave a temporary or set-aside copy beside the file.
        Assert.Equal([_directory.MainFile], Directory.GetFiles(_directory.Path));

        // The lock is gone, so this save reads the file first and joins it with the state in
        // memory: 300 stored coins plus 150 earned give 450, and the stored name fills the empty
        // one.
        scene.Guardar();

        var datos = MainSaveFormat.Read(File.ReadAllBytes(_directory.MainFile));
        Assert.Equal((450, "SusurroMístico"), (datos.Monedas, datos.NombreDelJugador));
        Assert.Equal(450, GameManager.Monedas);
    }

    [Theory]
    [InlineData("", "SusurroMístico")]
    [InlineData("Ana", "Ana")]
    public void Guardar_FileReadsAgain_ANameChosenMeanwhileIsTheNewerChoice(string elegido, string guardado)
    {
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFile300SusurroMistico());
        SaveScene scene;
        using (new FileStream(_directory.MainFile, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            scene = SaveScene.Load(_directory.Path);
        }

        // An empty name means that none was chosen, so the stored one comes back, while a chosen
        // one wins over it. No coins were earned, so the balance is just the stored 300.
        GameManager.NombreDelJugador = elegido;
        scene.Guardar();

        Assert.Equal((300, guardado), (GameManager.Monedas, GameManager.NombreDelJugador));
        Assert.Equal(guardado, MainSaveFormat.Read(File.ReadAllBytes(_directory.MainFile)).NombreDelJugador);
    }

    [Fact]
    public void Load_DamagedFileWithEarlierOnesSetAside_GivesEachItsOwnName()
    {
        // The first two names are taken, so the new damaged bytes must go to the third and
        // overwrite neither earlier copy.
        File.WriteAllBytes(_directory.MainFile + ".damaged", [1]);
        File.WriteAllBytes(_directory.MainFile + ".2.damaged", [2]);
        File.WriteAllBytes(_directory.MainFile, [3]);

        SaveScene.Load(_directory.Path);

        Assert.Equal([1], File.ReadAllBytes(_directory.MainFile + ".damaged"));
        Assert.Equal([2], File.ReadAllBytes(_directory.MainFile + ".2.damaged"));
        Assert.Equal([3], File.ReadAllBytes(_directory.MainFile + ".3.damaged"));
        Assert.False(File.Exists(_directory.MainFile));
    }

    [Fact]
    public void Load_DamagedFileThatCannotBeSetAside_IsNotReplacedUntilItCanBe()
    {
        // Takes the plain name and the numbers 2 to 1000, which leaves the damaged file no name to
        // move to. The first copy carries no number.
        for (int copy = 1; copy <= 1000; copy++)
        {
            File.WriteAllBytes(copy == 1 ? _directory.MainFile + ".damaged" : $"{_directory.MainFile}.{copy}.damaged", []);
        }

        File.WriteAllBytes(_directory.MainFile, [3]);
        var scene = SaveScene.Load(_directory.Path);
        GameManager.Monedas = 100;
        scene.Guardar();

        Assert.Equal([3], File.ReadAllBytes(_directory.MainFile));
        // The error comes from the load and the warning from the refused save, in that order.
        Assert.Equal([LogLevel.Error, LogLevel.Warning], scene.Host.LogLines.Lines.Select(l => l.Level));

        // One free name is enough, even in the middle of the row: the next save moves the damaged
        // bytes there and then writes a new main file with the 100 coins.
        File.Delete(_directory.MainFile + ".500.damaged");
        scene.Guardar();

        Assert.Equal([3], File.ReadAllBytes(_directory.MainFile + ".500.damaged"));
        Assert.Equal(100, MainSaveFormat.Read(File.ReadAllBytes(_directory.MainFile)).Monedas);
    }

    [Fact]
    public void Load_NegativeBalance_ReadsAsZeroWithAWarning()
    {
        // Just the balance is corrected. The purchase flag from the same file is kept, so the file
        // counts as read and not as damaged.
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFileWithoutName(-5, adsRemoved: true));

        var scene = SaveScene.Load(_directory.Path);

        Assert.Equal((0, true), (GameManager.Monedas, GameManager.AnunciosEliminadosComprado));
        var warning = Assert.Single(scene.Host.LogLines.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("-5", warning.Message, StringComparison.Ordinal);
    }
}
