namespace Carrera.Tests.Cli.Simulation;

/// <summary>
/// The simulator tests' whole races, each in a child process of its own (<see cref="CarreraProcess"/>), all started
/// together when their tests' class starts: the tests of one class run one after the other, and the races side by
/// side take as long as the longest of them instead of the sum. Each test then reads the run it checks.
/// </summary>
public sealed class CarrerasEnProcesos : IAsyncLifetime, IDisposable
{
    private readonly CancellationTokenSource _stop = new();

    public CarrerasEnProcesos()
    {
        UnaEnJson = CarreraProcess.RunAsync("", _stop.Token, "simulate", "--course", "1", "--races", "1", "--jobs", "1", "--json");
        EnGrupo = CarreraProcess.RunAsync("", _stop.Token, "simulate", "--course", "2", "--races", "2", "--jobs", "2", "--json");
        EnUno = CarreraProcess.RunAsync("", _stop.Token, "simulate", "--course", "2", "--races", "2", "--jobs", "1", "--json");
        Saltador = CarreraProcess.RunAsync("", _stop.Token, "simulate", "--course", "4", "--races", "1", "--jobs", "1", "--json", "--driver", "jumper");
        MismaCarreraDosVeces = CarreraProcess.RunAsync("3:0\n3:0\n", _stop.Token, "simulate", "--worker", "--seed", "5");
    }

    /// <summary>One race of the first course, its figures as JSON.</summary>
    public Task<(int Code, string Out, string Error)> UnaEnJson { get; }

    /// <summary>Two races of the second course in a pool of two workers.</summary>
    public Task<(int Code, string Out, string Error)> EnGrupo { get; }

    /// <summary>The same two races one after the other in one process.</summary>
    public Task<(int Code, string Out, string Error)> EnUno { get; }

    /// <summary>One race of the fourth course with the random jumper in the player's seat, as JSON.</summary>
    public Task<(int Code, string Out, string Error)> Saltador { get; }

    /// <summary>A worker handed the same race of the fourth course twice, seed 5: it races it twice in the same process.</summary>
    public Task<(int Code, string Out, string Error)> MismaCarreraDosVeces { get; }

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>Ends every child still running (a filter left out the test that would read it), so none outlives the tests.</summary>
    public async Task DisposeAsync()
    {
        await _stop.CancelAsync();
        try
        {
            await Task.WhenAll(UnaEnJson, EnGrupo, EnUno, Saltador, MismaCarreraDosVeces);
        }
        catch (OperationCanceledException)
        {
            // Only runs no test read were stopped.
        }
    }

    public void Dispose() => _stop.Dispose();
}
