namespace Carrera.Platform.Settings;

/// <summary>
/// The settings a game has beside the platform's: a record of its own with their defaults, and the table of its keys.
/// The loaded <see cref="GameSettings"/> carry the record in <see cref="GameSettings.Own"/>.
/// </summary>
public sealed class OwnSettings
{
    private OwnSettings(object? defaults, IReadOnlyList<SettingField> fields)
    {
        Defaults = defaults;
        Fields = fields;
    }

    /// <summary>No settings of the game's own.</summary>
    public static OwnSettings None { get; } = new(null, []);

    /// <summary>The game's record of its own settings as they are before any source is read; null when it has none.</summary>
    public object? Defaults { get; }

    /// <summary>The game's own keys, in the order the sources are read.</summary>
    internal IReadOnlyList<SettingField> Fields { get; }

    /// <summary>The game's own settings, from their table.</summary>
    /// <param name="table">The defaults and one row per setting.</param>
    public static OwnSettings Of<TOwn>(OwnSettingsTable<TOwn> table)
        where TOwn : class
    {
        ArgumentNullException.ThrowIfNull(table);
        return new OwnSettings(table.Defaults, [.. table.Fields]);
    }
}
