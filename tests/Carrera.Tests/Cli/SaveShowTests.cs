/*
 * Checks the listing that SaveShow.Run prints for a data folder: the main file, the shop file and
 * the personal bests, in that order. Each test puts good, damaged or no files into a temporary
 * folder, runs the listing into a string writer and compares text and exit code. Missing files
 * count as success and a damaged one gives 1, but the other files are still listed. The listing
 * only reads, so damaged files must stay as they were.
 */
using Carrera.Cli;
using Carrera.Saves;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Cli;

public sealed class SaveShowTests : IDisposable
{
    private readonly TemporaryDirectory _directory = new();

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void Run_ExampleFiles_PrintsTheirValues()
    {
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFile300SusurroMistico());
        File.WriteAllBytes(_directory.ShopFile, SaveExamples.ShopFileStartingState());
        // Canon comes second in the file but first in the listing, so the file's order is not
        // kept. Times are shown as minutes and seconds: 125.5 s is 2 minutes and 5.5 seconds,
        // hence 2:05.50.
        File.WriteAllText(_directory.BestsFile, """{"version": 1, "bests": {"Plataforma Pradera": 66.94, "Plataforma Canon": 125.5}}""");
        using var output = new StringWriter();

        int exitCode = SaveShow.Run(_directory.Path, output);

