namespace Carrera.Platform.Randomness;

/// <summary>The engine's random draws.</summary>
public interface IRandomSource
{
    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    float Range(float min, float max);

    /// <summary>An integer in [<paramref name="min"/>, <paramref name="maxExclusive"/>); returns min when the range is empty.</summary>
    int Range(int min, int maxExclusive);
}
