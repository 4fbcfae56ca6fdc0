using System.Globalization;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>The check of the two limits the stick and the swinging obstacles move between.</summary>
internal static class Limites
{
    /// <summary>
    /// True when the right limit lies above the left one. Otherwise logs one error line naming the obstacle,
    /// which then stays where the course put it (it still kills on contact).
    /// </summary>
    public static bool Validos(Component obstaculo, float limiteIzquierdo, float limiteDerecho)
    {
        if (limiteDerecho > limiteIzquierdo)
        {
            return true;
        }

        obstaculo.Log.Error(string.Create(
            CultureInfo.InvariantCulture,
            $"{obstaculo.GetType().Name} en '{obstaculo.Owner.Name}': limiteDerecho ({limiteDerecho}) debe ser mayor que limiteIzquierdo ({limiteIzquierdo}); el obstáculo queda quieto."));
        return false;
    }
}
