using System.Globalization;
using Carrera.Platform;
using Carrera.Platform.Logging;
using Carrera.Platform.Window;
using Carrera.WindowCheck;

// A window check of the platform alone: a lit scene of primitives, a boned racer, floating names and an
// overlay with accented text, to look at in screenshots and to time the frame rate under Xvfb.
//   carrera-window-check [--screenshot FILE --frames N] [--script FILE] [--measure SECONDS] [--uncapped] [--no-overlay]
string? screenshot = null, script = null;
int frames = 120;
double measure = 0;
bool uncapped = false;
bool overlay = true;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--screenshot" when i + 1 < args.Length:
            screenshot = args[++i];
            break;
        case "--frames" when i + 1 < args.Length:
            frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--script" when i + 1 < args.Length:
            script = args[++i];
            break;
        case "--measure" when i + 1 < args.Length:
            measure = double.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--uncapped":
            uncapped = true;
            break;
        case "--no-overlay":
            overlay = false;
            break;
        default:
            Console.Error.WriteLine($"unknown argument '{args[i]}'; see the comment at the top of Program.cs");
            return 2;
    }
}

var log = new Log();
log.AddSink(new ConsoleLogSink(LogLevel.Info));
var engine = new Engine(log: log);
engine.Clock.FrameRateTarget = uncapped ? -1 : 60;
if (measure > 0)
{
    script = Path.Combine(Path.GetTempPath(), $"window-check-{Environment.ProcessId}.txt");
    File.WriteAllText(script, $"wait 1\n# the count starts here\nwait {measure.ToString(CultureInfo.InvariantCulture)}\nquit\n");
}

int code = WindowHost.Run(engine, new WindowHostOptions { Title = "Carrera", ScreenshotPath = screenshot, ScreenshotFrames = frames, ScriptPath = script }, scene => CheckScene.Build(scene, overlay));
if (measure > 0)
{
    File.Delete(script!);
    var counter = FrameCounter.Last;
    Console.WriteLine(counter == null ? "no frames counted" : counter.Report());
}

return code;
