namespace Carrera.Tests.Cli.Simulation;

/// <summary>
/// The simulator tests' whole races, each in a child process of its own (<see cref="CarreraProcess"/>), all started
/// together when their tests begin: the tests of one class run one after the other, and the races side by side
/// take as long as the longest of them instead of the sum. Each test then reads the run it checks.
/// </summary>
public sealed class CarrerasEnProcesos : IAsyncLifetime
{
    /// <summary>One race of the first course, its figures as JSON.</summary>
    public Task<(int Code, string Out, string Error)> UnaEnJson { get; } =
        CarreraProcess.RunAsync("", "simulate", "--course", "1", "--races", "1", "--jobs", "1", "--json");

    /// <summary>Two races of the second course in a pool of two workers.</summary>
    public Task<(int Code, string Out, string Error)> EnGrupo { get; } =
        CarreraProcess.RunAsync("", "simulate", "--course", "2", "--races", "2", "--jobs", "2", "--json");

    /// <summary>The same two races one after the other in one process.</summary>
    public Task<(int Code, string Out, string Error)> EnUno { get; } =
        CarreraProcess.RunAsync("", "simulate", "--course", "2", "--races", "2", "--jobs", "1", "--json");

    /// <summary>A worker handed the same race of the fourth course twice, seed 5: it races it twice in the same process.</summary>
    public Task<(int Code, string Out, string Error)> MismaCarreraDosVeces { get; } =
        CarreraProcess.RunAsync("3:0\n3:0\n", "simulate", "--worker", "--seed", "5");

    public Task InitializeAsync() => Task.CompletedTask;

    /// <summary>Waits for every child, so none outlives the tests, even those a filter left out.</summary>
    public async Task DisposeAsync()
    {
        try
        {
            await Task.WhenAll(UnaEnJson, EnGrupo, EnUno, MismaCarreraDosVeces);
        }
        catch (Exception e) when (e is InvalidOperationException or OperationCanceledException)
        {
            // The test that reads the failed run reports it.
        }
    }
}
