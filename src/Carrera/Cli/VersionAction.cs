using System.CommandLine;
using System.CommandLine.Invocation;
using System.Reflection;

namespace Carrera.Cli;

/// <summary>
/// <c>carrera --version</c>: the game's own version and the commit it was built from ("carrera 0.9.0 (def920a)"),
/// read from this assembly rather than from whatever program started the command line.
/// </summary>
internal sealed class VersionAction(TextWriter output) : SynchronousCommandLineAction
{
    /// <summary>The version line.</summary>
    public static string Text()
    {
        string informational = typeof(VersionAction).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";
        int plus = informational.IndexOf('+', StringComparison.Ordinal);
        if (plus < 0)
        {
            return $"carrera {informational}";
        }

        string commit = informational[(plus + 1)..];
        return $"carrera {informational[..plus]} ({(commit.Length > 7 ? commit[..7] : commit)})";
    }

    /// <inheritdoc />
    public override int Invoke(ParseResult parseResult)
    {
        output.WriteLine(Text());
        return 0;
    }
}
