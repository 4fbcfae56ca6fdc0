/*
 * Inspects the main save, the shop save and the personal bests, then prints one section for each:
 * a heading that tells the state of the file, followed by its contents when a record could be
 * read. All three are inspected before anything is printed, and trouble with one does not keep the
 * others from being shown. The exit code is worked out last from the three states. Text that comes
 * from the files is escaped before it reaches the terminal, and numbers are written the same way
 * in every locale.
 */
using System.Globalization;
using Carrera.Platform.Logging;
using Carrera.Saves;
using Carrera.Scripts;

namespace Carrera.Cli;

/// <summary>
/// <c>carrera save show</c>: tells in plain words what the two save files and the personal bests hold, or that one
/// is missing or damaged. It only reads: a damaged file stays where it is.
/// </summary>
public static class SaveShow
{
    /// <summary>Prints the three files of <paramref name="dataDirectory"/> to <paramref name="output"/>.</summary>
    /// <returns>0 when each file reads or is missing, 1 when one is damaged or cannot be read.</returns>
    public static int Run(string dataDirectory, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(dataDirectory);
        ArgumentNullException.ThrowIfNull(output);
        // The paths are joined by plain concatenation, so the separator has to be in the folder or
        // in the file name constant.
        string mainPath = dataDirectory + CargarYGuardar.NombreDelArchivo;
        string shopPath = dataDirectory + CargarYGuardarTienda.NombreDelArchivo;
        var main = SaveFile.Inspect(mainPath, MainSaveFormat.Read);
        var shop = SaveFile.Inspect(shopPath, ShopSaveFormat.Read);
        string bestsPath = dataDirectory + MarcasPersonales.NombreDelArchivo;
        var bests = SaveFile.Inspect(bestsPath, BestTimesFormat.Read);

        output.WriteLine(Heading("Main file", mainPath, main.State, main.Problem, "0 coins, no name, ads not removed"));
        // Without a record the heading stands alone; it already names the values the game would
        // start from.
        if (main.Record is { } datos)
        {
            output.WriteLine(Line($"  coins: {datos.Monedas}"));
            // The switch binds tighter than the plus, so it picks the text for the name alone and
            // the label is put before the result.
            output.WriteLine("  name: " + datos.NombreDelJugador switch
            {
                null => "(absent: none chosen yet)",
                "" => "(none chosen yet)",
                string nombre => TerminalText.Escape(nombre),
            });
            output.WriteLine("  ads removed: " + YesNo(datos.AnunciosEliminadosComprado));
        }

        output.WriteLine(Heading("Shop file", shopPath, shop.State, shop.Problem, "every price 100, item 0 of each catalogue owned and equipped"));
        if (shop.Record is { } tienda)
        {
            // Catalogue reads the length of each array, so a shop record must come with all four
            // filled in.
            output.WriteLine(Catalogue("skin colours", tienda.ValorColor, tienda.ColorComprado!, tienda.UltimoColorEquipado));
            output.WriteLine(Catalogue("shirts", tienda.ValorPolera, tienda.PoleraComprado!, tienda.UltimaPoleraEquipada));
            output.WriteLine(Catalogue("trousers", tienda.ValorPantalon, tienda.PantalonComprado!, tienda.UltimoPantalonEquipado));
            output.WriteLine(Catalogue("hats", tienda.ValorSombrero, tienda.SombreroComprado!, tienda.UltimoSombreroEquipado));
            output.WriteLine("  hat list extended: " + YesNo(tienda.Actualizacion1));
        }

        output.WriteLine(Heading("Personal bests", bestsPath, bests.State, bests.Problem, "no best time on any course"));
        if (bests.Record is { } times)
        {
            Bests(times, output);
        }

        // A missing file is a normal state before the first save and does not count as trouble.
        return IsTrouble(main.State) || IsTrouble(shop.State) || IsTrouble(bests.State) ? 1 : 0;
    }

    /// <remarks>The path and the problem, which may quote the file's own bytes, are printed escaped.</remarks>
    private static string Heading(string what, string rawPath, SaveFileState state, string? rawProblem, string startingValues)
    {
        string path = TerminalText.Line(rawPath);
        string problem = TerminalText.Line(rawProblem ?? "");
        // The last arm takes every state not named above it, Damaged among them, so a new state
        // would be reported as damaged until it gets its own arm.
        return state switch
        {
            SaveFileState.Read => $"{what} {path}",
            SaveFileState.Missing => $"{what} {path}: missing; the game starts from {startingValues}",
            SaveFileState.Unreadable => $"{what} {path}: cannot be read ({problem}); the game would leave it untouched and start from {startingValues}",
            _ => $"{what} {path}: damaged ({problem}); the game would set it aside and start from {startingValues}",
        };
    }

    /// <summary>
    /// Lists the indexes of the owned items, counted from 0: [true, false, true] prints "owned 0, 2
    /// (of 3)". The equipped index is printed as stored, without checking it against the owned
    /// ones.
    /// </summary>
    private static string Catalogue(string name, int price, bool[] owned, int equipped)
    {
        var items = Enumerable.Range(0, owned.Length).Where(i => owned[i]).ToArray();
        string ownedText = items.Length == 0 ? "none" : string.Join(", ", items);
        return Line($"  {name}: price {price}, owned {ownedText} (of {owned.Length}), equipped {equipped}");
    }

    private static void Bests(BestTimes times, TextWriter output)
    {
        // There is no return here, because refused entries may still follow when no time was
        // accepted.
        if (times.Seconds.Count == 0)
        {
            output.WriteLine("  (none yet)");
        }

        // Ordinal order keeps the listing the same in every locale and whatever order the times
        // are stored in.
        foreach (var (course, seconds) in times.Seconds.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            output.WriteLine(Line($"  {TerminalText.Escape(course)}: {TiempoDeCarrera.Texto(seconds)} ({seconds:0.00} s)"));
        }

        // Entries in the refused list are shown too, so the user can see what was not taken as a
        // best time.
        foreach (string refused in times.Refused)
        {
            output.WriteLine("  refused: " + TerminalText.Escape(refused));
        }
    }

    /// <summary>
    /// Decides the exit code: a state added here makes the command return 1.
    /// </summary>
    private static bool IsTrouble(SaveFileState state) => state is SaveFileState.Damaged or SaveFileState.Unreadable;

    private static string YesNo(bool value) => value ? "yes" : "no";

    /// <summary>
    /// Taking a FormattableString delays the formatting until the invariant culture is applied:
    /// 83.5 seconds prints as 83.50 even where the decimal sign is a comma. A string built
    /// beforehand would already carry the user's culture.
    /// </summary>
    private static string Line(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
