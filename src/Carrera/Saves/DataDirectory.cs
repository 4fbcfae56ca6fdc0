using Carrera.Platform;

namespace Carrera.Saves;

/// <summary>Where the save components find the data directory of the engine that runs them.</summary>
internal static class DataDirectory
{
    /// <summary>The directory the host registered, or null when it registered none.</summary>
    public static string? Of(Engine engine) => engine.GetSystem<SaveDirectory>()?.Path;

    /// <summary>
    /// The data directory followed directly by <paramref name="fileName"/> (which starts with "/"), or the
    /// empty text, logged as an error, when the host gave no directory: then nothing is read or written.
    /// </summary>
    public static string FilePath(Engine engine, string fileName)
    {
        ArgumentNullException.ThrowIfNull(engine);
        string? directory = Of(engine);
        if (directory is null)
        {
            engine.Log.Error($"No hay carpeta de datos: {fileName} no se leerá ni se guardará.");
            return "";
        }

        return directory + fileName;
    }
}
