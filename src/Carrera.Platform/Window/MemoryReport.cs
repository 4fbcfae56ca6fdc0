using System.Diagnostics;
using System.Globalization;

namespace Carrera.Platform.Window;

/// <summary>
/// The process's memory as a frame report ends it: what is resident, how much of it the managed heap holds and
/// keeps committed, how often the collector ran, and how many threads keep a stack.
/// </summary>
internal static class MemoryReport
{
    private const double Megabyte = 1024 * 1024;

    /// <summary>The report line.</summary>
    public static string Summary()
    {
        var heap = GC.GetGCMemoryInfo();
        using var process = Process.GetCurrentProcess();
        return string.Create(
            CultureInfo.InvariantCulture,
            $"Memory: resident {process.WorkingSet64 / Megabyte:0.0} MB (at most {process.PeakWorkingSet64 / Megabyte:0.0}); managed heap {GC.GetTotalMemory(forceFullCollection: false) / Megabyte:0.0} MB in use, {heap.HeapSizeBytes / Megabyte:0.0} MB after the last collection, {heap.TotalCommittedBytes / Megabyte:0.0} MB committed; collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)} (generation 0/1/2); {process.Threads.Count} threads");
    }
}
