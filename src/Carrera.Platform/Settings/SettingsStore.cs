using Carrera.Platform.Application;
using Carrera.Platform.Logging;

namespace Carrera.Platform.Settings;

/// <summary>
/// The settings as they are now, for everything the player can change while the game runs (volumes, mute,
/// window, frame rate, camera). A change applies at once in memory and its keys are written to the settings
/// file, every other key of the file kept as it was.
/// </summary>
/// <remarks>
/// Only the keys that a change touched are written: a value that came from the environment or the command
/// line stays out of the file until the player changes it. Register one store on the engine; the window
/// host and the game's components read <see cref="Current"/> and watch <see cref="Version"/>.
/// </remarks>
public sealed class SettingsStore
{
    private readonly SettingsFileWriter? _writer;
    private readonly IReadOnlyList<SettingField> _fields;
    private readonly HashSet<string> _pending = new(StringComparer.Ordinal);

    /// <summary>Makes a store over the loaded settings.</summary>
    /// <param name="game">The game, whose own settings are written beside the platform's.</param>
    /// <param name="loaded">The settings as loaded at start-up.</param>
    /// <param name="filePath">The settings file to write changes into; null keeps changes in memory only.</param>
    /// <param name="log">Where a file that cannot be written is reported.</param>
    public SettingsStore(GameIdentity game, GameSettings loaded, string? filePath, Log log)
    {
        _fields = SettingsSchema.For(game).Fields;
        ArgumentNullException.ThrowIfNull(loaded);
        ArgumentNullException.ThrowIfNull(log);
        Current = loaded;
        FilePath = filePath;
        _writer = filePath is null ? null : new SettingsFileWriter(filePath, log);
    }

    /// <summary>The settings now in force.</summary>
    public GameSettings Current { get; private set; }

    /// <summary>The settings file changes go to, or null when they stay in memory.</summary>
    public string? FilePath { get; }

    /// <summary>Goes up by one at every change, so a reader can tell cheaply whether to look again.</summary>
    public long Version { get; private set; }

    /// <summary>Applies a change now and writes the keys it touched to the settings file.</summary>
    /// <returns>False when the file could not be written (the change still holds for this run; the log says why).</returns>
    public bool Update(Func<GameSettings, GameSettings> change)
    {
        Remember(change);
        return Flush();
    }

    /// <summary>Applies a change now and keeps its keys for the next <see cref="Flush"/>: for values that move often, like a dragged window.</summary>
    public void Remember(Func<GameSettings, GameSettings> change)
    {
        ArgumentNullException.ThrowIfNull(change);
        var before = Current;
        var after = change(before);
        foreach (var field in _fields)
        {
            if (!System.Text.Json.Nodes.JsonNode.DeepEquals(field.ToJson(before), field.ToJson(after)))
            {
                _pending.Add(field.Key);
            }
        }

        // Compared whole, so a change the key table does not list (settings without the game's own) still counts.
        if (!before.Equals(after))
        {
            Current = after;
            Version++;
        }
    }

    /// <summary>Writes the keys changed since the last write; nothing when none changed.</summary>
    /// <returns>False when the file could not be written.</returns>
    public bool Flush()
    {
        if (_pending.Count == 0 || _writer is null)
        {
            _pending.Clear();
            return true;
        }

        var values = _fields.Where(f => _pending.Contains(f.Key)).Select(f => (f.Key, f.ToJson(Current))).ToList();
        _pending.Clear();
        return _writer.Write(values);
    }
}
