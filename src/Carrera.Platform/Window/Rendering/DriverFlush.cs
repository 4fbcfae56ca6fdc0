using System.Runtime.InteropServices;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// OpenGL's flush, which hands what has been drawn so far to the driver without waiting for it to be done, and its
/// finish, which waits until it is. raylib has no call for either, so they are looked up in the system's OpenGL
/// library, which serves the context raylib made current.
/// </summary>
internal static unsafe class DriverFlush
{
    private static readonly delegate* unmanaged<void> Flush = Find("glFlush");
    private static readonly delegate* unmanaged<void> FinishCall = Find("glFinish");

    /// <summary>Flushes; does nothing where the OpenGL library or its flush was not found.</summary>
    public static void Now()
    {
        if (Flush != null)
        {
            Flush();
        }
    }

    /// <summary>Waits until everything drawn so far is done; does nothing where the call was not found.</summary>
    public static void Finish()
    {
        if (FinishCall != null)
        {
            FinishCall();
        }
    }

    private static delegate* unmanaged<void> Find(string name)
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        return NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var flush)
            ? (delegate* unmanaged<void>)flush
            : null;
    }
}
