using System.Text.Json;
using System.Text.Json.Nodes;

namespace Carrera.Platform.Settings;

/// <summary>
/// One setting as every source names it: its key in the settings file (its environment variable follows from the key),
/// how each source writes its value, and which values it accepts. A value a source gets wrong is left out, so the
/// value before it (from the defaults or a weaker source) stays.
/// </summary>
public sealed class SettingField
{
    private readonly Func<GameSettings, JsonElement, GameSettings?> _fromJson;
    private readonly Func<GameSettings, string, GameSettings?> _fromText;
    private readonly Func<GameSettings, string> _show;
    private readonly Func<GameSettings, JsonNode?> _toJson;

    private SettingField(
        string key,
        string expectation,
        Func<GameSettings, JsonElement, GameSettings?> fromJson,
        Func<GameSettings, string, GameSettings?> fromText,
        Func<GameSettings, string> show,
        Func<GameSettings, JsonNode?> toJson)
    {
        _toJson = toJson;
        Key = key;
        Expectation = expectation;
        _fromJson = fromJson;
        _fromText = fromText;
        _show = show;
    }

    /// <summary>The key in the settings file.</summary>
    public string Key { get; }

    /// <summary>What an accepted value looks like, for the problem line ("a whole number from 480 to 16384").</summary>
    internal string Expectation { get; }

    /// <summary>Makes the field of one setting: its file key, its kind of value, and where it lives in the settings.</summary>
    internal static SettingField Of<T>(string key, SettingKind<T> kind, Func<GameSettings, T> get, Func<GameSettings, T, GameSettings> set) =>
        new(
            key,
            kind.Expectation,
            (settings, element) => Take(settings, kind.FromJson(element), kind.Accepts, set),
            (settings, value) => Take(settings, kind.FromText(value), kind.Accepts, set),
            settings => kind.Show(get(settings)),
            settings => kind.ToJson(get(settings)));

    /// <summary>The settings with this field set from a file value, or null when the value is not acceptable.</summary>
    internal GameSettings? FromJson(GameSettings settings, JsonElement element) => _fromJson(settings, element);

    /// <summary>The settings with this field set from text (environment, command line), or null when not acceptable.</summary>
    internal GameSettings? FromText(GameSettings settings, string text) => _fromText(settings, text);

    /// <summary>The field's value in <paramref name="settings"/>, as the problem line shows it.</summary>
    internal string Show(GameSettings settings) => _show(settings);

    /// <summary>The field's value in <paramref name="settings"/> as the settings file holds it; null when the file leaves it out.</summary>
    internal JsonNode? ToJson(GameSettings settings) => _toJson(settings);

    /// <summary>A lower camel case key in capitals with its words split by underscores: <c>windowX</c> is <c>WINDOW_X</c>.</summary>
    internal static string UpperSnake(string key)
    {
        var text = new System.Text.StringBuilder(key.Length + 8);
        foreach (char c in key)
        {
            if (char.IsUpper(c) && text.Length > 0)
            {
                text.Append('_');
            }

            text.Append(char.ToUpperInvariant(c));
        }

        return text.ToString();
    }

    private static GameSettings? Take<T>(GameSettings settings, (bool Ok, T Value) read, Func<T, bool> accept, Func<GameSettings, T, GameSettings> apply) =>
        read.Ok && accept(read.Value) ? apply(settings, read.Value) : null;
}
