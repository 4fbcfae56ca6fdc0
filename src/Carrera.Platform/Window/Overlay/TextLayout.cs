namespace Carrera.Platform.Window.Overlay;

/// <summary>Breaks text into lines that fit a width, at spaces and at the text's own line breaks.</summary>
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
}
