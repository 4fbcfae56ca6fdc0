namespace Carrera.Platform.Physics;

/// <summary>Which trigger hook an overlap calls.</summary>
public enum TriggerPhase
{
    Enter,
    Stay,
    Exit,
}
