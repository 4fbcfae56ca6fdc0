/*
 * Checks how a missing or dead display is found before a window opens. DisplayCheck.Problem takes
 * the environment lookup and the probe as delegates, so its tests touch no real variables or
 * displays; it gives null when a window can open and a message otherwise. The later tests go down
 * to real Unix sockets: DisplaySocket looks for a socket in the directory it is handed, and
 * X11Connection.Opens tries a whole connection to a server.
 */
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Carrera.Platform.Window;

namespace Carrera.Platform.Tests.Window;

public class DisplayCheckTests
{
    /// <summary>
    /// The probe gives the same answer whatever it is asked, so the outcome follows it: ":0" with
    /// an answer gives null, ":99" without one gives the message. Having both variables set does
    /// not help when nothing answers.
    /// </summary>
    [Theory]
    [InlineData(":0", null, true, true)]
    [InlineData(null, "wayland-0", true, true)]
    [InlineData(":0", "wayland-0", false, false)]
    [InlineData(":99", null, false, false)]
    public void Problem_DisplaySet_OnlyWhenItAnswers(string? display, string? wayland, bool answers, bool canOpen)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        var problem = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), needsDisplayServer: true, (_, _) => answers, "Pista", "pista");

        Assert.Equal(canOpen, problem is null);
        if (problem is not null)
        {
            Assert.StartsWith("Pista cannot reach the display", problem, StringComparison.Ordinal);
            Assert.Contains("nothing answers", problem, StringComparison.Ordinal);
            Assert.EndsWith("xvfb-run -a pista", problem, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// A blank value counts as unset, just like null. The probe would answer here, so the message
    /// can only come from finding no display name.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData(" ", "")]
    public void Problem_NoDisplayAtAll_OneLineWithTheHintForTheCommandRun(string? display, string? wayland)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };

        var problem = DisplayCheck.Problem(name => environment.GetValueOrDefault(name), needsDisplayServer: true, (_, _) => true, "Pista", "dotnet run --project src/Pista");

        Assert.NotNull(problem);
        Assert.StartsWith("Pista needs a graphical display", problem, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', problem);
        Assert.EndsWith("xvfb-run -a dotnet run --project src/Pista", problem, StringComparison.Ordinal);
    }

    /// <summary>
    /// The lookup finds nothing and the probe fails, yet there is no problem: needsDisplayServer
    /// alone decides.
    /// </summary>
    [Fact]
    public void Problem_SystemWithoutDisplayServer_None() => Assert.Null(DisplayCheck.Problem(_ => null, needsDisplayServer: false, (_, _) => false, "Pista", "pista"));

    [Fact]
    public void Problem_StaleDisplayWithControlCharacters_PrintsThemAsQuestionMarks()
    {
        // The escape character would let a value from the environment steer the terminal it is
        // printed on. It becomes "?", while the printable "[2J" after it stays.
        var problem = DisplayCheck.Problem(name => name == "DISPLAY" ? ":5\u001b[2J" : null, needsDisplayServer: true, (_, _) => false, "Pista", "pista");

        Assert.Contains("DISPLAY=:5?[2J", problem, StringComparison.Ordinal);
    }

    [Fact]
    public void X11Answers_ListeningSocketAndStaleName_OnlyTheListeningOne()
    {
        // A directory of its own keeps the sockets of displays really running on the machine out
        // of the test.
        string directory = Directory.CreateTempSubdirectory("carrera-x11-").FullName;
        try
        {
            using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            server.Bind(new UnixDomainSocketEndPoint(directory + "/X7"));
            // Listening is enough: the system completes a connection from the backlog, so no
            // Accept is needed for the probe to succeed.
            server.Listen(1);

            Assert.True(DisplaySocket.X11Answers(":7", directory));
            // Host "unix" and screen ".0" still lead to display 7, so the same X7 socket is found.
            Assert.True(DisplaySocket.X11Answers("unix:7.0", directory));
            Assert.False(DisplaySocket.X11Answers(":8", directory));
            Assert.False(DisplaySocket.X11Answers("nonsense", directory));
            Assert.False(DisplaySocket.X11Answers("127.0.0.1:59000", directory));
            // Being local and answering are separate questions: "nonsense" counts as local
            // although it did not answer above, while a host name or address before the colon
            // makes a display remote.
            Assert.True(DisplaySocket.IsLocalX11(":7") && DisplaySocket.IsLocalX11("unix:7.0") && DisplaySocket.IsLocalX11("nonsense"));
            Assert.False(DisplaySocket.IsLocalX11("127.0.0.1:0") || DisplaySocket.IsLocalX11("localhost:10.0"));
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public async Task X11ConnectionOpens_AServerThatHangsUpOnTheClient_IsRefused()
    {
        // A server that takes the connection and closes it, as one does to a client it does not let in. It listens
        // where the X library looks first on Linux, the abstract twin of /tmp/.X11-unix/X<n>, so nothing is written.
        const int Display = 4711;
        using var server = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        server.Bind(new UnixDomainSocketEndPoint($"\0/tmp/.X11-unix/X{Display}"));
        server.Listen(1);
        // Accept blocks until a client comes, so it runs beside the call to Opens. Leaving the
        // block closes the client at once, before any reply to its greeting.
        var hangUp = Task.Run(() =>
        {
            using var client = server.Accept();
        });

        bool? opens = X11Connection.Opens($":{Display}");
        await hangUp.WaitAsync(TimeSpan.FromSeconds(5));

        // Without the X client library there is nobody to ask.
        Assert.Equal(NativeLibrary.TryLoad("libX11.so.6", out _) ? false : null, opens);
    }
}
