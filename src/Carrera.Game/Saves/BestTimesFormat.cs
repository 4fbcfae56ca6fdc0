using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Carrera.Saves;

/// <summary>
/// The personal-bests file: a small JSON object, <c>{"version": 1, "bests": {"Plataforma Pradera": 66.94}}</c>.
/// It is a file of its own so that the two save files keep their layout.
/// </summary>
/// <remarks>
/// A file that is not such an object, or whose version is not one this game writes, is damaged as a whole and
/// set aside like a save. A single entry whose name or time could not be real (an empty or long name, a name
/// with control characters, a time that is not a number, not positive or above an hour) is refused alone: the
/// other courses' bests still count.
/// </remarks>
internal static class BestTimesFormat
{
    /// <summary>The layout this game writes and reads.</summary>
    public const int Version = 1;

    /// <summary>No finish counts past an hour: a longer time in the file is not one the game wrote.</summary>
    public const float MaxSeconds = 3600f;

    /// <summary>Longer than any course's name; a longer one is not one the game wrote.</summary>
    public const int MaxNameLength = 64;

    /// <summary>Far more courses than the game has: a file with more entries is not one of ours.</summary>
    public const int MaxEntries = 256;

    private const string VersionKey = "version";
    private const string BestsKey = "bests";

    public static void Write(Stream stream, BestTimes bests)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(bests);
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        writer.WriteNumber(VersionKey, Version);
        writer.WriteStartObject(BestsKey);
        foreach (var (course, seconds) in bests.Seconds.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.WriteNumber(course, seconds);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    /// <exception cref="InvalidDataException">The bytes hold no personal-bests object of this version.</exception>
    public static BestTimes Read(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        try
        {
            using var document = JsonDocument.Parse(bytes, new JsonDocumentOptions { MaxDepth = 4 });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("not a JSON object");
            }

            if (!root.TryGetProperty(VersionKey, out var version) || version.ValueKind != JsonValueKind.Number
                || !version.TryGetInt32(out int number) || number != Version)
            {
                throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"not version {Version} of the bests"));
            }

            if (!root.TryGetProperty(BestsKey, out var list) || list.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("no list of bests");
            }

            return Entries(list);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("not valid JSON: " + e.Message, e);
        }
    }

    private static BestTimes Entries(JsonElement list)
    {
        var seconds = new Dictionary<string, float>(StringComparer.Ordinal);
        var refused = new List<string>();
        int count = 0;
        foreach (var entry in list.EnumerateObject())
        {
            if (++count > MaxEntries)
            {
                throw new InvalidDataException(string.Create(CultureInfo.InvariantCulture, $"more than {MaxEntries} bests"));
            }

            string? problem = Problem(entry, seconds);
            if (problem is null)
            {
                seconds[entry.Name] = entry.Value.GetSingle();
            }
            else
            {
                refused.Add(problem);
            }
        }

        return new BestTimes(seconds, refused);
    }

    private static string? Problem(JsonProperty entry, Dictionary<string, float> taken)
    {
        string name = entry.Name;
        if (name.Length == 0 || name.Length > MaxNameLength || name.Any(char.IsControl))
        {
            return $"a course name that cannot be one ({Printable(name)})";
        }

        if (taken.ContainsKey(name))
        {
            return $"the course {name} twice";
        }

        if (entry.Value.ValueKind != JsonValueKind.Number || !entry.Value.TryGetSingle(out float seconds)
            || !float.IsFinite(seconds) || seconds <= 0f || seconds > MaxSeconds)
        {
            return $"an impossible time on {name} ({Printable(entry.Value.GetRawText())})";
        }

        return null;
    }

    /// <summary>A text from the file, cut short and with its control characters shown as escapes, fit for one log line.</summary>
    private static string Printable(string text)
    {
        const int Shown = 40;
        var printable = new StringBuilder();
        foreach (char c in text.Length > Shown ? text[..Shown] : text)
        {
            printable.Append(char.IsControl(c) ? string.Create(CultureInfo.InvariantCulture, $"\\u{(int)c:x4}") : c.ToString());
        }

        return text.Length > Shown ? printable + "…" : printable.ToString();
    }
}
