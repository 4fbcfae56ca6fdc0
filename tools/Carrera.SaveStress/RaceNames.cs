using System.Globalization;

namespace Carrera.SaveStress;

/// <summary>
/// What writer <c>id</c> saves at its <c>i</c>-th save, so that a reader can tell a whole record from a torn
/// one: the coins carry both numbers, and the name's length changes with every save, so the file's size does.
/// </summary>
internal static class RaceNames
{
    private const int PerWriter = 100_000_000;

    public static int Coins(int id, int i) => (id * PerWriter) + i;

    public static string Name(int id, int i) => string.Create(CultureInfo.InvariantCulture, $"w{id}-{i}-") + new string('ñ', i % 200);

    /// <summary>Whether a record read holds what one writer saved at one save.</summary>
    public static bool IsWhole(int coins, string? name)
    {
        int id = coins / PerWriter;
        int i = coins % PerWriter;
        return id is 1 or 2 && name == Name(id, i);
    }
}
