namespace Carrera.Platform.Routines;

/// <summary>
/// Waits a routine can yield. Yielding null, or a wait of zero seconds, resumes at the next frame; an <see cref="IWait"/>
/// (a routine handle, a web request) or another routine's iterator waits for it. Anything else is an error that ends the routine.
/// </summary>
public static class Wait
{
    /// <summary>Resume once this many seconds of scaled time have passed; a time scale of 0 holds the wait.</summary>
    public static WaitSeconds Seconds(float seconds) => new(seconds);

    /// <summary>Resume once the condition holds, checked once per frame.</summary>
    public static IWait Until(Func<bool> condition) => new WaitUntil(condition);

    private sealed class WaitUntil(Func<bool> condition) : IWait
    {
        public bool IsDone => condition();
    }
}

/// <summary>A wait of some seconds of scaled time.</summary>
/// <param name="Seconds">How long to wait.</param>
public sealed record WaitSeconds(float Seconds);
