/*
 * Checks the simulate command from two sides. Tests of whole races await a run that the class
 * fixture has already started in a child process, then read its exit code and JSON output. Tests
 * of bad arguments call CarreraCommand.Run in this process through the Run helper, which must
 * refuse them before any race or window starts. The last two tests check the percentile arithmetic
 * and the text form of jobs directly.
 */
using System.Text.Json;
using Carrera.Cli;
using Carrera.Cli.Simulation;

namespace Carrera.Tests.Cli.Simulation;

/// <summary>
/// The simulate command. Its whole races run in child processes (<see cref="CarrerasEnProcesos"/>), so these tests
/// leave the game's static state alone and stay out of the collection that shares it.
/// </summary>
public sealed class SimulateCommandTests(CarrerasEnProcesos carreras) : IDisposable, IClassFixture<CarrerasEnProcesos>
{
    /// <summary>
    /// xunit builds a new instance of the class for each test case, so these writers hold the
    /// output of one case alone, while the fixture and its child runs are shared.
    /// </summary>
    private readonly StringWriter _out = new();
    private readonly StringWriter _error = new();

    public void Dispose()
    {
        _out.Dispose();
        _error.Dispose();
    }

    /// <summary>
    /// The window opener throws, so a command line that wrongly gets as far as opening a window
    /// cannot pass for a usage error.
    /// </summary>
    private int Run(params string[] args) =>
        CarreraCommand.Run(args, new CliConsole(_out, _error, _ => null), _ => throw new InvalidOperationException("simulate opens no window"));

    [Fact]
    public async Task Simulate_UnaCarreraEnJson_DaLasCifrasDelCircuito()
    {
        var (codigo, salida, errores) = await carreras.UnaEnJson;

        // The child's error text is the failure message, so a crashed run explains itself before
        // the JSON is parsed.
        Assert.True(codigo == 0, errores);
        using var json = JsonDocument.Parse(salida);
        var course = Assert.Single(json.RootElement.EnumerateArray());
        Assert.Equal(1, course.GetProperty("course").GetInt32());
        Assert.Equal(1, course.GetProperty("races").GetInt32());
        Assert.InRange(course.GetProperty("rivalFinishRate").GetDouble(), 0.0, 1.0);
        Assert.InRange(course.GetProperty("finishSeconds").GetProperty("median").GetDouble(), 20.0, RaceRunner.RaceLimit);
        foreach (var kind in CourseReport.Kinds)
        {
            // Each kind in CourseReport.Kinds must have its entry even when it killed nobody, so
            // readers of the JSON need not handle a missing key.
            Assert.True(course.GetProperty("deathsByObstacle").TryGetProperty(kind, out _), kind);
        }

        Assert.True(course.GetProperty("simulatedSecondsPerSecond").GetDouble() > 0);
        Assert.InRange(course.GetProperty("cameraHiddenShare").GetDouble(), 0.0, 1.0);
        Assert.InRange(course.GetProperty("longestCameraHiddenSeconds").GetDouble(), 0.0, RaceRunner.RaceLimit);
    }

    [Fact]
    public async Task Simulate_ConElSaltador_LaCarreraAcabaLlegandoOFueraDeTiempoYDiceDondeMurio()
    {
        var (codigo, salida, errores) = await carreras.Saltador;

        Assert.True(codigo == 0, errores);
        using var json = JsonDocument.Parse(salida);
        var course = Assert.Single(json.RootElement.EnumerateArray());
        Assert.Equal("jumper", course.GetProperty("driver").GetString());
        // A race the player never finished is out of time, never a finish at the moment the countdown took it off.
        Assert.Equal(1, course.GetProperty("botFinished").GetInt32() + course.GetProperty("playerOutOfTime").GetInt32());
        // Deaths are summed over the kinds of obstacle. The spots below are a list of at most
        // SpotsShown entries, so their sum may stay under this total but never pass it.
        int deaths = course.GetProperty("deathsTotal").EnumerateObject().Sum(d => d.Value.GetInt32());
        var spots = course.GetProperty("playerDeathSpots").EnumerateObject().ToList();
        Assert.InRange(spots.Count, 0, CourseReport.SpotsShown);
        Assert.All(spots, s => Assert.Matches(@"^\w+ after z -?\d+$", s.Name));
        Assert.True(spots.Sum(s => s.Value.GetDouble()) <= deaths);
    }

    [Fact]
    public async Task Simulate_EnUnGrupoDeProcesos_MismasCarrerasQueEnUno()
    {
        var grupo = await carreras.EnGrupo;
        var uno = await carreras.EnUno;

        Assert.True(uno.Code == 0, uno.Error);
        Assert.True(grupo.Code == 0, grupo.Error);

        // The same seed gives the same races whichever worker ran them; only the speed differs.
        static string SinVelocidad(string json) => string.Join('\n', json.Split('\n').Where(l => !l.Contains("PerSecond", StringComparison.Ordinal)));
        // Lines with "PerSecond" are dropped before comparing because they measure the machine's
        // speed. This relies on the JSON being written with one property per line. The rest must
        // match to the letter, including the order of the results, however the two workers shared
        // the races.
        Assert.Equal(SinVelocidad(uno.Out), SinVelocidad(grupo.Out));
    }

