using Carrera.Platform.Input;

namespace Carrera.Scripts;

/// <summary>One action the player can bind anew: its name in the settings file and on screen, and where it lives in the key map.</summary>
/// <param name="Clave">Its name in the settings file's <c>controls</c> text.</param>
/// <param name="Nombre">Its name on the controls screen.</param>
/// <param name="Grupo">Where it is read, which says which other actions may share its keys.</param>
/// <param name="Leer">Its keys and buttons in a key map.</param>
/// <param name="Poner">A key map with its keys and buttons changed.</param>
public sealed record AccionDeControl(string Clave, string Nombre, GrupoDeControl Grupo, Func<KeyMap, InputBinding> Leer, Func<KeyMap, InputBinding, KeyMap> Poner)
{
    /// <summary>True when this action and <paramref name="otra"/> may not share a key or button.</summary>
    public bool ChocaCon(AccionDeControl otra)
    {
        ArgumentNullException.ThrowIfNull(otra);
        return Grupo == otra.Grupo || Grupo == GrupoDeControl.Ambos || otra.Grupo == GrupoDeControl.Ambos;
    }
}
