using System.Text;
using Carrera.Platform.Files;
using Carrera.Platform.Logging;
using Carrera.Saves;

namespace Carrera.Scripts;

/// <summary>
/// The ghost files in the data folder, one per course: read with the saves' care (a damaged one set aside, one from a
/// newer game refused in one line and left alone) and replaced whole, through a temporary file, when a best falls.
/// </summary>
internal static class ArchivoFantasma
{
    private const string Prefijo = "Fantasma";
    private const string Extension = ".dat";

    /// <summary>
    /// The file of <paramref name="circuito"/> in <paramref name="carpeta"/>. Only the name's letters and digits make
    /// the file's name, so no course name can reach outside the folder.
    /// </summary>
    public static string Ruta(string carpeta, string circuito)
    {
        var nombre = new StringBuilder(Prefijo);
        foreach (char c in circuito)
        {
            if (char.IsAsciiLetterOrDigit(c))
            {
                nombre.Append(c);
            }
        }

        return Path.Combine(carpeta, nombre + Extension);
    }

    /// <summary>The recording in <paramref name="ruta"/>, or null (missing, unreadable, damaged or newer: each said in one line).</summary>
    public static GrabacionFantasma? Leer(string ruta, Log log)
    {
        ArgumentNullException.ThrowIfNull(log);
        if (!File.Exists(ruta))
        {
            return null;
        }

        byte[] bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(ruta, GhostFormat.MaxBytes);
        }
        catch (InvalidDataException e)
        {
            SaveFile.SetAside(ruta, e.Message, log);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"No se pudo leer el fantasma {ruta} ({e.Message}); esta carrera va sin fantasma.");
            return null;
        }

        if (GhostFormat.NewerVersion(bytes) is int version)
        {
            log.Warning($"El fantasma {ruta} es de una versión más nueva del juego (formato {version}); no se usa y se deja como está.");
            return null;
        }

        try
        {
            return GhostFormat.Read(bytes);
        }
        catch (InvalidDataException e)
        {
            SaveFile.SetAside(ruta, e.Message, log);
            return null;
        }
    }

    /// <summary>Replaces the file with <paramref name="grabacion"/>; a failure is logged and the old file stays.</summary>
    public static bool Guardar(string ruta, GrabacionFantasma grabacion, Log log) =>
        SaveFile.Save(ruta, stream => GhostFormat.Write(stream, grabacion), log);
}
