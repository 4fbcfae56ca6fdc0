using Carrera.Cli;
using Carrera.Content;
using Carrera.Platform.Window;
using Carrera.RaceCheck;

// The whole game in its window, with the same command line, but every race is run on one short fixture course
// (a start, a coin row, a spike strip to jump, a finish), so that a script that only holds forward and jumps now
// and then reaches the result panel: tools/race-shots.sh --fixture uses it.
return CarreraCommand.Run(args, CliConsole.System, static launch =>
{
    SoundLibrary.StartMaking();
    return WindowHost.Run(launch.Engine, launch.Window, FixtureScene.Build);
});
