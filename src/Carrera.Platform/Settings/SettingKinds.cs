using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Carrera.Platform.Logging;
using Carrera.Platform.Network;

namespace Carrera.Platform.Settings;

/// <summary>The kinds of value the settings take, each written once for every setting of that kind.</summary>
public static class SettingKinds
{
    internal static readonly SettingKind<string?> AnyText = Text("text", static _ => true);

    /// <summary>The address of a web page the game may open in the browser: an absolute http or https URL without spaces.</summary>
    public static readonly SettingKind<string?> WebPage = Text("an absolute http or https URL without spaces", static v => WebAddress.ProblemAsWebPage(v) is null);

    /// <summary>Text on one line that is not empty.</summary>
    public static readonly SettingKind<string?> PlainText = Text("non-empty text", static v => v.Length > 0 && !v.Any(char.IsControl));

    /// <summary>
    /// Gamepad mappings in the SDL controller database's form, one a line ("GUID,name,a:b0,…,platform:Linux,"); lines
    /// are split by newlines, and no other control character is accepted.
    /// </summary>
    internal static readonly SettingKind<string?> GamepadMappings = Text(
        "gamepad mapping lines (GUID,name,button:element,…) with no control characters but newlines",
        static v => v.Length is > 0 and <= GameSettings.MaxGamepadMappingsLength && !v.Any(static c => char.IsControl(c) && c != '\n'));

    internal static readonly SettingKind<int> WindowWidth = WindowSide(GameSettings.MinWindowWidth);

    internal static readonly SettingKind<int> WindowHeight = WindowSide(GameSettings.MinWindowHeight);

    internal static readonly SettingKind<int> FrameRateCap = WholeNumber(
        "0 (no cap) or a whole number from 10 to 1000",
        static v => v == GameSettings.NoFrameRateCap || v is >= 10 and <= 1000);

    internal static readonly SettingKind<int> RenderScale = WholeNumber(
        string.Create(CultureInfo.InvariantCulture, $"{GameSettings.AutomaticRenderScale} (automatic) or a whole number from {GameSettings.MinRenderScale} to {GameSettings.FullRenderScale}"),
        static v => v == GameSettings.AutomaticRenderScale || v is >= GameSettings.MinRenderScale and <= GameSettings.FullRenderScale);

    /// <summary>A corner of the window on the desktop; absent until the window has been placed once.</summary>
    internal static readonly SettingKind<int?> WindowCorner = new()
    {
        Expectation = string.Create(CultureInfo.InvariantCulture, $"a whole number from -{GameSettings.MaxWindowSide} to {GameSettings.MaxWindowSide}"),
        FromJson = static e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? (true, v) : default,
        FromText = static t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? (true, v) : default,
        Accepts = static v => v is >= -GameSettings.MaxWindowSide and <= GameSettings.MaxWindowSide,
        Show = static v => v?.ToString(CultureInfo.InvariantCulture) ?? "none",
        ToJson = static v => v is int n ? JsonValue.Create(n) : null,
    };

    /// <summary>On or off: true or false in the file; true/false, 1/0, yes/no or on/off as text.</summary>
    public static readonly SettingKind<bool> Switch = new()
    {
        Expectation = "true or false",
        FromJson = static e => e.ValueKind switch
        {
            JsonValueKind.True => (true, true),
            JsonValueKind.False => (true, false),
            _ => default,
        },
        FromText = static t => t.Trim().ToLowerInvariant() switch
        {
            "true" or "1" or "yes" or "on" => (true, true),
            "false" or "0" or "no" or "off" => (true, false),
            _ => default,
        },
        Show = static v => v ? "true" : "false",
        ToJson = static v => JsonValue.Create(v),
    };

    internal static readonly SettingKind<float> Volume = Number(0f, 1f);

    /// <summary>A share of the cases, 0 (none) to 1 (all): how often an ad load fills, how often an ad fails to open.</summary>
    internal static readonly SettingKind<float> Share = Number(0f, 1f);

    internal static readonly SettingKind<float> AdLoadSeconds = Number(0f, GameSettings.MaxAdLoadSeconds);

    internal static readonly SettingKind<LogLevel> Level = new()
    {
        Expectation = "info, warning or error",
        FromJson = static e => e.ValueKind == JsonValueKind.String ? ParseLevel(e.GetString()!) : default,
        FromText = ParseLevel,
        Show = LevelName,
        ToJson = static v => JsonValue.Create(LevelName(v)),
    };

    internal static string LevelName(LogLevel level) => level.ToString().ToLowerInvariant();

    /// <summary>
    /// Any text parses here, so only Accepts can refuse it. Null is tested first because the
    /// accepts functions take a real string. A null value gives no JSON node, which leaves the key
    /// out of the file.
    /// </summary>
    private static SettingKind<string?> Text(string expectation, Func<string, bool> accepts) => new()
    {
        Expectation = expectation,
        FromJson = static e => e.ValueKind == JsonValueKind.String ? (true, e.GetString()!) : (false, null),
        FromText = static t => (true, t),
        Accepts = v => v is not null && accepts(v),
        Show = static v => $"\"{v}\"",
        ToJson = static v => v is { } text ? JsonValue.Create(text) : null,
    };

    private static SettingKind<int> WindowSide(int least) => WholeNumber(
        string.Create(CultureInfo.InvariantCulture, $"a whole number from {least} to {GameSettings.MaxWindowSide}"),
        v => v >= least && v <= GameSettings.MaxWindowSide);

    /// <summary>
    /// The JSON kind is tested before TryGetInt32 because that call throws on anything but a
    /// number; for 1.5 or a number beyond the int range it returns false. Text may carry a sign and
    /// outer spaces, so " 60 " gives 60.
    /// </summary>
    private static SettingKind<int> WholeNumber(string expectation, Func<int, bool> accepts) => new()
    {
        Expectation = expectation,
        FromJson = static e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? (true, v) : default,
        FromText = static t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? (true, v) : default,
        Accepts = accepts,
        Show = static v => v.ToString(CultureInfo.InvariantCulture),
        ToJson = static v => JsonValue.Create(v),
    };

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static SettingKind<float> Number(float min, float max) => new()
    {
        Expectation = string.Create(CultureInfo.InvariantCulture, $"a number from {min} to {max}"),
        FromJson = static e => e.ValueKind == JsonValueKind.Number ? (true, e.GetSingle()) : default,
        FromText = static t => float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? (true, v) : default,
        Accepts = v => float.IsFinite(v) && v >= min && v <= max,
        Show = static v => v.ToString(CultureInfo.InvariantCulture),
        ToJson = static v => JsonValue.Create(v),
    };

    /// <summary>
    /// Case and outer spaces do not matter, so " Warning " is read as Warning; "warn" or a number
    /// falls to default, whose first part is false.
    /// </summary>
    private static (bool, LogLevel) ParseLevel(string text) => text.Trim().ToLowerInvariant() switch
    {
        "info" => (true, LogLevel.Info),
        "warning" => (true, LogLevel.Warning),
        "error" => (true, LogLevel.Error),
        _ => default,
    };
}
