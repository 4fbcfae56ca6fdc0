namespace Carrera.Platform.Window.Overlay;

/// <summary>
/// The characters baked into the overlay's fonts: printable ASCII, all of Latin-1 (the Spanish letters
/// ñ Ñ á é í ó ú ü, their capitals, ¿ and ¡ among them), Latin Extended-A (ā č ő ł …), the combining
/// accents and the few typographic signs the texts use.
/// A font holds only the glyphs asked for, so any character missing here would show as a box.
/// </summary>
public static class GlyphSet
{
    private const string Extras = "€‘’“”…–—•·→←↑↓✓";

    private static readonly (int First, int Last) LatinExtendedA = (0x0100, 0x017F);
    private static readonly (int First, int Last) CombiningAccents = (0x0300, 0x036F);

    /// <summary>The codepoints, ascending, without repeats.</summary>
    public static int[] Codepoints { get; } = Build();

    /// <summary>True when every character of the text is baked into the fonts (line breaks count as present).</summary>
    public static bool Covers(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value != '\n' && Array.BinarySearch(Codepoints, rune.Value) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private static int[] Build()
    {
        var set = new SortedSet<int>();
        for (int c = 0x20; c <= 0x7E; c++)
        {
            set.Add(c);
        }

        for (int c = 0xA0; c <= 0xFF; c++)
        {
            set.Add(c);
        }

        // Names from outside: the letters of the other European languages that compose to one character, and the
        // combining accents for the rest, which the overlay draws over the letter before them.
        for (int c = LatinExtendedA.First; c <= LatinExtendedA.Last; c++)
        {
            set.Add(c);
        }

        for (int c = CombiningAccents.First; c <= CombiningAccents.Last; c++)
        {
            set.Add(c);
        }

        foreach (var rune in Extras.EnumerateRunes())
        {
            set.Add(rune.Value);
        }

        return [.. set];
    }
}
