using System.Globalization;
using Carrera.SaveStress;

// carrera-savestress fuzz [FILES] [SEED]            mutated save and shop files against the reader
// carrera-savestress race [SECONDS]                 two writers and a reader on one fresh folder
// (writer and reader are the race's own child processes)
string command = args.Length > 0 ? args[0] : "";
int Number(int at, int fallback) => args.Length > at ? int.Parse(args[at], CultureInfo.InvariantCulture) : fallback;
return command switch
{
    "fuzz" => FuzzRun.Run(Number(1, 6_000_000), Number(2, 24), Console.Out),
    "race" => SaveRace.Run(Number(1, 60), Console.Out),
    "writer" when args.Length == 4 => RaceWriter.Run(args[1], Number(2, 0), Number(3, 60), Console.Out),
    "reader" when args.Length == 3 => RaceReader.Run(args[1], Number(2, 60), Console.Out),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: Carrera.SaveStress fuzz [FILES] [SEED] | race [SECONDS]");
    return 2;
}
