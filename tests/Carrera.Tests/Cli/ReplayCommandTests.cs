/*
 * Runs the replay command on small recordings written to a temporary folder, and checks that a
 * good one starts a race on its course and a bad one is refused in one line. Ghost writes the
 * recording, and Run calls the command with a callback in place of the window host, which keeps
 * the launch and adds the game's systems. Those systems change static game state, so Dispose
 * resets it and the class shares a collection with the other tests that use it.
 */
using Carrera.Cli;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Cli;

[Collection("EstadoDelJuego")]
public sealed class ReplayCommandTests : IDisposable
{
    private readonly TemporaryDirectory _folder = new();
    private readonly StringWriter _out = new();
    private readonly StringWriter _error = new();
    private GameLaunch? _launch;
    /// <summary>
    /// GameManager.EsMenu as it was when the window callback began, to show that the command itself
    /// had not changed it.
    /// </summary>
    private bool? _menuBeforeTheHost;

    public void Dispose()
    {
        // The launch goes first, since its data lies in the folder that is deleted two steps
        // later.
        _launch?.Dispose();
        EstadoDelJuego.Reiniciar();
        _folder.Dispose();
        _out.Dispose();
        _error.Dispose();
    }

    private int Run(params string[] args)
    {
        var environment = new Dictionary<string, string> { ["HOME"] = _folder.Path, ["XDG_CONFIG_HOME"] = Path.Combine(_folder.Path, "config") };
        return CarreraCommand.Run(args, new CliConsole(_out, _error, name => environment.GetValueOrDefault(name)), launch =>
        {
            _launch = launch;
            _menuBeforeTheHost = GameManager.EsMenu;

            // As the window host does, on its worker, before the scene first loads.
            launch.Window.GameSystems?.Invoke(launch.Engine);
            return 0;
        });
    }

    /// <summary>
    /// Writes a valid recording with a single pose and returns its path; damage can change the
    /// bytes before they reach the disk.
    /// </summary>
    private string Ghost(string course = "Plataforma Glaciar", Action<byte[]>? damage = null)
    {
        using var stream = new MemoryStream();
        GhostFormat.Write(stream, new GrabacionFantasma(course, 1f, [new(Vector3.Zero, 0f, true, false, false)]));
        byte[] bytes = stream.ToArray();
        damage?.Invoke(bytes);
        string path = Path.Combine(_folder.Path, "ghost.dat");
        File.WriteAllBytes(path, bytes);
        return path;
    }

    [Fact]
    public void Replay_ARecording_StartsARaceOnItsCourseThatPlaysIt()
    {
        Assert.Equal(0, Run("replay", Ghost(), "--data-dir", Path.Combine(_folder.Path, "data")));

        Assert.NotNull(_launch);
        // The switch from menu to race happens when the host adds the systems, not while the
        // command is being read.
        Assert.True(_menuBeforeTheHost);
        Assert.False(GameManager.EsMenu);
        Assert.Equal("Plataforma Glaciar", MarcasPersonales.Repeticion?.Circuito);
    }

    [Fact]
    public void Replay_ARecordingOfANewerGame_IsRefusedInOneLine()
    {
        // Byte 4 holds the format number, so writing 3 there makes the file look like one from a
        // later game; the message names both 3 and 1.
        string path = Ghost(damage: bytes => bytes[4] = 3);

        Assert.Equal(CarreraCommand.StartFailure, Run("replay", path));

        Assert.Equal($"carrera: {path} was recorded by a newer version of the game (ghost format 3; this one reads format 1)", _error.ToString().TrimEnd());
        Assert.Null(_launch);
        // A refused recording is left where it is.
        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData("damaged", "is not a recorded run (poses missing or left over)")]
    [InlineData("missing", "cannot read ")]
    [InlineData("unknown course", "records a run on Plataforma Luna, a course this game does not have")]
    public void Replay_NoRunToPlay_SaysWhyInOneLineAndExitsOne(string kind, string problem)
    {
        string path = kind switch
        {
            "damaged" => Ghost(),
            "missing" => Path.Combine(_folder.Path, "none.dat"),
            _ => Ghost(course: "Plataforma Luna"),
        };
        if (kind == "damaged")
        {
            // Cutting the last three bytes leaves the pose incomplete while the start of the file
            // stays valid.
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..^3]);
        }

        Assert.Equal(CarreraCommand.StartFailure, Run("replay", path));

        string line = Assert.Single(_error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(problem, line, StringComparison.Ordinal);
        Assert.Null(_launch);
    }

    [Fact]
    public void Replay_WithARace_IsAUsageError()
    {
        // The recording is good, so only the combination with --race can be the cause of the
        // refusal.
        Assert.Equal(CarreraCommand.UsageError, Run("replay", Ghost(), "--race", "2"));
        Assert.Null(_launch);
    }
}
