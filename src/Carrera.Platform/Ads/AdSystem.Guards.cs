namespace Carrera.Platform.Ads;

/// <summary>How the system calls the network and the game without letting either stop the frame.</summary>
public sealed partial class AdSystem
{
    /// <summary>Asks the network something; a throw is logged and gives <paramref name="otherwise"/>.</summary>
    internal T Ask<T>(Func<T> question, T otherwise, string what)
    {
        try
        {
            return question();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _engine.Log.Error($"The ad network failed at {what}: {e.GetType().Name}: {e.Message}");
            return otherwise;
        }
    }

    /// <summary>Runs a callback of the game; a throw is logged like a failing hook (and rethrown where the engine says so).</summary>
    internal void Run(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception e) when (Report(e))
        {
        }
    }

    private bool Report(Exception e)
    {
        _engine.Log.Error($"An ad callback failed: {e.GetType().Name}: {e.Message}");
        return !_engine.RethrowHookExceptions;
    }

    /// <summary>True the first time only; on the main thread.</summary>
    private sealed class Once
    {
        private bool _done;

        public bool First()
        {
            bool first = !_done;
            _done = true;
            return first;
        }
    }
}
