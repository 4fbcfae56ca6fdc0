using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Carrera.Platform.Logging;
using Carrera.Platform.Network;

namespace Carrera.Platform.Settings;

/// <summary>The table of every setting, with its file key and environment variable.</summary>
internal static class SettingFields
{
    /// <summary>The key of the probe address, which is checked once all sources are read.</summary>
    public const string ProbeUrlKey = "probeUrl";

    public static readonly IReadOnlyList<SettingField> All =
    [
        Text(ProbeUrlKey, "CARRERA_PROBE_URL", "text", static _ => true, static (s, v) => s with { ProbeUrl = v }, static s => s.ProbeUrl),
        Text("privacyPolicyUrl", "CARRERA_PRIVACY_POLICY_URL", "an absolute http or https URL without spaces", static v => WebAddress.ProblemAsWebPage(v) is null, static (s, v) => s with { PrivacyPolicyUrl = v }, static s => s.PrivacyPolicyUrl),
        Text("interstitialAdUnitId", "CARRERA_INTERSTITIAL_AD_UNIT_ID", "non-empty text", IsPlainText, static (s, v) => s with { InterstitialAdUnitId = v }, static s => s.InterstitialAdUnitId),
        Text("rewardedAdUnitId", "CARRERA_REWARDED_AD_UNIT_ID", "non-empty text", IsPlainText, static (s, v) => s with { RewardedAdUnitId = v }, static s => s.RewardedAdUnitId),
        Text("adKeyword", "CARRERA_AD_KEYWORD", "non-empty text", IsPlainText, static (s, v) => s with { AdKeyword = v }, static s => s.AdKeyword),
        WindowSide("windowWidth", "CARRERA_WINDOW_WIDTH", static (s, v) => s with { WindowWidth = v }, static s => s.WindowWidth),
        WindowSide("windowHeight", "CARRERA_WINDOW_HEIGHT", static (s, v) => s with { WindowHeight = v }, static s => s.WindowHeight),
        WindowCorner("windowX", "CARRERA_WINDOW_X", static (s, v) => s with { WindowX = v }, static s => s.WindowX),
        WindowCorner("windowY", "CARRERA_WINDOW_Y", static (s, v) => s with { WindowY = v }, static s => s.WindowY),
        Switch("fullscreen", "CARRERA_FULLSCREEN", static (s, v) => s with { Fullscreen = v }, static s => s.Fullscreen),
        WholeNumber("frameRateCap", "CARRERA_FRAME_RATE_CAP", "0 (no cap) or a whole number from 10 to 1000", static v => v == GameSettings.NoFrameRateCap || v is >= 10 and <= 1000, static (s, v) => s with { FrameRateCap = v }, static s => s.FrameRateCap),
        Switch("verticalSync", "CARRERA_VERTICAL_SYNC", static (s, v) => s with { VerticalSync = v }, static s => s.VerticalSync),
        Fraction("musicVolume", "CARRERA_MUSIC_VOLUME", 0f, 1f, static (s, v) => s with { MusicVolume = v }, static s => s.MusicVolume),
        Fraction("effectsVolume", "CARRERA_EFFECTS_VOLUME", 0f, 1f, static (s, v) => s with { EffectsVolume = v }, static s => s.EffectsVolume),
        Switch("muted", "CARRERA_MUTED", static (s, v) => s with { Muted = v }, static s => s.Muted),
        Fraction("cameraSensitivity", "CARRERA_CAMERA_SENSITIVITY", GameSettings.MinCameraSensitivity, GameSettings.MaxCameraSensitivity, static (s, v) => s with { CameraSensitivity = v }, static s => s.CameraSensitivity),
        Switch("invertVerticalDrag", "CARRERA_INVERT_VERTICAL_DRAG", static (s, v) => s with { InvertVerticalDrag = v }, static s => s.InvertVerticalDrag),
        SettingField.Of("logLevel", "CARRERA_LOG_LEVEL", "info, warning or error", static e => e.ValueKind == JsonValueKind.String ? ParseLevel(e.GetString()!) : default, ParseLevel, static _ => true, static (s, v) => s with { LogLevel = v }, static s => LevelName(s.LogLevel), static s => JsonValue.Create(LevelName(s.LogLevel))),
    ];

