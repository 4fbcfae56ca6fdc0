using System.Globalization;
using Carrera.Platform.Files;
using Carrera.Platform.Input;
using Carrera.Platform.Settings;

namespace Carrera.Platform.Window.Automation;

/// <summary>
/// A small text file of timed steps that drives the window for reproducible runs (under Xvfb, say). One step per
/// line; blank lines and everything after a <c>#</c> are ignored; words are separated by spaces; step names
/// and key names ignore case.
/// </summary>
/// <remarks>
/// <list type="table">
/// <item><term><c>wait SECONDS</c></term><description>let that much real time pass (a decimal point, not a comma)</description></item>
/// <item><term><c>press KEY</c></term><description>the key goes down for one frame, then up</description></item>
/// <item><term><c>hold KEY SECONDS</c></term><description>the key stays down that long</description></item>
/// <item><term><c>down KEY</c></term><description>the key goes down and stays down while the next steps run, until <c>up KEY</c></description></item>
/// <item><term><c>up KEY</c></term><description>the key goes up</description></item>
/// <item><term><c>drag X1 Y1 X2 Y2 SECONDS</c></term><description>the left button goes down at the first point, the mouse moves in a straight
/// line to the second over that many seconds, and the button goes up there (reference pixels, as for <c>click X Y</c>)</description></item>
/// <item><term><c>click X Y</c></term><description>a left click at a point given in 1920×1080 reference pixels and stretched to the window
/// (exact on any 16:9 window)</description></item>
/// <item><term><c>click NAME</c></term><description>a left click at the centre of the visible overlay object of that name (the rest of the line)</description></item>
/// <item><term><c>screenshot FILE</c></term><description>a PNG of the window, once the frame is drawn (relative to the working folder)</description></item>
/// <item><term><c>dump FILE</c></term><description>the frame's draw list, for the frame replay tool (relative to the working folder)</description></item>
/// <item><term><c>measure</c></term><description>start the <c>--report-fps</c> figures afresh from here (after its usual warm-up)</description></item>
/// <item><term><c>resize WIDTH HEIGHT</c></term><description>resize the window to that many pixels (at least <see cref="GameSettings.MinWindowWidth"/>×<see cref="GameSettings.MinWindowHeight"/>), as a player would</description></item>
/// <item><term><c>focus off</c>, <c>focus on</c></term><description>the window loses the focus, or gets it back, as when the player switches
/// to another window and back; from the first such step on the window's real focus is ignored</description></item>
/// <item><term><c>quit</c></term><description>close the window; the program exits with 0</description></item>
/// </list>
/// Keys: Space, Enter, Escape, Tab, Shift, Up, Down, Left, Right, W, A, S, D, F11. A click moves the mouse there in one
/// frame, presses in the next and releases in the one after. While a script runs the real mouse is ignored.
/// </remarks>
public sealed class AutomationScript
{
    private AutomationScript(string source, IReadOnlyList<ScriptStep> steps)
    {
        Source = source;
        Steps = steps;
    }

    /// <summary>Far above any script a person writes.</summary>
    public const int MaxScriptBytes = 1 << 20;

    /// <summary>Where the script came from, for messages.</summary>
    public string Source { get; }

    /// <summary>The steps, in order.</summary>
    public IReadOnlyList<ScriptStep> Steps { get; }

    /// <summary>Reads a script file.</summary>
    /// <exception cref="AutomationScriptException">The file cannot be read or a line is wrong.</exception>
    public static AutomationScript Load(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        string text;
        try
        {
            // A FIFO or a device in place of the script would hang or exhaust the game; only a file is read.
            using var reader = new StreamReader(new MemoryStream(RegularFile.ReadAllBytes(path, MaxScriptBytes)), detectEncodingFromByteOrderMarks: true);
            text = reader.ReadToEnd();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or InvalidDataException)
        {
            throw new AutomationScriptException($"{path}: the script cannot be read: {e.Message}", e);
        }

        return Parse(text, path);
    }

    /// <summary>Reads a script from its text.</summary>
    /// <exception cref="AutomationScriptException">A line is wrong; the message names the source and the line.</exception>
    public static AutomationScript Parse(string text, string source = "script")
    {
        ArgumentNullException.ThrowIfNull(text);
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i];
            int hash = line.IndexOf('#', StringComparison.Ordinal);
            string content = (hash >= 0 ? line[..hash] : line).Trim();
            if (content.Length == 0)
            {
                continue;
            }

