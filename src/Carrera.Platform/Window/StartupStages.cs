using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Carrera.Platform.Window;

/// <summary>
/// When each stage of the start-up ended, counted from the moment the process started: on the main thread the runtime
/// and the command line, the window, the wait for the scene, the shaders, the first frame; on the worker beside it the
/// sound device and the scene. It is what a player waits through before the game shows, told by <c>--report-fps</c>.
/// </summary>
/// <remarks>
/// A mark only notes the clock; the process's start time is read from the system when the stages are told, so
/// that keeping the marks costs the start-up nothing.
/// </remarks>
internal sealed class StartupStages
{
    private readonly List<(string Stage, DateTime At)> _marks = [];
    private readonly List<(string Stage, DateTime At)> _workerMarks = [];
    private readonly Lock _workerMarking = new();
    private bool _firstFramePresented;
    private TimeSpan _processorAtFirstFrame;

    /// <summary>Notes that a stage ended now.</summary>
    public void Mark(string stage) => _marks.Add((stage, DateTime.UtcNow));


    /// <summary>Notes that a stage made on a worker beside the main thread's stages ended now; any thread may call it.</summary>
    public void MarkOnWorker(string stage)
    {
        lock (_workerMarking)
        {
            _workerMarks.Add((stage, DateTime.UtcNow));
        }
    }

    /// <summary>Notes the first frame on screen; later calls do nothing.</summary>
    public void FirstFramePresented()
    {
        if (!_firstFramePresented)
        {
            Mark("first frame");
            _firstFramePresented = true;
            using var process = Process.GetCurrentProcess();
            _processorAtFirstFrame = process.TotalProcessorTime;
        }
    }

    /// <summary>One line: each stage with the time it ended and what it took.</summary>
    public string Summary()
    {
        var processStart = ProcessStart();
        var line = new StringBuilder("Start-up:");
        double previous = 0;
        foreach (var (stage, at) in _marks)
        {
            double ms = (at - processStart).TotalMilliseconds;
            line.Append(CultureInfo.InvariantCulture, $" {stage} at {ms:0} ms (+{ms - previous:0});");
            previous = ms;
        }

        lock (_workerMarking)
        {
            foreach (var (stage, at) in _workerMarks)
            {
                line.Append(CultureInfo.InvariantCulture, $" {stage} at {(at - processStart).TotalMilliseconds:0} ms (worker);");
            }
        }

        if (_firstFramePresented)
        {
            line.Append(CultureInfo.InvariantCulture, $" processor {_processorAtFirstFrame.TotalMilliseconds:0} ms by the first frame;");
        }

        return line.ToString().TrimEnd(';');
    }

    private static DateTime ProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return process.StartTime.ToUniversalTime();
    }
}
