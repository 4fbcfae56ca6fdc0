using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>
/// The program's settings, loaded once at start-up by <see cref="SettingsLoader"/> and registered on the
/// engine, where components read them with <c>Engine.GetSystem&lt;GameSettings&gt;()</c>.
/// </summary>
public sealed record GameSettings
{
    /// <summary>The narrowest window, in pixels: the least the window can be dragged to, and the least a setting may ask for.</summary>
    public const int MinWindowWidth = 480;

    /// <summary>The lowest window, in pixels: the least the window can be dragged to, and the least a setting may ask for.</summary>
    public const int MinWindowHeight = 270;

    /// <summary>The largest window side accepted, in pixels.</summary>
    public const int MaxWindowSide = 16384;

    /// <summary>The value of <see cref="FrameRateCap"/> that lets the game draw as fast as it can.</summary>
    public const int NoFrameRateCap = 0;

    /// <summary>The value of <see cref="RenderScale"/> that lets the window choose: smaller on a software renderer, full on a graphics card.</summary>
    public const int AutomaticRenderScale = 0;

    /// <summary>The smallest render scale a setting may ask for, in percent of the window's size.</summary>
    public const int MinRenderScale = 50;

    /// <summary>The full render scale: the 3D scene drawn at the window's own size.</summary>
    public const int FullRenderScale = 100;

    /// <summary>The music's volume until the player sets one: full, as the sound was mixed.</summary>
    public const float DefaultMusicVolume = 1f;

    /// <summary>The sound effects' volume until the player sets one: full.</summary>
    public const float DefaultEffectsVolume = 1f;

    /// <summary>
    /// The default probe: a small, long-standing public page that answers a plain GET with 200. Small matters:
    /// the game fetches it every 8 to 10.5 seconds, also over carrier data.
    /// </summary>
    public const string DefaultProbeUrl = "https://example.com/";

    /// <summary>
    /// The page the connectivity checks fetch; null when the configured address was refused
    /// (see <see cref="ProbeUrlProblem"/>), and then the game never starts a session.
    /// </summary>
    public string? ProbeUrl { get; init; } = DefaultProbeUrl;

    /// <summary>Why the configured probe address was refused, or null when <see cref="ProbeUrl"/> holds it.</summary>
    public string? ProbeUrlProblem { get; init; }

    /// <summary>The most seconds a house ad takes to load.</summary>
    public const float MaxAdLoadSeconds = 60f;

    /// <summary>Seconds the game's own ads take to load (real seconds).</summary>
    public float AdLoadSeconds { get; init; } = 1f;

    /// <summary>The share of ad loads that find an ad, 0 to 1; the others answer "no fill".</summary>
    public float AdFillRate { get; init; } = 1f;

    /// <summary>The share of ads that fail to open when shown, 0 to 1.</summary>
    public float AdOpenFailureRate { get; init; }

    /// <summary>The window's width in pixels.</summary>
    public int WindowWidth { get; init; } = 1280;

    /// <summary>The window's height in pixels.</summary>
    public int WindowHeight { get; init; } = 720;

    /// <summary>The window's left edge on the desktop, where it was last closed; null lets the system place it.</summary>
    public int? WindowX { get; init; }

    /// <summary>The window's top edge on the desktop, where it was last closed; null lets the system place it.</summary>
    public int? WindowY { get; init; }

    /// <summary>Whether the window covers the screen.</summary>
    public bool Fullscreen { get; init; }

    /// <summary>The most frames drawn per second, or <see cref="NoFrameRateCap"/> for as many as the machine can.</summary>
    public int FrameRateCap { get; init; } = 60;

    /// <summary>
    /// The size the 3D scene is drawn at, in percent of the window's (it is then scaled up to fill it; the overlay and its
    /// text are drawn at the window's size), or <see cref="AutomaticRenderScale"/> for the window's choice.
    /// </summary>
    public int RenderScale { get; init; } = AutomaticRenderScale;

    /// <summary>Whether each frame waits for the screen's refresh.</summary>
    public bool VerticalSync { get; init; }

    /// <summary>Whether the game starts with its sound off (the player's last choice).</summary>
    public bool Muted { get; init; }

    /// <summary>The music's volume, 0 to 1.</summary>
    public float MusicVolume { get; init; } = DefaultMusicVolume;

    /// <summary>The sound effects' volume, 0 to 1.</summary>
    public float EffectsVolume { get; init; } = DefaultEffectsVolume;

    /// <summary>The lowest level written to the console and the log file.</summary>
    public LogLevel LogLevel { get; init; } = LogLevel.Warning;

    /// <summary>
    /// Mappings for gamepads the window's input library does not know, in the SDL controller database's form (one a
    /// line), handed to it when the window opens; null for none.
    /// </summary>
    public string? GamepadMappings { get; init; }

    /// <summary>Far more than a few hundred mapping lines; a longer text is not a player's own list.</summary>
    public const int MaxGamepadMappingsLength = 1 << 16;

    /// <summary>
    /// The game's record of its own settings (see <see cref="OwnSettings"/>), loaded with the platform's; null when
    /// the settings were made without one, and then the game reads its defaults.
    /// </summary>
    public object? Own { get; init; }

    /// <summary>The game's own settings as a <typeparamref name="TOwn"/>; null when <see cref="Own"/> holds none of that type.</summary>
    public TOwn? OwnAs<TOwn>()
        where TOwn : class => Own as TOwn;
}
