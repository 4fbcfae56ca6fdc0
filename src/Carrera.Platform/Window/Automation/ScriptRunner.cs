using Carrera.Platform.Ui;

namespace Carrera.Platform.Window.Automation;

/// <summary>
/// Plays an automation script into the engine's input, one frame at a time, through the same host-side
/// calls the devices use. The host calls <see cref="BeforeFrame"/> after reading the devices and before the frame.
/// </summary>
internal sealed class ScriptRunner(AutomationScript script)
{
    /// <summary>How long a click on a name waits for its object to show before the script fails.</summary>
    public const double ObjectWaitSeconds = 5.0;

    private int _index;
    private int _phase;
    private double _time;
    private double _stepStart;
    private bool _stepStarted;
    private Vector2 _clickAt;

    /// <summary>True once every step has run (a script without <c>quit</c> then leaves the game running).</summary>
    public bool IsFinished => _index >= script.Steps.Count;

    /// <summary>True once a <c>quit</c> step was reached.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>The full path of a picture to write once this frame is drawn, or null.</summary>
    public string? ScreenshotDue { get; private set; }

    /// <summary>The full path of a frame dump to write of this frame, or null.</summary>
    public string? DumpDue { get; private set; }

    /// <summary>True in the frame a <c>measure</c> step ran.</summary>
    public bool MeasureDue { get; private set; }

    /// <summary>The focus the script gives the window since its last focus step, or null before any: then the real focus counts.</summary>
    public bool? Focused { get; private set; }

    /// <summary>The window size, in pixels, to set before this frame is drawn, or null.</summary>
    public (int Width, int Height)? ResizeDue { get; private set; }

    /// <summary>Injects this frame's scripted input.</summary>
    /// <param name="engine">The engine whose input and overlay the script acts on.</param>
    /// <param name="deltaTime">Real seconds this frame lasts.</param>
    /// <exception cref="AutomationScriptException">A click names an object that did not show in time.</exception>
    public void BeforeFrame(Engine engine, float deltaTime)
    {
        ScreenshotDue = null;
        DumpDue = null;
        MeasureDue = false;
        ResizeDue = null;
        _time += deltaTime;
        while (!IsFinished && !QuitRequested)
        {
            if (!Run(script.Steps[_index], engine))
            {
                return;
            }

            NextStep();
        }
    }

    /// <summary>Where a point given in 1920×1080 reference pixels lands on a screen of this size.</summary>
    internal static Vector2 ReferenceToScreen(Vector2 point, Vector2 screenSize) =>
        point / Canvas.ReferenceResolution * screenSize;

    /// <returns>True when the step is done and the next may run in this same frame (only waits allow that).</returns>
    private bool Run(ScriptStep step, Engine engine)
    {
        var input = engine.Input;
        if (!_stepStarted)
        {
            _stepStart = _time;
            _stepStarted = true;
        }

        switch (step.Kind)
        {
            case ScriptStepKind.Wait:
                _phase = 1;
                return _time - _stepStart >= step.Seconds;
            case ScriptStepKind.Press:
            case ScriptStepKind.Hold:
                if (_phase == 0)
                {
                    input.Press(step.Key);
                    _phase = 1;
                    return false;
                }

                if (step.Kind == ScriptStepKind.Hold && _time - _stepStart < step.Seconds)
                {
                    return false;
                }

                // Input steps end their frame when they finish, so the next step's input never lands in the same frame.
                input.Release(step.Key);
                NextStep();
                return false;
            case ScriptStepKind.Down:
                input.Press(step.Key);
                NextStep();
                return false;
            case ScriptStepKind.Up:
                input.Release(step.Key);
                NextStep();
                return false;
            case ScriptStepKind.Drag:
                return Drag(step, engine);
            case ScriptStepKind.ClickPoint:
            case ScriptStepKind.ClickObject:
                return Click(step, engine);
            case ScriptStepKind.Screenshot:
                ScreenshotDue = Path.GetFullPath(step.Text);
                NextStep();
                return false;
            case ScriptStepKind.Dump:
                DumpDue = Path.GetFullPath(step.Text);
                NextStep();
                return false;
            case ScriptStepKind.Measure:
                MeasureDue = true;
                NextStep();
                return false;
            case ScriptStepKind.Resize:
                ResizeDue = ((int)step.Point.X, (int)step.Point.Y);
                NextStep();
                return false;
            case ScriptStepKind.Focus:
                Focused = step.Focused;
                NextStep();
                return false;
            default:
                QuitRequested = true;
                return false;
        }
    }

    private void NextStep()
    {
        _index++;
        _phase = 0;
        _stepStarted = false;
    }

    private bool Click(ScriptStep step, Engine engine)
    {
        var input = engine.Input;
        var screen = new Vector2(input.ScreenWidth, input.ScreenHeight);
        switch (_phase)
        {
            case 0:
                if (!TryFindPoint(step, engine, screen, out _clickAt))
                {
                    if (_time - _stepStart > ObjectWaitSeconds)
                    {
                        throw new AutomationScriptException(
                            $"{script.Source}:{step.Line}: no overlay object named '{step.Text}' showed within {ObjectWaitSeconds:0} seconds to be clicked");
                    }

                    return false;
                }

                input.SetMouse(_clickAt, false);
                _phase = 1;
                return false;
            case 1:
                input.SetMouse(_clickAt, true);
                _phase = 2;
                return false;
            default:
                input.SetMouse(_clickAt, false);
                NextStep();
                return false;
        }
    }

    private bool Drag(ScriptStep step, Engine engine)
    {
        var input = engine.Input;
        var screen = new Vector2(input.ScreenWidth, input.ScreenHeight);
        var from = ReferenceToScreen(step.Point, screen);
        var to = ReferenceToScreen(step.End, screen);
        double elapsed = _time - _stepStart;
        if (_phase == 0)
        {
            input.SetMouse(from, true);
            _phase = 1;
            return false;
        }

        if (elapsed < step.Seconds)
        {
            input.SetMouse(Vector2.Lerp(from, to, (float)(elapsed / step.Seconds)), true);
            return false;
        }

        // One frame at the end with the button still down, so the last stretch counts as movement; then up.
        if (_phase == 1)
        {
            input.SetMouse(to, true);
            _phase = 2;
            return false;
        }

        input.SetMouse(to, false);
        NextStep();
        return false;
    }

    private static bool TryFindPoint(ScriptStep step, Engine engine, Vector2 screen, out Vector2 point)
    {
        if (step.Kind == ScriptStepKind.ClickPoint)
        {
            point = ReferenceToScreen(step.Point, screen);
            return true;
        }

        point = default;
        if (engine.GetSystem<UiSystem>() is not { } ui)
        {
            return false;
        }

        foreach (var element in ui.VisibleElements)
        {
            if (element.Name == step.Text && element.GetComponent<Button>() is not { CanBeClicked: false })
            {
                var r = ui.ScreenRectOf(element);
                point = new Vector2(r.X + (r.Width / 2f), r.Y + (r.Height / 2f));
                return true;
            }
        }

        return false;
    }
}
