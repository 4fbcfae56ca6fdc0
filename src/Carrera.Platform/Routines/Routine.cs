using System.Collections;

namespace Carrera.Platform.Routines;

/// <summary>
/// The handle of a running routine: a C# iterator owned by a component, resumed by the engine
/// between frames. It ends when the iterator ends, when it is stopped, or when its owner's
/// scene object is destroyed. A routine can be yielded by another to wait for its end.
/// </summary>
public sealed class Routine : IWait
{
    internal Routine(Scenes.Component owner, IEnumerator iterator, string name)
    {
        Owner = owner;
        Iterator = iterator;
        Name = name;
    }

    internal Routine(Scenes.Component owner, Countdown timer, string name)
    {
        Owner = owner;
        Timer = timer;
        Name = name;
        Ended = true;
    }

    private Routine(string name)
    {
        Name = name;
        Ended = true;
    }

    /// <summary>The component that runs the routine, or null for the handle of a plain operation.</summary>
    public Scenes.Component? Owner { get; }

    /// <summary>The name of the operation that made the routine (the iterator method's name).</summary>
    public string Name { get; }

    /// <summary>True once the routine has ended for any reason, its owner's destruction included.</summary>
    public bool IsFinished => Ended || (Owner?.IsDead ?? false);

    /// <summary>True once the scheduler has ended the routine and released its iterator.</summary>
    internal bool Ended { get; set; }

    bool IWait.IsDone => IsFinished;

    internal IEnumerator? Iterator { get; }

    /// <summary>The countdown this handle runs for, which is resumed by calling its action instead of an iterator.</summary>
    internal Countdown? Timer { get; }

    /// <summary>True while the handle is in the scheduler's list (a countdown's handle goes in and out of it).</summary>
    internal bool Listed { get; set; }

    /// <summary>True while a countdown's action runs: starting it from there is its next wait, in its place.</summary>
    internal bool Running { get; set; }

    /// <summary>Set when a countdown is started; read after its action, to know whether the action started it again.</summary>
    internal bool StartedAgain { get; set; }

    internal WaitKind Kind { get; set; }

    internal double ResumeAt { get; set; }

    internal long YieldFrame { get; set; }

    internal IWait? Awaited { get; set; }

    internal bool StopRequested { get; set; }

    /// <summary>Stops the routine: it is never resumed again. Stopping a finished routine does nothing.</summary>
    public void Stop() => StopRequested = true;

    internal static Routine Finished(string name) => new(name);

    /// <summary>
    /// The method name of a compiler-made iterator: "&lt;IniciarJuego&gt;d__4" → "IniciarJuego", and for a local
    /// function "&lt;&lt;OnStart&gt;g__Esperar|3_0&gt;d" → "Esperar". Any other enumerator goes by its type's name.
    /// </summary>
    internal static string NameOf(IEnumerator iterator)
    {
        string typeName = iterator.GetType().Name;
        const string LocalMark = ">g__";
        int local = typeName.IndexOf(LocalMark, StringComparison.Ordinal);
        if (typeName.StartsWith("<<", StringComparison.Ordinal) && local > 0)
        {
            int start = local + LocalMark.Length;
            int end = typeName.IndexOf('|', start);
            return end > start ? typeName[start..end] : typeName;
        }

        int open = typeName.IndexOf('<', StringComparison.Ordinal);
        int close = typeName.IndexOf('>', StringComparison.Ordinal);
        return open == 0 && close > 1 ? typeName[1..close] : typeName;
    }
}

internal enum WaitKind
{
    NextFrame,
    Seconds,
    Other,
}
