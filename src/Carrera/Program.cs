/*
 * Passes the window host and racer preparation to the command line as callbacks, returning its
 * exit code.
 */
using Carrera.Cli;
using Carrera.Content;
using Carrera.Content.Racers;
using Carrera.Platform.Window;

return CarreraCommand.Run(
    args,
    CliConsole.System,
    static launch => WindowHost.Run(launch.Engine, launch.Window, GameScene.Build),
    static () => RacerLooks.StartMaking());
