/*
 * Checks the options HouseAdOptions draws from the game settings, first from untouched defaults
 * and then from single variables passed through SettingsLoader.
 */
using Carrera.Platform.Ads.House;
using Carrera.Platform.Settings;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Settings;

/// <summary>The settings that make every path of the game's own ads easy to try by hand.</summary>
public sealed class AdSettingsTests
{
    [Fact]
    public void Defaults_FillEveryRequestAfterAboutASecondAndNeverFailToOpen()
    {
        var options = HouseAdOptions.FromSettings(new GameSettings());

        Assert.Equal(1f, options.LoadSeconds);
        Assert.Equal(1f, options.FillRate);
        Assert.Equal(0f, options.OpenFailureRate);
    }

    /// <summary>
    /// The limits themselves are accepted, as 0 seconds and a rate of 1 show. A refused value
    /// leaves the default in place: 61 seconds gives 1 again. NaN needs its own case because every
    /// ordered comparison with it is false.
    /// </summary>
    [Theory]
    [InlineData("PISTA_AD_LOAD_SECONDS", "2.5", 2.5f, false)]
    [InlineData("PISTA_AD_LOAD_SECONDS", "0", 0f, false)]
    [InlineData("PISTA_AD_LOAD_SECONDS", "61", 1f, true)]
    [InlineData("PISTA_AD_FILL_RATE", "0.25", 0.25f, false)]
    [InlineData("PISTA_AD_FILL_RATE", "1.5", 1f, true)]
    [InlineData("PISTA_AD_OPEN_FAILURE_RATE", "1", 1f, false)]
    [InlineData("PISTA_AD_OPEN_FAILURE_RATE", "-0.1", 0f, true)]
    [InlineData("PISTA_AD_OPEN_FAILURE_RATE", "NaN", 0f, true)]
    public void Variable_InRangeIsTaken_OutOfRangeIsReportedAndLeftOut(string variable, string value, float expected, bool reported)
    {
        // The lookup answers for one variable and gives null for the others, so a reported problem
        // can only concern the value under test.
        var result = SettingsLoader.Load(TestGame.Identity, null, name => name == variable ? value : null);
        var options = HouseAdOptions.FromSettings(result.Settings);
        float actual = variable switch
        {
            "PISTA_AD_LOAD_SECONDS" => options.LoadSeconds,
            "PISTA_AD_FILL_RATE" => options.FillRate,
            _ => options.OpenFailureRate,
        };

        Assert.Equal(expected, actual);
        Assert.Equal(reported ? 1 : 0, result.Problems.Count);
    }
}
