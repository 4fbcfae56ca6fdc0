namespace Carrera.Platform.Settings;

/// <summary>A settings file being read, or read: what <see cref="SettingsLoader.ReadAhead"/> hands to the loader.</summary>
public sealed class SettingsFileRead
{
    internal SettingsFileRead(SettingsSchema schema, string? path, Task<SettingsFileContents> contents)
    {
        Schema = schema;
        Path = path;
        Contents = contents;
    }

    /// <summary>The file's path; null when there is none.</summary>
    public string? Path { get; }

    internal Task<SettingsFileContents> Contents { get; }

    internal SettingsSchema Schema { get; }
}