    public static string LevelName(LogLevel level) => level.ToString().ToLowerInvariant();

    private static SettingField Text(string key, string variable, string expectation, Func<string, bool> accept, Func<GameSettings, string, GameSettings> apply, Func<GameSettings, string?> read) =>
        SettingField.Of(key, variable, expectation, static e => e.ValueKind == JsonValueKind.String ? (true, e.GetString()!) : (false, ""), static t => (true, t), accept, apply, s => $"\"{read(s)}\"", s => read(s) is { } v ? JsonValue.Create(v) : null);

    private static SettingField WindowSide(string key, string variable, Func<GameSettings, int, GameSettings> apply, Func<GameSettings, int> read) =>
        WholeNumber(
            key,
            variable,
            string.Create(CultureInfo.InvariantCulture, $"a whole number from {GameSettings.MinWindowSide} to {GameSettings.MaxWindowSide}"),
            static v => v is >= GameSettings.MinWindowSide and <= GameSettings.MaxWindowSide,
            apply,
            read);

    private static SettingField WholeNumber(string key, string variable, string expectation, Func<int, bool> accept, Func<GameSettings, int, GameSettings> apply, Func<GameSettings, int> read) =>
        SettingField.Of(
            key,
            variable,
            expectation,
            static e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? (true, v) : default,
            static t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? (true, v) : default,
            accept,
            apply,
            s => read(s).ToString(CultureInfo.InvariantCulture),
            s => JsonValue.Create(read(s)));

    /// <summary>A corner of the window on the desktop; absent until the window has been placed once.</summary>
    private static SettingField WindowCorner(string key, string variable, Func<GameSettings, int?, GameSettings> apply, Func<GameSettings, int?> read) =>
        SettingField.Of<int?>(
            key,
            variable,
            string.Create(CultureInfo.InvariantCulture, $"a whole number from -{GameSettings.MaxWindowSide} to {GameSettings.MaxWindowSide}"),
            static e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? (true, v) : default,
            static t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? (true, v) : default,
            static v => v is >= -GameSettings.MaxWindowSide and <= GameSettings.MaxWindowSide,
            apply,
            s => read(s)?.ToString(CultureInfo.InvariantCulture) ?? "none",
            s => read(s) is int v ? JsonValue.Create(v) : null);

    private static SettingField Switch(string key, string variable, Func<GameSettings, bool, GameSettings> apply, Func<GameSettings, bool> read) =>
        SettingField.Of(key, variable, "true or false", ReadSwitch, ParseSwitch, static _ => true, apply, s => read(s) ? "true" : "false", s => JsonValue.Create(read(s)));

    private static SettingField Fraction(string key, string variable, float min, float max, Func<GameSettings, float, GameSettings> apply, Func<GameSettings, float> read) =>
        SettingField.Of(
            key,
            variable,
            string.Create(CultureInfo.InvariantCulture, $"a number from {min} to {max}"),
            static e => e.ValueKind == JsonValueKind.Number ? (true, e.GetSingle()) : default,
            static t => float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? (true, v) : default,
            v => float.IsFinite(v) && v >= min && v <= max,
            apply,
            s => read(s).ToString(CultureInfo.InvariantCulture),
            s => JsonValue.Create(read(s)));

    private static bool IsPlainText(string value) => value.Length > 0 && !value.Any(char.IsControl);

    private static (bool, bool) ReadSwitch(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.True => (true, true),
        JsonValueKind.False => (true, false),
        _ => default,
    };

    private static (bool, bool) ParseSwitch(string text) => text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => (true, true),
        "false" or "0" or "no" or "off" => (true, false),
        _ => default,
    };

    private static (bool, LogLevel) ParseLevel(string text) => text.Trim().ToLowerInvariant() switch
    {
        "info" => (true, LogLevel.Info),
        "warning" => (true, LogLevel.Warning),
        "error" => (true, LogLevel.Error),
        _ => default,
    };
}
