namespace Carrera.Platform.Routines;

/// <summary>A call by name that is due at a moment of scaled time.</summary>
/// <remarks>The scheduler keeps the ones that ran for the next calls: a moving obstacle asks for one at every turn.</remarks>
internal sealed class DelayedCall
{
    public Scenes.Component Target { get; private set; } = null!;

    public string Operation { get; private set; } = "";

    public double DueAt { get; private set; }

    public bool Cancelled { get; set; }

    /// <summary>Makes this the call of <paramref name="operation"/> on <paramref name="target"/> at <paramref name="dueAt"/>.</summary>
    public DelayedCall Set(Scenes.Component target, string operation, double dueAt)
    {
        Target = target;
        Operation = operation;
        DueAt = dueAt;
        Cancelled = false;
        return this;
    }

    /// <summary>Forgets the target, so a kept call does not hold a destroyed object.</summary>
    public void Clear() => Target = null!;
}
