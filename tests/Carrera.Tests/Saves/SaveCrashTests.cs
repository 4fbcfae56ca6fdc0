using System.Diagnostics;
using Carrera.Saves;

namespace Carrera.Tests.Saves;

/// <summary>
/// A child process saves the main file in a loop and is killed at a random moment, again and again:
/// whatever it was doing, the file left behind always reads.
/// </summary>
public sealed class SaveCrashTests : IDisposable
{
    private const int Rounds = 10;
    private static readonly TimeSpan ProbeStartLimit = TimeSpan.FromSeconds(60);

    private readonly TemporaryDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public async Task KilledWhileSaving_LeavesAMainFileThatReads()
    {
        var random = new Random(411);
        var coinsSeen = new HashSet<int>();
        for (int round = 0; round < Rounds; round++)
        {
            using (var probe = StartProbe())
            {
                Assert.Equal("ready", await probe.StandardOutput.ReadLineAsync().WaitAsync(ProbeStartLimit));
                await Task.Delay(random.Next(0, 40));
                probe.Kill();
                await probe.WaitForExitAsync();
            }

            var load = SaveFile.Inspect(_directory.MainFile, MainSaveFormat.Read);
            Assert.True(load.State == SaveFileState.Read, $"round {round}: {load.State} ({load.Problem})");
            coinsSeen.Add(load.Record!.Monedas);
        }

        // Kills that all landed at the same point of the loop would prove little.
        Assert.True(coinsSeen.Count > 1, "every kill stopped the probe at the same save");
    }

    private Process StartProbe()
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host : "dotnet";
        var start = new ProcessStartInfo(dotnet)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Carrera.SaveCrashProbe.dll"));
        start.ArgumentList.Add(_directory.Path);
        return Process.Start(start) ?? throw new InvalidOperationException("The probe did not start.");
    }
}
