namespace Carrera.Platform.Routines;

/// <summary>A wait of some seconds of scaled time.</summary>
/// <param name="seconds">How long to wait.</param>
public sealed class WaitSeconds(float seconds)
{
    /// <summary>How long to wait.</summary>
    public float Seconds { get; internal set; } = seconds;
}
