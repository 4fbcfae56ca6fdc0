using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>Settings given on the command line, the last and strongest source; null leaves a setting alone.</summary>
public sealed record SettingsOverrides
{
    /// <summary>The probe address (<c>--probe-url</c>).</summary>
    public string? ProbeUrl { get; init; }

    /// <summary>The window's width (<c>--width</c>).</summary>
    public int? WindowWidth { get; init; }

    /// <summary>The window's height (<c>--height</c>).</summary>
    public int? WindowHeight { get; init; }

    /// <summary>Full screen (<c>--fullscreen</c>).</summary>
    public bool? Fullscreen { get; init; }

    /// <summary>The log level (<c>--log-level</c>).</summary>
    public LogLevel? LogLevel { get; init; }
}
