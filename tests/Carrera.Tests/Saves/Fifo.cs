using System.Diagnostics;

namespace Carrera.Tests.Saves;

/// <summary>Named pipes, which block whoever opens one to read until someone writes.</summary>
internal static class Fifo
{
    public static void Make(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
