using Carrera.Platform;

namespace Carrera.Saves;

/// <summary>Where the save components find their files: in the data directory of the engine that runs them.</summary>
internal static class SavePath
{
    /// <summary>
    /// The data directory followed directly by <paramref name="fileName"/> (which starts with "/"), or the
    /// empty text, logged as an error, when the host gave no directory: then nothing is read or written.
    /// </summary>
    public static string For(Engine engine, string fileName)
    {
        ArgumentNullException.ThrowIfNull(engine);
        string? directory = engine.GetSystem<SaveDirectory>()?.Path;
        if (directory is null)
        {
            engine.Log.Error($"No hay carpeta de datos: {fileName} no se leerá ni se guardará.");
            return "";
        }

        return directory + fileName;
    }
}
