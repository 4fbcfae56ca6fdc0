using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Carrera.Platform.Window.Audio;

/// <summary>
/// Keeps the ALSA sound library from printing its own error lines on a machine without a sound card: it writes
/// them straight to standard error, dozens per start, while raylib's one warning already says there is no sound.
/// </summary>
internal static class AlsaQuiet
{
    private static bool _done;

    /// <summary>Installs a handler that drops ALSA's messages; does nothing off Linux or where the library is absent.</summary>
    public static unsafe void Install()
    {
        if (_done || !OperatingSystem.IsLinux())
        {
            return;
        }

        _done = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // ALSA's handler is variadic; one that reads none of the extra arguments can ignore them all.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
