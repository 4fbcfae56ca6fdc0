using System.Globalization;
using System.Text.Json;
using Carrera.Platform.Application;
using Carrera.Platform.Logging;
using Carrera.Platform.Network;

namespace Carrera.Platform.Settings;

/// <summary>
/// Loads the settings from four sources, each over the one before: the defaults, the settings file, the
/// environment, the command line. A value a source gets wrong is reported in one line and left out.
/// </summary>
/// <remarks>
/// <para>The file holds one JSON object (comments and trailing commas allowed), keys matched without regard to case:
/// the platform's <c>probeUrl</c>, <c>adLoadSeconds</c>, <c>adFillRate</c>, <c>adOpenFailureRate</c>, <c>windowWidth</c>,
/// <c>windowHeight</c>, <c>windowX</c>, <c>windowY</c>, <c>fullscreen</c>, <c>frameRateCap</c>, <c>renderScale</c>, <c>verticalSync</c>,
/// <c>musicVolume</c>, <c>effectsVolume</c>, <c>muted</c>, <c>logLevel</c>, then the game's own
/// (<see cref="GameIdentity.Settings"/>).</para>
/// <para>The environment variables are the same names in capitals, words split by underscores, after the game's
/// <see cref="GameIdentity.EnvironmentPrefix"/>: with the prefix <c>PISTA_</c>, <c>windowX</c> is <c>PISTA_WINDOW_X</c>
/// and <c>fullscreen</c> is <c>PISTA_FULLSCREEN</c> (true/false, 1/0, yes/no, on/off); an empty variable counts as unset.</para>
/// <para>The probe address is checked last, whichever source gave it (<see cref="WebAddress.ProblemAsProbe"/>):
/// a refused one is not replaced by the default but leaves <see cref="GameSettings.ProbeUrl"/> null, so that
/// no session starts against a page the player did not choose.</para>
/// </remarks>
public static partial class SettingsLoader
{
    /// <summary>The settings file's name in the user's settings folder.</summary>
    public const string FileName = "settings.json";

    private const int MaxFileBytes = 1024 * 1024;

    /// <summary>Loads the settings.</summary>
    /// <param name="game">The game, whose own settings and environment prefix are read beside the platform's.</param>
    /// <param name="settingsFile">The settings file; a missing file, or null, means none.</param>
    /// <param name="environment">Reads an environment variable (null when unset).</param>
    /// <param name="overrides">The command line's values.</param>
    public static SettingsLoadResult Load(GameIdentity game, string? settingsFile, Func<string, string?> environment, SettingsOverrides? overrides = null)
    {
        var schema = SettingsSchema.For(game);
        return LoadReadAhead(new SettingsFileRead(Task.FromResult((settingsFile, schema, ReadFile(schema, settingsFile)))), environment, overrides);
    }

    /// <summary>
    /// Starts reading the settings file on a worker, for <see cref="LoadReadAhead"/>
    /// to take later: the fields' set-up and the JSON reader's first use then overlap the rest of the start-up.
    /// </summary>
    /// <param name="game">The game, whose own settings the file may hold.</param>
    /// <param name="settingsFile">The settings file; a missing file, or null, means none.</param>
    public static SettingsFileRead ReadAhead(GameIdentity game, string? settingsFile) => ReadAhead(() => (game, settingsFile));

    /// <summary>
    /// Starts reading the settings file on a worker, as <see cref="ReadAhead(GameIdentity, string)"/>, for a game whose
    /// identity is made on the worker too (its own settings' table takes a few milliseconds to set up).
    /// </summary>
    /// <param name="find">The game and its settings file (null for none), asked on the worker.</param>
    public static SettingsFileRead ReadAhead(Func<(GameIdentity Game, string? File)> find)
    {
        ArgumentNullException.ThrowIfNull(find);
        return new(Task.Run(() =>
        {
            var (game, settingsFile) = find();
            var schema = SettingsSchema.For(game);
            var contents = ReadFile(schema, settingsFile);

            // The probe address is checked once all the sources are read, on the caller's thread; the check's first
            // use of the address parser costs several milliseconds, paid here on the worker instead.
            _ = WebAddress.ProblemAsProbe(schema.Defaults.ProbeUrl);
            return (settingsFile, schema, contents);
        }));
    }

