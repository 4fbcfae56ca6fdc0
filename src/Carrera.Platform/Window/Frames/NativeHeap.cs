using System.Runtime.InteropServices;

namespace Carrera.Platform.Window.Frames;

/// <summary>The C library's heap, where the graphics driver, raylib and the sound keep their memory.</summary>
internal static partial class NativeHeap
{
    /// <summary>mallopt's parameters: the free memory at the heap's top kept before it goes back, and the size from which a request gets pages of its own.</summary>
    private const int TrimThresholdParameter = -1;
    private const int MapThresholdParameter = -3;

    /// <summary>The C library's first value of both, which it would otherwise raise as large blocks come and go.</summary>
    private const int Threshold = 128 * 1024;

    private static bool _unavailable;

    /// <summary>
    /// Keeps the heap from holding on to what it is given back. By default the C library raises both thresholds each time
    /// a large block is freed (up to 32 MB and 64 MB), and from then on keeps the freed memory of large blocks for
    /// itself: the driver's buffers made and dropped while a scene is built and its render target resized stayed resident
    /// all race long (some 11 MB under a software renderer). Fixed at their first value, a large block gets pages of its
    /// own that go back when it is freed. Call it before the window opens; a second call changes nothing.
    /// </summary>
    public static void KeepSmall()
    {
        if (_unavailable || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = SetOption(TrimThresholdParameter, Threshold);
            _ = SetOption(MapThresholdParameter, Threshold);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            _unavailable = true;
        }
    }

    /// <summary>
    /// Gives the heap's free pages back to the system. The C library keeps what it was given back for the next
    /// request, and after a scene is built and on the card that is megabytes of the driver's and raylib's scratch
    /// memory (about 11 MB in a race under a software renderer) that no later request comes for. Does nothing where
    /// the C library has no such call.
    /// </summary>
    public static void Trim()
    {
        if (_unavailable || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not the GNU C library (musl has no such call): its heap is left as it is.
            _unavailable = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int parameter, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
