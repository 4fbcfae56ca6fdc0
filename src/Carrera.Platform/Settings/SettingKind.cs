using System.Text.Json;
using System.Text.Json.Nodes;

namespace Carrera.Platform.Settings;

/// <summary>
/// A kind of setting value: how the settings file and a text source (environment, command line) write it, which
/// values are accepted, and how it is shown in a problem line and written back to the file.
/// </summary>
/// <typeparam name="T">The value's type in <see cref="GameSettings"/>.</typeparam>
public sealed record SettingKind<T>
{
    /// <summary>What an accepted value looks like, for the problem line ("a whole number from 480 to 16384").</summary>
    public required string Expectation { get; init; }

    /// <summary>The value a file entry holds, if it is of the right JSON kind.</summary>
    public required Func<JsonElement, (bool Ok, T Value)> FromJson { get; init; }

    /// <summary>The value a text holds, if it parses.</summary>
    public required Func<string, (bool Ok, T Value)> FromText { get; init; }

    /// <summary>True for a value the game accepts; every value by default.</summary>
    public Func<T, bool> Accepts { get; init; } = static _ => true;

    /// <summary>The value as a problem line shows it.</summary>
    public required Func<T, string> Show { get; init; }

    /// <summary>The value as the file holds it; null when the file leaves it out.</summary>
    public required Func<T, JsonNode?> ToJson { get; init; }
}
