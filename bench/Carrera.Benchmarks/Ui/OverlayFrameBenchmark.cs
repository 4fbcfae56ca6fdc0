using System.Numerics;
using BenchmarkDotNet.Attributes;
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Ui;

namespace Carrera.Benchmarks.Ui;

/// <summary>
/// One frame of an overlay the size of the game's (ten panels of twenty-four elements, a third of them
/// buttons) with the mouse over a button, and the same with a Tab press that gathers the focusable buttons.
/// </summary>
[MemoryDiagnoser]
public class OverlayFrameBenchmark
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost().Load(s =>
        {
            var canvas = s.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            for (int p = 0; p < 10; p++)
            {
                var panel = s.CreateObject($"Panel{p}", canvas);
                panel.AddComponent<UiRect>().Stretch = true;
                panel.AddComponent<Image>();
                for (int i = 0; i < 24; i++)
                {
                    var element = s.CreateObject($"Elemento{p}_{i}", panel);
                    var rect = element.AddComponent<UiRect>();
                    rect.Offset = new Vector2((i % 6 * 220f) - 550f, (i / 6 * 150f) - 225f);
                    rect.Size = new Vector2(200f, 100f);
                    if (i % 3 == 0)
                    {
                        element.AddComponent<Image>();
                        element.AddComponent<Button>();
                    }
                    else
                    {
                        element.AddComponent<Label>().Text = "Texto";
                    }
                }
            }
        });
        _host.Engine.Input.SetMouse(new Vector2(410f, 315f), leftDown: false);
        _host.Frame();
    }

    /// <summary>A frame with the mouse hovering a button.</summary>
    [Benchmark(Baseline = true)]
    public void HoverFrame() => _host.Frame();

    /// <summary>A frame in which Tab moves the focus.</summary>
    [Benchmark]
    public void TabFrame()
    {
        _host.Engine.Input.Press(Key.Tab);
        _host.Frame();
        _host.Engine.Input.Release(Key.Tab);
    }
}
