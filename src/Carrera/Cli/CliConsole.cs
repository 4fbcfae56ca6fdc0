namespace Carrera.Cli;

/// <summary>What the command line talks to: its two output streams and the environment, so a test can give its own.</summary>
/// <param name="Out">The command's own output (help, listings).</param>
/// <param name="Error">Problems and the console log.</param>
/// <param name="Environment">Reads an environment variable; null when unset.</param>
internal sealed record CliConsole(TextWriter Out, TextWriter Error, Func<string, string?> Environment)
{
    /// <summary>The process's real console and environment; each stream is set up when it is first written to.</summary>
    public static CliConsole System { get; } = new(new FirstUseWriter(static () => Console.Out), new FirstUseWriter(static () => Console.Error), global::System.Environment.GetEnvironmentVariable);
}
