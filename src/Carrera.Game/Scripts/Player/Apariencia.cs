using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// How a racer's appearance slot changes item, shared by the player's <see cref="PlayerSkins"/> and every
/// <see cref="RivalScript"/>. A swap points the slot at a shared mesh and copies nothing.
/// </summary>
internal static class Apariencia
{
    /// <summary>Puts item <paramref name="numero"/> of the list on the slot; a number outside the list leaves the slot as it was.</summary>
    public static void Cambiar(MeshRenderer ranura, MeshData[] lista, int numero)
    {
        if (numero >= 0 && numero < lista.Length)
        {
            ranura.Mesh = lista[numero];
        }
    }

    /// <summary>Hat 0 shows the hair and hides the hat, whose mesh stays; any other hat hides the hair and is worn.</summary>
    public static void CambiarSombrero(SceneObject pelo, MeshRenderer sombrero, MeshData[] sombreros, int numero)
    {
        if (numero < 0 || numero >= sombreros.Length)
        {
            return;
        }

        pelo.IsShown = numero == 0;
        sombrero.Owner.IsShown = numero != 0;
        if (numero != 0)
        {
            sombrero.Mesh = sombreros[numero];
        }
    }
}
