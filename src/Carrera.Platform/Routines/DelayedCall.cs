namespace Carrera.Platform.Routines;

/// <summary>A call by name that is due at a moment of scaled time.</summary>
internal sealed class DelayedCall(Scenes.Component target, string operation, double dueAt)
{
    public Scenes.Component Target { get; } = target;

    public string Operation { get; } = operation;

    public double DueAt { get; } = dueAt;

    public bool Cancelled { get; set; }
}
