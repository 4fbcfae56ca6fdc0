using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Carrera.Platform.Window;

/// <summary>
/// When each stage of the start-up ended, counted from the moment the process started: the runtime and the
/// command line, the window, the devices and shaders, the scene, the first frame. It is what a player waits
/// through before the game shows, told by <c>--report-fps</c>.
/// </summary>
internal sealed class StartupStages
{
    private readonly DateTime _processStart;
    private readonly List<(string Stage, double Milliseconds)> _marks = [];

    public StartupStages()
    {
        using var process = Process.GetCurrentProcess();
        _processStart = process.StartTime.ToUniversalTime();
    }

    /// <summary>Milliseconds from the process start to the first frame on screen, once it was.</summary>
    public double? FirstFrame { get; private set; }

    /// <summary>Notes that a stage ended now.</summary>
    public void Mark(string stage) => _marks.Add((stage, (DateTime.UtcNow - _processStart).TotalMilliseconds));

    /// <summary>Notes the first frame on screen; later calls do nothing.</summary>
    public void FirstFramePresented()
    {
        if (FirstFrame == null)
        {
            Mark("first frame");
            FirstFrame = _marks[^1].Milliseconds;
        }
    }

    /// <summary>One line: each stage with the time it ended and what it took.</summary>
    public string Summary()
    {
        var line = new StringBuilder("Start-up:");
        double previous = 0;
        foreach (var (stage, ms) in _marks)
        {
            line.Append(CultureInfo.InvariantCulture, $" {stage} at {ms:0} ms (+{ms - previous:0});");
            previous = ms;
        }

        return line.ToString().TrimEnd(';');
    }
}
