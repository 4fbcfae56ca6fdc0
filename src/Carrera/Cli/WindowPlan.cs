namespace Carrera.Cli;

/// <summary>How the window host is to run the game: its window, the optional screenshot and input script, the volumes.</summary>
internal sealed record WindowPlan(
    string Title,
    int Width,
    int Height,
    bool Fullscreen,
    string? ScreenshotPath,
    int? ScreenshotFrames,
    string? ScriptPath,
    float MusicVolume,
    float EffectsVolume);
