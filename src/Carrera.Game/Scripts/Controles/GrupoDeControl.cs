namespace Carrera.Scripts;

/// <summary>Where an action is read: two actions of different places may share a key (Up runs in a race and moves in a menu).</summary>
public enum GrupoDeControl
{
    /// <summary>In a race only.</summary>
    Carrera,

    /// <summary>In the menus only.</summary>
    Menu,

    /// <summary>Everywhere: shares no key with any other action.</summary>
    Ambos,
}