    [Theory]
    [InlineData("--races", "0")]
    [InlineData("--jobs", "0")]
    [InlineData("--course", "9")]
    [InlineData("--course", "alguno")]
    [InlineData("--course", "99999999999")]
    [InlineData("--races", "abc")]
    [InlineData("--races", "99999999999")]
    [InlineData("--races", "2147483647")]
    [InlineData("--races", "-3")]
    [InlineData("--jobs", "abc")]
    [InlineData("--jobs", "2147483647")]
    [InlineData("--seed", "abc")]
    [InlineData("--seed", "-1")]
    [InlineData("--seed", "18446744073709551616")]
    public void Simulate_ValorFueraDeRango_ErrorDeUsoSinCorrer(string option, string value)
    {
        // The values fail in different ways: text that is no number, numbers too big for their
        // type (18446744073709551616 is one more than a ulong holds), and numbers that parse but
        // lie out of range, such as 2147483647.
        Assert.Equal(CarreraCommand.UsageError, Run("simulate", option, value));

        string[] lineas = _error.ToString().ReplaceLineEndings("\n").Split('\n');
        // The message must open with the option at fault and be followed by a blank line; an
        // exception name in it would mean a parsing failure leaked to the user.
        Assert.StartsWith(option + " takes ", lineas[0], StringComparison.Ordinal);
        Assert.Equal("", lineas[1]);
        Assert.DoesNotContain("Exception", _error.ToString(), StringComparison.Ordinal);
        Assert.Empty(_out.ToString());
    }

    [Theory]
    [InlineData("--bot")]
    [InlineData("--race", "0")]
    [InlineData("--race", "5")]
    public void Ventana_BotSinCarreraOCarreraFueraDeRango_ErrorDeUso(params string[] args)
    {
        // No subcommand is given here, so these options belong to the game's window: --bot needs a
        // race to go with it, and both 0 and 5 are outside the races --race accepts.
        Assert.Equal(CarreraCommand.UsageError, Run(args));

        Assert.Contains(args[0], _error.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Carrera_MismaSemilla_MismaCarrera()
    {
        var (codigo, salida, errores) = await carreras.MismaCarreraDosVeces;

        Assert.True(codigo == 0, errores);
        // The worker writes one JSON result per line, in answer to its two input lines "3:0".
        // Courses count from 0 there, so 3 is the fourth course, which --course would call 4.
        var dos = salida.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => JsonSerializer.Deserialize<RaceResult>(l)!).ToList();
        Assert.Equal(2, dos.Count);
        var (a, b) = (dos[0], dos[1]);
        // Times are compared exactly, without tolerance: any state the first race left behind in
        // the process would make the second one drift.
        Assert.Equal(a.BotSeconds, b.BotSeconds);
        Assert.Equal(a.RivalSeconds, b.RivalSeconds);
        Assert.Equal(a.Deaths, b.Deaths);
        Assert.Equal((a.Camera.Frames, a.Camera.HiddenFrames), (b.Camera.Frames, b.Camera.HiddenFrames));
        Assert.Equal("Plataforma Volcan", a.CourseName);
    }

    [Theory]
    [InlineData(new[] { 5.0 }, 5.0, 5.0, 5.0)]
    [InlineData(new[] { 1.0, 2.0, 3.0, 4.0, 5.0, 6.0, 7.0, 8.0, 9.0, 10.0, 11.0 }, 6.0, 2.0, 10.0)]
    [InlineData(new[] { 10.0, 0.0 }, 5.0, 1.0, 9.0)]
    public void Spread_Percentiles_InterpolaEntreVecinos(double[] tiempos, double mediana, double p10, double p90)
    {
        // The added null must be ignored, so Count stays at the number of real times. Percentiles
        // interpolate over the sorted values: 10 and 0 sort to 0 and 10, where P10 lies a tenth of
        // the way, at 1, and P90 at 9. With eleven values P10 falls right on the second, 2.
        var s = Spread.Of(tiempos.Select(t => (double?)t).Append(null));

        Assert.Equal((mediana, p10, p90, tiempos.Length), (s.Median!.Value, s.P10!.Value, s.P90!.Value, s.Count));
    }

    [Fact]
    public void Trabajos_EscritosYLeidos_SonLosMismos()
    {
        SimulationJob[] trabajos = [new(0, 0), new(3, 199), new(1, 7)];
        using var lineas = new StringReader(string.Join('\n', trabajos.Select(t => t.ToLine())) + "\n\n");

        // The text ends in blank lines, which ReadJobs has to skip rather than reject. A line with
        // a third part, by contrast, is a format error.
        Assert.Equal(trabajos, Simulator.ReadJobs(lineas));
        Assert.Throws<FormatException>(() => SimulationJob.Parse("1:2:3"));
    }
}
