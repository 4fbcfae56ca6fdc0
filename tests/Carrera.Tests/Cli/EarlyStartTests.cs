/*
 * Checks EarlyStart.Fits, which judges from the raw arguments alone whether a command may open a
 * window.
 */
using Carrera.Cli;

namespace Carrera.Tests.Cli;

public sealed class EarlyStartTests
{
    /// <summary>
    /// True means only that a window is possible: --bogus fits although the command refuses it
    /// later. Help or version gives false even after other arguments, as do the response file and
    /// the bracketed word.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(true, "--data-dir", "/tmp/carrera", "--screenshot", "shot.png", "--frames", "5")]
    [InlineData(true, "--race", "2", "--bot")]
    [InlineData(true, "replay", "Fantasma1.dat")]
    [InlineData(true, "--bogus")]
    [InlineData(false, "save", "show")]
    [InlineData(false, "simulate", "--course", "all")]
    [InlineData(false, "sounds", "out")]
    [InlineData(false, "icon", "carrera.png")]
    [InlineData(false, "--help")]
    [InlineData(false, "-h")]
    [InlineData(false, "-?")]
    [InlineData(false, "--data-dir", "/tmp/carrera", "--version")]
    [InlineData(false, "replay", "--help")]
    [InlineData(false, "@options.rsp")]
    [InlineData(false, "[diagram]", "--seed", "3")]
    public void Fits_OnlyWhatMayOpenAWindow(bool fits, params string[] args)
    {
        Assert.Equal(fits, EarlyStart.Fits(args));
    }
}
