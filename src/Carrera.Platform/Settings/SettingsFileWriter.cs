using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Carrera.Platform.Files;
using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>
/// Writes keys into the settings file the way the saves are written: a fresh temporary file beside it, flushed
/// to the disk, then renamed over the old one, so a crash leaves either the old file or the new one.
/// </summary>
/// <remarks>
/// The file is read again before each write, so keys the player edited by hand while the game ran are kept
/// (comments are not: the file is written back as plain JSON). A file that is not one JSON object is set
/// aside as <c>settings.json.invalid</c> rather than lost, and a new one is started.
/// </remarks>
internal sealed class SettingsFileWriter(string path, Log log)
{
    private const int MaxFileBytes = 1024 * 1024;
    private const string InvalidSuffix = ".invalid";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };
    private static readonly JsonDocumentOptions HandWritten = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Sets each key to its value (null removes it) and replaces the file.</summary>
    /// <returns>False when the file could not be written; the log says why.</returns>
    public bool Write(IReadOnlyList<(string Key, JsonNode? Value)> values)
    {
        string? temporary = null;
        try
        {
            string directory = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(directory);
            var file = ReadObject();
            foreach (var (key, value) in values)
            {
                // Keys are matched without regard to case when read, so a hand-written "MusicVolume" is this key too.
                foreach (var same in file.Select(p => p.Key).Where(k => string.Equals(k, key, StringComparison.OrdinalIgnoreCase)).ToList())
                {
                    file.Remove(same);
                }

                if (value is not null)
                {
                    file[key] = value.DeepClone();
                }
            }

            // CreateNew never opens what is already there, so a link planted at this name is never followed.
            temporary = Path.Combine(directory, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.tmp");
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(file.ToJsonString(Indented) + "\n"));
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Warning($"Settings file {path} cannot be written ({e.Message}); the change holds until the game closes.");
            if (temporary is not null)
            {
                TryDelete(temporary);
            }

            return false;
        }
    }

    private JsonObject ReadObject()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        // A FIFO, a device or an endless file stands where the settings go: it is set aside like text that is not JSON.
        byte[]? bytes;
        try
        {
            bytes = RegularFile.ReadAllBytes(path, MaxFileBytes);
        }
        catch (Exception e) when (e is NotRegularFileException or InvalidDataException)
        {
            bytes = null;
        }

        if (bytes is not null && Parse(bytes) is { } file)
        {
            return file;
        }

        string aside = FreeName(path + InvalidSuffix);
        File.Move(path, aside);
        log.Warning($"Settings file {path} does not hold one JSON object; it was kept as {aside} and a new one is written.");
        return [];
    }

    private static JsonObject? Parse(byte[] bytes)
    {
        try
        {
            // A byte-order mark is what some editors put first; it is not part of the JSON.
            var span = bytes.AsSpan();
            if (span.StartsWith(Encoding.UTF8.Preamble))
            {
                span = span[Encoding.UTF8.Preamble.Length..];
            }

            return JsonNode.Parse(span, documentOptions: HandWritten) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string FreeName(string wanted)
    {
        string name = wanted;
        for (int i = 1; File.Exists(name) || Directory.Exists(name); i++)
        {
            name = $"{wanted}.{i}";
        }

        return name;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only a stray temporary file is left; the next write uses a new name.
        }
    }
}
