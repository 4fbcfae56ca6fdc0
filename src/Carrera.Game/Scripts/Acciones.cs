namespace Carrera.Scripts;

/// <summary>The names of the game's input actions and axes, as its key map binds them and its components read them.</summary>
public static class Acciones
{
    /// <summary>Forward (+1) and back (−1).</summary>
    public const string Vertical = "Vertical";

    /// <summary>Right (+1) and left (−1).</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>The racer's jump.</summary>
    public const string Saltar = "Saltar";

    /// <summary>Closes the open panel, or pauses a race.</summary>
    public const string Atras = "Atras";
}
