/*
 * Turns the finished per-course reports into text, either a block of lines per course with a
 * closing total or one JSON array. Each report arrives paired with its share of the run's wall
 * time, from which both forms work out how many simulated seconds passed per real second. The
 * table passes its numbers through the formatting helpers at the bottom, while JSON gets rounded
 * numbers. Nothing is kept between calls, and the figures are taken from the reports as they
 * stand.
 */
using System.Globalization;
using System.Text.Json;

namespace Carrera.Cli.Simulation;

/// <summary>The simulator's figures as a table for people or as JSON for tools.</summary>
internal static class SimulationOutput
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Here jobs is the number of workers that ran, which the caller has already capped at the
    /// number of races, and not the number asked for.
    /// </summary>
    public static void WriteTable(TextWriter output, IReadOnlyList<(CourseReport Report, double Wall)> reports, Driver driver, int jobs, double wall)
    {
        foreach (var (r, share) in reports)
        {
            output.WriteLine(F($"Course {r.Course + 1}, {r.Name}: {r.Races} races, {driver.ToString().ToLowerInvariant()} driving the player"));
            output.WriteLine(F($"  rivals finishing within {RaceRunner.RivalLimit:0} s: {r.RivalFinishRate * 100:0.0} %"));
            output.WriteLine("  finish time (s)    median     p10     p90   finished");
            Row(output, "player", r.Bot, r.Races);
            // The pooled row counts finishes out of races times rivals: 50 races with 4 rivals
            // give 200. With no rivals the factor is held at 1.
            Row(output, "rivals", r.Rivals, r.Races * Math.Max(1, r.EachRival.Length));
            for (int i = 0; i < r.EachRival.Length; i++)
            {
                Row(output, F($"  rival {i + 1}"), r.EachRival[i], r.Races);
            }

            // Cell pads for columns, so inside a sentence its result is trimmed.
            output.WriteLine(F($"  player within {RaceRunner.RivalLimit:0} s: {r.PlayerFinishRate * 100:0.0} %, median place {Cell(r.PlayerPlace).Trim()}; out of time in {r.PlayerOutOfTime} races"));
            // Each piece goes through F by itself, because a joined string is no longer a
            // FormattableString and could not be given a culture afterwards.
            output.WriteLine("  the player's deaths per race where it died most: "
                + (r.PlayerDeathSpots.Count == 0 ? "none" : string.Join(", ", r.PlayerDeathSpots.Select(d => F($"{d.Spot} {d.PerRace:0.00}")))));
            output.WriteLine(F($"  longest run of deaths at one spot: {r.LongestDeathRun} ({r.LongestDeathRunAt ?? "none"}; player {r.PlayerLongestDeathRun}); races over {CourseReport.DeathRunLimit}: {r.RacesOverDeathRun}"));
            output.WriteLine(F($"  touches per race: median {Cell(r.Contacts.Median).Trim()} (p10 {Cell(r.Contacts.P10).Trim()}, p90 {Cell(r.Contacts.P90).Trim()}), the player's {Cell(r.PlayerContacts).Trim()}; a rival within {RaceWatch.NearDistance:0} units {r.RivalNearShare * 100:0} % of the race"));
            output.WriteLine("  deaths per race:   " + string.Join(", ", r.DeathsPerRace.Select(d => F($"{d.Key} {d.Value:0.00}"))));
            // Names at most the first three obstacles, in the report's own order.
            output.WriteLine(F($"  camera: player hidden by the course in {r.CameraHiddenShare * 100:0.00} % of frames, longest {r.LongestCameraHiddenSeconds:0.00} s")
                + (r.CameraHiddenBy.Count == 0 ? "" : " (" + string.Join(", ", r.CameraHiddenBy.Take(3).Select(h => F($"{h.Name} {h.Frames}"))) + ")"));
            // The share is this course's part of the pool's time, so 3000 simulated s in a share
            // of 10 s prints 300.
            output.WriteLine(F($"  simulated {r.SimulatedSeconds:0} s in a share of {share:0.0} s: {r.SimulatedSeconds / share:0} simulated s per s"));
        }

        double simulated = reports.Sum(x => x.Report.SimulatedSeconds);
        output.WriteLine(F($"All: {reports.Sum(x => x.Report.Races)} races, {simulated:0} simulated s in {wall:0.0} s: {simulated / wall:0} simulated s per s ({jobs} side by side)"));
    }

    public static void WriteJson(TextWriter output, IReadOnlyList<(CourseReport Report, double Wall)> reports, Driver driver)
    {
        // Shares stay fractions here, where the table multiplies by 100. ToDictionary throws on a
        // repeated key, so the spot names within a report must be distinct.
        var array = reports.Select(x => new Dictionary<string, object?>
        {
            ["course"] = x.Report.Course + 1,
            ["driver"] = driver.ToString().ToLowerInvariant(),
            ["name"] = x.Report.Name,
            ["races"] = x.Report.Races,
            ["rivalFinishRate"] = Math.Round(x.Report.RivalFinishRate, 4),
            ["finishSeconds"] = Times(x.Report.Bot),
            ["botFinished"] = x.Report.BotFinished,
            ["rivalFinishSeconds"] = Times(x.Report.Rivals),
            ["deathsByObstacle"] = x.Report.DeathsPerRace.ToDictionary(d => d.Key, d => Math.Round(d.Value, 3)),
            ["deathsTotal"] = x.Report.DeathsTotal,
            ["playerFinishRate"] = Math.Round(x.Report.PlayerFinishRate, 4),
            ["playerPlace"] = Round(x.Report.PlayerPlace),
            ["playerOutOfTime"] = x.Report.PlayerOutOfTime,
            ["playerDeathSpots"] = x.Report.PlayerDeathSpots.ToDictionary(d => d.Spot, d => Math.Round(d.PerRace, 3)),
            ["longestDeathRun"] = x.Report.LongestDeathRun,
            ["longestDeathRunAt"] = x.Report.LongestDeathRunAt,
            ["playerLongestDeathRun"] = x.Report.PlayerLongestDeathRun,
            ["racesOverDeathRun"] = x.Report.RacesOverDeathRun,
            ["contactsPerRace"] = Times(x.Report.Contacts),
            ["playerContactsPerRace"] = Round(x.Report.PlayerContacts),
            ["rivalNearShare"] = Math.Round(x.Report.RivalNearShare, 4),
            ["cameraHiddenShare"] = Math.Round(x.Report.CameraHiddenShare, 5),
            ["longestCameraHiddenSeconds"] = Math.Round(x.Report.LongestCameraHiddenSeconds, 3),
            ["simulatedSeconds"] = Math.Round(x.Report.SimulatedSeconds, 1),
            ["simulatedSecondsPerSecond"] = Math.Round(x.Report.SimulatedSeconds / x.Wall, 1),
        });
        output.WriteLine(JsonSerializer.Serialize(array, Indented));
    }

    private static Dictionary<string, double?> Times(Spread s) => new()
    {
        ["median"] = Round(s.Median),
        ["p10"] = Round(s.P10),
        ["p90"] = Round(s.P90),
    };

    /// <summary>
    /// A missing value stays null, so a reader can tell it from a time of zero.
    /// </summary>
    private static double? Round(double? v) => v is { } x ? Math.Round(x, 2) : null;

    private static void Row(TextWriter output, string who, Spread s, int of) =>
        output.WriteLine(F($"  {who,-16} {Cell(s.Median)} {Cell(s.P10)} {Cell(s.P90)}   {s.Count}/{of}"));

    /// <summary>
    /// Both branches give seven characters, so 72.34 becomes "   72.3"; a longer number is not cut
    /// and pushes its row out of line.
    /// </summary>
    private static string Cell(double? v) => v is { } x ? x.ToString("0.0", CultureInfo.InvariantCulture).PadLeft(7) : "      –";

    /// <summary>
    /// Taking a FormattableString keeps the numbers unformatted until the invariant culture is
    /// applied; a string parameter would receive them already written with the machine's decimal
    /// separator.
    /// </summary>
    private static string F(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
