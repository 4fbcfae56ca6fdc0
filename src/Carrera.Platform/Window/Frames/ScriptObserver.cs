using Carrera.Platform.Window.Automation;
using Carrera.Platform.Window.Input;

namespace Carrera.Platform.Window.Frames;

/// <summary>Plays the automation script into each frame's input; a quit step ends the run, a script error fails it.</summary>
internal sealed class ScriptObserver(ScriptRunner script, Engine engine, DeviceInput input) : IFrameObserver
{
    /// <summary>The script's steps as they fall due this frame.</summary>
    public ScriptRunner Script => script;

    /// <inheritdoc />
    public void BeforeFrame(WindowFrame frame)
    {
        try
        {
            script.BeforeFrame(engine, frame.DeltaTime);
        }
        catch (AutomationScriptException e)
        {
            engine.Log.Error(e.Message);
            Console.Error.WriteLine(e.Message);
            frame.Fail();
            frame.Stop();
            return;
        }

        if (script.QuitRequested)
        {
            frame.Stop();
        }

        // The real mouse takes over once the script has played out.
        input.MouseOverridden = !script.IsFinished;
    }
}
