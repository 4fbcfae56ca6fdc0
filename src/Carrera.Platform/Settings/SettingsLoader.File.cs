/*
 * Turns the settings file into a list of known fields with their raw JSON values, plus a list of
 * problem lines. Values are only matched to schema fields here; LoadReadAhead converts and checks
 * them later, after the defaults and before the environment. The file failures caught here leave
 * the value list empty, so loading goes on from the defaults.
 */
using System.Text.Json;
using Carrera.Platform.Files;
using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

public static partial class SettingsLoader
{
    private static readonly byte[] Utf8ByteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>The known keys of the settings file with their values, and every problem with the file in one line each.</summary>
    private static SettingsFileContents ReadFile(SettingsSchema schema, string? path)
    {
        var problems = new List<LogLine>();
        // The inner overload fills this same list while the arguments are evaluated, so the result
        // carries its problems.
        return new SettingsFileContents(ReadFile(schema, path, problems), problems);
    }

    private static List<(SettingField Field, JsonElement Value, string Key)> ReadFile(SettingsSchema schema, string? path, List<LogLine> problems)
    {
        var found = new List<(SettingField, JsonElement, string)>();
        // A missing file is normal and adds no problem line.
        if (path is null || !File.Exists(path))
        {
            return found;
        }

        JsonDocument document;
        try
        {
            // A byte-order mark is what some editors put first; the JSON reader does not take one.
            byte[] bytes = RegularFile.ReadAllBytes(path, MaxFileBytes);
            int start = bytes.AsSpan().StartsWith(Utf8ByteOrderMark) ? Utf8ByteOrderMark.Length : 0;
            document = JsonDocument.Parse(bytes.AsMemory(start), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (InvalidDataException)
        {
            problems.Add(new LogLine(LogLevel.Warning, $"Settings file {path} is larger than 1 MiB; using the defaults."));
            return found;
        }
        catch (JsonException e)
        {
            long line = (e.LineNumber ?? 0) + 1;
            long column = (e.BytePositionInLine ?? 0) + 1;
            problems.Add(new LogLine(LogLevel.Warning, $"Settings file {path} is not valid JSON (line {line}, column {column}); using the defaults."));
            return found;
        }
        catch (FileNotFoundException)
        {
            return found;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.Add(new LogLine(LogLevel.Warning, $"Settings file {path} cannot be read ({e.Message}); using the defaults."));
            return found;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                problems.Add(new LogLine(LogLevel.Warning, $"Settings file {path} must hold one JSON object; using the defaults."));
                return found;
            }

            // Duplicates are kept in file order: with "muted" and then "Muted", both reach the
            // same field and the later valid value wins in LoadReadAhead.
            foreach (var property in document.RootElement.EnumerateObject())
            {
                var field = schema.Find(property.Name);
                if (field is null)
                {
                    problems.Add(new LogLine(LogLevel.Warning, $"Settings file {path}: unknown key '{property.Name}' ignored."));
                }
                else
                {
                    // Cloned, so the values outlive the document.
                    found.Add((field, property.Value.Clone(), property.Name));
                }
            }
        }

        return found;
    }
}
