using System.Runtime.InteropServices;

namespace Carrera.Platform.Window;

/// <summary>
/// How many drawing threads Mesa's processor renderer (llvmpipe) may start, chosen before the window opens.
/// </summary>
/// <remarks>
/// Left alone it starts one per core. But the game's main thread is the one that shades every vertex and feeds the
/// drawing threads, and the display server copies each finished picture on a core of its own: with every core
/// given to a drawing thread the main thread may wait for one, and a frame runs long. Two threads fewer leave the
/// main thread and the display server a core each at no measurable cost to a frame; half the cores (tried too) made
/// a menu frame a fifth slower, for the pixels are shaded on those threads. A count the player set in
/// <c>LP_NUM_THREADS</c> is kept, and on a real graphics card the setting is never read.
/// </remarks>
internal static partial class SoftwareRendererThreads
{
    /// <summary>The variable Mesa's processor renderer reads its thread count from.</summary>
    public const string Variable = "LP_NUM_THREADS";

    /// <summary>The count for a machine of this many cores: all but two, at least two.</summary>
    public static int For(int cores) => Math.Max(cores - 2, 2);

    /// <summary>Sets the count for this machine unless one is set already; only where Mesa may be the driver.</summary>
    public static void Choose()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return;
        }

        // The driver reads the process's own environment, which Environment.SetEnvironmentVariable does not
        // change on these systems; the C library's copy is the one to set.
        _ = SetEnvironment(Variable, For(Environment.ProcessorCount).ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
