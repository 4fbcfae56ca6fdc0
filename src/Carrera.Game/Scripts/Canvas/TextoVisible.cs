using System.Globalization;
using System.Text;

namespace Carrera.Scripts;

/// <summary>
/// Text from outside the game (a saved name, a setting) made fit to draw: no control characters, which
/// the font cannot show and which could break a label's lines; accents joined to their letters (composed
/// form), so that "e" followed by a combining acute draws as the "é" the font has; and no more than a label
/// can hold, since a name of a million characters would take every frame to lay out. The labels themselves
/// cut what does not fit their width. The stored value itself is not touched.
/// </summary>
internal static class TextoVisible
{
    /// <summary>
    /// The longest name a label is given, in characters as the reader sees them: twice what the widest label
    /// shows, which cuts a name by its drawn width, so this bound only keeps the layout work small.
    /// </summary>
    public const int LargoDeNombre = 64;

    private const char Elipsis = '…';

    /// <summary>More code units than one character as the reader sees it ever takes in a real name (a letter and its accents).</summary>
    private const int LetrasPorCaracterComoMaximo = 16;

    /// <summary>
    /// The text in composed form, without control characters or halves of broken surrogate pairs, cut to
    /// <paramref name="largo"/> characters (a letter with its accents counts once) with an ellipsis.
    /// </summary>
    public static string Limpio(string texto, int largo)
    {
        ArgumentNullException.ThrowIfNull(texto);
        ArgumentOutOfRangeException.ThrowIfLessThan(largo, 2);
        // No label shows more than a few dozen characters: the work on a huge text stops well past that.
        string limpio = SinControles(texto.Length > largo * LetrasPorCaracterComoMaximo ? texto[..(largo * LetrasPorCaracterComoMaximo)] : texto);
        if (!limpio.IsNormalized(NormalizationForm.FormC))
        {
            limpio = limpio.Normalize(NormalizationForm.FormC);
        }

        if (limpio.Length <= largo)
        {
            return limpio;
        }

        int[] inicios = StringInfo.ParseCombiningCharacters(limpio);
        if (inicios.Length <= largo)
        {
            return limpio;
        }

        // The last character shown gives way to the ellipsis.
        return string.Concat(limpio.AsSpan(0, inicios[largo - 1]), Elipsis.ToString());
    }

    /// <summary>A player's name as a label draws it.</summary>
    public static string Nombre(string nombre) => Limpio(nombre, LargoDeNombre);

    /// <summary>
    /// The text without control characters and without a surrogate that lacks its other half, which no font
    /// draws and which the composed form cannot be worked out for.
    /// </summary>
    private static string SinControles(string texto)
    {
        int i = 0;
        while (i < texto.Length && !Quitar(texto, i))
        {
            i++;
        }

        if (i == texto.Length)
        {
            return texto;
        }

        var limpio = new StringBuilder(texto.Length);
        limpio.Append(texto, 0, i);
        for (; i < texto.Length; i++)
        {
            if (!Quitar(texto, i))
            {
                limpio.Append(texto[i]);
            }
        }

        return limpio.ToString();
    }

    private static bool Quitar(string texto, int i)
    {
        char c = texto[i];
        if (char.IsControl(c))
        {
            return true;
        }

        if (char.IsHighSurrogate(c))
        {
            return i + 1 >= texto.Length || !char.IsLowSurrogate(texto[i + 1]);
        }

        return char.IsLowSurrogate(c) && (i == 0 || !char.IsHighSurrogate(texto[i - 1]));
    }
}
