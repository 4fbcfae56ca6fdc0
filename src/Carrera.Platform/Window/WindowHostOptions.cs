namespace Carrera.Platform.Window;

/// <summary>How the window host opens its window and what it does on its own (screenshots, a script).</summary>
public sealed class WindowHostOptions
{
    /// <summary>The window's title; null for the game's own (<see cref="Application.GameIdentity.WindowTitle"/>).</summary>
    public string? Title { get; init; }

    /// <summary>
    /// The command the user ran to start the game, for hints such as running it under xvfb-run; null for the game's
    /// own (<see cref="Application.GameIdentity.Command"/>).
    /// </summary>
    public string? Command { get; init; }

    /// <summary>
    /// The answer of <see cref="DisplayCheck.Problem(string, string)"/> when the caller asked it early, on a worker, so that the
    /// question to the display server overlaps the rest of the start-up; null to ask when the window host starts.
    /// </summary>
    public Task<string?>? DisplayProblem { get; init; }

    /// <summary>
    /// The window's icon, a square of RGBA pixels (rows top to bottom), or null for the system's own. It is set once the
    /// window is open, so it can be drawn on a worker while the window opens.
    /// </summary>
    public Task<byte[]>? IconPixels { get; init; }

    /// <summary>
    /// Adds the game's own systems to the engine, before the window host adds the standard ones; null for none. It runs
    /// on the worker that builds the scene while the window opens, so nothing on the main thread may use the engine's
    /// systems until the scene is loaded.
    /// </summary>
    public Action<Engine>? GameSystems { get; init; }

    /// <summary>The window's width in pixels, before the player resizes it.</summary>
    public int Width { get; init; } = 1280;

    /// <summary>The window's height in pixels, before the player resizes it.</summary>
    public int Height { get; init; } = 720;

    /// <summary>The window's left edge on the desktop when it opens; null (or with <see cref="Y"/> null) lets the system place it.</summary>
    public int? X { get; init; }

    /// <summary>The window's top edge on the desktop when it opens.</summary>
    public int? Y { get; init; }

    /// <summary>
    /// True to keep the size the player drags the window to, and to write the size and position to the settings
    /// file when the window closes. Off for runs a script or a screenshot drives, so they leave the player's window alone.
    /// </summary>
    public bool RememberWindow { get; init; }

    /// <summary>True to cover the whole screen (a borderless window the size of the monitor).</summary>
    public bool Fullscreen { get; init; }

    /// <summary>
    /// True for smooth edges (4× multisampling). It is fixed when the window opens. A software renderer (a
    /// machine without a graphics driver, or Xvfb) would lose a third of its frame rate to it, so there it is
    /// switched off once the window is open, whatever this says.
    /// </summary>
    public bool Antialiasing { get; init; } = true;

    /// <summary>Where to write a PNG picture of the window after <see cref="ScreenshotFrames"/> frames, then exit with 0; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Frames to run before the picture is taken.</summary>
    public int ScreenshotFrames { get; init; } = 120;

    /// <summary>An automation script to run (see <see cref="Automation.AutomationScript"/>); null for none.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>
    /// True to print one line on standard output when the window closes: the frames per second over the run
    /// (after a short warm-up), the slowest frame and how many frames ran late.
    /// </summary>
    public bool ReportFrameRate { get; init; }

    /// <summary>
    /// Where to write the draw list of the frame the screenshot pictures (see <see cref="Replay.FrameDump"/>), or
    /// null for none.
    /// </summary>
    public string? DumpFramePath { get; init; }

    /// <summary>True to draw as fast as the machine goes, ignoring the game's frame-rate target and vertical sync (for measuring).</summary>
    public bool Uncapped { get; init; }

    /// <summary>
    /// Seconds the game moves on in each drawn frame whatever the frame really took, or null for the time the window
    /// measures. With a seed and a script, two runs then draw the same picture at the same frame, pixel for pixel.
    /// </summary>
    public float? FixedFrameTime { get; init; }

    /// <summary>Volume of the music, 0 to 1.</summary>
    public float MusicVolume { get; init; } = Settings.GameSettings.DefaultMusicVolume;

    /// <summary>Volume of the sound effects, 0 to 1.</summary>
    public float EffectsVolume { get; init; } = Settings.GameSettings.DefaultEffectsVolume;

    /// <summary>Mappings for gamepads the input library does not know (<see cref="Settings.GameSettings.GamepadMappings"/>), or null.</summary>
    public string? GamepadMappings { get; init; }
}
