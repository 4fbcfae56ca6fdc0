namespace Carrera.Platform.Ads;

/// <summary>What the ad network says a watched rewarded ad is worth.</summary>
/// <param name="Type">The reward's kind, as the ad unit names it.</param>
/// <param name="Amount">How much, as the ad unit says; the game may pay something else.</param>
public readonly record struct AdReward(string Type, double Amount);
