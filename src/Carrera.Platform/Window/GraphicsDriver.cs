namespace Carrera.Platform.Window;

/// <summary>What the window learns of the graphics driver as it opens: the renderer's name, from raylib's own report.</summary>
internal static class GraphicsDriver
{
    private const string RendererPrefix = "> Renderer:";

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
}
