/*
 * Checks how AutomationScript turns text into a list of steps, one for each line that holds one,
 * and how it refuses text it cannot use. Parse takes the text and a source name for its messages,
 * and Load takes a path and uses that as the name. Every refusal is an AutomationScriptException,
 * and a parse error starts with the source and the line number so that the script's writer can
 * find the place.
 */
using Carrera.Platform.Input;
using Carrera.Platform.Tests.Application;
using Carrera.Platform.Window.Automation;

namespace Carrera.Platform.Tests.Window.Automation;

public class AutomationScriptTests
{
    [Fact]
    public void Parse_EveryStep_InOrderWithItsLine()
    {
        var script = AutomationScript.Parse("""
            # menu, then a race
            wait 1.5
            PRESS enter
            hold W 2   # run
            click 960 540

            click Boton Jugar
            screenshot shots/menu.png
            dump shots/menu.dump
            measure
            resize 800 450
            down W
            drag 1500 300 1700 280.5 0.5
            up w
            focus off
            Focus ON
            quit
            """);

        // Steps are compared by value, so a field not named here must have kept its default: a
        // wait with a key set would fail.
        Assert.Equal(
            [
                new ScriptStep(ScriptStepKind.Wait, 2, Seconds: 1.5),
                new ScriptStep(ScriptStepKind.Press, 3, Key: Key.Enter),
                new ScriptStep(ScriptStepKind.Hold, 4, Seconds: 2, Key: Key.W),
                new ScriptStep(ScriptStepKind.ClickPoint, 5, Point: new Vector2(960f, 540f)),
                new ScriptStep(ScriptStepKind.ClickObject, 7, Text: "Boton Jugar"),
                new ScriptStep(ScriptStepKind.Screenshot, 8, Text: "shots/menu.png"),
                new ScriptStep(ScriptStepKind.Dump, 9, Text: "shots/menu.dump"),
                new ScriptStep(ScriptStepKind.Measure, 10),
                new ScriptStep(ScriptStepKind.Resize, 11, Point: new Vector2(800f, 450f)),
                new ScriptStep(ScriptStepKind.Down, 12, Key: Key.W),
                new ScriptStep(ScriptStepKind.Drag, 13, Seconds: 0.5, Point: new Vector2(1500f, 300f), End: new Vector2(1700f, 280.5f)),
                new ScriptStep(ScriptStepKind.Up, 14, Key: Key.W),
                new ScriptStep(ScriptStepKind.Focus, 15, Focused: false),
                new ScriptStep(ScriptStepKind.Focus, 16, Focused: true),
                new ScriptStep(ScriptStepKind.Quit, 17),
            ],
            script.Steps);
    }

    [Theory]
    [InlineData("jump 3", 1, "unknown step 'jump'")]
    [InlineData("wait\n", 1, "missing the seconds")]
    [InlineData("wait 1\nwait 1,5", 2, "'1,5' is not a number of seconds")]
    [InlineData("wait -2", 1, "not a number of seconds")]
    [InlineData("press Q9", 1, "unknown key 'Q9'")]
    [InlineData("press 3", 1, "unknown key '3'")]
    [InlineData("hold W", 1, "missing the seconds")]
    [InlineData("hold W 1 2", 1, "unexpected '2'")]
    [InlineData("down", 1, "missing the key")]
    [InlineData("up W S", 1, "unexpected 'S'")]
    [InlineData("drag 1 2 3", 1, "drag needs two points and a time")]
    [InlineData("drag 1 2 3 4", 1, "missing the seconds")]
    [InlineData("drag 1 2 3 4 -1", 1, "not a number of seconds")]
    [InlineData("click", 1, "click needs a point or a name")]
    [InlineData("click 10 20 30", 1, "neither a point")]
    [InlineData("screenshot", 1, "screenshot needs a file")]
    [InlineData("dump", 1, "dump needs a file")]
    [InlineData("# fine\n\nquit now", 3, "quit takes nothing")]
    [InlineData("focus", 1, "focus takes on or off")]
    [InlineData("focus lost", 1, "focus takes on or off")]
    [InlineData("resize 800", 1, "resize takes two whole numbers")]
    [InlineData("resize 800 4.5", 1, "resize takes two whole numbers")]
    [InlineData("resize 100 100", 1, "is not a window size")]
    [InlineData("resize 99999 720", 1, "is not a window size")]
    public void Parse_WrongLine_OneLineErrorNamingTheSourceAndLine(string text, int line, string problem)
    {
        var e = Assert.Throws<AutomationScriptException>(() => AutomationScript.Parse(text, "run.txt"));

        // The prefix is checked from the start of the message, with the number taken from the row,
        // so an error on a second line cannot be reported as on the first.
        Assert.StartsWith($"run.txt:{line}: ", e.Message, StringComparison.Ordinal);
        Assert.Contains(problem, e.Message, StringComparison.Ordinal);
        // The message must stay on one line even where the script text holds line breaks.
        Assert.DoesNotContain('\n', e.Message);
    }

    [Fact]
    public void Load_MissingFile_SaysItCannotBeRead()
    {
        // The random part of the name makes sure that no such file exists.
        string path = Path.Combine(Path.GetTempPath(), $"no-such-script-{Guid.NewGuid():N}.txt");

        var e = Assert.Throws<AutomationScriptException>(() => AutomationScript.Load(path));

        Assert.StartsWith($"{path}: the script cannot be read", e.Message, StringComparison.Ordinal);
    }

    [LinuxFact]
    public void Load_DeviceInsteadOfAFile_SaysItIsNotARegularFileAtOnce()
    {
        // This device can be opened and read without end, so only a check of the file's kind
        // before reading lets Load return.
        var e = Assert.Throws<AutomationScriptException>(() => AutomationScript.Load("/dev/zero"));

        Assert.StartsWith("/dev/zero: the script cannot be read", e.Message, StringComparison.Ordinal);
        Assert.Contains("not a regular file", e.Message, StringComparison.Ordinal);
    }
}
