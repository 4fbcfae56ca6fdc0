namespace Carrera.Platform.Ads;

/// <summary>What an ad load asks for: the keywords the ad should match.</summary>
public sealed class AdRequest
{
    private readonly List<string> _keywords = [];

    /// <summary>The keywords, in the order they were added.</summary>
    public IReadOnlyList<string> Keywords => _keywords;

    /// <summary>Adds a keyword; an empty or repeated one is left out.</summary>
    /// <returns>This request, so calls can be chained.</returns>
    public AdRequest AddKeyword(string keyword)
    {
        ArgumentNullException.ThrowIfNull(keyword);
        if (keyword.Length > 0 && !_keywords.Contains(keyword))
        {
            _keywords.Add(keyword);
        }

        return this;
    }
}
