using System.Diagnostics;
using System.Globalization;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.SaveStress;

/// <summary>
/// Two writers and a reader, each a process of its own, on one fresh folder for a while, through the game's
/// own save code: no save may fail and no read may meet a partial file. The folder lock keeps two real games
/// apart; this run leaves it out on purpose, to show that the save code holds on its own.
/// </summary>
internal static class SaveRace
{
    public static int Run(int seconds, TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("carrera-race-");
        try
        {
            using var first = Start("writer", folder.FullName, "1", Seconds(seconds));
            WaitReady(first);
            using var second = Start("writer", folder.FullName, "2", Seconds(seconds));
            WaitReady(second);
            using var reader = Start("reader", folder.FullName, Seconds(seconds));
            string[] reports = [first.StandardOutput.ReadToEnd(), second.StandardOutput.ReadToEnd(), reader.StandardOutput.ReadToEnd()];
            foreach (var process in new[] { first, second, reader })
            {
                process.WaitForExit();
            }

            output.WriteLine($"writer 1: {reports[0].Trim()}");
            output.WriteLine($"writer 2: {reports[1].Trim()}");
            output.WriteLine($"reader:   {reports[2].Trim()}");
            var main = SaveFile.Inspect(folder.FullName + CargarYGuardar.NombreDelArchivo, MainSaveFormat.Read);
            bool finalWhole = main.Record is { } datos && RaceNames.IsWhole(datos.Monedas, datos.NombreDelJugador);
            string[] leftovers = [.. Directory.GetFiles(folder.FullName).Select(Path.GetFileName).Where(n => n!.EndsWith(SaveFile.TemporarySuffix, StringComparison.Ordinal) || n.EndsWith(SaveFile.DamagedSuffix, StringComparison.Ordinal))!];
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"final main file: {(finalWhole ? "whole" : "NOT whole")}, coins {main.Record?.Monedas}; temporary or damaged files left: {leftovers.Length}"));
            bool ok = first.ExitCode == 0 && second.ExitCode == 0 && reader.ExitCode == 0 && finalWhole && leftovers.Length == 0;
            output.WriteLine(ok ? "race: ok" : "race: FAILED");
            return ok ? 0 : 1;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static string Seconds(int seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    private static Process Start(params string[] arguments)
    {
        string self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(typeof(SaveRace).Assembly.Location);
        }

        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start)!;
    }

    private static void WaitReady(Process process)
    {
        if (process.StandardOutput.ReadLine() != "ready")
        {
            throw new InvalidOperationException("a writer did not start");
        }
    }
}
