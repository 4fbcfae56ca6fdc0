namespace Carrera.Platform.Application;

/// <summary>The per-user folders where the game keeps its data and looks for its settings.</summary>
/// <remarks>
/// Linux and other Unix systems follow the XDG base directories (<c>$XDG_DATA_HOME/</c> and the game's
/// <see cref="GameIdentity.FolderName"/>, else <c>~/.local/share/</c> and that folder; <c>$XDG_CONFIG_HOME</c>, else
/// <c>~/.config</c>, for the settings); Windows uses the game's <see cref="GameIdentity.Name"/> under <c>%APPDATA%</c>
/// and macOS under <c>~/Library/Application Support</c>, for both. Every environment variable is read through the
/// function passed in, so a test can give its own.
/// </remarks>
public static class UserFolders
{
    /// <summary>The private data folder, or null when no home folder can be found.</summary>
    public static string? DataDirectory(GameIdentity game, Func<string, string?> environment) => Resolve(game, environment, "XDG_DATA_HOME", ".local/share");

    /// <summary>The settings folder, or null when no home folder can be found.</summary>
    public static string? ConfigDirectory(GameIdentity game, Func<string, string?> environment) => Resolve(game, environment, "XDG_CONFIG_HOME", ".config");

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

    private static string? Resolve(GameIdentity game, Func<string, string?> environment, string xdgVariable, string xdgFallback)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(environment);
        if (OperatingSystem.IsWindows())
        {
            string? appData = NonEmpty(environment("APPDATA")) ?? NonEmpty(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
            return appData is null ? null : Path.Combine(appData, game.Name);
        }

        string? home = NonEmpty(environment("HOME")) ?? NonEmpty(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        if (OperatingSystem.IsMacOS())
        {
            return home is null ? null : Path.Combine(home, "Library", "Application Support", game.Name);
        }

        // The XDG rules ignore a relative value: it would depend on where the game was started from.
        string? xdg = NonEmpty(environment(xdgVariable));
        if (xdg is not null && Path.IsPathFullyQualified(xdg))
        {
            return Path.Combine(xdg, game.FolderName);
        }

        return home is null ? null : Path.Combine(home, xdgFallback, game.FolderName);
    }

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;
}
