/*
 * Ties each program setting to the names and the value rules by which outside sources supply it. A
 * row holds no current value: it is built once by SettingField.Of, and the caller passes in the
 * GameSettings to read or change. Reading goes through the row's kind, which parses and checks the
 * value, and then through its set function, which returns a changed copy; a refused value gives
 * null, so the caller must keep the settings it had. Showing and saving go the other way, from the
 * get function to the kind. ProbeUrlProblem has no row, so no source can set it through this
 * table.
 */
using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>The table of every setting: one row each, with its file key, environment variable, kind of value and place in the settings.</summary>
internal static class SettingFields
{
    /// <summary>The key of the probe address, which is checked once all sources are read.</summary>
    public const string ProbeUrlKey = "probeUrl";

    /// <summary>
    /// A new setting needs a property in GameSettings and a row here. The get and set of a row must
    /// name the same property: two settings of one type, such as musicVolume and effectsVolume,
    /// would still compile if crossed, and one would then be saved under the other's key. For
    /// windowWidth, a text read as (true, 800) and accepted by the kind gives a copy with
    /// WindowWidth = 800, while the settings passed in stay as they were. The v! marks stand where
    /// the kind's value is nullable but the property is not; ProbeUrl, WindowX and WindowY may be
    /// null and need none.
    /// </summary>
    public static readonly IReadOnlyList<SettingField> All =
    [
        SettingField.Of(key: ProbeUrlKey, variable: "CARRERA_PROBE_URL", kind: SettingKinds.AnyText, get: static s => s.ProbeUrl, set: static (s, v) => s with { ProbeUrl = v }),
        SettingField.Of(key: "privacyPolicyUrl", variable: "CARRERA_PRIVACY_POLICY_URL", kind: SettingKinds.WebPage, get: static s => s.PrivacyPolicyUrl, set: static (s, v) => s with { PrivacyPolicyUrl = v! }),
        SettingField.Of(key: "interstitialAdUnitId", variable: "CARRERA_INTERSTITIAL_AD_UNIT_ID", kind: SettingKinds.PlainText, get: static s => s.InterstitialAdUnitId, set: static (s, v) => s with { InterstitialAdUnitId = v! }),
        SettingField.Of(key: "rewardedAdUnitId", variable: "CARRERA_REWARDED_AD_UNIT_ID", kind: SettingKinds.PlainText, get: static s => s.RewardedAdUnitId, set: static (s, v) => s with { RewardedAdUnitId = v! }),
        SettingField.Of(key: "adKeyword", variable: "CARRERA_AD_KEYWORD", kind: SettingKinds.PlainText, get: static s => s.AdKeyword, set: static (s, v) => s with { AdKeyword = v! }),
        SettingField.Of(key: "adLoadSeconds", variable: "CARRERA_AD_LOAD_SECONDS", kind: SettingKinds.AdLoadSeconds, get: static s => s.AdLoadSeconds, set: static (s, v) => s with { AdLoadSeconds = v }),
        SettingField.Of(key: "adFillRate", variable: "CARRERA_AD_FILL_RATE", kind: SettingKinds.Share, get: static s => s.AdFillRate, set: static (s, v) => s with { AdFillRate = v }),
        SettingField.Of(key: "adOpenFailureRate", variable: "CARRERA_AD_OPEN_FAILURE_RATE", kind: SettingKinds.Share, get: static s => s.AdOpenFailureRate, set: static (s, v) => s with { AdOpenFailureRate = v }),
        SettingField.Of(key: "windowWidth", variable: "CARRERA_WINDOW_WIDTH", kind: SettingKinds.WindowWidth, get: static s => s.WindowWidth, set: static (s, v) => s with { WindowWidth = v }),
        SettingField.Of(key: "windowHeight", variable: "CARRERA_WINDOW_HEIGHT", kind: SettingKinds.WindowHeight, get: static s => s.WindowHeight, set: static (s, v) => s with { WindowHeight = v }),
        SettingField.Of(key: "windowX", variable: "CARRERA_WINDOW_X", kind: SettingKinds.WindowCorner, get: static s => s.WindowX, set: static (s, v) => s with { WindowX = v }),
        SettingField.Of(key: "windowY", variable: "CARRERA_WINDOW_Y", kind: SettingKinds.WindowCorner, get: static s => s.WindowY, set: static (s, v) => s with { WindowY = v }),
        SettingField.Of(key: "fullscreen", variable: "CARRERA_FULLSCREEN", kind: SettingKinds.Switch, get: static s => s.Fullscreen, set: static (s, v) => s with { Fullscreen = v }),
        SettingField.Of(key: "frameRateCap", variable: "CARRERA_FRAME_RATE_CAP", kind: SettingKinds.FrameRateCap, get: static s => s.FrameRateCap, set: static (s, v) => s with { FrameRateCap = v }),
        SettingField.Of(key: "verticalSync", variable: "CARRERA_VERTICAL_SYNC", kind: SettingKinds.Switch, get: static s => s.VerticalSync, set: static (s, v) => s with { VerticalSync = v }),
        SettingField.Of(key: "musicVolume", variable: "CARRERA_MUSIC_VOLUME", kind: SettingKinds.Volume, get: static s => s.MusicVolume, set: static (s, v) => s with { MusicVolume = v }),
        SettingField.Of(key: "effectsVolume", variable: "CARRERA_EFFECTS_VOLUME", kind: SettingKinds.Volume, get: static s => s.EffectsVolume, set: static (s, v) => s with { EffectsVolume = v }),
        SettingField.Of(key: "muted", variable: "CARRERA_MUTED", kind: SettingKinds.Switch, get: static s => s.Muted, set: static (s, v) => s with { Muted = v }),
        SettingField.Of(key: "cameraSensitivity", variable: "CARRERA_CAMERA_SENSITIVITY", kind: SettingKinds.CameraSensitivity, get: static s => s.CameraSensitivity, set: static (s, v) => s with { CameraSensitivity = v }),
        SettingField.Of(key: "invertVerticalDrag", variable: "CARRERA_INVERT_VERTICAL_DRAG", kind: SettingKinds.Switch, get: static s => s.InvertVerticalDrag, set: static (s, v) => s with { InvertVerticalDrag = v }),
        SettingField.Of(key: "logLevel", variable: "CARRERA_LOG_LEVEL", kind: SettingKinds.Level, get: static s => s.LogLevel, set: static (s, v) => s with { LogLevel = v }),
    ];

    /// <summary>
    /// Passes the level straight on to SettingKinds, so a change to how levels are spelled belongs
    /// there and reaches callers of this method too.
    /// </summary>
    public static string LevelName(LogLevel level) => SettingKinds.LevelName(level);
}
