using Carrera.Cli;
using Carrera.Content;
using Carrera.Platform.Window;

return CarreraCommand.Run(args, CliConsole.System, static launch =>
{
    SoundLibrary.StartMaking();
    return WindowHost.Run(launch.Engine, launch.Window, GameScene.Build);
});
