using System.Diagnostics;

namespace Carrera.Tests.Cli.Simulation;

/// <summary>
/// The game's own program run as a child process, the way a player or the simulator's pool starts it. A whole race
/// fills the game's static state, so a test that races in a child of its own leaves this process's state alone and
/// stays out of the collection whose tests run one after another.
/// </summary>
internal static class CarreraProcess
{
    // A race takes a few seconds; a child still running after this is hung, not slow.
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(5);

    /// <summary>Runs <c>carrera</c> with <paramref name="args"/>, <paramref name="input"/> on its standard input, and waits for it to end; <paramref name="stop"/> kills it.</summary>
    public static async Task<(int Code, string Out, string Error)> RunAsync(string input, CancellationToken stop, params string[] args)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // A child races for a few seconds, too short for the runtime's profile of hot code to pay for itself (the pool does
        // the same for its workers); it changes how the code is compiled, never what it computes.
        start.Environment["DOTNET_TieredPGO"] = "0";
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "carrera.dll"));
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("carrera did not start");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(stop);
        limit.CancelAfter(Limit);
        try
        {
            var output = child.StandardOutput.ReadToEndAsync(limit.Token);
            var errors = child.StandardError.ReadToEndAsync(limit.Token);
            await child.StandardInput.WriteAsync(input.AsMemory(), limit.Token);
            child.StandardInput.Close();
            await child.WaitForExitAsync(limit.Token);
            return (child.ExitCode, await output, await errors);
        }
        finally
        {
            if (!child.HasExited)
            {
                child.Kill(entireProcessTree: true);
            }
        }
    }
}
