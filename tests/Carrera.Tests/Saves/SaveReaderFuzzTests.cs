using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Tests.Saves;

/// <summary>
/// Many truncated, bit-flipped and spliced copies of valid save files. The reader never throws anything
/// but its own <see cref="InvalidDataException"/> and allocates no more than a small multiple of the
/// file's size; loaded by both components (a sample of them, since files are slow), each file ends either
/// read (left in place, its values, mended where the shop must, in the static state) or set aside whole, with the starting values in
/// the static state and an error logged.
/// </summary>
[Collection("EstadoDelJuego")]
public sealed class SaveReaderFuzzTests : IDisposable
{
    // The decoder's own bookkeeping (record map, type name, member lists) is a few kilobytes whatever the
    // file; beyond that the reader may allocate only in proportion to the bytes it was given.
    private const long FixedAllowance = 16 * 1024;
    private const long AllowancePerByte = 16;

    // Coprime with the 8 bits of a byte, so the sample flips every bit position.
    private const int ComponentSampleStride = 7;

    private readonly TemporaryDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void Load_MutatedFiles_EndReadOrSetAsideWithTheStartingValues()
    {
        int read = 0;
        int setAside = 0;
        int index = 0;
        foreach (var (label, bytes) in Mutants())
        {
            var main = Decode(bytes, MainSaveFormat.Read, label);
            var shop = Decode(bytes, ShopSaveFormat.Read, label);

            // What the shop can mend it mends; the state it ends with is the mended record.
            shop?.Reparar();
            read += (main is null ? 0 : 1) + (shop is null ? 0 : 1);
            setAside += (main is null ? 1 : 0) + (shop is null ? 1 : 0);
            if (index++ % ComponentSampleStride != 0)
            {
                continue;
            }

            EstadoDelJuego.Reiniciar();
            File.WriteAllBytes(_directory.MainFile, bytes);
            File.WriteAllBytes(_directory.ShopFile, bytes);

            var log = SaveScene.Load(_directory.Path).Host.LogLines;

            CheckMain(main, bytes, log, label);
            CheckShop(shop, bytes, log, label);
            foreach (string file in Directory.GetFiles(_directory.Path))
            {
                File.Delete(file);
            }
        }

        // The mutants must reach both endings, or the test proves nothing about one of them.
        Assert.True(read > 1000 && setAside > 10000, $"{read} read, {setAside} set aside");
    }

    private static T? Decode<T>(byte[] bytes, Func<byte[], T> read, string label)
        where T : class
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        T? result;
        try
        {
            result = read(bytes);
        }
        catch (InvalidDataException)
        {
            result = null;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated <= FixedAllowance + (AllowancePerByte * bytes.Length), $"{label}: {allocated} bytes allocated for {bytes.Length}");
        return result;
    }

    private void CheckMain(CargarYGuardar.DatosAGuardar? datos, byte[] bytes, MemoryLogSink log, string label)
    {
        if (datos is null)
        {
            Assert.True((GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado) == (0, "", false), label);
            AssertSetAside(_directory.MainFile, bytes, log, label);
            return;
        }

        Assert.True((GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado)
            == (datos.Monedas, datos.NombreDelJugador ?? "", datos.AnunciosEliminadosComprado), label);
        AssertKept(_directory.MainFile, bytes, label);
    }

    private void CheckShop(CargarYGuardarTienda.DatosAGuardar? datos, byte[] bytes, MemoryLogSink log, string label)
    {
        Assert.True(TiendaScript.UltimoColorEquipado < TiendaScript.ColorComprado!.Length, label);
        Assert.True(TiendaScript.UltimaPoleraEquipada < TiendaScript.PoleraComprado!.Length, label);
        Assert.True(TiendaScript.UltimoPantalonEquipado < TiendaScript.PantalonComprado!.Length, label);
        Assert.True(TiendaScript.UltimoSombreroEquipado < TiendaScript.SombreroComprado!.Length, label);
        if (datos is null)
        {
            Assert.True(TiendaScript.ValorColor == 100 && TiendaScript.SombreroComprado.Length == 17 && TiendaScript.Actualizacion1, label);
            AssertSetAside(_directory.ShopFile, bytes, log, label);
            return;
        }

        Assert.True(
            TiendaScript.ValorColor == datos.ValorColor && TiendaScript.ValorPolera == datos.ValorPolera
            && TiendaScript.ValorPantalon == datos.ValorPantalon && TiendaScript.ValorSombrero == datos.ValorSombrero
            && TiendaScript.ColorComprado.SequenceEqual(datos.ColorComprado!) && TiendaScript.PoleraComprado.SequenceEqual(datos.PoleraComprado!)
            && TiendaScript.PantalonComprado.SequenceEqual(datos.PantalonComprado!) && TiendaScript.SombreroComprado.SequenceEqual(datos.SombreroComprado!)
            && TiendaScript.UltimoColorEquipado == datos.UltimoColorEquipado && TiendaScript.UltimaPoleraEquipada == datos.UltimaPoleraEquipada
            && TiendaScript.UltimoPantalonEquipado == datos.UltimoPantalonEquipado && TiendaScript.UltimoSombreroEquipado == datos.UltimoSombreroEquipado
            && TiendaScript.Actualizacion1 == datos.Actualizacion1,
            label);
        AssertKept(_directory.ShopFile, bytes, label);
    }

    private static void AssertKept(string path, byte[] bytes, string label)
    {
        Assert.True(File.ReadAllBytes(path).SequenceEqual(bytes), label);
        Assert.False(File.Exists(path + ".damaged"), label);
    }

    private static void AssertSetAside(string path, byte[] bytes, MemoryLogSink log, string label)
    {
        Assert.False(File.Exists(path), label);
        Assert.True(File.ReadAllBytes(path + ".damaged").SequenceEqual(bytes), label);
        Assert.True(log.Lines.Any(l => l.Level == LogLevel.Error && l.Message.StartsWith($"El archivo {path} está dañado", StringComparison.Ordinal)), label);
    }

    private static IEnumerable<(string Label, byte[] Bytes)> Mutants()
    {
        (string, byte[])[] seeds =
        [
            ("main", SaveExamples.MainFile300SusurroMistico()),
            ("main without name", SaveExamples.MainFileWithoutName(12, adsRemoved: true)),
            ("shop", SaveExamples.ShopFileStartingState()),
            ("shop of six hats", SaveExamples.ShopFile(12, colours: 6, hats: 6, update: false)),
        ];
        foreach (var (name, seed) in seeds)
        {
            for (int length = 0; length < seed.Length; length++)
            {
                yield return ($"{name} cut to {length} bytes", seed[..length]);
            }

            for (int bit = 0; bit < seed.Length * 8; bit++)
            {
                byte[] flipped = [.. seed];
                flipped[bit / 8] ^= (byte)(1 << (bit % 8));
                yield return ($"{name} with bit {bit} flipped", flipped);
            }
        }

        var random = new Random(4_1);
        for (int i = 0; i < 2000; i++)
        {
            var (nameA, a) = seeds[random.Next(seeds.Length)];
            var (nameB, b) = seeds[random.Next(seeds.Length)];
            int cutA = random.Next(a.Length + 1);
            int cutB = random.Next(b.Length + 1);
            yield return ($"{nameA}[..{cutA}] + {nameB}[{cutB}..]", [.. a[..cutA], .. b[cutB..]]);
        }
    }
}
