using System.Globalization;
using System.Text;

namespace Carrera.Platform.Logging;

/// <summary>
/// Text from a file, made safe to print: a saved name may hold anything, and control characters or escape
/// sequences sent raw would move the cursor, recolour or retitle the user's terminal, or forge log lines.
/// </summary>
public static class TerminalText
{
    /// <summary>Longer than any name the game offers; beyond it the rest is only counted.</summary>
    public const int MaxShown = 200;

    /// <summary>
    /// Control and direction-changing characters become <c>\uXXXX</c> (a backslash becomes <c>\\</c>,
    /// so every escape reads back one way), and text past <see cref="MaxShown"/> characters is cut.
    /// </summary>
    public static string Escape(string text) => Escape(text, MaxShown, escapeBackslash: true);

    /// <summary>
    /// A log line kept on one line: control and direction-changing characters escaped as by
    /// <see cref="Escape(string)"/>, nothing cut, and backslashes left as they are, so that a path reads as
    /// the system writes it.
    /// </summary>
    public static string Line(string text) => Escape(text, int.MaxValue, escapeBackslash: false);

    private static string Escape(string text, int maxShown, bool escapeBackslash)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length <= maxShown && !NeedsEscape(text, escapeBackslash))
        {
            return text;
        }

        var escaped = new StringBuilder();
        int shown = Math.Min(text.Length, maxShown);
        for (int i = 0; i < shown; i++)
        {
            char c = text[i];
            if (c == '\\' && escapeBackslash)
            {
                escaped.Append(@"\\");
            }
            else if (IsUnprintable(text, i))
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

    private static bool NeedsEscape(string text, bool escapeBackslash)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if ((text[i] == '\\' && escapeBackslash) || IsUnprintable(text, i))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsUnprintable(string text, int i)
    {
        char c = text[i];
        return char.IsControl(c) || IsDirectionControl(c) || char.IsSurrogate(c) && !IsWholePair(text, i);
    }

    private static bool IsDirectionControl(char c) => c is >= '\u202A' and <= '\u202E' or >= '\u2066' and <= '\u2069' or '\u200E' or '\u200F';

    private static bool IsWholePair(string text, int i) =>
        char.IsHighSurrogate(text[i])
            ? i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])
            : i > 0 && char.IsHighSurrogate(text[i - 1]);
}
