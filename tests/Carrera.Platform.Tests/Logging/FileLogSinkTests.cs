/*
 * Runs FileLogSink against an in-memory stream whose Full switch makes writes and disposal fail as
 * a full disk does. The sink has to swallow those failures, count the lines it lost, report the
 * count once writing works again, and keep one message on one line. The tests read the stream
 * while the sink is still open, so a line must reach the stream during the Write call that logs
 * it.
 */
using System.Text;
using Carrera.Platform.Logging;

namespace Carrera.Platform.Tests.Logging;

public sealed class FileLogSinkTests
{
    [Fact]
    public void Write_DiskFullForAWhile_ResumesAndSaysHowManyLinesWereLost()
    {
        var disk = new FillableStream();
        var log = new Log();
        using var sink = new FileLogSink(disk, LogLevel.Info);
        log.AddSink(sink);

        log.Info("one");
        disk.Full = true;
        log.Info("two");
        log.Info("three");
        disk.Full = false;
        // This is the first write to get through after two failures, so the sink puts the notice
        // about the 2 lost lines ahead of it.
        log.Info("four");

        Assert.Equal(
            "info: one\nwarning: 2 log lines were lost while the log file could not be written.\ninfo: four\n",
            Encoding.UTF8.GetString(disk.ToArray()).Replace(Environment.NewLine, "\n", StringComparison.Ordinal));
    }

    [Fact]
    public void Write_MessageWithControlCharacters_WritesOneEscapedLine()
    {
        var disk = new FillableStream();
        using var sink = new FileLogSink(disk, LogLevel.Info);

        // The CR and LF would otherwise start a second line that reads like a real error entry.
        // U+009B and the text-direction mark U+202E are escaped too, while the plain backslash in
        // the path stays single.
        sink.Write(LogLevel.Error, "class 'a\u0007b\r\nerror: forged\u009B\u202E' in C:\\saves");

        Assert.Equal(
            "error: class 'a\\u0007b\\u000D\\u000Aerror: forged\\u009B\\u202E' in C:\\saves" + Environment.NewLine,
            Encoding.UTF8.GetString(disk.ToArray()));
    }

    [Fact]
    public void Dispose_DiskFullAtQuit_DoesNotThrow()
    {
        var disk = new FillableStream();
        var sink = new FileLogSink(disk, LogLevel.Info);
        sink.Write(LogLevel.Warning, "kept");
        disk.Full = true;
        sink.Write(LogLevel.Warning, "lost");

        // The stream throws from its own disposal as well while it is full, so the sink must hold
        // back that exception along with any from a last write.
        var quit = Record.Exception(sink.Dispose);

        Assert.Null(quit);
    }

    /// <summary>A file on a disk that can be filled up: while full every write fails as ENOSPC does.</summary>
    private sealed class FillableStream : MemoryStream
    {
        public bool Full { get; set; }

        /// <summary>
        /// Routes the span overload through the array one, so that the Full check applies whichever
        /// overload the sink's writer calls.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (Full)
            {
                throw new IOException("No space left on device");
            }

            base.Write(buffer, offset, count);
        }

        protected override void Dispose(bool disposing)
        {
            if (Full)
            {
                throw new IOException("No space left on device");
            }

            base.Dispose(disposing);
        }
    }
}
