using System.Reflection;
using Jitter2.Collision;

namespace Carrera.Platform.Physics;

/// <summary>
/// Makes the table in which the world's tree keeps its pairs of touching boxes small. The library starts it at 16,384
/// places and walks every place at every step; a race keeps a few to two dozen pairs (only those with a racer in them, see
/// <see cref="ContactFilter.MayTouch"/>), so most of that walk was over empty places. The table still grows by itself
/// when it fills (back to the library's own size). This is the library's own storage, reached by name: should a later
/// version rename it, the table keeps its own size.
/// </summary>
internal static class PairTable
{
    /// <summary>Places in the small table: a power of two, as the table's hashing needs, with room for ten times the pairs of a crowded race step.</summary>
    public const int Places = 256;

    private static readonly FieldInfo? Pairs =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.Instance | BindingFlags.NonPublic);

    /// <summary>Gives the still empty pair table of <paramref name="tree"/> <see cref="Places"/> places.</summary>
    public static void MakeSmall(DynamicTree tree)
    {
        if (tree.HashSetInfo.Count != 0 || Pairs?.GetValue(tree) is not { } table
            || table.GetType().GetField("Slots", BindingFlags.Instance | BindingFlags.Public) is not { } slots
            || slots.FieldType.GetElementType() is not { } pair)
        {
            return;
        }

        slots.SetValue(table, Array.CreateInstance(pair, Places));
    }
}
