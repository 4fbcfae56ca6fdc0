/*
 * Covers the end of a race: the time limit a winning rival sets for the player, the table of
 * standings and the live position label. The helpers bring a race to its start signal, hold the
 * rivals still and bring chosen ones to the finish, so each test decides who arrives and when. The
 * limit works out as the longer of 60 s after the winner and 150 s after the start. The player's
 * arrival, or the limit running out, opens the result. Standings are read from the scene's
 * objects, with -Z as the forward direction.
 */
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class GameManagerFinalTests
{
    /// <summary>
    /// Replaces the prize line when the limit runs out; no coins are paid with it.
    /// </summary>
    private const string TextoDeTiempoAgotado = "¡Se acabó el tiempo! No llegaste a la meta y esta vez no hay premio.";

    /// <summary>A race with a named player, run to the start signal.</summary>
    private static Partida EnCarrera()
    {
        var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        GameManager.NombreDelJugador = "Lucía";
        // The name is a static and outlives the reload, so the race that is raced loads with it
        // already set. The wait then ends when the pause button appears, at the start signal,
        // within 30 s.
        partida.Recargar();
        partida.Cuando(() => partida.Canvas.BotonPausa.IsShown, 30.0);
        return partida;
    }

    /// <summary>
    /// The index counts rivals only, from 0 for the one best placed now. Places shift with arrivals
    /// and movement, so callers that need several names take them before moving anyone.
    /// </summary>
    private static string Rival(Partida partida, int i) =>
        partida.Juego.Posiciones().Where(c => !c.EsJugador).ElementAt(i).Nombre;

    /// <summary>
    /// Leaves out the player's own object and destroyed rivals, so one that has already arrived
    /// cannot be picked again.
    /// </summary>
    private static SceneObject[] Rivales() =>
        [.. SpawnJugadorScript.spawnJugadorScript!.Jugadores.Where(j => j != PlayerController.playerController!.Owner && !j.IsDestroyed)];

    /// <summary>A rival reaches the finish as its own trigger does: it tells the game manager, then goes.</summary>
    private static void Llega(Partida partida, SceneObject rival)
    {
        // The name is read from the label while the rival still exists, and hidden labels count
        // too. Reporting comes before destroying, as the summary's order requires.
        partida.Juego.Ganador(rival.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text);
        partida.Host.Scene.Destroy(rival);
    }

    /// <summary>
    /// Takes the first living rival with that label, and throws if there is none.
    /// </summary>
    private static void Llega(Partida partida, string nombre) =>
        Llega(partida, Rivales().First(r => r.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text == nombre));

    /// <summary>
    /// A race run on to <paramref name="segundos"/> after its start signal (the pause button shows at it), the rivals
    /// held where they stand so that none reaches the finish of its own in that time.
    /// </summary>
    private static Partida EnCarreraDesde(double segundos)
    {
        // Disabling the script is enough to hold a rival, and the rival stays in the standings as
        // still running.
        var partida = EnCarrera();
        foreach (var rival in Rivales())
        {
            rival.GetComponent<RivalScript>()!.Enabled = false;
        }

        partida.Host.RunSeconds(segundos);
        return partida;
    }

    [Fact]
    public void GanaUnRival_JugadorQuieto_AvisoCuentaAtrasYResultadoSinPremio()
    {
        // Late enough in the race that the winner's 60 s end it after the shortest race.
        using var partida = EnCarreraDesde(GameManager.TiempoMinimoDeCarrera - GameManager.TiempoParaTerminar + 5.0);
        var canvas = partida.Canvas;
        // Read before the arrival, since the same name is expected in the banner, the result and
        // the first row.
        string ganador = Rival(partida, 0);
        Llega(partida, ganador);

        Assert.True(canvas.PanelCuentaFinal.IsShown);
        Assert.Equal("¡" + ganador + " ha ganado!", canvas.AvisoGanadorText.Text);
        // The banner's seconds are rounded up, so one frame into the limit it still reads 60.
        partida.Host.Frame();
        Assert.Equal("Te quedan 60 s para llegar a la meta", canvas.CuentaFinalText.Text);
        double inicio = partida.Ahora;
        partida.Host.RunSeconds(10.0);
        Assert.Equal("Te quedan 50 s para llegar a la meta", canvas.CuentaFinalText.Text);

        // About 50 s remain at this point, so 55 s is room enough without hiding a late end.
        double fin = partida.Cuando(() => canvas.PanelGanador.IsShown, 55.0);
        Assert.Equal(GameManager.TiempoParaTerminar, fin - inicio, 1);
        Assert.False(canvas.PanelCuentaFinal.IsShown);
        Assert.True(partida.Juego.SeAcaboElTiempo);
        Assert.Equal("El Ganador es: " + ganador, canvas.GanadorText.Text);
        Assert.Equal(TextoDeTiempoAgotado, canvas.PremioPorCarreraText.Text);
        Assert.Equal(0, GameManager.Monedas);
        Assert.False(PlayerController.playerController!.Owner.IsShown);
        Assert.True(partida.Registro("Se acabó el tiempo"));

        // The standings: the winner first with a time, the rivals still running, the player last.
        Assert.StartsWith("1.º  " + ganador, canvas.PuestosNombres[0].Text);
        // The rival arrived about 95 s after the start, which the table writes as 1:35 and tenths.
        Assert.Matches(@"^1:3\d\.\d$", canvas.PuestosTiempos[0].Text);
        Assert.Equal("en carrera", canvas.PuestosTiempos[1].Text);
        Assert.Equal("5.º  Lucía (tú)", canvas.PuestosNombres[4].Text);
        Assert.Equal("fuera de tiempo", canvas.PuestosTiempos[4].Text);
    }

    /// <summary>
    /// The limit lasts until 150 s after the start when that is more than 60 s away: a win at 0 s
    /// leaves 150, at 30 s leaves 120 and at 89 s leaves 61. From 90 s on, the winner's 60 s
    /// decide.
    /// </summary>
    [Theory]
    [InlineData(0.0, 150)]
    [InlineData(30.0, 120)]
    [InlineData(89.0, 61)]
    public void GanaUnRivalPronto_LaCarreraDuraHastaElMinimoTrasLaSalida(double ganaA, int quedan)
    {
        using var partida = EnCarreraDesde(ganaA);
        var canvas = partida.Canvas;
        // The start signal's time is worked back from now, because the helper has already run the
        // race on by this many seconds.
        double salida = partida.Ahora - ganaA;
        Llega(partida, Rival(partida, 0));
        partida.Host.Frame();

        // The banner counts down the whole time left, and the race ends no sooner than the shortest race after the start.
        Assert.Equal($"Te quedan {quedan} s para llegar a la meta", canvas.CuentaFinalText.Text);
        double fin = partida.Cuando(() => canvas.PanelGanador.IsShown, GameManager.TiempoMinimoDeCarrera + 5.0);
        Assert.Equal(GameManager.TiempoMinimoDeCarrera, fin - salida, 0.1);
        Assert.True(partida.Juego.SeAcaboElTiempo);
        Assert.True(partida.Registro("Se acabó el tiempo"));
    }

    [Fact]
    public void JugadorLlegaEnElUltimoSegundo_CobraComoParticipanteYElTiempoNoSeAcaba()
    {
        // 150 - 60 gives a win at 90 s, where both limits end together at 150 s.
        using var partida = EnCarreraDesde(GameManager.TiempoMinimoDeCarrera - GameManager.TiempoParaTerminar);
        var canvas = partida.Canvas;
        Llega(partida, Rival(partida, 0));
        // Half a second is left, and rounding up shows it as 1 rather than 0.
        partida.Host.RunSeconds(GameManager.TiempoParaTerminar - 0.5);
        Assert.Equal("Te quedan 1 s para llegar a la meta", canvas.CuentaFinalText.Text);

        partida.Juego.Ganador("Lucía");
        // Runs past the moment the limit would have ended, to show that the player's arrival
        // called it off.
        partida.Host.RunSeconds(2.0);

        Assert.False(partida.Juego.SeAcaboElTiempo);
        Assert.False(canvas.PanelCuentaFinal.IsShown);
        Assert.Equal("Perdiste pero ganaste 100 monedas por participar", canvas.PremioPorCarreraText.Text);
        Assert.Equal(100, GameManager.Monedas);
        Assert.Equal("2.º  Lucía (tú)", canvas.PuestosNombres[1].Text);
        // The player arrives about 149.5 s after the start, so the time reads close to 2:29.5.
        Assert.Matches(@"^2:2\d\.\d$", canvas.PuestosTiempos[1].Text);
    }

    [Fact]
    public void PausaMientrasCorreLaCuentaDelGanador_LaCuentaEspera()
    {
        using var partida = EnCarreraDesde(GameManager.TiempoMinimoDeCarrera - GameManager.TiempoParaTerminar);
        var canvas = partida.Canvas;
        Llega(partida, Rival(partida, 0));
        partida.Host.RunSeconds(20.0);
        string texto = canvas.CuentaFinalText.Text;

        partida.Juego.PausarCarrera();
        // The 60 s spent paused exceed the 40 s left on the limit, so a count that ran on would
        // have opened the result.
        partida.Host.RunSeconds(60.0);
        Assert.Equal(texto, canvas.CuentaFinalText.Text);
        Assert.False(canvas.PanelGanador.IsShown);

        // The game's clock stands still in a pause, so this is also the moment the pause began;
        // the 40 s that were left are measured from it.
        double reanudada = partida.Ahora;
        partida.Juego.ReanudarCarrera();
        double fin = partida.Cuando(() => canvas.PanelGanador.IsShown, 45.0);
        Assert.Equal(GameManager.TiempoParaTerminar - 20.0, fin - reanudada, 1);
    }

    [Fact]
    public void TablaDelResultado_MientrasNadieLlegaNiAdelanta_SusCuadrosNoReservanMemoria()
    {
        using var partida = EnCarreraDesde(2.0);
        var canvas = partida.Canvas;
        // The player's arrival opens the table while the four rivals are still running, so the
        // table stays live during the measurement.
        partida.Juego.Ganador("Lucía");
        // One second lets the table fill and first-time work finish before allocations are
        // counted.
        partida.Host.RunSeconds(1.0);
        string primeraFila = canvas.PuestosNombres[0].Text;

        // The play-time clock writes an info line every frame when such lines are kept, as the test's log keeps them.
        partida.Host.Engine.Log.RemoveSink(partida.Host.LogLines);
        // The counter covers this thread only, which is enough because the host runs its frames on
        // the caller's thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        partida.Host.RunSeconds(3.0);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Compares the string object itself, not its characters: an equal text built anew would
        // fail.
        Assert.Same(primeraFila, canvas.PuestosNombres[0].Text);
        Assert.Equal("1.º  Lucía (tú)", primeraFila);
        Assert.Equal("en carrera", canvas.PuestosTiempos[1].Text);
    }

    [Fact]
    public void LlegadasTrasElResultado_OcupanSuPuestoEnLaTablaSinCambiarElPremio()
    {
        using var partida = EnCarrera();
        var canvas = partida.Canvas;
        // Both names are taken before any arrival, because the second lookup would otherwise be
        // made on changed standings.
        string primero = Rival(partida, 0);
        string segundo = Rival(partida, 1);
        partida.Juego.Ganador("Lucía");
        Assert.Equal("1.º  Lucía (tú)", canvas.PuestosNombres[0].Text);
        Assert.False(canvas.PanelCuentaFinal.IsShown);

        // Three seconds put the rivals clearly after the player, so they take rows 2 and 3 in
        // order of arrival.
        partida.Host.RunSeconds(3.0);
        Llega(partida, primero);
        Llega(partida, segundo);
        partida.Host.Frame();

        Assert.Equal(["1.º  Lucía (tú)", "2.º  " + primero, "3.º  " + segundo], canvas.PuestosNombres.Take(3).Select(l => l.Text));
        Assert.Equal(["en carrera", "en carrera"], canvas.PuestosTiempos.Skip(3).Select(l => l.Text));
        // The prize was settled when the player arrived, so it stays at 300 with the same winner.
        Assert.Equal(300, GameManager.Monedas);
        Assert.Equal("El Ganador es: Lucía", canvas.GanadorText.Text);
    }

    [Fact]
    public void PuestoEnCarrera_CuentaALosQueVanPorDelanteYALosQueYaLlegaron()
    {
        using var partida = EnCarrera();
        var canvas = partida.Canvas;
        Assert.True(canvas.Puesto.IsShown);
        var jugador = PlayerController.playerController!.Owner;
        var rivales = partida.Host.Scene.FindAllWithTag("Rival");
        foreach (var rival in rivales)
        {
            // A larger Z is further back, so each rival starts 5 m behind the player; the next
            // move puts just the first one 5 m ahead.
            rival.Position = rival.Position with { Z = jugador.Position.Z + 5f };
        }

        rivales[0].Position = rivales[0].Position with { Z = jugador.Position.Z - 5f };
        partida.Host.Frame();
        Assert.Equal("2.º de 5", canvas.PuestoText.Text);

        // Index 0 is the rival ahead, so index 1 is one behind the player. Having finished, it
        // counts as ahead: one running plus one arrived makes the player third, and the total
        // stays 5.
        Llega(partida, Rival(partida, 1));
        partida.Host.Frame();
        Assert.Equal("3.º de 5", canvas.PuestoText.Text);
    }

    [Fact]
    public void PuestoEnCarrera_SigueAlJugadorCuandoAdelantaYCuandoLoAdelantan()
    {
        using var partida = EnCarrera();
        var canvas = partida.Canvas;
        var jugador = PlayerController.playerController!.Owner;
        var rivales = partida.Host.Scene.FindAllWithTag("Rival");
        // With the rest parked behind, only the first rival can change the player's place: second
        // while it is ahead, first once it drops back.
        foreach (var rival in rivales)
        {
            rival.Position = rival.Position with { Z = jugador.Position.Z + 5f };
        }

        // Forward is -Z: a rival 5 m on is ahead, then 5 m back behind, then ahead again.
        string[] vistos = new string[3];
        float[] delante = [-5f, 5f, -5f];
        for (int i = 0; i < delante.Length; i++)
        {
            rivales[0].Position = rivales[0].Position with { Z = jugador.Position.Z + delante[i] };
            partida.Host.Frame();
            partida.Host.Frame();
            vistos[i] = canvas.PuestoText.Text;
        }

        Assert.Equal(["2.º de 5", "1.º de 5", "2.º de 5"], vistos);
    }

    [Fact]
    public void DosRivalesConElMismoNombre_ElQueSigueEnCarreraSigueContando()
    {
        using var partida = EnCarrera();
        var rivales = Rivales();
        string repetido = rivales[0].FindComponentInTree<WorldLabel>(includeInactive: true)!.Text;
        // Two rivals now carry one name, so the name alone cannot tell which has arrived.
        rivales[1].FindComponentInTree<WorldLabel>(includeInactive: true)!.Text = repetido;

        Llega(partida, rivales[0]);
        partida.Host.Frame();

        // The arrived rival and its running namesake must both be listed. Dropping or merging
        // entries by name would give fewer than five.
        var posiciones = partida.Juego.Posiciones();
        Assert.Equal(5, posiciones.Count);
        Assert.Equal(2, posiciones.Count(c => c.Nombre == repetido));
        Assert.EndsWith("de 5", partida.Canvas.PuestoText.Text, StringComparison.Ordinal);
    }
}
