namespace Carrera.Platform.Window.Frames;

/// <summary>
/// A side job of the window's frame loop (the script, a resize, the frame report, a dump, a screenshot, the pace),
/// called at fixed points of every frame in the order the observers were listed.
/// </summary>
/// <remarks>
/// One frame: <see cref="BeforeFrame"/> for every observer (the devices are read, the engine's frame has not run;
/// an observer may stop the run there, and the frame then ends before the engine's); the engine's frame;
/// <see cref="BeforeDraw"/>; the scene and the overlay are drawn and handed to the driver; <see cref="BeforePresent"/>
/// (the picture is still in the back buffer); the picture is shown; <see cref="AfterPresent"/>. A hidden window draws
/// nothing, and its frames skip the last three calls.
/// </remarks>
internal interface IFrameObserver
{
    /// <summary>Before the engine's frame, with the devices read.</summary>
    void BeforeFrame(WindowFrame frame)
    {
    }

    /// <summary>After the engine's frame, before anything is drawn.</summary>
    void BeforeDraw(WindowFrame frame)
    {
    }

    /// <summary>After the frame is drawn and handed to the driver, before it shows.</summary>
    void BeforePresent(WindowFrame frame)
    {
    }

    /// <summary>Once the frame shows.</summary>
    void AfterPresent(WindowFrame frame)
    {
    }
}
