/*
 * Plays races in a running game to check the best time kept for each circuit: how it is set,
 * shown, stored on disk, reloaded, rejected when damaged and erased with the save. Correr drives
 * one race from the wait to the finish, and EnCarrera loads another on a chosen circuit.
 * NuevoProceso gives a second game over the same data files, so what it reports must have come
 * from disk. The tests read static state such as GameManager and the current MarcasPersonales
 * instance, so they share a collection, which xUnit runs one test at a time.
 */
using Carrera.Platform.Logging;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Marcas;

[Collection("EstadoDelJuego")]
public sealed class MarcasPersonalesTests
{
    private const string Jugador = "Lucía";

    [Fact]
    public void Llegada_PrimeraCarrera_GuardaElRecordYLaSalidaSiguienteLoMuestra()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        // The circuit is read from the running game, because the record is filed under its name
        // and the later checks need the same key.
        string circuito = Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual!;
        var marcas = MarcasPersonales.marcasPersonales!;
        Assert.True(marcas.PanelMejorTiempo.IsShown);
        Assert.Equal("Aún sin récord en este circuito", marcas.MejorTiempoText.Text);

        Correr(partida, segundos: 61.5);

        Assert.Equal("¡Nuevo récord! 1:01.50", marcas.RecordText.Text);
        // The file holds plain seconds under the circuit's name, while the screen shows the same
        // 61.5 as 1:01.50.
        Assert.Contains($"\"{circuito}\": 61.5", File.ReadAllText(partida.Datos.BestsFile), StringComparison.Ordinal);

