namespace Carrera.Platform.Window.Automation;

/// <summary>An automation script that cannot be read or that failed while it ran; the message is one line naming the line at fault.</summary>
public sealed class AutomationScriptException : Exception
{
    /// <summary>Makes the error.</summary>
    public AutomationScriptException()
    {
    }

    /// <summary>Makes the error with its message.</summary>
    public AutomationScriptException(string message)
        : base(message)
    {
    }

    /// <summary>Makes the error with its message and cause.</summary>
    public AutomationScriptException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
