using System.Runtime.InteropServices;

namespace Carrera.Platform.Window;

/// <summary>
/// Whether the X client library lets this program in to a display, asked the way the window will ask. A server can
/// answer on its socket and still refuse the client (another user's session, a missing or wrong authorisation
/// cookie), and the window's native library then crashes instead of saying so.
/// </summary>
internal static partial class X11Connection
{
    private const string Library = "libX11.so.6";

    /// <summary>Whether the display opens; null when there is no X client library here to ask.</summary>
    public static bool? Opens(string display)
    {
        try
        {
            nint connection = XOpenDisplay(display);
            if (connection == 0)
            {
                return false;
            }

            _ = XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);
}
