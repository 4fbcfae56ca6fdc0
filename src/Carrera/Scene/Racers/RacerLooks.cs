using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Racers;

/// <summary>
/// The catalogue of appearance items — 6 skin colours, 6 shirts, 6 trousers and 17 hats — and the way to
/// dress a figure built by <see cref="RacerFigure.Build"/> in them.
/// </summary>
/// <remarks>
/// Item numbers are list indices, as the shop counts them. Hat 0 is no hat: dressing a figure in it shows
/// the hair and hides the hat slot, whose item stays as it was; any other hat hides the hair. An item number
/// outside its list changes nothing and <see cref="Apply(SceneObject, RacerSlot, int)"/> answers false, so a
/// damaged save or a wrong caller cannot break the figure.
/// </remarks>
public static partial class RacerLooks
{
    /// <summary>Number of skin colours.</summary>
    public const int SkinCount = 6;

    /// <summary>Number of shirts.</summary>
    public const int ShirtCount = 6;

    /// <summary>Number of trousers.</summary>
    public const int TrousersCount = 6;

    /// <summary>Number of hats, item 0 (no hat) included.</summary>
    public const int HatCount = 17;

    /// <summary>The skin colours.</summary>
    public static IReadOnlyList<PartLook> Skins { get; } = BuildSkins();

    /// <summary>The shirts.</summary>
    public static IReadOnlyList<PartLook> Shirts { get; } = BuildShirts();

    /// <summary>The trousers.</summary>
    public static IReadOnlyList<PartLook> Trousers { get; } = BuildTrousers();

    /// <summary>The hats; entry 0 stands for no hat and has no pieces.</summary>
    public static IReadOnlyList<PartLook> Hats { get; } = [.. BuildEverydayHats(), .. BuildFancyHats()];

    /// <summary>The items of a slot.</summary>
    public static IReadOnlyList<PartLook> Items(RacerSlot slot) => slot switch
    {
        RacerSlot.Skin => Skins,
        RacerSlot.Shirt => Shirts,
        RacerSlot.Trousers => Trousers,
        RacerSlot.Hat => Hats,
        _ => throw new ArgumentOutOfRangeException(nameof(slot), slot, "Not an appearance slot."),
    };

    /// <summary>The number of items of a slot.</summary>
    public static int Count(RacerSlot slot) => Items(slot).Count;

    /// <summary>Dresses a figure in item <paramref name="item"/> of a slot.</summary>
    /// <returns>True when the item exists and was put on; false (nothing changed) for a number outside the list.</returns>
    /// <exception cref="ArgumentException">The object is not a racer figure.</exception>
    public static bool Apply(SceneObject figure, RacerSlot slot, int item)
    {
        var body = BodyOf(figure);
        var items = Items(slot);
        if (item < 0 || item >= items.Count)
        {
            return false;
        }

        if (slot == RacerSlot.Hat)
        {
            var hat = body.Slot(RacerSlot.Hat);
            body.Hair.IsShown = item == 0;
            hat.Owner.IsShown = item != 0;
            if (item != 0)
            {
                hat.Wear(items[item]);
            }

            return true;
        }

        body.Slot(slot).Wear(items[item]);
        return true;
    }

    /// <summary>Dresses a figure in a whole outfit, slot by slot; an item outside its list leaves that slot as it was.</summary>
    /// <exception cref="ArgumentException">The object is not a racer figure.</exception>
    public static void Apply(SceneObject figure, RacerLook look)
    {
        foreach (var slot in Enum.GetValues<RacerSlot>())
        {
            Apply(figure, slot, look[slot]);
        }
    }

    /// <summary>
    /// Draws an outfit as the rivals do: each slot on its own, uniformly over its whole list (hat 0 included),
    /// in the order skin, shirt, trousers, hat.
    /// </summary>
    public static RacerLook PickRandom(IRandomSource random)
    {
        ArgumentNullException.ThrowIfNull(random);
        int skin = random.Range(0, SkinCount);
        int shirt = random.Range(0, ShirtCount);
        int trousers = random.Range(0, TrousersCount);
        int hat = random.Range(0, HatCount);
        return new RacerLook(skin, shirt, trousers, hat);
    }

    private static RacerBody BodyOf(SceneObject figure)
    {
        ArgumentNullException.ThrowIfNull(figure);
        return figure.GetComponent<RacerBody>()
            ?? throw new ArgumentException($"'{figure.Name}' is not a racer figure: it has no {nameof(RacerBody)}.", nameof(figure));
    }
}
