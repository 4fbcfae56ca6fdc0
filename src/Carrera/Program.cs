using Carrera.Cli;
using Carrera.Content;
using Carrera.Content.Racers;
using Carrera.Platform.Window;

return CarreraCommand.Run(args, CliConsole.System, static launch =>
{
    SoundLibrary.StartMaking();
    RacerLooks.StartMaking();
    return WindowHost.Run(launch.Engine, launch.Window, GameScene.Build);
});
