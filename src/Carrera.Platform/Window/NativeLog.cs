using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Carrera.Platform.Logging;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>
/// Routes raylib's own messages into the engine's log, warnings and errors only. raylib calls back into a
/// plain native function, so the log it writes to is held here while a window is open.
/// </summary>
internal static class NativeLog
{
    private static Log? _target;

    // Both belong to the thread that set them: the sound device opens on a worker while the window opens on the main
    // thread, and raylib calls back on the thread whose call wrote the line.
    [ThreadStatic]
    private static bool _readingDriver;

    [ThreadStatic]
    private static bool _muted;

    /// <summary>Starts routing raylib's messages to <paramref name="log"/>.</summary>
    public static unsafe void RouteTo(Log log)
    {
        _target = log;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    /// <summary>
    /// True while raylib's messages from this thread are dropped, around a call whose failure the caller reports itself.
    /// </summary>
    public static bool Muted
    {
        get => _muted;
        set => _muted = value;
    }

    /// <summary>
    /// True while the window opens: raylib's information lines from this thread are read too, for the graphics
    /// driver's name (<see cref="GraphicsDriver"/>); they never reach the log.
    /// </summary>
    public static bool ReadingDriver
    {
        get => _readingDriver;
        set
        {
            _readingDriver = value;
            Raylib.SetTraceLogLevel(value ? TraceLogLevel.Info : TraceLogLevel.Warning);
        }
    }

    /// <summary>Stops routing; later messages are dropped.</summary>
    public static void Stop() => _target = null;

    /// <summary>Our level for one of raylib's, or null for levels below a warning.</summary>
    internal static LogLevel? LevelFor(int raylibLevel) => (TraceLogLevel)raylibLevel switch
    {
        TraceLogLevel.Warning => LogLevel.Warning,
        TraceLogLevel.Error or TraceLogLevel.Fatal => LogLevel.Error,
        _ => null,
    };

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Write(int level, sbyte* text, sbyte* args)
    {
        try
        {
            if (_readingDriver && (TraceLogLevel)level == TraceLogLevel.Info)
            {
                GraphicsDriver.Read(Raylib_cs.Logging.GetLogMessage((nint)text, (nint)args));
                if (GraphicsDriver.Renderer is not null)
                {
                    // The two dozen information lines that follow are not asked for: each is a call from the driver into
                    // the runtime, which costs the window's opening most while the workers beside it are busy.
                    Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
                }

                return;
            }

            if (_target is not { } log || Muted || LevelFor(level) is not { } ours)
            {
                return;
            }

            log.Write(ours, "raylib: " + Raylib_cs.Logging.GetLogMessage((nint)text, (nint)args));
        }
        catch (Exception)
        {
            // An exception must never unwind into native code (it would end the process): a line that fails is dropped.
        }
    }
}
