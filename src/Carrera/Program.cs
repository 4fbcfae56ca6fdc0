using Carrera.Cli;
using Carrera.Content;
using Carrera.Content.Racers;
using Carrera.Platform.Window;

// A game run opens its window (hidden) while its command line is read; anything else runs as it reads.
return EarlyStart.Fits(args)
    ? EarlyStart.Run(args, CliConsole.System, GameScene.Build, static () => RacerLooks.StartMaking())
    : CarreraCommand.Run(
        args,
        CliConsole.System,
        static launch => WindowHost.Run(launch.Engine, launch.Window, GameScene.Build),
        static () => RacerLooks.StartMaking());
