/*
 * Reads the view, screenshot path and frame count from the command line, then runs the chosen
 * line-up scene in a window and returns the host's result. A later argument overrides an earlier
 * one of its kind, and an unknown one ends the program with 2 before a window opens.
 */
using Carrera.LineUp;
using Carrera.Platform;
using Carrera.Platform.Window;

// Shows racer figures in a window, to judge their looks and poses by eye:
//   carrera-lineup [front|back|poses|hats] [--screenshot FILE] [--frames N]
string view = "front";
string? screenshot = null;
int frames = 90;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--screenshot" when i + 1 < args.Length:
            screenshot = args[++i];
            break;
        // A count that does not parse falls through to the error below.
        case "--frames" when i + 1 < args.Length && int.TryParse(args[i + 1], out int n):
            frames = n;
            i++;
            break;
        case var name when LineUpScene.Views.Contains(name):
            view = name;
            break;
        default:
            Console.Error.WriteLine($"unknown argument '{args[i]}'; use [{string.Join('|', LineUpScene.Views)}] [--screenshot FILE] [--frames N]");
            return 2;
    }
}

var options = new WindowHostOptions { Title = "Carrera: racers", ScreenshotPath = screenshot, ScreenshotFrames = frames };
return WindowHost.Run(new Engine(), options, scene => LineUpScene.Build(scene, view));
