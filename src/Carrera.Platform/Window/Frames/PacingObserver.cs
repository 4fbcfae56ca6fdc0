using Raylib_cs;

namespace Carrera.Platform.Window.Frames;

/// <summary>Keeps the window's pace as the game's clock asks: its frame rate target and vertical sync, or none when uncapped.</summary>
internal sealed class PacingObserver(Engine engine, bool uncapped) : IFrameObserver
{
    private int _frameRate = int.MinValue;
    private int _vsync = int.MinValue;

    /// <summary>
    /// Seconds a frame has at the pace kept: one over the frame rate aimed for, else the display's refresh under
    /// vertical sync; 0 when uncapped or the pace is unknown.
    /// </summary>
    public double BudgetSeconds
    {
        get
        {
            if (_frameRate > 0)
            {
                return 1.0 / _frameRate;
            }

            int refresh = _vsync > 0 ? Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) : 0;
            return refresh > 0 ? _vsync / (double)refresh : 0;
        }
    }

    /// <inheritdoc />
    public void BeforeFrame(WindowFrame frame)
    {
        var clock = engine.Clock;
        int vsync = uncapped ? 0 : clock.VerticalSyncInterval;
        int frameRate = uncapped ? 0 : clock.FrameRateTarget;
        if (vsync != _vsync)
        {
            _vsync = vsync;
            if (_vsync > 0)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        if (frameRate != _frameRate)
        {
            _frameRate = frameRate;
            Raylib.SetTargetFPS(Math.Max(_frameRate, 0));
        }
    }

    /// <summary>Ends a frame in which the window is hidden and nothing was drawn.</summary>
    public void EndHiddenFrame()
    {
        Raylib.EndDrawing();

        // With no frame rate asked for, a hidden window would spin as fast as the processor goes.
        if (_frameRate <= 0)
        {
            Raylib.WaitTime(1.0 / 60.0);
        }
    }
}
