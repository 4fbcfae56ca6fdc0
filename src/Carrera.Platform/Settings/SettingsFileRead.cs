namespace Carrera.Platform.Settings;

/// <summary>A settings file being read, or read: what <see cref="SettingsLoader.ReadAhead"/> hands to the loader.</summary>
public sealed class SettingsFileRead
{
    internal SettingsFileRead(string? path, Task<(SettingsSchema Schema, SettingsFileContents Contents)> reading)
    {
        Path = path;
        Reading = reading;
    }

    /// <summary>The file's path; null when there is none.</summary>
    public string? Path { get; }

    /// <summary>The settings' fields, set up with the read, and what the file held.</summary>
    internal Task<(SettingsSchema Schema, SettingsFileContents Contents)> Reading { get; }
}
