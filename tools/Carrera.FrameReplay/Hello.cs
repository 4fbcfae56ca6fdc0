/*
 * Opens a window, draws one frame, prints the time since the process started and the processor
 * time used, and returns 0 as the exit code for `--hello`.
 */
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Carrera.FrameReplay;

/// <summary>The least a raylib program takes to show its first frame: the yardstick for the game's start-up.</summary>
internal static class Hello
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(0);
        Raylib.InitWindow(1280, 720, "hello");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        Raylib.DrawText("hello", 20, 20, 40, Color.Black);
        Raylib.EndDrawing();
        // Measured after EndDrawing has presented the frame and before CloseWindow, so closing is
        // not counted. StartTime is local time and must become UTC before the subtraction.
        using var process = Process.GetCurrentProcess();
        double ms = (DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalMilliseconds;
        double processor = process.TotalProcessorTime.TotalMilliseconds;
        Raylib.CloseWindow();
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Hello: first frame {ms:0} ms after start; processor {processor:0} ms"));
        return 0;
    }
}
