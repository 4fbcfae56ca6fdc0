namespace Carrera.Platform.Randomness;

/// <summary>
/// A source for tests: answers each draw with the next scripted value, or with a rule when the
/// script is empty. Scripted values are clamped into the range asked for, so a script never
/// produces a draw the game could not have seen.
/// </summary>
public sealed class ScriptedRandomSource : IRandomSource
{
    private readonly Queue<float> _floats = new();
    private readonly Queue<int> _ints = new();

    /// <summary>What an unscripted float draw returns; the lower end by default.</summary>
    public Func<float, float, float> FloatFallback { get; set; } = static (min, _) => min;

    /// <summary>What an unscripted integer draw returns; the lower end by default.</summary>
    public Func<int, int, int> IntFallback { get; set; } = static (min, _) => min;

    /// <summary>Every float draw so far as (min, max), oldest first.</summary>
    public List<(float Min, float Max)> FloatDraws { get; } = [];

    /// <summary>Queues the answers of the next float draws.</summary>
    public ScriptedRandomSource Floats(params float[] values)
    {
        foreach (var v in values)
        {
            _floats.Enqueue(v);
        }

        return this;
    }

    /// <summary>Queues the answers of the next integer draws.</summary>
    public ScriptedRandomSource Ints(params int[] values)
    {
        foreach (var v in values)
        {
            _ints.Enqueue(v);
        }

        return this;
    }

    /// <inheritdoc />
    public float Range(float min, float max)
    {
        FloatDraws.Add((min, max));
        float v = _floats.Count > 0 ? _floats.Dequeue() : FloatFallback(min, max);
        return Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
    }

    /// <inheritdoc />
    public int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min)
        {
            return min;
        }

        int v = _ints.Count > 0 ? _ints.Dequeue() : IntFallback(min, maxExclusive);
        return Math.Clamp(v, min, maxExclusive - 1);
    }
}
