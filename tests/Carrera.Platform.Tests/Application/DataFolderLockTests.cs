using Carrera.Platform.Application;

namespace Carrera.Platform.Tests.Application;

public sealed class DataFolderLockTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("carrera-lock-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void TryAcquire_FolderHeld_RefusesWithOneLineNamingTheFolderUntilReleased()
    {
        var first = DataFolderLock.TryAcquire(_folder.FullName, out string firstError);
        Assert.NotNull(first);
        Assert.Equal("", firstError);

        Assert.Null(DataFolderLock.TryAcquire(_folder.FullName, out string error));
        Assert.StartsWith($"another game is running on the data folder {_folder.FullName};", error, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error);

        first.Dispose();
        using var again = DataFolderLock.TryAcquire(_folder.FullName, out _);
        Assert.NotNull(again);
    }

    [Fact]
    public void TryAcquire_FolderMissing_SaysItCannotLock()
    {
        string missing = Path.Combine(_folder.FullName, "nowhere");

        Assert.Null(DataFolderLock.TryAcquire(missing, out string error));
        Assert.StartsWith($"cannot lock the data folder {missing}: ", error, StringComparison.Ordinal);
    }
}
