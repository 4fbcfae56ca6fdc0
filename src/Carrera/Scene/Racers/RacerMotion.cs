namespace Carrera.Content.Racers;

/// <summary>What a racer's animation is showing.</summary>
public enum RacerMotion
{
    /// <summary>Standing and breathing.</summary>
    Idle,

    /// <summary>The run cycle ("Walk" set).</summary>
    Running,

    /// <summary>The tuck of a racer in the air ("Jump" set).</summary>
    Airborne,

    /// <summary>Knocked flat, from a "Death" set until the next "Idle" trigger.</summary>
    KnockedOut,
}
