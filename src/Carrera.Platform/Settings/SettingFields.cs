using System.Globalization;
using System.Text.Json;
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
        SettingField.Of("fullscreen", "CARRERA_FULLSCREEN", "true or false", ReadSwitch, ParseSwitch, static _ => true, static (s, v) => s with { Fullscreen = v }, static s => s.Fullscreen ? "true" : "false"),
        Volume("musicVolume", "CARRERA_MUSIC_VOLUME", static (s, v) => s with { MusicVolume = v }, static s => s.MusicVolume),
        Volume("effectsVolume", "CARRERA_EFFECTS_VOLUME", static (s, v) => s with { EffectsVolume = v }, static s => s.EffectsVolume),
        SettingField.Of("logLevel", "CARRERA_LOG_LEVEL", "info, warning or error", static e => e.ValueKind == JsonValueKind.String ? ParseLevel(e.GetString()!) : default, ParseLevel, static _ => true, static (s, v) => s with { LogLevel = v }, static s => LevelName(s.LogLevel)),
    ];

    public static string LevelName(LogLevel level) => level.ToString().ToLowerInvariant();

    private static SettingField Text(string key, string variable, string expectation, Func<string, bool> accept, Func<GameSettings, string, GameSettings> apply, Func<GameSettings, string?> read) =>
        SettingField.Of(key, variable, expectation, static e => e.ValueKind == JsonValueKind.String ? (true, e.GetString()!) : (false, ""), static t => (true, t), accept, apply, s => $"\"{read(s)}\"");

    private static SettingField WindowSide(string key, string variable, Func<GameSettings, int, GameSettings> apply, Func<GameSettings, int> read) =>
        SettingField.Of(
            key,
            variable,
            string.Create(CultureInfo.InvariantCulture, $"a whole number from {GameSettings.MinWindowSide} to {GameSettings.MaxWindowSide}"),
            static e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? (true, v) : default,
            static t => int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? (true, v) : default,
            static v => v is >= GameSettings.MinWindowSide and <= GameSettings.MaxWindowSide,
            apply,
            s => read(s).ToString(CultureInfo.InvariantCulture));

    private static SettingField Volume(string key, string variable, Func<GameSettings, float, GameSettings> apply, Func<GameSettings, float> read) =>
        SettingField.Of(
            key,
            variable,
            "a number from 0 to 1",
            static e => e.ValueKind == JsonValueKind.Number ? (true, e.GetSingle()) : default,
            static t => float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) ? (true, v) : default,
            static v => float.IsFinite(v) && v is >= 0f and <= 1f,
            apply,
            s => read(s).ToString(CultureInfo.InvariantCulture));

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
