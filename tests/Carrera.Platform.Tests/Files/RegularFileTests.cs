using System.Diagnostics;
using Carrera.Platform.Files;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Files;

public sealed class RegularFileTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("carrera-files-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Fact]
    public void ReadAllBytes_RegularFileAndLinkToOne_ReadsThemWhole()
    {
        string path = _directory + "/a";
        File.WriteAllBytes(path, [1, 2, 3]);
        File.CreateSymbolicLink(_directory + "/link", path);

        Assert.Equal([1, 2, 3], RegularFile.ReadAllBytes(path, 3));
        Assert.Equal([1, 2, 3], RegularFile.ReadAllBytes(_directory + "/link", 3));
    }

    [Fact]
    public void ReadAllBytes_LargerThanTheCap_IsRefused()
    {
        string path = _directory + "/a";
        File.WriteAllBytes(path, new byte[11]);

        Assert.Throws<InvalidDataException>(() => RegularFile.ReadAllBytes(path, 10));
    }

    [LinuxTheory]
    [InlineData("fifo")]
    [InlineData("link to /dev/zero")]
    public void ReadAllBytes_NotARegularFile_IsRefusedWithoutReading(string kind)
    {
        string path = _directory + "/odd";
        if (kind == "fifo")
        {
            using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
            mkfifo.WaitForExit();
        }
        else
        {
            File.CreateSymbolicLink(path, "/dev/zero");
        }

        var e = Assert.Throws<NotRegularFileException>(() => RegularFile.ReadAllBytes(path, 1 << 20));
        Assert.Contains("not a regular file", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ReadAllBytes_NothingThere_IsFileNotFound()
    {
        Assert.Throws<FileNotFoundException>(() => RegularFile.ReadAllBytes(_directory + "/none", 10));
    }
}
