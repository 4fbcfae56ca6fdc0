/*
 * Puts a hard-to-read file at the settings path, loads it through SettingsLoader.Load with no
 * environment values and no overrides, and checks the settings and problems that come back. A
 * byte-order mark must change nothing; a path that is not a regular file must give the defaults
 * and one warning. Each test works in its own temporary directory, which Dispose deletes.
 */
using System.Diagnostics;
using Carrera.Platform.Logging;
using Carrera.Platform.Settings;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Settings;

/// <summary>Settings files as editors and accidents leave them: with a byte-order mark, or not a file at all.</summary>
public sealed class SettingsFileSafetyTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("carrera-settings-").FullName;

    private string SettingsFile => _directory + "/settings.json";

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void Load_FileStartingWithAByteOrderMark_IsRead()
    {
        // The bytes are written directly so that the three of the UTF-8 mark surely come before
        // the brace.
        File.WriteAllBytes(SettingsFile, [0xEF, 0xBB, 0xBF, .. "{ \"windowWidth\": 1000 }"u8]);

        var result = SettingsLoader.Load(TestGame.Identity, SettingsFile, _ => null, null);

        Assert.Equal(1000, result.Settings.WindowWidth);
        Assert.Empty(result.Problems);
    }

    [LinuxTheory]
    [InlineData("link to /dev/zero")]
    [InlineData("fifo")]
    public void Load_NotARegularFile_OneLineAndTheDefaultsAtOnce(string kind)
    {
        if (kind == "fifo")
        {
            using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [SettingsFile]) { UseShellExecute = false })!;
            mkfifo.WaitForExit();
        }
        else
        {
            // Reading /dev/zero never reaches an end, and opening a FIFO for reading waits for a
            // writer, so the loader has to look at the kind of file before it reads.
            File.CreateSymbolicLink(SettingsFile, "/dev/zero");
        }

        var result = SettingsLoader.Load(TestGame.Identity, SettingsFile, _ => null, null);

        Assert.Equal(TestGame.Defaults, result.Settings);
        var line = Assert.Single(result.Problems);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains("not a regular file", line.Message, StringComparison.Ordinal);
    }
}
