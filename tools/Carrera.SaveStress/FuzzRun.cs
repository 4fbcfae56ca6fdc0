/*
 * Splits the requested number of mutated files over parallel chunks, each with its own random
 * generator and tally, and merges the tallies under a lock. A smaller sample then goes, one file
 * at a time, through the save components in a temporary folder, since that phase works on static
 * game state. The report joins the findings of both phases, and the exit code is 0 only when
 * neither recorded a problem.
 */
using System.Diagnostics;
using System.Globalization;
using Carrera.Platform.Hosting;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.SaveStress;

/// <summary>
/// Mutated save and shop files against the reader. Each file is read as a main record and as a shop record;
/// the only way out besides a record is the damaged path (<see cref="InvalidDataException"/>), and a shop
/// record read is mended and must then save. A sample goes through both save components in a headless scene,
/// from the file on disk: it must end read and left in place, or set aside whole, with no hook failing.
/// </summary>
internal static class FuzzRun
{
    /// <summary>
    /// Number of random streams, not of threads. Changing it changes which files a given seed
    /// produces.
    /// </summary>
    private const int Chunks = 256;
    /// <summary>
    /// One component round per this many files: 6,000,000 files give 20,000 rounds, and fewer than
    /// 300 give none.
    /// </summary>
    private const int ComponentSample = 300;

    public static int Run(int files, int seed, TextWriter output)
    {
        // Built once before the parallel loop, because making the shop seeds writes static fields;
        // the chunks then only read the arrays.
        var seeds = Seeds.All();
        var total = new FuzzTally();
        var clock = Stopwatch.StartNew();
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Parallel.For(0, Chunks, options, chunk =>
        {
            // Seeded by chunk, so the files do not depend on how threads are scheduled: seed 24,
            // chunk 5 gives 2,400,077.
            var random = new Random((seed * 100_003) + chunk);
            var tally = new FuzzTally();
            // The first chunks take the remainder: 1000 files make 232 chunks of 4 and 24 of 3.
            int count = (files / Chunks) + (chunk < files % Chunks ? 1 : 0);
            for (int i = 0; i < count; i++)
            {
                tally.Check(Mutator.Mutate(seeds, random));
            }

            // Taken once per chunk, after its files are done. Chunks finish in varying order, so
            // the order of the escaped list can differ between runs.
            lock (total)
            {
                total.Add(tally);
            }
        });
        // Read before the component phase, so the printed rate leaves out its disk work.
        double decodeSeconds = clock.Elapsed.TotalSeconds;

        var (loaded, componentFailures) = ThroughComponents(seeds, seed, files / ComponentSample);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"files: {total.Files:N0} mutated ({decodeSeconds:0.0} s, {total.Files / decodeSeconds:N0} files/s)"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"as main file: {total.MainRead:N0} read, {total.MainDamaged:N0} damaged"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"as shop file: {total.ShopRead:N0} read (mended where needed, then saved), {total.ShopDamaged:N0} damaged"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"through the save components: {loaded:N0} files, {componentFailures.Count} failures"));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"exceptions outside the damaged path: {total.Escaped.Count + componentFailures.Count}"));
        foreach (string problem in total.Escaped.Concat(componentFailures).Take(20))
        {
            output.WriteLine("  " + problem);
        }

        return total.Escaped.Count + componentFailures.Count == 0 ? 0 : 1;
    }

    /// <summary>Files written to disk and loaded by the two components as at a game's start.</summary>
    private static (int Loaded, List<string> Failures) ThroughComponents(byte[][] seeds, int seed, int count)
    {
        var random = new Random(seed);
        var failures = new List<string>();
        var folder = Directory.CreateTempSubdirectory("carrera-fuzz-");
        try
        {
            // Joined without adding a separator, so the constant has to begin with one for the
            // file to fall inside the folder.
            string main = folder.FullName + CargarYGuardar.NombreDelArchivo;
            string shop = folder.FullName + CargarYGuardarTienda.NombreDelArchivo;
            for (int i = 0; i < count; i++)
            {
                byte[] bytes = Mutator.Mutate(seeds, random);
                File.WriteAllBytes(main, bytes);
                File.WriteAllBytes(shop, bytes);
                // The shop arrays checked below are static and outlive a host, so the reset
                // precedes each new scene.
                GameProcess.ResetAsNewProcess();
                var host = new HeadlessHost();
                host.Engine.AddSystem(new SaveDirectory(folder.FullName));
                host.Load(static scene =>
                {
                    scene.CreateObject("GameManager").AddComponent<CargarYGuardar>();
                    scene.CreateObject("Tienda").AddComponent<CargarYGuardarTienda>();
                });
                // Hook failures are found by the text of their log lines; if that wording changes,
                // this search must change with it.
                foreach (var line in host.LogLines.Lines.Where(l => l.Message.Contains(".OnWake on ", StringComparison.Ordinal)))
                {
                    failures.Add(line.Message);
                }

                foreach (string path in new[] { main, shop })
                {
                    bool kept = File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
                    // Set aside means the file is gone from its own path and the damaged copy
                    // holds the same bytes; a truncated or rewritten copy passes neither test.
                    bool setAside = !File.Exists(path) && File.Exists(path + SaveFile.DamagedSuffix) && File.ReadAllBytes(path + SaveFile.DamagedSuffix).AsSpan().SequenceEqual(bytes);
                    if (!kept && !setAside)
                    {
                        failures.Add($"{Path.GetFileName(path)}: neither kept nor set aside whole");
                    }
                }

                if (TiendaScript.ColorComprado is null || TiendaScript.SombreroComprado is null)
                {
                    failures.Add("the shop was left without its arrays");
                }

                host.Dispose();
                // Empties the folder, so that a damaged copy from this round cannot satisfy the
                // next round's check.
                foreach (string file in Directory.GetFiles(folder.FullName))
                {
                    File.Delete(file);
                }
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        return (count, failures);
    }
}