        using var otra = partida.NuevoProceso();
        Assert.Equal(61.5f, MarcasPersonales.MejorTiempo(circuito));
        // The label belongs to the circuit being raced, so the new game must be put on the same
        // one before its text can be compared.
        EnCarrera(otra, circuito);
        Assert.Equal("Récord: 1:01.50", MarcasPersonales.marcasPersonales!.MejorTiempoText.Text);
    }

    [Fact]
    public void Llegada_CarreraMasLenta_ConservaElRecord()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        string circuito = Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual!;
        Correr(partida, segundos: 60);
        // Kept as bytes so that the comparison after the slower race covers the whole file and not
        // just the number.
        byte[] guardado = File.ReadAllBytes(partida.Datos.BestsFile);

        EnCarrera(partida, circuito);
        Correr(partida, segundos: 75.25);

        // 75.25 s is one minute and 15.25 s. The slower time is shown beside the record of 60 s,
        // without replacing it.
        Assert.Equal("Tu tiempo: 1:15.25   Récord: 1:00.00", MarcasPersonales.marcasPersonales!.RecordText.Text);
        Assert.Equal(guardado, File.ReadAllBytes(partida.Datos.BestsFile));
        Assert.Equal(60f, MarcasPersonales.MejorTiempo(circuito));
    }

    [Fact]
    public void Cargar_ArchivoDanado_LoApartaConUnaLineaYNoTocaLasPartidas()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        GameManager.NombreDelJugador = Jugador;
        partida.Juego.SumarMonedas(700);
        // Taken after the coins are added, so it is the state that the damaged records file must
        // leave untouched.
        byte[] principal = File.ReadAllBytes(partida.ArchivoPrincipal);
        // The text stops inside a key, so it cannot be parsed as JSON at all; a readable file with
        // one bad value is handled differently, entry by entry.
        File.WriteAllText(partida.Datos.BestsFile, "{\"version\": 1, \"bests\": {\"Plataforma");

        using var otra = partida.NuevoProceso();

        var errores = otra.Host.LogLines.Lines.Where(l => l.Level == LogLevel.Error).ToList();
        var linea = Assert.Single(errores);
        Assert.StartsWith($"El archivo {partida.Datos.BestsFile} está dañado (not valid JSON", linea.Message, StringComparison.Ordinal);
        Assert.EndsWith($"se apartó como {partida.Datos.BestsFile}.damaged y se usan los valores iniciales.", linea.Message, StringComparison.Ordinal);
        Assert.False(File.Exists(partida.Datos.BestsFile));
        Assert.True(File.Exists(partida.Datos.BestsFile + ".damaged"));
        Assert.Equal(principal, File.ReadAllBytes(partida.ArchivoPrincipal));
        Assert.Equal((700, Jugador), (GameManager.Monedas, GameManager.NombreDelJugador));
    }

    [Fact]
    public void Cargar_UnTiempoImposible_SeRechazaConUnaLineaYLosDemasCuentan()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        // One entry is negative and the other valid, which shows that a bad time costs only its
        // own circuit and not the whole file.
        File.WriteAllText(partida.Datos.BestsFile, "{\"version\": 1, \"bests\": {\"Plataforma Pradera\": -2, \"Plataforma Canon\": 70}}");

        using var otra = partida.NuevoProceso();

        Assert.Equal(1, otra.Host.LogLines.Count(LogLevel.Warning, $"El archivo {partida.Datos.BestsFile} trae un récord que no se usa (an impossible time on Plataforma Pradera (-2))."));
        Assert.Null(MarcasPersonales.MejorTiempo("Plataforma Pradera"));
        Assert.Equal(70f, MarcasPersonales.MejorTiempo("Plataforma Canon"));
    }

    [Fact]
    public void BorrarPartida_OlvidaLosRecordsYSusFantasmas()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        string circuito = Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual!;
        Correr(partida, segundos: 50);
        string fantasma = ArchivoFantasma.Ruta(partida.Datos.Path, circuito);
        // Checked before the erase, since otherwise its absence afterwards would prove nothing.
        Assert.True(File.Exists(fantasma));

        partida.Juego.BorrarPartida();
        partida.TrasRecargar();

        Assert.Null(MarcasPersonales.MejorTiempo(circuito));
        Assert.False(File.Exists(fantasma));
        // The first check could pass on cleared memory alone; a new game shows that the record is
        // gone from disk too.
        using var otra = partida.NuevoProceso();
        Assert.Null(MarcasPersonales.MejorTiempo(circuito));
    }

    /// <summary>Waits for the release, runs the race for <paramref name="segundos"/> of game time and lets the player finish.</summary>
    private static void Correr(Partida partida, double segundos)
    {
        // The stored name and the one given to Ganador must match for the finish to count as the
        // player's.
        GameManager.NombreDelJugador = Jugador;
        // The jump button appears with the release. Waiting for it first keeps the time spent
        // waiting out of the race, so the recorded time equals segundos.
        partida.Cuando(() => partida.Canvas.BotonSalto.IsShown);
        Assert.False(MarcasPersonales.marcasPersonales!.PanelMejorTiempo.IsShown);
        partida.Host.RunSeconds(segundos);
        partida.Juego.Ganador(Jugador);
        Assert.True(partida.Canvas.PanelGanador.IsShown);
    }

    /// <summary>The next race, on <paramref name="circuito"/> again.</summary>
    private static void EnCarrera(Partida partida, string circuito)
    {
        var escena = partida.Host.Scene;
        // Reduces the spawner's choice to the wanted circuit. First throws if no platform has that
        // name.
        void MismoCircuito()
        {
            var plataformas = escena.FindComponent<Carrera.Scripts.SpawnPlataformaJuego>(includeInactive: true)!;
            var mismo = plataformas.PlataformasJuego.First(p => p.Name == circuito);
            // With the same platform in both places, either pick gives the same circuit.
            plataformas.PlataformasJuego = [mismo, mismo];
        }

        // Attached before the reload so that it acts on the new scene, and removed after it so
        // that later loads keep their full list.
        escena.Loaded += MismoCircuito;
        GameManager.EsMenu = false;
        partida.Recargar();
        escena.Loaded -= MismoCircuito;
        Assert.Equal(circuito, Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual);
    }
}
