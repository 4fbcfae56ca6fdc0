using System.Text;

namespace Carrera.Cli;

/// <summary>
/// A writer made on its first use and written through from then on. The process's console streams cost a start-up
/// several milliseconds to set up (the terminal's encoding and handles), and a game run writes nothing to them until a
/// problem or its report at exit.
/// </summary>
/// <param name="open">Makes the writer; called once, by the first thread that writes.</param>
internal sealed class FirstUseWriter(Func<TextWriter> open) : TextWriter
{
    private readonly Lazy<TextWriter> _writer = new(open);

    /// <summary>True once the writer has been made.</summary>
    public bool IsOpen => _writer.IsValueCreated;

    public override Encoding Encoding => _writer.Value.Encoding;

    public override IFormatProvider FormatProvider => _writer.Value.FormatProvider;

    public override void Write(char value) => _writer.Value.Write(value);

    public override void Write(string? value) => _writer.Value.Write(value);

    public override void Write(char[] buffer, int index, int count) => _writer.Value.Write(buffer, index, count);

    public override void Write(ReadOnlySpan<char> buffer) => _writer.Value.Write(buffer);

    // A line goes through whole, so that lines from two threads (the log's, a problem's) never mix.
    public override void WriteLine(string? value) => _writer.Value.WriteLine(value);

    public override void WriteLine(ReadOnlySpan<char> buffer) => _writer.Value.WriteLine(buffer);

    public override void WriteLine() => _writer.Value.WriteLine();

    public override void Flush()
    {
        if (_writer.IsValueCreated)
        {
            _writer.Value.Flush();
        }
    }
}
