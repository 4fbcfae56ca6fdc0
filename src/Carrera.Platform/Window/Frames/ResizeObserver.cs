using Carrera.Platform.Window.Automation;
using Raylib_cs;

namespace Carrera.Platform.Window.Frames;

/// <summary>Sets the window's size when a script's resize step falls due, before the frame that follows it is drawn.</summary>
internal sealed class ResizeObserver(ScriptRunner script) : IFrameObserver
{
    /// <inheritdoc />
    public void BeforeFrame(WindowFrame frame)
    {
        if (script.ResizeDue is { } size)
        {
            Raylib.SetWindowSize(size.Width, size.Height);
        }
    }
}
