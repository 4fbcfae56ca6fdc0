using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Saves;

/// <summary>
/// While the window runs, saves go to a writer thread: the frame that saves (a coin picked up mid-race) allocates
/// nothing, and the file that ends up on the disk is the very one an immediate save writes, byte for byte.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class SaveWriterTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public SaveWriterTests() => EstadoDelJuego.Reiniciar();

    public void Dispose()
    {
        EstadoDelJuego.Reiniciar();
        _directory.Dispose();
    }

    [Fact]
    public void Guardar_ConElEscritorDeFondo_NoReservaMemoriaYDejaElArchivoDeUnGuardadoInmediato()
    {
        var scene = SaveScene.Load(_directory.Path);
        var gameManager = new GameManager();
        GameManager.NombreDelJugador = "SusurroMístico";
        long allocated;
        using (SaveFile.WriteInBackground())
        {
            // The first save of the process meets its code and its buffers for the first time.
            GameManager.Monedas = 1;
            scene.Guardado.Guardar(gameManager);
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int monedas = 2; monedas <= 300; monedas++)
            {
                GameManager.Monedas = monedas;
                scene.Guardado.Guardar(gameManager);
            }

            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
        Assert.Equal(SaveExamples.MainFile300SusurroMistico(), File.ReadAllBytes(_directory.MainFile));
        Assert.False(File.Exists(SaveFile.TemporaryPath(_directory.MainFile)));
    }

    [Fact]
    public void Save_DosArchivosSeguidos_CadaUnoQuedaConSuUltimoGuardado()
    {
        var log = new Log();
        var memoria = new MemoryLogSink();
        log.AddSink(memoria);
        using (SaveFile.WriteInBackground())
        {
            for (byte i = 1; i <= 50; i++)
            {
                Assert.True(SaveFile.Save(_directory.MainFile, [i, i], log));
                Assert.True(SaveFile.Save(_directory.ShopFile, [i], log));
            }
        }

        Assert.Equal([50, 50], File.ReadAllBytes(_directory.MainFile));
        Assert.Equal([50], File.ReadAllBytes(_directory.ShopFile));
        Assert.Empty(memoria.Lines);
    }

    [Fact]
    public void Save_UnaCarpetaQueNoSePuedeCrear_LoRegistraYConservaNada()
    {
        File.WriteAllBytes(_directory.Path + "/archivo", [1]);
        string dentroDeUnArchivo = _directory.Path + "/archivo/datos.dat";
        var log = new Log();
        var memoria = new MemoryLogSink();
        log.AddSink(memoria);
        using (SaveFile.WriteInBackground())
        {
            Assert.True(SaveFile.Save(dentroDeUnArchivo, [7], log));
        }

        Assert.Contains(memoria.Lines, l => l.Message.Contains("No se pudo guardar", StringComparison.Ordinal));
        Assert.Equal([1], File.ReadAllBytes(_directory.Path + "/archivo"));
    }
}
