using System.Runtime.InteropServices;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// OpenGL's flush: hands what has been drawn so far to the driver without waiting for it to be done. raylib has no
/// call for it, so it is looked up in the system's OpenGL library, which serves the context raylib made current.
/// </summary>
internal static unsafe class DriverFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find();

    /// <summary>Flushes; does nothing where the OpenGL library or its flush was not found.</summary>
    public static void Now()
    {
        if (Flush != null)
        {
            Flush();
        }
    }

    private static delegate* unmanaged<void> Find()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, "glFlush", out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
