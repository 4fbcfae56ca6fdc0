namespace Carrera.Platform.Ads;

/// <summary>One load asked of a <see cref="ScriptedAdNetwork"/>, waiting for the test's answer.</summary>
public sealed class ScriptedLoad
{
    private readonly Action<IAdCreative?, AdError?> _onLoaded;

    internal ScriptedLoad(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> onLoaded)
    {
        Format = format;
        AdUnitId = adUnitId;
        Keywords = [.. request.Keywords];
        _onLoaded = onLoaded;
    }

    /// <summary>The kind of ad asked for.</summary>
    public AdFormat Format { get; }

    /// <summary>The ad unit asked for.</summary>
    public string AdUnitId { get; }

    /// <summary>The request's keywords when it was made.</summary>
    public IReadOnlyList<string> Keywords { get; }

    /// <summary>True once the test has answered (at least once).</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>The ad this load was filled with, or null.</summary>
    public ScriptedAd? Ad { get; private set; }

    /// <summary>Answers with an ad; may be called again to play a network that answers twice.</summary>
    public ScriptedAd Fill(AdResponseInfo? responseInfo = null)
    {
        var ad = new ScriptedAd(responseInfo);
        Ad ??= ad;
        IsAnswered = true;
        _onLoaded(ad, null);
        return ad;
    }

    /// <summary>Answers with no ad and an error (or none, when <paramref name="message"/> is null).</summary>
    public void Fail(string? message = "No fill.")
    {
        IsAnswered = true;
        _onLoaded(null, message is null ? null : new AdError(message));
    }
}
