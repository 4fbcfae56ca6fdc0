using Carrera.Platform.Logging;
using Raylib_cs;

namespace Carrera.Platform.Window;

/// <summary>Writes what the window shows to a PNG file.</summary>
internal static class Screenshot
{
    /// <summary>Writes the frame drawn so far (call it before the buffers swap) to a full path, making its folder if needed.</summary>
    /// <returns>True when the file was written; a failure is logged.</returns>
    public static bool Write(string fullPath, Log log)
    {
        try
        {
            if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
            {
                Directory.CreateDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The screenshot {fullPath} could not be written: {e.Message}");
            return false;
        }

        var image = Raylib.LoadImageFromScreen();

        // raylib's own warning would say the same as the line below, less clearly.
        NativeLog.Muted = true;
        bool written;
        try
        {
            written = Raylib.ExportImage(image, fullPath);
        }
        finally
        {
            NativeLog.Muted = false;
            Raylib.UnloadImage(image);
        }

        if (written)
        {
            log.Info($"Screenshot written to {fullPath}");
        }
        else
        {
            log.Error($"The screenshot {fullPath} could not be written: the file cannot be made there, or its name does not end in .png.");
        }

        return written;
    }
}
