using Carrera.Platform.Scenes;

namespace Carrera.Platform.Animation;

/// <summary>
/// The animation parameters of a character: named boolean flags and named triggers, which game code
/// sets and the character's animation reads. Names are exact and case-sensitive.
/// </summary>
/// <remarks>
/// A flag keeps its value until it is set again; an unknown flag reads false. A trigger stays pending
/// from <see cref="SetTrigger"/> until one reader takes it with <see cref="ConsumeTrigger"/>, so a trigger
/// fired several times before it is read is taken once. <see cref="BoolSet"/> and <see cref="TriggerSet"/>
/// report every call, also one that leaves a flag at the value it had: an animation that must replay when
/// a flag is set again (a second death while the flag is still true) listens there instead of watching the value.
/// The component has no hooks and draws nothing; it works the same with or without a window.
/// </remarks>
public sealed class Animator : Component
{
    private readonly Dictionary<string, bool> _flags = new(8, StringComparer.Ordinal);
    private readonly HashSet<string> _pendingTriggers = new(4, StringComparer.Ordinal);

    /// <summary>Raised by every <see cref="SetBool"/> call, with the flag's name and the value set.</summary>
    public event Action<string, bool>? BoolSet;

    /// <summary>Raised by every <see cref="SetTrigger"/> call, with the trigger's name.</summary>
    public event Action<string>? TriggerSet;

    /// <summary>Sets a flag.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="name"/> is null.</exception>
    public void SetBool(string name, bool value)
    {
        ArgumentNullException.ThrowIfNull(name);
        _flags[name] = value;
        BoolSet?.Invoke(name, value);
    }

    /// <summary>The value of a flag; false for a flag never set.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="name"/> is null.</exception>
    public bool GetBool(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _flags.TryGetValue(name, out bool value) && value;
    }

    /// <summary>Fires a trigger: it stays pending until a reader consumes it.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="name"/> is null.</exception>
    public void SetTrigger(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _pendingTriggers.Add(name);
        TriggerSet?.Invoke(name);
    }

    /// <summary>Withdraws a pending trigger without anyone reading it.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="name"/> is null.</exception>
    public void ResetTrigger(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        _pendingTriggers.Remove(name);
    }

    /// <summary>True while a trigger is pending; reading it here does not consume it.</summary>
    /// <exception cref="ArgumentNullException"><paramref name="name"/> is null.</exception>
    public bool IsTriggerPending(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _pendingTriggers.Contains(name);
    }

    /// <summary>Takes a pending trigger.</summary>
    /// <returns>True when the trigger was pending; it is no longer pending afterwards.</returns>
    /// <exception cref="ArgumentNullException"><paramref name="name"/> is null.</exception>
    public bool ConsumeTrigger(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return _pendingTriggers.Remove(name);
    }
}
