namespace Carrera.Content.Courses;

/// <summary>
/// A small fixed sequence of numbers for laying scenery out: the same course always gets the same trees,
/// and the game's own random draws are left alone.
/// </summary>
internal struct Scatter(uint seed)
{
    private uint _state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A sequence of its own for a name, the same in every run (string hashes are not).</summary>
    public static Scatter For(string name)
    {
        uint hash = 2166136261u;
        foreach (char c in name)
        {
            hash = (hash ^ c) * 16777619u;
        }

        return new Scatter(hash);
    }

    /// <summary>The next number in [0, 1).</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) / (float)(1 << 24);
    }

    /// <summary>The next number in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public float Range(float min, float max) => min + ((max - min) * Next());
}
