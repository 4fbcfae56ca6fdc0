namespace Carrera.Platform.Ads;

/// <summary>
/// The headless host's ad network: nothing happens until the test says so. Each load waits in
/// <see cref="PendingLoads"/> until the test fills or fails it (or <see cref="FillAtOnce"/> fills it);
/// a shown ad reports opened and then waits for the test to reward, close or fail it.
/// </summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    private readonly List<ScriptedLoad> _loads = [];

    /// <summary>True to fill every load as it is asked for.</summary>
    public bool FillAtOnce { get; set; }

    /// <summary>True once <see cref="Initialize"/> has been called.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>Every load asked for, oldest first.</summary>
    public IReadOnlyList<ScriptedLoad> Loads => _loads;

    /// <summary>The loads not answered yet.</summary>
    public IReadOnlyList<ScriptedLoad> PendingLoads => _loads.Where(static l => !l.IsAnswered).ToList();

    /// <summary>The ad on screen now, or null.</summary>
    public ScriptedAd? OnScreen => _loads.Select(static l => l.Ad).FirstOrDefault(static a => a is { IsShowing: true });

    /// <inheritdoc />
    public void Initialize(Action onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        IsInitialized = true;
        onInitialized();
    }

    /// <inheritdoc />
    public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> onLoaded)
    {
        var load = new ScriptedLoad(format, adUnitId, request, onLoaded);
        _loads.Add(load);
        if (FillAtOnce)
        {
            load.Fill();
        }
    }

    /// <summary>The latest load of that format.</summary>
    /// <exception cref="InvalidOperationException">None was asked for.</exception>
    public ScriptedLoad Latest(AdFormat format) =>
        _loads.LastOrDefault(l => l.Format == format) ?? throw new InvalidOperationException($"No {format} ad was asked for.");
}
