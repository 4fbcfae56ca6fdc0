using System.Text;
using Raylib_cs;

namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// raylib's text calls with the text turned into UTF-8 on the stack: the string overloads of the binding copy each
/// text into memory of their own on every call, and the overlay measures and draws every label every frame.
/// </summary>
internal static class NativeText
{
    /// <summary>Texts up to this many UTF-8 bytes are turned on the stack; longer ones (none the game shows) in an array.</summary>
    private const int StackBytes = 1024;

    /// <summary>The size of the text drawn in this font, size and spacing.</summary>
    public static unsafe Vector2 Measure(Font font, string text, float size, float spacing)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        Span<byte> bytes = most <= StackBytes ? stackalloc byte[most] : new byte[most];
        bytes[Encoding.UTF8.GetBytes(text, bytes)] = 0;
        fixed (byte* first = bytes)
        {
            return Raylib.MeasureTextEx(font, (sbyte*)first, size, spacing);
        }
    }

    /// <summary>Draws the text with its top left corner at <paramref name="at"/>.</summary>
    public static unsafe void Draw(Font font, string text, Vector2 at, float size, float spacing, Color color)
    {
        int most = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        Span<byte> bytes = most <= StackBytes ? stackalloc byte[most] : new byte[most];
        bytes[Encoding.UTF8.GetBytes(text, bytes)] = 0;
        fixed (byte* first = bytes)
        {
            Raylib.DrawTextEx(font, (sbyte*)first, at, size, spacing, color);
        }
    }
}
