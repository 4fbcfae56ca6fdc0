/*
 * Checks how SettingsStore keeps the current settings in memory and carries changes to a JSON
 * file. Update applies a change and writes at once, while Remember only changes Current and leaves
 * the writing to Flush. Open loads the settings from the same path the store writes to, and File
 * parses what was written, so a test can compare memory with disk. The log goes to a memory sink,
 * where tests look for the warnings.
 */
using System.Text.Json.Nodes;
using Carrera.Platform.Logging;
using Carrera.Platform.Settings;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Settings;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("carrera-store-").FullName;
    private readonly MemoryLogSink _lines = new();
    private readonly Log _log = new();

    public SettingsStoreTests() => _log.AddSink(_lines);

    /// <summary>
    /// The pista folder does not exist at the start, so the store has to make it on the first
    /// write, and a test that needs a file beforehand makes the folder itself.
    /// </summary>
    private string FilePath => Path.Combine(_folder, "pista", SettingsLoader.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private SettingsStore Open(SettingsOverrides? overrides = null) =>
        new(TestGame.Identity, SettingsLoader.Load(TestGame.Identity, FilePath, static _ => null, overrides).Settings, FilePath, _log);

    /// <summary>
    /// This name hides the File class inside the tests, which is why they write System.IO.File in
    /// full.
    /// </summary>
    private JsonObject File() => JsonNode.Parse(System.IO.File.ReadAllText(FilePath))!.AsObject();

    [Fact]
    public void Update_AValueFromTheCommandLine_StaysOutOfTheFileUntilChanged()
    {
        var store = Open(new SettingsOverrides { WindowWidth = 800, Fullscreen = true });

        Assert.True(store.Update(s => s with { MusicVolume = 0.5f }));

        // Only the key that Update changed is written. The width of 800 and the fullscreen flag
        // hold for this run in Current, but do not become saved choices.
        Assert.Equal(["musicVolume"], File().Select(p => p.Key));
        Assert.Equal(800, store.Current.WindowWidth);
        Assert.Equal(1, store.Version);
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(FilePath)!, "*.tmp"));
    }

    [Fact]
    public void Update_NothingChanged_WritesNothingAndKeepsTheVersion()
    {
        var store = Open();

        // The function returns equal settings, so there is nothing to save; that counts as
        // success, not failure.
        Assert.True(store.Update(s => s with { MusicVolume = s.MusicVolume }));

        Assert.False(System.IO.File.Exists(FilePath));
        Assert.Equal(0, store.Version);
    }

    [Fact]
    public void Update_HandWrittenKeys_KeptAndAKeyInOtherCaseReplaced()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        // This file has a byte-order mark, a known key in other case and a key the settings do not
        // know. A rewrite must keep the last one, so the store has to edit the existing object
        // instead of writing a fresh one.
        System.IO.File.WriteAllText(FilePath, "\uFEFF{ \"MusicVolume\": 0.25, \"probeUrl\": \"https://a.example/\", \"someday\": [1, 2] }");
        var store = Open();

        store.Update(s => s with { MusicVolume = 0.75f });

        var file = File();
        Assert.Equal(0.75f, file["musicVolume"]!.GetValue<float>());
        // JsonObject tells case apart here, so leaving the old spelling in would give two keys for
        // one setting.
        Assert.False(file.ContainsKey("MusicVolume"));
        Assert.Equal("https://a.example/", file["probeUrl"]!.GetValue<string>());
        Assert.Equal("[1,2]", file["someday"]!.ToJsonString());
    }

    [Fact]
    public void Update_FileThatIsNotJson_IsKeptAsideAndANewOneWritten()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        System.IO.File.WriteAllText(FilePath, "{ not json");
        var store = Open();

        Assert.True(store.Update(s => s with { Muted = true }));

        Assert.Equal("{ not json", System.IO.File.ReadAllText(FilePath + ".invalid"));
        Assert.True(File()["muted"]!.GetValue<bool>());
        Assert.Contains(_lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(".invalid", StringComparison.Ordinal));
    }

    [LinuxFact]
    public void Update_FifoWhereTheFileGoes_IsKeptAsideWithoutWaitingOnIt()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", FilePath))
        {
            mkfifo.WaitForExit();
        }

        // The store is built straight from the defaults, without Open, so the loader never touches
        // the FIFO and only the store's own handling of it is tested.
        var store = new SettingsStore(TestGame.Identity, TestGame.Defaults, FilePath, _log);

        Assert.True(store.Update(s => s with { Muted = true }));

        Assert.True(File()["muted"]!.GetValue<bool>());
        // On Linux File.Exists is true for a FIFO too, so this finds the moved one.
        Assert.True(System.IO.File.Exists(FilePath + ".invalid"));
    }

    [Fact]
    public void Update_FolderCannotBeMade_ReturnsFalseKeepsTheChangeAndSaysWhy()
    {
        string blocker = Path.Combine(_folder, "pista");
        // A directory cannot be made where a file has the same name, so the write fails on any
        // platform.
        System.IO.File.WriteAllText(blocker, "a file where the folder should be");
        var store = Open();

        Assert.False(store.Update(s => s with { EffectsVolume = 0.1f }));

        // False speaks only of the disk: the change stays in force for this run.
        Assert.Equal(0.1f, store.Current.EffectsVolume);
        Assert.Contains(_lines.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("cannot be written", StringComparison.Ordinal));
    }

    [Fact]
    public void Remember_WritesOnlyAtTheNextFlush_AndNullPositionsAreLeftOut()
    {
        var store = Open();

        store.Remember(s => s with { WindowWidth = 1000, WindowHeight = 600 });
        Assert.False(System.IO.File.Exists(FilePath));
        Assert.Equal(1000, store.Current.WindowWidth);

        // Both Remember calls reach the file in one Flush. WindowY is null, so its key is omitted,
        // and loading again gives null back.
        store.Remember(s => s with { WindowX = 40, WindowY = null });
        Assert.True(store.Flush());

        Assert.Equal(["windowWidth", "windowHeight", "windowX"], File().Select(p => p.Key));
        var again = Open().Current;
        Assert.Equal((1000, 600, 40, (int?)null), (again.WindowWidth, again.WindowHeight, again.WindowX, again.WindowY));
    }

    [Fact]
    public void Store_WithoutAFile_KeepsChangesInMemory()
    {
        // With a null path there is nowhere to write, and Update still reports success.
        var store = new SettingsStore(TestGame.Identity, TestGame.Defaults, null, _log);

        Assert.True(store.Update(s => s with { Own = s.OwnAs<TestOwnSettings>()! with { InvertDrag = true } }));

        Assert.True(store.Current.OwnAs<TestOwnSettings>()!.InvertDrag);
        Assert.False(System.IO.File.Exists(FilePath));
    }
}
