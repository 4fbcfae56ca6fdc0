using Carrera.Platform.Input;
using Carrera.Platform.Settings;

namespace Carrera.Platform.Application;

/// <summary>
/// Who the game is, as the platform needs to know it: its name, the folder its data and settings live in, the
/// prefix of its environment variables, its window's title, its own settings and its key map. The game passes one
/// to the engine; everything the platform names after the game is derived from it, so the platform itself names none.
/// </summary>
/// <remarks>
/// Only <see cref="Name"/> must be given. The folder, the command and the prefix follow from it (a game named
/// "Pista" keeps its files under <c>~/.local/share/pista</c>, reads <c>PISTA_WINDOW_WIDTH</c> and titles its window
/// "Pista"), and each can be given instead where a game wants another.
/// </remarks>
public sealed record GameIdentity
{
    private readonly string? _folderName;
    private readonly string? _command;
    private readonly string? _environmentPrefix;
    private readonly string? _windowTitle;

    /// <summary>An engine run without a game (a platform test, a tool): a plain name, no settings of its own, no actions.</summary>
    public static GameIdentity Unnamed { get; } = new() { Name = "Game" };

    /// <summary>The game's name as the player reads it; Windows and macOS name its folder so, too.</summary>
    public required string Name { get; init; }

    /// <summary>The folder under the user's data and settings folders on Linux and other Unix systems; the name in lower case unless given.</summary>
    public string FolderName
    {
        get => _folderName ?? Name.ToLowerInvariant();
        init => _folderName = value;
    }

    /// <summary>The command that starts the game, for hints such as running it under xvfb-run; the name in lower case unless given.</summary>
    public string Command
    {
        get => _command ?? Name.ToLowerInvariant();
        init => _command = value;
    }

    /// <summary>What every environment variable of the settings starts with; the name in capitals and an underscore unless given.</summary>
    public string EnvironmentPrefix
    {
        get => _environmentPrefix ?? Name.ToUpperInvariant() + "_";
        init => _environmentPrefix = value;
    }

    /// <summary>The window's title; the name unless given.</summary>
    public string WindowTitle
    {
        get => _windowTitle ?? Name;
        init => _windowTitle = value;
    }

    /// <summary>The game's own settings beside the platform's, with their defaults; none unless given.</summary>
    public OwnSettings Settings { get; init; } = OwnSettings.None;

    /// <summary>The game's actions and axes and the keys and buttons that ask for them, as the game starts with them.</summary>
    public KeyMap Keys { get; init; } = KeyMap.Empty;
}
