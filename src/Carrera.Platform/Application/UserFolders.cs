namespace Carrera.Platform.Application;

/// <summary>The per-user folders where the game keeps its data and looks for its settings.</summary>
/// <remarks>
/// Linux and other Unix systems follow the XDG base directories (<c>$XDG_DATA_HOME/carrera</c>, else
/// <c>~/.local/share/carrera</c>; <c>$XDG_CONFIG_HOME/carrera</c>, else <c>~/.config/carrera</c>); Windows uses
/// <c>%APPDATA%\Carrera</c> and macOS <c>~/Library/Application Support/Carrera</c> for both. Every environment
/// variable is read through the function passed in, so a test can give its own.
/// </remarks>
public static class UserFolders
{
    /// <summary>The private data folder, or null when no home folder can be found.</summary>
    public static string? DataDirectory(Func<string, string?> environment) => Resolve(environment, "XDG_DATA_HOME", ".local/share");

    /// <summary>The settings folder, or null when no home folder can be found.</summary>
    public static string? ConfigDirectory(Func<string, string?> environment) => Resolve(environment, "XDG_CONFIG_HOME", ".config");

    /// <summary>Makes sure the folder exists, creating it and its parents as needed.</summary>
    /// <param name="path">The folder; a relative one is taken from the working directory.</param>
    /// <param name="fullPath">The absolute folder without a trailing separator, on success.</param>
    /// <param name="error">What went wrong, in one line, on failure.</param>
    public static bool TryCreate(string path, out string fullPath, out string error)
    {
        fullPath = "";
        try
        {
            // Without a trailing separator, so that the folder followed by "/datos.dat" names the file once.
            fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            Directory.CreateDirectory(fullPath);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot create the data directory '{path}': {e.Message}";
            return false;
        }
    }

    private static string? Resolve(Func<string, string?> environment, string xdgVariable, string xdgFallback)
    {
        ArgumentNullException.ThrowIfNull(environment);
        if (OperatingSystem.IsWindows())
        {
            string? appData = NonEmpty(environment("APPDATA")) ?? NonEmpty(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
            return appData is null ? null : Path.Combine(appData, "Carrera");
        }

        string? home = NonEmpty(environment("HOME")) ?? NonEmpty(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        if (OperatingSystem.IsMacOS())
        {
            return home is null ? null : Path.Combine(home, "Library", "Application Support", "Carrera");
        }

        // The XDG rules ignore a relative value: it would depend on where the game was started from.
        string? xdg = NonEmpty(environment(xdgVariable));
        if (xdg is not null && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, "carrera");
        }

        return home is null ? null : Path.Combine(home, xdgFallback, "carrera");
    }

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
