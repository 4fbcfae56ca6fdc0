using System.Runtime.InteropServices;

namespace Carrera.Platform.Window;

/// <summary>What the window learns of the graphics driver as it opens: the renderer's name, from raylib's own report.</summary>
internal static partial class GraphicsDriver
{
    private const string RendererPrefix = "> Renderer:";
    private const int GlMultisample = 0x809D;

    /// <summary>Names that software renderers give themselves (Mesa's, Google's, Microsoft's).</summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software Rasterizer", "GDI Generic", "Basic Render"];

    /// <summary>The renderer named by the window opened last, or null when it did not say.</summary>
    public static string? Renderer { get; private set; }

    /// <summary>Forgets the renderer, before a window opens.</summary>
    public static void Forget() => Renderer = null;

    /// <summary>Notes the renderer when this line of raylib's start-up report names it.</summary>
    public static void Read(string message)
    {
        int at = message.IndexOf(RendererPrefix, StringComparison.Ordinal);
        if (at >= 0)
        {
            Renderer = message[(at + RendererPrefix.Length)..].Trim();
        }
    }

    /// <summary>
    /// True when the renderer draws on the processor. Every pixel is then paid in processor time, and 4×
    /// multisampling alone halves the frame rate.
    /// </summary>
    public static bool IsSoftware(string? renderer) =>
        renderer != null && SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Turns multisampling off in the window's current drawing context, which raylib has no call for. It is
    /// chosen when the window opens and raylib keeps that choice for any window it opens later, so it is
    /// switched off in OpenGL itself; only on Linux, where the software renderers live.
    /// </summary>
    /// <returns>True when it was switched off.</returns>
    public static bool TryDisableMultisampling()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            GlDisable(GlMultisample);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glDisable")]
    private static partial void GlDisable(int capability);
}
