/*
 * Checks on real files that a save either replaces the old file whole or leaves it as it was, and
 * that loading clears away abandoned temporary files. SaveFile.Save hands a stream to a callback
 * and goes through the path given by SaveFile.TemporaryPath; SaveSlot ties a reader and a writer
 * together and skips a write that would change nothing. xUnit creates the class anew for each
 * test, so each one works in a directory of its own, removed by Dispose.
 */
using Carrera.Platform.Logging;
using Carrera.Saves;

namespace Carrera.Tests.Saves;

public sealed class SaveFileTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void Save_FailsHalfwayThrough_KeepsThePreviousFileWholeAndLeavesNoTemporaryFile()
    {
        byte[] previous = SaveExamples.MainFile300SusurroMistico();
        File.WriteAllBytes(_directory.MainFile, previous);
        var log = new Log();
        var lines = new MemoryLogSink();
        log.AddSink(lines);

        bool saved = SaveFile.Save(_directory.MainFile, stream =>
        {
            // 100 of the 219 bytes go out before the failure, so a save made directly onto the
            // main file would leave it cut short.
            stream.Write(previous.AsSpan(0, 100));
            throw new IOException("No space left on device");
        }, log);

        // The exception does not reach the caller: it becomes a false result and one error line
        // that carries its message.
        Assert.False(saved);
        Assert.Equal(previous, File.ReadAllBytes(_directory.MainFile));
        Assert.Equal([_directory.MainFile], Directory.GetFiles(_directory.Path));
        var error = Assert.Single(lines.Lines);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Contains("No space left on device", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Save_StaleTemporaryFileAndMissingDirectory_WritesTheNewFile()
    {
        string nested = _directory.Path + "/carrera/datos.dat";
        var log = new Log();

        // The first save has to create the carrera folder. The second finds four old bytes at the
        // temporary path, and none of them may end up behind its single byte.
        Assert.True(SaveFile.Save(nested, stream => stream.WriteByte(7), log));
        File.WriteAllBytes(SaveFile.TemporaryPath(nested), [1, 2, 3, 4]);
        Assert.True(SaveFile.Save(nested, stream => stream.WriteByte(8), log));

        Assert.Equal([8], File.ReadAllBytes(nested));
        Assert.False(File.Exists(SaveFile.TemporaryPath(nested)));
    }

    [Fact]
    public void Load_LeftoversOfProcessesThatEndedMidSave_AreRemovedAndNothingElse()
    {
        // A process number past the system's limit belongs to no process; process 1 always runs, and its
        // temporary file is a save under way.
        string[] leftovers = [_directory.MainFile + ".2147483646.tmp", SaveFile.TemporaryPath(_directory.MainFile)];
        // The shop file's leftover has a dead process number too, yet it stays: the clean-up
        // covers only the file being loaded. A name without a number and the damaged copy stay as
        // well.
        string[] others = [_directory.MainFile + ".1.tmp", _directory.MainFile + ".backup.tmp", _directory.ShopFile + ".2147483646.tmp", _directory.MainFile + ".damaged"];
        foreach (string file in leftovers.Concat(others))
        {
            File.WriteAllBytes(file, [1, 2]);
        }

        // There is no main file here, so the clean-up has to run even when there is nothing to
        // load.
        new SaveSlot<Carrera.Scripts.CargarYGuardar.DatosAGuardar>(Carrera.Scripts.CargarYGuardar.NombreDelArchivo, MainSaveFormat.Read, MainSaveFormat.Write).Load(_directory.MainFile, new Log());

        Assert.All(leftovers, file => Assert.False(File.Exists(file), file));
        Assert.All(others, file => Assert.True(File.Exists(file), file));
    }

    /// <summary>
    /// The second save passes the same record in both cases. It must still write when the file has
    /// changed since, so the slot cannot rely on remembering what it last saved.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void SlotSave_ARecordTheFileHoldsAlready_IsNotWrittenAgain_AnyOtherIs(bool changeTheFile, bool written)
    {
        var slot = new SaveSlot<byte[]>("/datos", bytes => bytes, (stream, record) => stream.Write(record));
        var log = new Log();
        Assert.True(slot.Save(_directory.MainFile, [1, 2, 3], log));
        var before = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        if (changeTheFile)
        {
            // The length stays the same, so only the content tells the two apart.
            File.WriteAllBytes(_directory.MainFile, [1, 2, 4]);
        }

        // Set after the change above, which would itself move the time; from here on only a write
        // by the slot can take it off 2020.
        File.SetLastWriteTimeUtc(_directory.MainFile, before);

        Assert.True(slot.Save(_directory.MainFile, [1, 2, 3], log));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(_directory.MainFile));
        Assert.Equal(written, File.GetLastWriteTimeUtc(_directory.MainFile) != before);
    }

    [Fact]
    public void Save_LinkPlantedAtTheTemporaryFile_LeavesWhatItPointsToAlone()
    {
        string target = _directory.Path + "/elsewhere";
        File.WriteAllBytes(target, [9, 9, 9]);
        File.CreateSymbolicLink(SaveFile.TemporaryPath(_directory.MainFile), target);

        // Opening the temporary path for a plain write would follow the link and overwrite the
        // target, so the save must not write through whatever stands there.
        Assert.True(SaveFile.Save(_directory.MainFile, stream => stream.WriteByte(7), new Log()));

        Assert.Equal([9, 9, 9], File.ReadAllBytes(target));
        Assert.Equal([7], File.ReadAllBytes(_directory.MainFile));
        Assert.False(File.Exists(SaveFile.TemporaryPath(_directory.MainFile)));
    }

    [LinuxFact]
    public void Inspect_FifoInPlaceOfTheFile_IsUnreadableAtOnce()
    {
        Fifo.Make(_directory.MainFile);

        // Nobody writes to the pipe, so a plain open for reading would hang the test; the kind of
        // file has to be found out without waiting.
        var load = SaveFile.Inspect(_directory.MainFile, MainSaveFormat.Read);

        Assert.Equal(SaveFileState.Unreadable, load.State);
        Assert.Contains("not a regular file", load.Problem, StringComparison.Ordinal);
    }
}
