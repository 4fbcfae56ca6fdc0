/*
 * Checks how SettingsLoader builds one set of settings from four layers: the defaults, the JSON
 * file, the environment variables and the command-line overrides, each laid over the one before.
 * Most tests go through the Load helper, which writes the file if there is text for it and looks
 * variables up in a dictionary the test has filled. A value that is refused becomes a line in
 * Problems instead of an exception, and the other values still apply. The tests therefore look at
 * both halves of the result.
 */
using Carrera.Platform.Logging;
using Carrera.Platform.Settings;
using Carrera.Platform.Tests.Application;

namespace Carrera.Platform.Tests.Settings;

public sealed class SettingsLoaderTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), $"carrera-settings-{Guid.NewGuid():N}.json");
    private readonly Dictionary<string, string> _environment = [];

    public void Dispose() => File.Delete(_file);

    /// <summary>
    /// Null text leaves the file absent, which is a different case from an empty file. Variables
    /// come only from _environment, so those of the machine running the tests have no effect, and
    /// they must be set before this call.
    /// </summary>
    private SettingsLoadResult Load(string? fileText = null, SettingsOverrides? overrides = null)
    {
        if (fileText is not null)
        {
            File.WriteAllText(_file, fileText);
        }

        return SettingsLoader.Load(TestGame.Identity, _file, name => _environment.GetValueOrDefault(name), overrides);
    }

    [Fact]
    public void Load_NoFileNoVariablesNoOptions_GivesTheDefaultsWithoutProblems()
    {
        var result = Load();

        Assert.Equal(TestGame.Defaults, result.Settings);
        Assert.StartsWith("https://", result.Settings.ProbeUrl, StringComparison.Ordinal);
        Assert.StartsWith("https://", result.Settings.OwnAs<TestOwnSettings>()!.HelpPage, StringComparison.Ordinal);
        Assert.Equal(LogLevel.Warning, result.Settings.LogLevel);
        Assert.Empty(result.Problems);
    }

    [Fact]
    public void Load_EverySource_EachOverridesTheOneBeforeAndKeepsWhatItLeavesOut()
    {
        // The width is given three times, as 1000 in the file, 1100 here and 1200 on the command
        // line, and the last wins. The height is only in the file and the keyword only here, so
        // both must come through the later layers untouched.
        _environment["PISTA_WINDOW_WIDTH"] = "1100";
        _environment["PISTA_KEYWORD"] = "obstaculos";
        _environment["PISTA_PROBE_URL"] = "https://env.example/";

        var result = Load(
            """
            {
              // a comment, and a trailing comma: the file is edited by hand
              "windowWidth": 1000,
              "WINDOWHEIGHT": 600,
              "musicVolume": 0.25,
              "probeUrl": "https://file.example/",
            }
            """,
            new SettingsOverrides { WindowWidth = 1200, ProbeUrl = "http://127.0.0.1:9/", Fullscreen = true });

        var s = result.Settings;
        Assert.Equal(1200, s.WindowWidth);
        // The file spells this key in capitals, so keys are matched without regard to case.
        Assert.Equal(600, s.WindowHeight);
        Assert.Equal(0.25f, s.MusicVolume);
        Assert.Equal("obstaculos", s.OwnAs<TestOwnSettings>()!.Keyword);
        Assert.Equal("http://127.0.0.1:9/", s.ProbeUrl);
        Assert.True(s.Fullscreen);
        Assert.Empty(result.Problems);
    }

    /// <summary>
    /// The last row is valid JSON, but its root is an array, so parsing without an error is not
    /// enough: the root must be an object.
    /// </summary>
    [Theory]
    [InlineData("{ \"windowWidth\": 1000,, }")]
    [InlineData("windowWidth = 1000")]
    [InlineData("[1, 2]")]
    public void Load_FileIsNotAJsonObject_OneLineNamingTheFileAndTheDefaults(string text)
    {
        var result = Load(text);

        Assert.Equal(TestGame.Defaults, result.Settings);
        var line = Assert.Single(result.Problems);
        Assert.Equal(LogLevel.Warning, line.Level);
        Assert.Contains(_file, line.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The rows mix values of the wrong JSON type, such as 1 for a boolean, with values of the
    /// right type outside their range, such as 101 for renderScale. Both kinds end the same way,
    /// with one line and the default.
    /// </summary>
    [Theory]
    [InlineData("windowWidth", "\"big\"")]
    [InlineData("windowHeight", "100")]
    [InlineData("fullscreen", "1")]
    [InlineData("musicVolume", "1.5")]
    [InlineData("effectsVolume", "null")]
    [InlineData("logLevel", "\"debug\"")]
    [InlineData("helpPage", "\"javascript:alert(1)\"")]
    [InlineData("keyword", "7")]
    [InlineData("frameRateCap", "5")]
    [InlineData("frameRateCap", "60.5")]
    [InlineData("renderScale", "40")]
    [InlineData("renderScale", "101")]
    [InlineData("verticalSync", "\"yes\"")]
    [InlineData("muted", "0")]
    [InlineData("dragSpeed", "0.1")]
    [InlineData("dragSpeed", "2.5")]
    [InlineData("invertDrag", "[]")]
    [InlineData("windowX", "1e9")]
    [InlineData("windowY", "\"left\"")]
    public void Load_BadValueInTheFile_OneLineNamingFileAndKey_DefaultKept_OtherKeysApplied(string key, string json)
    {
        // The good key comes after the bad one, so the loader must go on reading after a refusal
        // for unitId to arrive.
        var result = Load($$"""{ "{{key}}": {{json}}, "unitId": "unidad-de-prueba" }""");

        var line = Assert.Single(result.Problems);
        Assert.Contains(_file, line.Message, StringComparison.Ordinal);
        Assert.Contains($"'{key}'", line.Message, StringComparison.Ordinal);
        // Comparing the whole settings value also shows that the bad key changed nothing else.
        Assert.Equal(TestGame.Defaults with { Own = new TestOwnSettings { UnitId = "unidad-de-prueba" } }, result.Settings);
    }

    [Fact]
    public void Load_UnknownKey_IsReportedAndTheRestApplied()
    {
        var result = Load("""{ "probeURL_": "x", "windowWidth": 800 }""");

        Assert.Contains("probeURL_", Assert.Single(result.Problems).Message, StringComparison.Ordinal);
        Assert.Equal(800, result.Settings.WindowWidth);
    }

    /// <summary>
    /// ReadAhead takes only the identity and the path; the variables and overrides join in
    /// LoadReadAhead. Splitting the work this way must give what a single Load gives, problems
    /// included.
    /// </summary>
    [Fact]
    public void Load_FileReadAhead_SameSettingsAndProblemsAsReadAtLoad_WithLaterSourcesOverIt()
    {
        _environment["PISTA_WINDOW_HEIGHT"] = "650";
        // Two keys are at fault, the unknown probeURL_ and musicVolume at 2, which gives the two
        // problems counted below. The height of 700 gives way to 650 from the environment in both
        // ways of loading.
        var afterwards = Load("""{ "probeURL_": "x", "windowWidth": 800, "windowHeight": 700, "musicVolume": 2 }""");
        var ahead = SettingsLoader.ReadAhead(TestGame.Identity, _file);

        var result = SettingsLoader.LoadReadAhead(ahead, name => _environment.GetValueOrDefault(name), new SettingsOverrides { WindowWidth = 900 });

        Assert.Equal(afterwards.Settings with { WindowWidth = 900 }, result.Settings);
        Assert.Equal(afterwards.Problems, result.Problems);
        Assert.Equal(2, result.Problems.Count);
        Assert.Equal(650, result.Settings.WindowHeight);
    }

    /// <summary>
    /// .NET's float parsing accepts the text NaN, and a NaN compares false with both ends of a
    /// range, so it needs a check that does not let it slip through.
    /// </summary>
    [Theory]
    [InlineData("PISTA_MUSIC_VOLUME", "NaN")]
    [InlineData("PISTA_WINDOW_HEIGHT", "720px")]
    [InlineData("PISTA_FULLSCREEN", "maybe")]
    public void Load_BadEnvironmentValue_OneLineNamingTheVariable_EarlierValueKept(string variable, string value)
    {
        _environment[variable] = value;

        var result = Load();

        Assert.Contains(variable, Assert.Single(result.Problems).Message, StringComparison.Ordinal);
        Assert.Equal(TestGame.Defaults, result.Settings);
    }

    [Theory]
    [InlineData("https://www.example.org/")]
    [InlineData("http://127.0.0.1:8080/probe")]
    [InlineData("http://localhost/probe")]
    [InlineData("http://[::1]:8080/")]
    public void Load_AcceptableProbeUrl_IsKept(string url)
    {
        var result = Load(overrides: new SettingsOverrides { ProbeUrl = url });

        Assert.Equal(url, result.Settings.ProbeUrl);
        Assert.Null(result.Settings.ProbeUrlProblem);
    }

    [Theory]
    [InlineData("http://example.org/")]
    [InlineData("http://192.168.1.1/")]
    [InlineData("ftp://example.org/")]
    [InlineData("example.org")]
    [InlineData("https://example.org/ --flag")]
    public void Load_UnacceptableProbeUrl_IsRefusedInOneErrorLineNamingTheSource(string url)
    {
        var result = Load(overrides: new SettingsOverrides { ProbeUrl = url });

        // Unlike other bad values, a refused address does not fall back to the default: ProbeUrl
        // becomes null and ProbeUrlProblem holds the reason. The line is an error where the others
        // are warnings.
        Assert.Null(result.Settings.ProbeUrl);
        Assert.False(string.IsNullOrEmpty(result.Settings.ProbeUrlProblem));
        var line = Assert.Single(result.Problems);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("--probe-url", line.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void WriteProblemsTo_WritesEachLineAtItsLevel()
    {
        _environment["PISTA_PROBE_URL"] = "http://example.org/";
        var result = Load("""{ "windowWidth": "wide" }""");
        var log = new Log();
        var sink = new MemoryLogSink();
        log.AddSink(sink);

        result.WriteProblemsTo(log);

        // The file is read before the environment, so its warning about the width comes before the
        // error about the address.
        Assert.Equal([LogLevel.Warning, LogLevel.Error], sink.Lines.Select(l => l.Level));
    }

    /// <summary>
    /// Width and height are judged separately. In the second row 479 is one below the least width
    /// and becomes the default 1280, while in the fourth 16385 is too wide but the height of 270 is
    /// kept.
    /// </summary>
    [Theory]
    [InlineData(480, 270, 480, 270)]
    [InlineData(479, 720, 1280, 720)]
    [InlineData(1280, 269, 1280, 720)]
    [InlineData(16385, 270, 1280, 270)]
    public void Load_WindowSize_AcceptsNothingBelowTheWindowsLeastSize(int width, int height, int expectedWidth, int expectedHeight)
    {
        var result = Load($$"""{ "windowWidth": {{width}}, "windowHeight": {{height}} }""");

        Assert.Equal((expectedWidth, expectedHeight), (result.Settings.WindowWidth, result.Settings.WindowHeight));
        // Each refused row has just one bad number, so it gives one problem; the accepted row
        // gives none.
        Assert.Equal(expectedWidth == width && expectedHeight == height ? 0 : 1, result.Problems.Count);
    }
}