    /// <summary>Loads the settings, the file's part read by <see cref="ReadAhead(GameIdentity, string)"/>.</summary>
    /// <param name="file">The settings file as it was read.</param>
    /// <param name="environment">Reads an environment variable (null when unset).</param>
    /// <param name="overrides">The command line's values.</param>
    public static SettingsLoadResult LoadReadAhead(SettingsFileRead file, Func<string, string?> environment, SettingsOverrides? overrides = null)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(environment);
        var (settingsFile, schema, (values, fileProblems)) = file.Reading.GetAwaiter().GetResult();
        var problems = new List<LogLine>(fileProblems);
        var settings = schema.Defaults;
        string probeSource = "the default";

        foreach (var (field, value, key) in values)
        {
            settings = Take(settings, field, field.FromJson(settings, value), $"Settings file {settingsFile}: '{key}'", Found(value.GetRawText()), problems, ref probeSource, $"{settingsFile}");
        }

        foreach (var field in schema.Fields)
        {
            string variable = schema.Variable(field);
            string? value = environment(variable);
            if (!string.IsNullOrEmpty(value))
            {
                settings = Take(settings, field, field.FromText(settings, value), $"Environment variable {variable}", Found($"\"{value}\""), problems, ref probeSource, variable);
            }
        }

        foreach (var (key, option, value) in CommandLineValues(overrides))
        {
            var field = SettingFields.All.First(f => f.Key == key);
            settings = Take(settings, field, field.FromText(settings, value), $"Option {option}", Found($"\"{value}\""), problems, ref probeSource, option);
        }

        string? refusal = WebAddress.ProblemAsProbe(settings.ProbeUrl);
        if (refusal is not null)
        {
            problems.Add(new LogLine(LogLevel.Error, $"Probe URL \"{settings.ProbeUrl}\" from {probeSource} refused: {refusal}. No session will start."));
            settings = settings with { ProbeUrl = null, ProbeUrlProblem = refusal };
        }

        return new SettingsLoadResult(settings, problems);
    }

    private static GameSettings Take(GameSettings before, SettingField field, GameSettings? after, string subject, string found, List<LogLine> problems, ref string probeSource, string source)
    {
        if (after is null)
        {
            problems.Add(new LogLine(LogLevel.Warning, $"{subject} must be {field.Expectation} (found {found}); using {field.Show(before)}."));
            return before;
        }

        if (field.Key == SettingFields.ProbeUrlKey)
        {
            probeSource = source;
        }

        return after;
    }

    /// <summary>A value as the problem line quotes it: short, on one line.</summary>
    private static string Found(string raw)
    {
        string flat = string.Concat(raw.Select(static c => char.IsControl(c) ? ' ' : c));
        return flat.Length <= 60 ? flat : string.Concat(flat.AsSpan(0, 57), "...");
    }

    private static IEnumerable<(string Key, string Option, string Value)> CommandLineValues(SettingsOverrides? o)
    {
        if (o is null)
        {
            yield break;
        }

        if (o.ProbeUrl is not null)
        {
            yield return (SettingFields.ProbeUrlKey, "--probe-url", o.ProbeUrl);
        }

        if (o.WindowWidth is int width)
        {
            yield return ("windowWidth", "--width", width.ToString(CultureInfo.InvariantCulture));
        }

        if (o.WindowHeight is int height)
        {
            yield return ("windowHeight", "--height", height.ToString(CultureInfo.InvariantCulture));
        }

        if (o.Fullscreen is bool fullscreen)
        {
            yield return ("fullscreen", "--fullscreen", fullscreen ? "true" : "false");
        }

        if (o.LogLevel is LogLevel level)
        {
            yield return ("logLevel", "--log-level", SettingFields.LevelName(level));
        }
    }
}