        Assert.Equal(0, exitCode);
        Assert.Equal(
            $"""
            Main file {_directory.MainFile}
              coins: 300
              name: SusurroMístico
              ads removed: no
            Shop file {_directory.ShopFile}
              skin colours: price 100, owned 0 (of 6), equipped 0
              shirts: price 100, owned 0 (of 6), equipped 0
              trousers: price 100, owned 0 (of 6), equipped 0
              hats: price 100, owned 0 (of 17), equipped 0
              hat list extended: yes
            Personal bests {_directory.BestsFile}
              Plataforma Canon: 2:05.50 (125.50 s)
              Plataforma Pradera: 1:06.94 (66.94 s)

            """,
            output.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Run_NoFiles_SaysEachIsMissingAndSucceeds()
    {
        using var output = new StringWriter();

        int exitCode = SaveShow.Run(_directory.Path, output);

        Assert.Equal(0, exitCode);
        string[] lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        Assert.Equal($"Main file {_directory.MainFile}: missing; the game starts from 0 coins, no name, ads not removed", lines[0]);
        Assert.StartsWith($"Shop file {_directory.ShopFile}: missing; ", lines[1], StringComparison.Ordinal);
        Assert.Equal($"Personal bests {_directory.BestsFile}: missing; the game starts from no best time on any course", lines[2]);
        // One line for each file, with no value lines below a missing one.
        Assert.Equal(3, lines.Length);
    }

    [Fact]
    public void Run_DamagedMainFile_SaysSoLeavesItInPlaceAndFails()
    {
        // The first 150 bytes only, so the record stream breaks off before its end.
        byte[] truncated = SaveExamples.MainFile300SusurroMistico()[..150];
        File.WriteAllBytes(_directory.MainFile, truncated);
        // A readable shop file next to the damaged main file shows that the listing goes on after
        // the damage. It has 6 hats and the update flag off, which is printed as a hat list that
        // is not extended.
        File.WriteAllBytes(_directory.ShopFile, SaveExamples.ShopFile(13, colours: 6, hats: 6, update: false));
        using var output = new StringWriter();

        int exitCode = SaveShow.Run(_directory.Path, output);

        Assert.Equal(1, exitCode);
        string text = output.ToString();
        Assert.StartsWith($"Main file {_directory.MainFile}: damaged (not a readable record stream", text, StringComparison.Ordinal);
        Assert.Contains("  hats: price 100, owned 0 (of 6), equipped 0", text, StringComparison.Ordinal);
        Assert.Contains("  hat list extended: no", text, StringComparison.Ordinal);
        // The file keeps its bytes and its name: setting it aside under .damaged is left to the
        // game.
        Assert.Equal(truncated, File.ReadAllBytes(_directory.MainFile));
        Assert.False(File.Exists(_directory.MainFile + ".damaged"));
    }

    [Theory]
    [InlineData("Ana\u001b]0;hacked\u0007", "Ana\\u001B]0;hacked\\u0007")]
    [InlineData("a\nb\rc\u009bd", "a\\u000Ab\\u000Dc\\u009Bd")]
    [InlineData("back\\slash", "back\\\\slash")]
    [InlineData("SusurroMístico", "SusurroMístico")]
    [InlineData("abc\u202Eevil", "abc\\u202Eevil")]
    public void Run_NameWithControlCharacters_PrintsThemEscaped(string name, string shown)
    {
        File.WriteAllBytes(_directory.MainFile, MainFileNamed(name));
        using var output = new StringWriter();

        SaveShow.Run(_directory.Path, output);

        string text = output.ToString();
        Assert.Contains("  name: " + shown + Environment.NewLine, text, StringComparison.Ordinal);
        // The listing's own line breaks are taken out first; any control character left would come
        // from the name.
        Assert.DoesNotContain(text.Replace(Environment.NewLine, "", StringComparison.Ordinal), char.IsControl);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles.Names), MemberType = typeof(DamagedFiles))]
    public void Run_DamagedShopFile_SaysSoInOneLineAndFails(string damage)
    {
        File.WriteAllBytes(_directory.MainFile, SaveExamples.MainFile300SusurroMistico());
        File.WriteAllBytes(_directory.ShopFile, DamagedFiles.Make(damage, SaveExamples.ShopFileStartingState(), SaveExamples.MainFile300SusurroMistico()));
        using var output = new StringWriter();

        int exitCode = SaveShow.Run(_directory.Path, output);

        Assert.Equal(1, exitCode);
        string[] lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        // A good main file takes four lines, its heading and three values, so the shop file's
        // single line has index 4 and the missing bests index 5.
        Assert.Equal(6, lines.Length);
        Assert.StartsWith($"Shop file {_directory.ShopFile}: damaged (", lines[4], StringComparison.Ordinal);
        Assert.StartsWith($"Personal bests {_directory.BestsFile}: missing", lines[5], StringComparison.Ordinal);
        Assert.EndsWith("; the game would set it aside and start from every price 100, item 0 of each catalogue owned and equipped", lines[4], StringComparison.Ordinal);
    }

    [Fact]
    public void Run_ClassNameWithControlCharacters_PrintsItEscaped()
    {
        // The class name keeps its length in UTF-8 bytes (28), so only its bytes change.
        string hostile = "Ana\u0007\r\n\u009B\u202E" + new string('x', 17);
        byte[] file = SaveExamples.MainFile300SusurroMistico();
        byte[] name = System.Text.Encoding.UTF8.GetBytes(MainSaveFormat.ClassName);
        // The new name takes 3 + 1 + 2 + 2 + 3 + 17 = 28 bytes, as U+009B needs two in UTF-8 and
        // U+202E three, so it covers the old one exactly and no length in the file goes wrong. If
        // the name were not found, the index of -1 would make CopyTo throw, so the test cannot
        // pass on an unchanged file.
        int at = file.AsSpan().IndexOf(name);
        System.Text.Encoding.UTF8.GetBytes(hostile).CopyTo(file, at);
        File.WriteAllBytes(_directory.MainFile, file);
        using var output = new StringWriter();

        int exitCode = SaveShow.Run(_directory.Path, output);

        // The wrong class name makes the file count as damaged, and the message quotes that name,
        // which is why it has to be escaped too.
        Assert.Equal(1, exitCode);
        string text = output.ToString();
        Assert.Contains(@"Ana\u0007\u000D\u000A\u009B\u202E", text, StringComparison.Ordinal);
        // U+202E is tested by itself because char.IsControl does not report it.
        Assert.DoesNotContain(text.Replace(Environment.NewLine, "", StringComparison.Ordinal), c => char.IsControl(c) || c == '\u202E');
    }

    /// <summary>
    /// Goes through the game's own format writer, so the file is valid and only the name is
    /// unusual.
    /// </summary>
    private static byte[] MainFileNamed(string name)
    {
        using var stream = new MemoryStream();
        MainSaveFormat.Write(stream, new Carrera.Scripts.CargarYGuardar.DatosAGuardar(300, name, anunciosEliminadosComprado: false));
        return stream.ToArray();
    }

    [Fact]
    public void Run_DamagedBestsFile_SaysSoInOneLineLeavesItAndFails()
    {
        // Valid JSON with an unknown version, so it is the version check that refuses it and not
        // the parser.
        File.WriteAllText(_directory.BestsFile, "{\"version\": 7, \"bests\": {}}");
        using var output = new StringWriter();

        int exitCode = SaveShow.Run(_directory.Path, output);

        Assert.Equal(1, exitCode);
        string[] lines = output.ToString().ReplaceLineEndings("\n").TrimEnd().Split('\n');
        // The bests come last, after the lines for the missing main and shop files; those two do
        // not cause the exit code of 1.
        Assert.Equal($"Personal bests {_directory.BestsFile}: damaged (not version 1 of the bests); the game would set it aside and start from no best time on any course", lines[^1]);
        Assert.True(File.Exists(_directory.BestsFile));
    }
}
