using Carrera.Platform.Settings;

namespace Carrera.Cli;

/// <summary>What the command line asked of a game run.</summary>
internal sealed record LaunchOptions
{
    /// <summary>The data folder given with <c>--data-dir</c>, or null for the user's usual one.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The seed of the random draws (<c>--seed</c>), or null for an unseeded run.</summary>
    public ulong? Seed { get; init; }

    /// <summary>Where to write a screenshot (<c>--screenshot</c>), or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>After how many frames (<c>--frames</c>), or null.</summary>
    public int? Frames { get; init; }

    /// <summary>A file of scripted input (<c>--script</c>), or null.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>True to print the frame rate of the run when the window closes (<c>--report-fps</c>).</summary>
    public bool ReportFrameRate { get; init; }

    /// <summary>Where to write the draw list of the pictured frame (<c>--dump-frame</c>), or null.</summary>
    public string? DumpFramePath { get; init; }

    /// <summary>True to draw with no frame-rate cap and no vertical sync (<c>--uncapped</c>).</summary>
    public bool Uncapped { get; init; }

    /// <summary>True to move the game on one frame of the game's rate in each drawn frame, whatever it took (<c>--fixed-frame-time</c>).</summary>
    public bool FixedFrameTime { get; init; }

    /// <summary>Start straight in a race on this course (0 is the first), skipping the menu; null for the menu.</summary>
    public int? RaceCourse { get; init; }

    /// <summary>With <see cref="RaceCourse"/>: the simulator's bot drives the player's racer.</summary>
    public bool Bot { get; init; }

    /// <summary>A recorded run to play back instead of a game (<c>carrera replay FILE</c>), or null.</summary>
    public Scripts.GrabacionFantasma? Replay { get; init; }

    /// <summary>Settings given on the command line.</summary>
    public SettingsOverrides Settings { get; init; } = new();
}
