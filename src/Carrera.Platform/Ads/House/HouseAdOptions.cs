using Carrera.Platform.Settings;

namespace Carrera.Platform.Ads.House;

/// <summary>How the house ads behave, so that every path of an ad can be tried by hand (see the settings).</summary>
public sealed record HouseAdOptions
{
    /// <summary>Seconds a load takes before it is answered (real seconds, paused game or not).</summary>
    public float LoadSeconds { get; init; } = 1f;

    /// <summary>The share of loads that find an ad, 0 to 1; the others answer "no fill".</summary>
    public float FillRate { get; init; } = 1f;

    /// <summary>The share of shows that fail to open, 0 to 1.</summary>
    public float OpenFailureRate { get; init; }

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public float InterstitialCloseAfterSeconds { get; init; } = 5f;

    /// <summary>Seconds a rewarded ad must be watched for its reward; it can be closed earlier, without it.</summary>
    public float RewardAfterSeconds { get; init; } = 15f;

    /// <summary>The reward a watched rewarded ad reports.</summary>
    public AdReward Reward { get; init; } = new("reward", 1);

    /// <summary>The options the program's settings ask for (load time, fill rate, failures to open).</summary>
    public static HouseAdOptions FromSettings(GameSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return new HouseAdOptions
        {
            LoadSeconds = settings.AdLoadSeconds,
            FillRate = settings.AdFillRate,
            OpenFailureRate = settings.AdOpenFailureRate,
        };
    }
}
