using Carrera.Platform.Application;

namespace Carrera.Platform.Settings;

/// <summary>Every setting of one game: the platform's and the game's own, the prefix of their environment variables, and their defaults.</summary>
internal sealed class SettingsSchema
{
    private SettingsSchema(GameIdentity game)
    {
        Prefix = game.EnvironmentPrefix;
        Fields = [.. SettingFields.All, .. game.Settings.Fields];
        Defaults = new GameSettings { Own = game.Settings.Defaults };
        string? clash = Fields.GroupBy(static f => f.Key, StringComparer.OrdinalIgnoreCase).FirstOrDefault(static g => g.Count() > 1)?.Key;
        if (clash is not null)
        {
            throw new ArgumentException($"The game's own setting '{clash}' has the name of a platform setting.", nameof(game));
        }
    }

    /// <summary>What the environment variables start with.</summary>
    public string Prefix { get; }

    /// <summary>Every field, the platform's first.</summary>
    public IReadOnlyList<SettingField> Fields { get; }

    /// <summary>The settings before any source is read.</summary>
    public GameSettings Defaults { get; }

    public static SettingsSchema For(GameIdentity game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return new SettingsSchema(game);
    }

    /// <summary>The field with this key, compared without regard to case; null when there is none.</summary>
    public SettingField? Find(string key) => Fields.FirstOrDefault(f => string.Equals(f.Key, key, StringComparison.OrdinalIgnoreCase));

    /// <summary>The environment variable of a field: the prefix, then the key in capitals with its words split by underscores.</summary>
    public string Variable(SettingField field) => Prefix + SettingField.UpperSnake(field.Key);
}
