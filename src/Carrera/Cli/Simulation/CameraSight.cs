namespace Carrera.Cli.Simulation;

/// <summary>How often, in one race, course geometry stood between the race camera and the player.</summary>
/// <param name="Frames">Frames watched, from the release to the player's finish.</param>
/// <param name="HiddenFrames">Frames in which something hid the player.</param>
/// <param name="LongestHiddenSeconds">The longest stretch in a row in which something did.</param>
/// <param name="HiddenBy">Hidden frames by the object found in the way.</param>
internal sealed record CameraSight(int Frames, int HiddenFrames, double LongestHiddenSeconds, Dictionary<string, int> HiddenBy);
