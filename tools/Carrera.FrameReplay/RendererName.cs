using System.Runtime.InteropServices;

namespace Carrera.FrameReplay;

/// <summary>The OpenGL renderer's name, asked of the system's OpenGL library for the context raylib made current.</summary>
internal static unsafe class RendererName
{
    private const int GlRenderer = 0x1F01;

    /// <summary>The name, or null where the library or its call was not found; the window must be open.</summary>
    public static string? Read()
    {
        string library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle) || !NativeLibrary.TryGetExport(handle, "glGetString", out var export))
        {
            return null;
        }

        var getString = (delegate* unmanaged<int, byte*>)export;
        byte* name = getString(GlRenderer);
        return name == null ? null : Marshal.PtrToStringUTF8((nint)name);
    }
}
