using Carrera.Cli;
using Carrera.Content;
using Carrera.Content.Racers;
using Carrera.Platform.Window;
using Carrera.Saves;

return CarreraCommand.Run(
    args,
    CliConsole.System,
    static launch =>
    {
        // The window's saves (a coin picked up mid-race saves the game) are written on a thread of their own, so a
        // frame neither waits for the disk nor makes garbage; what still waits is written before the game exits.
        using (SaveFile.WriteInBackground())
        {
            return WindowHost.Run(launch.Engine, launch.Window, GameScene.Build);
        }
    },
    static () => RacerLooks.StartMaking());
