namespace Carrera.Cli.Simulation;

/// <summary>Who drives the player's racer in a simulated race.</summary>
internal enum Driver
{
    /// <summary><see cref="CourseBot"/>: jumps the very frame it feels a cue.</summary>
    Bot,

    /// <summary>The bot's cues through <see cref="HumanReflexes"/>: late, now and then missed, short-sighted, as a person plays.</summary>
    Human,

    /// <summary><see cref="RandomPresses"/>: holds forward and presses jump at random moments, never looking at the course.</summary>
    Jumper,
}
