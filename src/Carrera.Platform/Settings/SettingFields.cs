/*
 * Ties each platform setting's file key to a property of the immutable GameSettings record. A row
 * joins a kind, which parses, checks and prints the value, with a getter for showing or saving it
 * and a setter that returns a changed copy through a with expression. Reading a value through a
 * row gives that copy, or null when the kind refuses the value, so the caller can keep the
 * settings it had.
 */
using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>The table of the platform's settings: one row each, with its file key, kind of value and place in the settings.</summary>
/// <remarks>The environment variable of each follows from its key and the game's prefix (<see cref="SettingsSchema.Variable"/>).</remarks>
internal static class SettingFields
{
    /// <summary>The key of the probe address, which is checked once all sources are read.</summary>
    public const string ProbeUrlKey = "probeUrl";

    /// <summary>
    /// A row's getter and setter must name the same property: windowX and windowY share a type and
    /// a kind, so the compiler would not notice a mix-up. Renaming a key also renames its
    /// environment variable, as windowX gives WINDOW_X. For windowWidth, 480 yields a changed copy,
    /// while 479 is below the kind's minimum and yields null. The probe address takes any string
    /// here, even an empty one, but not a JSON null.
    /// </summary>
    public static readonly IReadOnlyList<SettingField> All =
    [
        SettingField.Of(key: ProbeUrlKey, kind: SettingKinds.AnyText, get: static s => s.ProbeUrl, set: static (s, v) => s with { ProbeUrl = v }),
        SettingField.Of(key: "adLoadSeconds", kind: SettingKinds.AdLoadSeconds, get: static s => s.AdLoadSeconds, set: static (s, v) => s with { AdLoadSeconds = v }),
        SettingField.Of(key: "adFillRate", kind: SettingKinds.Share, get: static s => s.AdFillRate, set: static (s, v) => s with { AdFillRate = v }),
        SettingField.Of(key: "adOpenFailureRate", kind: SettingKinds.Share, get: static s => s.AdOpenFailureRate, set: static (s, v) => s with { AdOpenFailureRate = v }),
        SettingField.Of(key: "windowWidth", kind: SettingKinds.WindowWidth, get: static s => s.WindowWidth, set: static (s, v) => s with { WindowWidth = v }),
        SettingField.Of(key: "windowHeight", kind: SettingKinds.WindowHeight, get: static s => s.WindowHeight, set: static (s, v) => s with { WindowHeight = v }),
        SettingField.Of(key: "windowX", kind: SettingKinds.WindowCorner, get: static s => s.WindowX, set: static (s, v) => s with { WindowX = v }),
        SettingField.Of(key: "windowY", kind: SettingKinds.WindowCorner, get: static s => s.WindowY, set: static (s, v) => s with { WindowY = v }),
        SettingField.Of(key: "fullscreen", kind: SettingKinds.Switch, get: static s => s.Fullscreen, set: static (s, v) => s with { Fullscreen = v }),
        SettingField.Of(key: "frameRateCap", kind: SettingKinds.FrameRateCap, get: static s => s.FrameRateCap, set: static (s, v) => s with { FrameRateCap = v }),
        SettingField.Of(key: "renderScale", kind: SettingKinds.RenderScale, get: static s => s.RenderScale, set: static (s, v) => s with { RenderScale = v }),
        SettingField.Of(key: "verticalSync", kind: SettingKinds.Switch, get: static s => s.VerticalSync, set: static (s, v) => s with { VerticalSync = v }),
        SettingField.Of(key: "musicVolume", kind: SettingKinds.Volume, get: static s => s.MusicVolume, set: static (s, v) => s with { MusicVolume = v }),
        SettingField.Of(key: "effectsVolume", kind: SettingKinds.Volume, get: static s => s.EffectsVolume, set: static (s, v) => s with { EffectsVolume = v }),
        SettingField.Of(key: "muted", kind: SettingKinds.Switch, get: static s => s.Muted, set: static (s, v) => s with { Muted = v }),
        SettingField.Of(key: "gamepadMappings", kind: SettingKinds.GamepadMappings, get: static s => s.GamepadMappings, set: static (s, v) => s with { GamepadMappings = v }),
        SettingField.Of(key: "logLevel", kind: SettingKinds.Level, get: static s => s.LogLevel, set: static (s, v) => s with { LogLevel = v }),
    ];

    /// <summary>
    /// Forwards to the function the logLevel row uses for showing and saving, so LogLevel.Warning
    /// gives "warning", a spelling that row also reads back.
    /// </summary>
    public static string LevelName(LogLevel level) => SettingKinds.LevelName(level);
}
