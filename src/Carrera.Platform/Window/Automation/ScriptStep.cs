using Carrera.Platform.Input;

namespace Carrera.Platform.Window.Automation;

/// <summary>One step of an automation script.</summary>
/// <param name="Kind">What the step does.</param>
/// <param name="Line">The line it came from, counting from 1.</param>
/// <param name="Seconds">How long a wait or a hold lasts.</param>
/// <param name="Key">The key pressed or held.</param>
/// <param name="Point">Where a point click lands or a drag starts, in 1920×1080 reference pixels; the new size for a resize, in pixels.</param>
/// <param name="Text">The object's name for an object click; the file for a screenshot.</param>
/// <param name="End">Where a drag ends, in 1920×1080 reference pixels.</param>
/// <param name="Focused">For a focus step: whether the window has the focus from then on.</param>
public sealed record ScriptStep(ScriptStepKind Kind, int Line, double Seconds = 0, Key Key = default, Vector2 Point = default, string Text = "", Vector2 End = default, bool Focused = false);
