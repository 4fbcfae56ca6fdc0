namespace Carrera.Cli;

/// <summary>
/// The command the user ran to start the game, as a hint can repeat it: the installed <c>carrera</c>, or
/// <c>dotnet run --project src/Carrera</c> for a build straight from the source tree.
/// </summary>
internal static class LaunchCommand
{
    private const string ProjectFile = "Carrera.csproj";

    /// <summary>The command for this process.</summary>
    public static string Describe() =>
        Describe(Environment.ProcessPath, AppContext.BaseDirectory, Environment.CurrentDirectory);

    /// <summary>
    /// The command for a process whose executable is <paramref name="processPath"/> and whose assemblies lie
    /// in <paramref name="baseDirectory"/>, started from <paramref name="currentDirectory"/>.
    /// </summary>
    public static string Describe(string? processPath, string baseDirectory, string currentDirectory)
    {
        // A build of the source tree runs from the project's bin/<configuration>/<framework> folder.
        var project = new DirectoryInfo(baseDirectory).Parent?.Parent?.Parent;
        if (project is not null && File.Exists(Path.Combine(project.FullName, ProjectFile)))
        {
            string relative = Path.GetRelativePath(currentDirectory, project.FullName);
            return "dotnet run --project " + (relative.Contains(' ', StringComparison.Ordinal) ? $"\"{relative}\"" : relative);
        }

        string name = Path.GetFileNameWithoutExtension(processPath ?? "carrera");
        return name is "dotnet" or "" ? "carrera" : name;
    }
}
