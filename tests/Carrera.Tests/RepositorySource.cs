namespace Carrera.Tests;

/// <summary>The repository's own source files, for the checks that read the code as text.</summary>
internal static class RepositorySource
{
    /// <summary>Every C# file below <paramref name="folder"/> (a path from the repository's root), build output left out.</summary>
    public static string[] Files(string folder)
    {
        var root = Path.Combine(Root(), folder);
        var sep = Path.DirectorySeparatorChar;
        return Directory.GetFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{sep}obj{sep}", StringComparison.Ordinal) && !f.Contains($"{sep}bin{sep}", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToArray();
    }

    private static string Root()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Carrera.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The tests run outside the repository: no Carrera.slnx above " + AppContext.BaseDirectory);
    }
}
