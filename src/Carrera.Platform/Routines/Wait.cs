namespace Carrera.Platform.Routines;

/// <summary>
/// Waits a routine can yield. Yielding null, or a wait of zero seconds, resumes at the next frame; an <see cref="IWait"/>
/// (a routine handle, a web request) or another routine's iterator waits for it. Anything else is an error that ends the routine.
/// </summary>
public static class Wait
{
    [ThreadStatic]
    private static WaitSeconds? _reused;

    /// <summary>Resume once this many seconds of scaled time have passed; a time scale of 0 holds the wait.</summary>
    /// <remarks>
    /// The wait is one object per thread, given the new length each call, so a routine's wait allocates nothing in
    /// a frame: the scheduler reads the length the moment the routine yields it. Yield it at once; a wait kept for
    /// later is made with <c>new WaitSeconds(…)</c>.
    /// </remarks>
    public static WaitSeconds Seconds(float seconds)
    {
        var wait = _reused ??= new WaitSeconds(0f);
        wait.Seconds = seconds;
        return wait;
    }

    /// <summary>Resume once the condition holds, checked once per frame.</summary>
    public static IWait Until(Func<bool> condition) => new WaitUntil(condition);

    private sealed class WaitUntil(Func<bool> condition) : IWait
    {
        public bool IsDone => condition();
    }
}
