using System.Runtime.CompilerServices;

namespace Carrera.Tests;

/// <summary>
/// Puts the tests' scratch files in memory where the machine offers a folder for it: the saves and the settings file
/// are flushed to the disk at every write, which on a busy disk costs tens of milliseconds a time, and the tests
/// write them hundreds of times. The flush still runs; only its wait goes.
/// </summary>
internal static class MemoryBackedTemp
{
    private const string SharedMemory = "/dev/shm";

    [ModuleInitializer]
    internal static void Use()
    {
        if (OperatingSystem.IsLinux() && Directory.Exists(SharedMemory) && Environment.GetEnvironmentVariable("TMPDIR") is null)
        {
            Environment.SetEnvironmentVariable("TMPDIR", SharedMemory);
        }
    }
}
