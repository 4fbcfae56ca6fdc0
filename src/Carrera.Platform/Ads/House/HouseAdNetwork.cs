using Carrera.Platform.Randomness;

namespace Carrera.Platform.Ads.House;

/// <summary>
/// The desktop's ad network: the game's own ads, drawn by the overlay as a full-screen card with a countdown.
/// Loads answer after <see cref="HouseAdOptions.LoadSeconds"/> of real time, filled at the fill rate; nothing
/// reaches the network. A host-events system, so it keeps time with the engine even while the game is paused.
/// </summary>
public sealed class HouseAdNetwork : IAdNetwork, IHostEventSystem
{
    /// <summary>The network's name in the response information of its ads.</summary>
    public const string NetworkName = "house ads";

    private readonly Engine _engine;
    private readonly IRandomSource _random;
    private readonly List<(double DueAt, AdFormat Format, Action<IAdCreative?, AdError?> Answer)> _loads = [];
    private int _served;

    /// <summary>Makes the network; <paramref name="random"/> draws fills and failures (a generator of its own when null, never the game's).</summary>
    public HouseAdNetwork(Engine engine, HouseAdOptions options, HouseAdCatalog catalog, IRandomSource? random = null)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(catalog);
        _engine = engine;
        Options = options;
        Catalog = catalog;
        _random = random ?? new GeneratorRandomSource();
    }

    /// <summary>How the ads behave.</summary>
    public HouseAdOptions Options { get; }

    /// <summary>What they show.</summary>
    public HouseAdCatalog Catalog { get; }

    /// <summary>Registers the house ads and an ad system over them on the engine.</summary>
    /// <returns>The ad system the game will use.</returns>
    public static AdSystem Install(Engine engine, HouseAdOptions options, HouseAdCatalog catalog)
    {
        ArgumentNullException.ThrowIfNull(engine);
        var network = new HouseAdNetwork(engine, options, catalog);
        var ads = new AdSystem(engine, network);
        engine.AddSystem(network);
        engine.AddSystem(ads);
        return ads;
    }

    /// <inheritdoc />
    public void Initialize(Action onInitialized)
    {
        ArgumentNullException.ThrowIfNull(onInitialized);
        onInitialized();
    }

    /// <inheritdoc />
    public void Load(AdFormat format, string adUnitId, AdRequest request, Action<IAdCreative?, AdError?> onLoaded)
    {
        ArgumentNullException.ThrowIfNull(onLoaded);
        _loads.Add((_engine.Clock.UnscaledTime + Math.Max(0f, Options.LoadSeconds), format, onLoaded));
    }

    /// <summary>The card on screen, or null.</summary>
    internal HouseAdCard? OpenCard { get; set; }

    /// <inheritdoc />
    public void ProcessHostEvents()
    {
        // The key map's back action belongs to the card while it covers the game.
        if (OpenCard is { IsDestroyed: false } card && _engine.Input.BackPressed)
        {
            _engine.Input.TakeBackForOverlay();
            card.Back();
        }

        double now = _engine.Clock.UnscaledTime;
        for (int i = 0; i < _loads.Count; i++)
        {
            var (dueAt, format, answer) = _loads[i];
            if (now < dueAt)
            {
                continue;
            }

            _loads.RemoveAt(i--);
            if (_random.Range(0f, 1f) < Options.FillRate || Options.FillRate >= 1f)
            {
                int served = _served++;
                var creative = Catalog.Creatives.Count == 0 ? null : Catalog.Creatives[served % Catalog.Creatives.Count];
                answer(new HouseAd(this, _engine, format, creative, served), null);
            }
            else
            {
                answer(null, new AdError("No ad to show (no fill)."));
            }
        }
    }

    /// <summary>Whether this show fails to open, at the failure rate.</summary>
    internal bool DrawOpenFailure() => Options.OpenFailureRate > 0f && _random.Range(0f, 1f) < Options.OpenFailureRate;
}
