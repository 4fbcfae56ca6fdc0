using Carrera.Platform.Physics;

namespace Carrera.Scripts;

/// <summary>What every killing obstacle does when something enters it: a racer dies, anything else is ignored.</summary>
internal static class ContactoMortal
{
    /// <summary>Calls <c>Death</c> on the racer that entered, by name (the player and the rivals both have it), when it is tagged "Player" or "Rival".</summary>
    public static void Aplicar(Collider otro)
    {
        var objeto = otro.Owner;
        if (objeto.Tag is Etiquetas.Player or Etiquetas.Rival)
        {
            objeto.CallByName(nameof(PlayerController.Death));
        }
    }
}
