/*
 * Checks how a command on a worker thread gets work done on the thread that calls Serve. The
 * command passes the work to RunOnMain and waits for its result, while Serve runs that work and
 * returns the command's own exit code once the command ends.
 */
using Carrera.Cli;

namespace Carrera.Tests.Cli;

public sealed class MainThreadHandoverTests
{
    [Fact]
    public void WorkHandedOver_RunsOnTheServingThread_AndTheCommandGetsItsExitCode()
    {
        var handover = new MainThreadHandover();
        int? workThread = null;
        int? commandGot = null;
        var command = Task.Run(() =>
        {
            // The work's result 7 comes back here, while 3 is what the command ends with, so the
            // two codes cannot be mixed up.
            commandGot = handover.RunOnMain(() =>
            {
                workThread = Environment.CurrentManagedThreadId;
                return 7;
            });
            return 3;
        });

        int code = handover.Serve(command);

        Assert.Equal(3, code);
        Assert.Equal(7, commandGot);
        Assert.Equal(Environment.CurrentManagedThreadId, workThread);
    }

    [Fact]
    public void ACommandThatEndsWithoutHandingOver_GivesItsExitCodeAtOnce()
    {
        var handover = new MainThreadHandover();

        Assert.Equal(2, handover.Serve(Task.Run(() => 2)));
    }

    [Fact]
    public void AnExceptionOfTheWork_IsThrownInTheCommand()
    {
        var handover = new MainThreadHandover();
        var command = Task.Run(() =>
        {
            try
            {
                // The exception is thrown on the serving thread but must surface here, where the
                // command can catch it.
                return handover.RunOnMain(() => throw new InvalidOperationException("the window failed"));
            }
            catch (InvalidOperationException e) when (e.Message == "the window failed")
            {
                return 9;
            }
        });

        Assert.Equal(9, handover.Serve(command));
    }

    [Fact]
    public void AnExceptionOfTheCommand_IsThrownToTheServer()
    {
        var handover = new MainThreadHandover();

        // Assert.Throws wants the exact type, so an AggregateException around the IOException
        // would fail.
        Assert.Throws<IOException>(() => handover.Serve(Task.Run(int () => throw new IOException("disk gone"))));
    }
}
