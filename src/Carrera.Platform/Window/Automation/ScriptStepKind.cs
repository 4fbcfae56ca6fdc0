namespace Carrera.Platform.Window.Automation;

/// <summary>What one line of an automation script does.</summary>
public enum ScriptStepKind
{
    /// <summary>Let time pass.</summary>
    Wait,

    /// <summary>Press a key for one frame.</summary>
    Press,

    /// <summary>Hold a key down for a while.</summary>
    Hold,

    /// <summary>Put a key down and leave it down while the next steps run.</summary>
    Down,

    /// <summary>Let a key put down by <see cref="Down"/> go up.</summary>
    Up,

    /// <summary>Press the left mouse button at one point, move it in a straight line to another, and release it there.</summary>
    Drag,

    /// <summary>Press and release the left mouse button at a point of the screen.</summary>
    ClickPoint,

    /// <summary>Press and release the left mouse button over an overlay object, found by name.</summary>
    ClickObject,

    /// <summary>Write a picture of the window.</summary>
    Screenshot,

    /// <summary>Write the frame's draw list, for the frame-replay tool.</summary>
    Dump,

    /// <summary>Start the frame-rate report afresh (<c>--report-fps</c>), so that it covers only what follows.</summary>
    Measure,

    /// <summary>Resize the window, as a player dragging its corner would.</summary>
    Resize,

    /// <summary>From now on report the window as having the focus or as having lost it, as switching to another window would.</summary>
    Focus,

    /// <summary>Close the window and end the program.</summary>
    Quit,
}
