using Carrera.Content.Racers;
using Carrera.Platform.Scenes;

namespace Carrera.Cli.Simulation;

/// <summary>
/// What a simulated race shows beyond its finish times, watched frame by frame: how often one racer died again
/// and again at one spot, how often two racers touched, and how much of the race a rival ran near the player.
/// Racer 0 is the player.
/// </summary>
internal sealed class RaceWatch(IReadOnlyList<SceneObject> racers)
{
    /// <summary>Within this many units of the player a rival counts as near: a few strides, in sight and in reach.</summary>
    public const float NearDistance = 8f;

    // Two respawns this close together are at one spot.
    private const float SameSpot = 1f;

    // Capsules closer than their two radii and this much more are touching.
    private const float TouchSlack = 0.05f;

    private readonly Vector3?[] _lastRespawn = new Vector3?[racers.Count];
    private readonly int[] _run = new int[racers.Count];
    private readonly bool[] _wasDead = new bool[racers.Count];
    private readonly string?[] _killer = new string?[racers.Count];
    private readonly bool[,] _touching = new bool[racers.Count, racers.Count];
    private int _frames;
    private int _nearFrames;

    /// <summary>The longest run of deaths at one spot, by any racer.</summary>
    public int LongestDeathRun { get; private set; }

    /// <summary>What killed in the longest run and where the racer came back, as "kind at z".</summary>
    public string? LongestDeathRunAt { get; private set; }

    /// <summary>The longest run of deaths at one spot by the player.</summary>
    public int PlayerLongestDeathRun { get; private set; }

    /// <summary>
    /// The player's deaths by what killed it and the checkpoint it came back at, as "kind after z" (the checkpoint's z):
    /// one entry for each stretch of course and kind of death, a fall at a gap included.
    /// </summary>
    public Dictionary<string, int> PlayerDeathSpots { get; } = [];

    /// <summary>How many times two racers came into touch.</summary>
    public int Contacts { get; private set; }

    /// <summary>How many of those touches were the player's.</summary>
    public int PlayerContacts { get; private set; }

    /// <summary>The share of the player's race, up to its finish, with a rival near it.</summary>
    public double RivalNearShare => _frames == 0 ? 0 : _nearFrames / (double)_frames;

    /// <summary>Looks at the racers after a frame.</summary>
    /// <param name="racing">Whether each racer is still on the course.</param>
    /// <param name="dead">Whether each racer is dead now.</param>
    /// <param name="killers">What killed each racer that died in this frame, or null.</param>
    public void Frame(IReadOnlyList<bool> racing, IReadOnlyList<bool> dead, IReadOnlyList<string?> killers)
    {
        for (int i = 0; i < racers.Count; i++)
        {
            _killer[i] = killers[i] ?? _killer[i];
        }

        for (int i = 0; i < racers.Count; i++)
        {
            if (racing[i] && _wasDead[i] && !dead[i])
            {
                Respawned(i, racers[i].Position);
            }

            _wasDead[i] = dead[i];
        }

        for (int i = 0; i < racers.Count; i++)
        {
            for (int j = i + 1; j < racers.Count; j++)
            {
                bool touching = racing[i] && racing[j] && !dead[i] && !dead[j] && Touching(racers[i].Position, racers[j].Position);
                if (touching && !_touching[i, j])
                {
                    Contacts++;
                    PlayerContacts += i == 0 ? 1 : 0;
                }

                _touching[i, j] = touching;
            }
        }

        if (racing[0])
        {
            _frames++;
            bool near = false;
            for (int i = 1; i < racers.Count && !near; i++)
            {
                near = racing[i] && Vector3.Distance(racers[i].Position, racers[0].Position) <= NearDistance;
            }

            _nearFrames += near ? 1 : 0;
        }
    }

    private void Respawned(int racer, Vector3 at)
    {
        _run[racer] = _lastRespawn[racer] is { } last && Vector3.Distance(last, at) <= SameSpot ? _run[racer] + 1 : 1;
        _lastRespawn[racer] = at;
        if (_run[racer] > LongestDeathRun)
        {
            LongestDeathRun = _run[racer];
            LongestDeathRunAt = FormattableString.Invariant($"{_killer[racer]} at z {at.Z:0}");
        }

        if (racer == 0)
        {
            PlayerLongestDeathRun = Math.Max(PlayerLongestDeathRun, _run[racer]);
            string spot = FormattableString.Invariant($"{_killer[racer]} after z {at.Z:0}");
            PlayerDeathSpots[spot] = PlayerDeathSpots.GetValueOrDefault(spot) + 1;
        }
    }

    private static bool Touching(Vector3 a, Vector3 b)
    {
        var across = new Vector2(a.X - b.X, a.Z - b.Z);
        return MathF.Abs(a.Y - b.Y) < RacerFigure.Height && across.Length() < (2f * RacerFigure.Radius) + TouchSlack;
    }
}
