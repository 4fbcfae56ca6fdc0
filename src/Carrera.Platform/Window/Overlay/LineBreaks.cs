namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// The lines each label's text breaks into, kept while its text, box width and size stay the same: a text broken
/// anew every frame allocated its words and lines every frame, though a label's text seldom changes. Lines cut to a
/// width are kept the same way.
/// </summary>
internal sealed class LineBreaks
{
    /// <summary>Past this many kept texts the whole store is dropped and fills again with the texts still shown.</summary>
    private const int MaxKept = 256;

    private readonly Dictionary<(string Text, float Width, float Size), List<string>> _kept = [];
    private readonly Dictionary<(string Line, float Width, float Size), string> _cut = [];

    /// <summary>The lines of a wrapped text in a box this wide, drawn at this size.</summary>
    public List<string> Wrapped(string text, float width, float size, Func<string, float, float> measure)
    {
        var key = (text, width, size);
        if (!_kept.TryGetValue(key, out var lines))
        {
            lines = Wrap(text, width, size, measure);
            Keep(key, lines);
        }

        return lines;
    }

    // Its own method: the measuring lambda's capture is allocated on entry to the method that holds it, hit or miss.
    private static List<string> Wrap(string text, float width, float size, Func<string, float, float> measure) =>
        TextLayout.Wrap(text, width, s => measure(s, size));

    /// <summary>One line cut to a box this wide, drawn at this size (<see cref="TextLayout.CutToWidth"/>).</summary>
    public string Cut(string line, float width, float size, Func<string, float, float> measure)
    {
        if (measure(line, size) <= width)
        {
            return line;
        }

        var key = (line, width, size);
        if (!_cut.TryGetValue(key, out var cut))
        {
            cut = CutToWidth(line, width, size, measure);
            if (_cut.Count >= MaxKept)
            {
                _cut.Clear();
            }

            _cut[key] = cut;
        }

        return cut;
    }

    private static string CutToWidth(string line, float width, float size, Func<string, float, float> measure) =>
        TextLayout.CutToWidth(line, width, s => measure(s, size));

    /// <summary>The lines of a text at its own line breaks.</summary>
    public List<string> Split(string text)
    {
        var key = (text, 0f, 0f);
        if (!_kept.TryGetValue(key, out var lines))
        {
            lines = [.. text.Split('\n')];
            Keep(key, lines);
        }

        return lines;
    }

    private void Keep((string Text, float Width, float Size) key, List<string> lines)
    {
        if (_kept.Count >= MaxKept)
        {
            _kept.Clear();
        }

        _kept[key] = lines;
    }
}
