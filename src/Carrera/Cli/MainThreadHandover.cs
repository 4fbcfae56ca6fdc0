namespace Carrera.Cli;

/// <summary>
/// Lets a command that runs on a worker have one piece of work done on the main thread (a game's window, which some
/// systems only allow there) and wait for its exit code, while the main thread serves until the command ends.
/// </summary>
internal sealed class MainThreadHandover
{
    private readonly TaskCompletionSource<Func<int>> _posted = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<int> _done = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>On the command's worker: has the main thread run <paramref name="work"/>, and gives its exit code (or throws its exception).</summary>
    public int RunOnMain(Func<int> work)
    {
        ArgumentNullException.ThrowIfNull(work);
        if (!_posted.TrySetResult(work))
        {
            throw new InvalidOperationException("The main thread runs one piece of work for a command.");
        }

        return _done.Task.GetAwaiter().GetResult();
    }

    /// <summary>On the main thread: runs what the command hands over, if it does, and gives the command's exit code once it ends.</summary>
    public int Serve(Task<int> command)
    {
        ArgumentNullException.ThrowIfNull(command);
        Task.WaitAny(_posted.Task, command);
        if (_posted.Task.IsCompleted)
        {
            try
            {
                _done.SetResult(_posted.Task.Result());
            }
            catch (Exception e)
            {
                _done.SetException(e);
            }
        }

        return command.GetAwaiter().GetResult();
    }
}