            try
            {
                steps.Add(ParseLine(content, i + 1));
            }
            catch (FormatException e)
            {
                throw new AutomationScriptException($"{source}:{i + 1}: {e.Message}", e);
            }
        }

        return new AutomationScript(source, steps);
    }

    private static ScriptStep ParseLine(string content, int line)
    {
        var words = content.Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
        string verb = words[0].ToLowerInvariant();
        string rest = content[words[0].Length..].Trim();
        return verb switch
        {
            "wait" => new ScriptStep(ScriptStepKind.Wait, line, Seconds: Seconds(words, 1, "wait SECONDS")),
            "press" => new ScriptStep(ScriptStepKind.Press, line, Key: KeyOf(words, 1, 2, "press KEY")),
            "hold" => new ScriptStep(ScriptStepKind.Hold, line, Key: KeyOf(words, 1, 3, "hold KEY SECONDS"), Seconds: Seconds(words, 2, "hold KEY SECONDS")),
            "down" => new ScriptStep(ScriptStepKind.Down, line, Key: KeyOf(words, 1, 2, "down KEY")),
            "up" => new ScriptStep(ScriptStepKind.Up, line, Key: KeyOf(words, 1, 2, "up KEY")),
            "drag" => Drag(words, line),
            "click" => Click(words, rest, line),
            "screenshot" => rest.Length > 0
                ? new ScriptStep(ScriptStepKind.Screenshot, line, Text: rest)
                : throw new FormatException("screenshot needs a file: screenshot FILE"),
            "dump" => rest.Length > 0
                ? new ScriptStep(ScriptStepKind.Dump, line, Text: rest)
                : throw new FormatException("dump needs a file: dump FILE"),
            "measure" => words.Length == 1 ? new ScriptStep(ScriptStepKind.Measure, line) : throw new FormatException("measure takes nothing after it"),
            "resize" => Resize(words, line),
            "focus" => Focus(words, line),
            "quit" => words.Length == 1 ? new ScriptStep(ScriptStepKind.Quit, line) : throw new FormatException("quit takes nothing after it"),
            _ => throw new FormatException($"unknown step '{words[0]}'; the steps are wait, press, hold, down, up, drag, click, screenshot, dump, measure, resize, focus and quit"),
        };
    }

    private static ScriptStep Click(string[] words, string rest, int line)
    {
        if (words.Length == 1)
        {
            throw new FormatException("click needs a point or a name: click X Y, or click NAME");
        }

        bool xIsNumber = float.TryParse(words[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float x);
        if (words.Length == 3 && xIsNumber && float.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
        {
            if (!float.IsFinite(x) || !float.IsFinite(y))
            {
                throw new FormatException($"the point {words[1]} {words[2]} is not on the screen");
            }

            return new ScriptStep(ScriptStepKind.ClickPoint, line, Point: new Vector2(x, y));
        }

        if (xIsNumber)
        {
            throw new FormatException($"click {rest} is neither a point (click X Y) nor a name");
        }

        return new ScriptStep(ScriptStepKind.ClickObject, line, Text: rest);
    }

    private static ScriptStep Drag(string[] words, int line)
    {
        const string Usage = "drag X1 Y1 X2 Y2 SECONDS";
        var at = new float[4];
        for (int i = 0; i < 4; i++)
        {
            if (words.Length <= i + 1 || !float.TryParse(words[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out at[i]) || !float.IsFinite(at[i]))
            {
                throw new FormatException($"drag needs two points and a time: {Usage}");
            }
        }

        return new ScriptStep(ScriptStepKind.Drag, line, Seconds: Seconds(words, 5, Usage), Point: new Vector2(at[0], at[1]), End: new Vector2(at[2], at[3]));
    }

    private static ScriptStep Focus(string[] words, int line) =>
        words.Length == 2 && words[1].ToLowerInvariant() is "on" or "off"
            ? new ScriptStep(ScriptStepKind.Focus, line, Focused: words[1].Equals("on", StringComparison.OrdinalIgnoreCase))
            : throw new FormatException("focus takes on or off: focus off, focus on");

    private static ScriptStep Resize(string[] words, int line)
    {
        const string Usage = "resize WIDTH HEIGHT";
        if (words.Length != 3
            || !int.TryParse(words[1], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(words[2], NumberStyles.None, CultureInfo.InvariantCulture, out int height))
        {
            throw new FormatException($"resize takes two whole numbers of pixels: {Usage}");
        }

        if (width < GameSettings.MinWindowWidth || height < GameSettings.MinWindowHeight || width > GameSettings.MaxWindowSide || height > GameSettings.MaxWindowSide)
        {
            throw new FormatException($"{width}×{height} is not a window size from {GameSettings.MinWindowWidth}×{GameSettings.MinWindowHeight} to {GameSettings.MaxWindowSide}×{GameSettings.MaxWindowSide}: {Usage}");
        }

        return new ScriptStep(ScriptStepKind.Resize, line, Point: new Vector2(width, height));
    }

    private static double Seconds(string[] words, int index, string usage)
    {
        if (words.Length <= index)
        {
            throw new FormatException($"missing the seconds: {usage}");
        }

        if (!double.TryParse(words[index], NumberStyles.Float, CultureInfo.InvariantCulture, out double seconds) || !double.IsFinite(seconds) || seconds < 0)
        {
            throw new FormatException($"'{words[index]}' is not a number of seconds (0 or more, with a decimal point): {usage}");
        }

        if (words.Length > index + 1)
        {
            throw new FormatException($"unexpected '{words[index + 1]}': {usage}");
        }

        return seconds;
    }

    private static Key KeyOf(string[] words, int index, int wordCount, string usage)
    {
        if (words.Length <= index)
        {
            throw new FormatException($"missing the key: {usage}");
        }

        string name = words[index];

        // Enum.TryParse also takes numbers and comma lists; only a key's own name is a key here.
        if (!Enum.TryParse(name, ignoreCase: true, out Key key) || !Enum.IsDefined(key) || !char.IsLetter(name[0]) || name.Contains(',', StringComparison.Ordinal))
        {
            throw new FormatException($"unknown key '{name}'; the keys are {string.Join(", ", Enum.GetNames<Key>())}");
        }

        if (words.Length > wordCount)
        {
            throw new FormatException($"unexpected '{words[wordCount]}': {usage}");
        }

        return key;
    }
}
