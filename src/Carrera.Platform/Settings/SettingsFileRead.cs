namespace Carrera.Platform.Settings;

/// <summary>A settings file being read, or read: what <see cref="SettingsLoader.ReadAhead(Func{ValueTuple{Application.GameIdentity, string}})"/> hands to the loader.</summary>
public sealed class SettingsFileRead
{
    internal SettingsFileRead(Task<(string? Path, SettingsSchema Schema, SettingsFileContents Contents)> reading)
    {
        Reading = reading;
    }

    /// <summary>The file's path, null when there is none; found with the read, so this waits for it.</summary>
    public string? Path => Reading.GetAwaiter().GetResult().Path;

    /// <summary>The file's path, the settings' fields, set up with the read, and what the file held.</summary>
    internal Task<(string? Path, SettingsSchema Schema, SettingsFileContents Contents)> Reading { get; }
}
