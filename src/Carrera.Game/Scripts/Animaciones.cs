namespace Carrera.Scripts;

/// <summary>
/// The flags and the trigger of a racer's animator: the game sets them, the racer figure's animation in
/// content reads them.
/// </summary>
public static class Animaciones
{
    /// <summary>Set while the racer drives: the run cycle.</summary>
    public const string Walk = "Walk";

    /// <summary>Set while nothing is below the racer: the tuck in the air.</summary>
    public const string Jump = "Jump";

    /// <summary>Set when the racer dies: knocked flat.</summary>
    public const string Death = "Death";

    /// <summary>Fired at respawn: the racer stands up again.</summary>
    public const string Idle = "Idle";
}
