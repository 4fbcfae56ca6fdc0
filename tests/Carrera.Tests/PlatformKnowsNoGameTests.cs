/*
 * Parses the platform's C# sources with Roslyn and fails if a text literal contains one of the
 * four names in the game's identity. The test climbs from its own binaries to the folder holding
 * Directory.Build.props, lists the files below src/Carrera.Platform without the build output, and
 * gathers the hits before it asserts, so one run reports them together. Comments and identifiers
 * are not checked, since only literal tokens pass the filter.
 */
using Carrera.Content;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Carrera.Tests;

/// <summary>
/// The platform knows no game: its texts never name this one. The name, folders, environment prefix and window title
/// reach it through <see cref="CarreraIdentity"/> only, so the platform could run another game unchanged.
/// </summary>
public class PlatformKnowsNoGameTests
{
    [Fact]
    public void PlatformSource_NoTextLiteralNamesTheGame()
    {
        var game = CarreraIdentity.Value;
        string[] names = [game.Name, game.FolderName, game.EnvironmentPrefix, game.WindowTitle];
        var found = new List<string>();
        foreach (string file in Directory.EnumerateFiles(PlatformSource(), "*.cs", SearchOption.AllDirectories).Where(IsSource).Order(StringComparer.Ordinal))
        {
            var tree = CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file);
            foreach (var token in tree.GetRoot().DescendantTokens())
            {
                // A token gives at most one hit, for the first name it contains, even when it
                // holds several.
                if (IsText(token) && names.FirstOrDefault(n => token.Text.Contains(n, StringComparison.OrdinalIgnoreCase)) is { } name)
                {
                    // Roslyn counts lines from zero and editors from one.
                    int line = token.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
                    found.Add($"{Path.GetRelativePath(PlatformSource(), file)}:{line}: {token.Text} names the game ('{name}')");
                }
            }
        }

        Assert.True(found.Count == 0, "The platform must not name the game; pass it in through the game's identity:\n" + string.Join('\n', found));
    }

    /// <summary>
    /// An interpolated string has no single literal token: $"a{b}c" arrives as the text tokens a
    /// and c.
    /// </summary>
    private static bool IsText(SyntaxToken token) => token.Kind() is SyntaxKind.StringLiteralToken
        or SyntaxKind.InterpolatedStringTextToken
        or SyntaxKind.CharacterLiteralToken
        or SyntaxKind.Utf8StringLiteralToken
        or SyntaxKind.SingleLineRawStringLiteralToken
        or SyntaxKind.MultiLineRawStringLiteralToken
        or SyntaxKind.Utf8SingleLineRawStringLiteralToken
        or SyntaxKind.Utf8MultiLineRawStringLiteralToken;

    /// <summary>The platform's own files, not what the build generates beside them.</summary>
    private static bool IsSource(string file)
    {
        string relative = Path.GetRelativePath(PlatformSource(), file);
        string first = relative.Split(Path.DirectorySeparatorChar)[0];
        return first is not ("obj" or "bin");
    }

    private static string PlatformSource()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Parent is null at the drive's root, which ends the climb and fails the assertion below.
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
        {
            folder = folder.Parent;
        }

        Assert.NotNull(folder);
        return Path.Combine(folder.FullName, "src", "Carrera.Platform");
    }
}
