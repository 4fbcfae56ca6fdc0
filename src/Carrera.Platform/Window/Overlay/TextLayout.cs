using System.Globalization;

namespace Carrera.Platform.Window.Overlay;

/// <summary>Breaks text into lines that fit a width, at spaces and at the text's own line breaks, or cuts a line to a width.</summary>
public static class TextLayout
{
    /// <summary>The lines of <paramref name="text"/> no wider than <paramref name="maxWidth"/> where words allow.</summary>
    /// <param name="text">The text.</param>
    /// <param name="maxWidth">The widest a line may be.</param>
    /// <param name="measure">The width of a piece of text as it would be drawn.</param>
    /// <remarks>A word wider than the whole width gets a line of its own rather than being cut.</remarks>
    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            string current = "";
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && measure(candidate) > maxWidth)
                {
                    lines.Add(current);
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }

            lines.Add(current);
        }

        return lines;
    }

    /// <summary>The ellipsis that ends a cut line.</summary>
    public const string Ellipsis = "…";

    /// <summary>
    /// <paramref name="text"/> as it is when it fits <paramref name="maxWidth"/>; else its longest start that fits
    /// with an ellipsis after it. It is cut between whole characters as the reader sees them (a letter with its
    /// accents, a pair of surrogates), never inside one.
    /// </summary>
    /// <param name="text">One line of text.</param>
    /// <param name="maxWidth">The widest the line may be.</param>
    /// <param name="measure">The width of a piece of text as it would be drawn.</param>
    public static string CutToWidth(string text, float maxWidth, Func<string, float> measure)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(measure);
        if (measure(text) <= maxWidth)
        {
            return text;
        }

        // Where each whole character starts; the widths grow with the count, so the longest start that fits is found by halving.
        int[] starts = StringInfo.ParseCombiningCharacters(text);
        int fits = 0;
        int tooMany = starts.Length;
        while (tooMany - fits > 1)
        {
            int count = (fits + tooMany) / 2;
            if (measure(string.Concat(text.AsSpan(0, starts[count]), Ellipsis)) <= maxWidth)
            {
                fits = count;
            }
            else
            {
                tooMany = count;
            }
        }

        return fits == 0 ? Ellipsis : string.Concat(text.AsSpan(0, starts[fits]), Ellipsis);
    }
}
