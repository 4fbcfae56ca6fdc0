using System.Globalization;
using System.Text;

namespace Carrera.Cli;

/// <summary>
/// Text from a file, made safe to print: a saved name may hold anything, and control characters or escape
/// sequences sent raw would move the cursor, recolour or retitle the user's terminal.
/// </summary>
internal static class TerminalText
{
    /// <summary>Longer than any name the game offers; beyond it the rest is only counted.</summary>
    public const int MaxShown = 200;

    /// <summary>
    /// Control and direction-changing characters become <c>\uXXXX</c> (a backslash becomes <c>\\</c>,
    /// so every escape reads back one way), and text past <see cref="MaxShown"/> characters is cut.
    /// </summary>
    public static string Escape(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var escaped = new StringBuilder();
        int shown = Math.Min(text.Length, MaxShown);
        for (int i = 0; i < shown; i++)
        {
            char c = text[i];
            if (c == '\\')
            {
                escaped.Append(@"\\");
            }
            else if (char.IsControl(c) || IsDirectionControl(c) || char.IsSurrogate(c) && !IsWholePair(text, i))
            {
                escaped.Append(CultureInfo.InvariantCulture, $"\\u{(int)c:X4}");
            }
            else
            {
                escaped.Append(c);
            }
        }

        if (text.Length > shown)
        {
            escaped.Append(CultureInfo.InvariantCulture, $"… ({text.Length} characters in all)");
        }

        return escaped.ToString();
    }

    private static bool IsDirectionControl(char c) => c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F';

    private static bool IsWholePair(string text, int i) =>
        char.IsHighSurrogate(text[i])
            ? i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
            : i > 0 && char.IsHighSurrogate(text[i - 1]);
}
