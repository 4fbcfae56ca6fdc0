using System.Text;

namespace Carrera.Scripts;

/// <summary>
/// Text from outside the game (a saved name, a setting) made fit to draw: no control characters, which
/// the font cannot show and which could break a label's lines, and no more than a label can hold, since a
/// name of a million characters would take every frame to lay out. The stored value itself is not touched.
/// </summary>
internal static class TextoVisible
{
    /// <summary>The longest name a label draws; the picker's names are far shorter.</summary>
    public const int LargoDeNombre = 32;

    private const char Elipsis = '…';

    /// <summary>The text without control characters, cut to <paramref name="largo"/> characters with an ellipsis.</summary>
    public static string Limpio(string texto, int largo)
    {
        ArgumentNullException.ThrowIfNull(texto);
        ArgumentOutOfRangeException.ThrowIfLessThan(largo, 2);
        if (texto.Length <= largo && !TieneControles(texto))
        {
            return texto;
        }

        var limpio = new StringBuilder(Math.Min(texto.Length, largo + 1));
        foreach (char c in texto)
        {
            if (char.IsControl(c))
            {
                continue;
            }

            if (limpio.Length == largo)
            {
                // The last character gives way to the ellipsis, both halves of it when it is a pair.
                limpio.Length -= char.IsLowSurrogate(limpio[^1]) ? 2 : 1;
                limpio.Append(Elipsis);
                break;
            }

            limpio.Append(c);
        }

        return limpio.ToString();
    }

    /// <summary>A player's name as a label draws it.</summary>
    public static string Nombre(string nombre) => Limpio(nombre, LargoDeNombre);

    private static bool TieneControles(string texto)
    {
        foreach (char c in texto)
        {
            if (char.IsControl(c))
            {
                return true;
            }
        }

        return false;
    }
}
