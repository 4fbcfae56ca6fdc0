namespace Carrera.Content.Racers;

/// <summary>
/// The head's frames a hat piece can follow: the head itself, or one of two children of it that turn
/// about its vertical axis at their own speed. They are the hat slot's bones 0, 1 and 2.
/// </summary>
public enum HatSpin
{
    /// <summary>Fixed on the head.</summary>
    None,

    /// <summary>Circling slowly, like a halo (<see cref="RacerFigure.SlowSpin"/>).</summary>
    Slow,

    /// <summary>Whirling, like a propeller (<see cref="RacerFigure.FastSpin"/>).</summary>
    Fast,
}
