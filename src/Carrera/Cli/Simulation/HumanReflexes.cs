using Carrera.Platform.Randomness;

namespace Carrera.Cli.Simulation;

/// <summary>
/// Turns the bot's jump cues into the presses a person would make: each press comes 0.2 to 0.3 s after the cue that
/// called for it, one press in ten never happens, and while a cue lasts the person presses again now and then
/// rather than every frame; back from a hit, the person starts running again as late. The draws come from a source of their own, so they never shift the race's own draws.
/// </summary>
internal sealed class HumanReflexes(IRandomSource random)
{
    /// <summary>The shortest and longest time from a cue to the press it calls for, seconds.</summary>
    public const float ShortestReaction = 0.2f;

    /// <inheritdoc cref="ShortestReaction"/>
    public const float LongestReaction = 0.3f;

    /// <summary>The share of presses that never happen.</summary>
    public const float MissedShare = 0.1f;

    /// <summary>How often a person presses again while the cue lasts, seconds.</summary>
    public const float RepeatSeconds = 0.35f;

    private readonly Queue<double> _presses = new();
    private bool _wasDead;
    private double _runFrom;
    private bool _cued;
    private double _nextRepeat;

    /// <summary>The presses still to come, for a test to look at.</summary>
    public int Pending => _presses.Count;

    /// <summary>
    /// Whether to hold forward: always, but for the moment after coming back to life, when a person takes in where
    /// the racer is before running on (as late as after any other cue).
    /// </summary>
    /// <param name="now">Game seconds.</param>
    /// <param name="dead">Whether the racer is dead in this frame.</param>
    public bool Run(double now, bool dead)
    {
        if (_wasDead && !dead)
        {
            _runFrom = now + random.Range(ShortestReaction, LongestReaction);
        }

        _wasDead = dead;
        return now >= _runFrom;
    }

    /// <summary>Takes the cue of this frame and says whether to press now.</summary>
    /// <param name="now">Game seconds.</param>
    /// <param name="cue">Whether the bot would press in this frame.</param>
    public bool Press(double now, bool cue)
    {
        if (cue && (!_cued || now >= _nextRepeat))
        {
            _presses.Enqueue(now + random.Range(ShortestReaction, LongestReaction));
            _nextRepeat = now + RepeatSeconds;
        }

        _cued = cue;
        if (_presses.Count == 0 || _presses.Peek() > now)
        {
            return false;
        }

        _presses.Dequeue();
        return random.Range(0f, 1f) >= MissedShare;
    }
}
