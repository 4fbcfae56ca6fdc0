/*
 * Makes a uniquely named directory under the system's temporary folder and gives save-file paths
 * inside it, without creating those files; disposing deletes whatever was written.
 */
namespace Carrera.Tests.Saves;

/// <summary>A fresh directory for one test, removed afterwards.</summary>
internal sealed class TemporaryDirectory : IDisposable
{
    public TemporaryDirectory()
    {
        Path = Directory.CreateTempSubdirectory("carrera-saves-").FullName;
    }

    public string Path { get; }

    public string MainFile => Path + "/datos.dat";

    public string ShopFile => Path + "/DatosTienda.dat";

    public string BestsFile => Path + "/MejoresTiempos.json";

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
