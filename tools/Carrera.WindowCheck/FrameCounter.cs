/*
 * Measures frame rate from unscaled time once the clock reaches one second, and publishes the
 * latest woken counter through a static property so its report can be read after the run.
 */
using System.Globalization;
using Carrera.Platform.Scenes;

namespace Carrera.WindowCheck;

/// <summary>Counts frames after the first second (start-up excluded) and reports the rate.</summary>
internal sealed class FrameCounter : Component
{
    private long _frames;
    private double _since = -1;
    private double _worst;
    private double _last;

    public static FrameCounter? Last { get; private set; }

    public string Report()
    {
        double seconds = _last - _since;
        return string.Create(CultureInfo.InvariantCulture, $"{_frames} frames in {seconds:0.00} s: {_frames / Math.Max(seconds, 1e-9):0.0} frames/s, longest frame {_worst * 1000:0.0} ms");
    }

    protected override void OnWake() => Last = this;

    protected override void OnFrame()
    {
        double now = Time.UnscaledTime;
        if (now < 1.0)
        {
            return;
        }

        // The first eligible frame only sets the baseline, so frames equal intervals: times 1.0,
        // 1.5 and 2.0 give 2 frames in 1.00 s.
        if (_since < 0)
        {
            _since = now;
            _last = now;
            return;
        }

        _frames++;
        _worst = Math.Max(_worst, now - _last);
        _last = now;
    }
}
