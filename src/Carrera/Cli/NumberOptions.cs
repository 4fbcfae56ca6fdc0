using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Carrera.Platform.Logging;

namespace Carrera.Cli;

/// <summary>
/// Options that take a number: anything outside the bounds, not a number, or too large for its type is a
/// wrong command line with one plain line that names the option and its bounds, never an exception.
/// </summary>
internal static class NumberOptions
{
    /// <summary>An option of a whole number from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Option<int?> WholeNumber(string name, string helpName, string description, int min, int max) => new(name)
    {
        Description = description,
        HelpName = helpName,
        CustomParser = result =>
        {
            string text = Token(result);
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) && value >= min && value <= max)
            {
                return value;
            }

            result.AddError(string.Create(CultureInfo.InvariantCulture, $"{name} takes a whole number from {min} to {max}, not '{TerminalText.Escape(text)}'."));
            return null;
        },
    };

    /// <summary>A <c>--seed</c> option: any whole number a random generator's 64-bit seed can hold.</summary>
    public static Option<ulong?> Seed(string description) => new("--seed")
    {
        Description = description,
        HelpName = "N",
        CustomParser = result =>
        {
            string text = Token(result);
            if (ulong.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out ulong seed))
            {
                return seed;
            }

            result.AddError(string.Create(CultureInfo.InvariantCulture, $"--seed takes a whole number from 0 to {ulong.MaxValue}, not '{TerminalText.Escape(text)}'."));
            return null;
        },
    };

    private static string Token(ArgumentResult result) => result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
}
