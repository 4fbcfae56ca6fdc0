namespace Carrera.Platform.Settings;

/// <summary>The rows of a game's own settings, each with its key in the settings file, its kind of value and its place in <typeparamref name="TOwn"/>.</summary>
/// <typeparam name="TOwn">The game's record of its own settings.</typeparam>
/// <remarks>The environment variable of a row is its key in capitals, words split by underscores, after the game's prefix.</remarks>
public sealed class OwnSettingsTable<TOwn>
    where TOwn : class
{
    private readonly List<SettingField> _fields = [];

    /// <summary>Starts an empty table over the game's defaults.</summary>
    /// <param name="defaults">The record with every setting at its default.</param>
    public OwnSettingsTable(TOwn defaults)
    {
        ArgumentNullException.ThrowIfNull(defaults);
        Defaults = defaults;
    }

    /// <summary>The record with every setting at its default.</summary>
    public TOwn Defaults { get; }

    internal IReadOnlyList<SettingField> Fields => _fields;

    /// <summary>Adds one setting.</summary>
    /// <param name="key">The key in the settings file, in lower camel case (<c>adKeyword</c>).</param>
    /// <param name="kind">The kind of value, which says what the sources may write.</param>
    /// <param name="get">Reads the value from the game's record.</param>
    /// <param name="set">The game's record with the value changed.</param>
    /// <returns>This table, for the next row.</returns>
    /// <exception cref="ArgumentException">The table already has the key.</exception>
    public OwnSettingsTable<TOwn> Add<T>(string key, SettingKind<T> kind, Func<TOwn, T> get, Func<TOwn, T, TOwn> set)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentNullException.ThrowIfNull(kind);
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        if (_fields.Any(f => string.Equals(f.Key, key, StringComparison.OrdinalIgnoreCase)))
        {
            throw new ArgumentException($"The setting '{key}' is listed twice.", nameof(key));
        }

        var defaults = Defaults;
        _fields.Add(SettingField.Of(
            key,
            kind,
            s => get(s.OwnAs<TOwn>() ?? defaults),
            (s, v) => s with { Own = set(s.OwnAs<TOwn>() ?? defaults, v) }));
        return this;
    }
}
