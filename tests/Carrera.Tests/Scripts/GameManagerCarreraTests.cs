/*
 * Follows a race from the session search to the prize. The first test scripts the random waits and
 * checks the whole timeline of search, joins, countdown and release. The others call Ganador
 * directly with names in a chosen order and check who is named winner and what the player is paid:
 * 300 coins for arriving first, 100 otherwise. Ganador remembers the first arrival until the scene
 * reloads, and coins add up in GameManager's static state across races.
 */
using Carrera.Platform.Randomness;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class GameManagerCarreraTests
{
    /// <summary>
    /// Start of the countdown label; the game appends the seconds left, as in "3".
    /// </summary>
    private const string Cuenta = "La Ronda Comienza en: ";

    /// <summary>Search 3 s, each join 0.5 s, "found" wait 4 s, 2 s before the countdown, 0.1 s before the player's release.</summary>
    private static ScriptedRandomSource Esperas()
    {
        var azar = Partida.AzarPorDefecto();
        // A wait is recognised by the exact bounds the game asks for. If a range changes in the
        // game, its case no longer matches and the wait drops to the minimum, which shifts the
        // expected times below.
        azar.FloatFallback = (min, max) => (min, max) switch
        {
            (2.5f, 10.1f) => 3f,
            (0.3f, 2.25f) => 0.5f,
            (2.5f, 4.9f) => 4f,
            (1.1f, 2.5f) => 2f,
            _ => min,
        };
        return azar;
    }

    /// <summary>
    /// Measured from the start: found at 3.0 s, joins from 3.0 to 5.0, search panel gone at 5.5,
    /// countdown panel at 7.5 and start signal at 11.5. The scripted waits are what allow exact
    /// comparison.
    /// </summary>
    [Fact]
    public void Carrera_BusquedaUnionYCuentaAtras_SiguenSusTiemposYTextos()
    {
        using var partida = Partida.Nueva(enCarrera: true, azar: Esperas());
        var canvas = partida.Canvas;
        double inicio = partida.Ahora;
        Assert.Equal("Buscando Sesion", canvas.BuscandoSesionText.Text);

        double encontrada = partida.Cuando(() => canvas.BuscandoSesionText.Text != "Buscando Sesion");
        Assert.Equal(3.0, encontrada - inicio);
        Assert.Equal("Sesion Encontrada, Esperando mas Jugadores", canvas.BuscandoSesionText.Text);

        // Joins are timed by their sound: the nth time is the moment the count reaches n. The
        // first join falls together with the "found" text, so its wait ends at once at 3.0.
        var uniones = new List<double>();
        for (int n = 1; n <= 5; n++)
        {
            uniones.Add(partida.Cuando(() => partida.Sonados("SonidoSonidoSeUnio") >= n) - inicio);
        }

        Assert.Equal([3.0, 3.5, 4.0, 4.5, 5.0], uniones);
        // Hidden objects are included in the search, so a rival that failed to appear is found and
        // fails the check instead of being passed over.
        Assert.All(partida.Host.Scene.FindAllWithTag("Rival", includeInactive: true), r => Assert.True(r.IsShown));

        Assert.Equal(5.5, partida.Cuando(() => !canvas.PanelBuscandoSesion.IsShown) - inicio);
        double panel = partida.Cuando(() => canvas.PanelContadorIniciar.IsShown);
        Assert.Equal(7.5, panel - inicio);
        Assert.Equal("¡Preparados!", canvas.TiempoContadorInicio.Text);

        // Keeps each text with its time since the panel opened, adding an entry only when the text
        // changes. The check comes before the frame is run, so the first entry stands at 0.0.
        var vistos = new List<(double, string)>();
        while (canvas.PanelContadorIniciar.IsShown)
        {
            if (vistos.Count == 0 || vistos[^1].Item2 != canvas.TiempoContadorInicio.Text)
            {
                vistos.Add((partida.Ahora - panel, canvas.TiempoContadorInicio.Text));
            }

            partida.Host.Frame();
        }

        double suelta = partida.Ahora;
        Assert.Equal([(0.0, "¡Preparados!"), (1.0, Cuenta + "3"), (2.0, Cuenta + "2"), (3.0, Cuenta + "1")], vistos);
        Assert.Equal(4.0, suelta - panel);
        // The "0" is written in the frame that hides the panel, so it is read here and is missing
        // from the recorded list.
        Assert.Equal(Cuenta + "0", canvas.TiempoContadorInicio.Text);
        Assert.True(canvas.BotonSalto.IsShown);
        Assert.True(canvas.BotonPausa.IsShown);
        Assert.True(canvas.PanelControles.IsShown);
        Assert.Equal(4, partida.Sonados("SonidoContador"));
        Assert.Equal(1, partida.Sonados("SonidoSonidoInicio"));
        Assert.Equal(5, partida.Sonados("SonidoSonidoSeUnio"));

        // The player's release waits 0.1 s, which ends in the first frame at or after it.
        Assert.InRange(partida.Cuando(() => PlayerController.playerController!.Enabled) - suelta, 0.1, 0.1 + partida.Host.FrameTime);
        Assert.Equal("Conectado", partida.Canvas.BuscandoSesionText.Text);
    }

    [Fact]
    public void Ganador_RivalPrimeroLuegoJugador_PagaCienYNombraAlRival()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        GameManager.NombreDelJugador = "Lucía";
        var canvas = partida.Canvas;

        // A rival's arrival fixes the winner but opens no result panel; that waits for the player.
        // Marta, arriving second, must not replace Tomás.
        partida.Juego.Ganador("Tomás");
        Assert.False(canvas.PanelGanador.IsShown);
        partida.Juego.Ganador("Marta");
        partida.Juego.Ganador("Lucía");

        Assert.True(canvas.PanelGanador.IsShown);
        Assert.Equal("El Ganador es: Tomás", canvas.GanadorText.Text);
        Assert.Equal("Perdiste pero ganaste 100 monedas por participar", canvas.PremioPorCarreraText.Text);
        Assert.Equal(100, GameManager.Monedas);
        Assert.Equal(": 100", canvas.MonedasText.Text);
        Assert.Equal(1, partida.Sonados("SonidoFinCarrera"));
        // The prize and the name are read back after a restart, so both must have been saved by
        // then.
        partida.NuevoProceso();
        Assert.Equal((100, "Lucía"), (GameManager.Monedas, GameManager.NombreDelJugador));
    }

    [Fact]
    public void Ganador_JugadorPrimero_PagaTrescientosYLosRivalesNoCambianNada()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        GameManager.NombreDelJugador = "Lucía";
        var canvas = partida.Canvas;

        // With the player first the panel opens at once, and the later rival must change neither
        // the text, the coins nor the count of end sounds.
        partida.Juego.Ganador("Lucía");
        partida.Juego.Ganador("Tomás");

        Assert.Equal("El Ganador es: Lucía", canvas.GanadorText.Text);
        Assert.Equal("Has Ganado la Carrera, obtuviste 300 monedas como premio ", canvas.PremioPorCarreraText.Text);
        Assert.Equal(300, GameManager.Monedas);
        Assert.Equal(1, partida.Sonados("SonidoFinCarrera"));
    }

    /// <summary>
    /// Ganador receives only a name, so a rival who shares the player's is taken for the player.
    /// Two calls pay 300 each, making 600, and play the end sound twice.
    /// </summary>
    [Fact]
    public void Ganador_RivalConElNombreDelJugador_CuentaComoVictoriaYElJugadorCobraOtraVez()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        GameManager.NombreDelJugador = "Lucía";

        partida.Juego.Ganador("Lucía");
        Assert.True(partida.Canvas.PanelGanador.IsShown);
        Assert.Equal(300, GameManager.Monedas);

        partida.Juego.Ganador("Lucía");

        Assert.Equal(600, GameManager.Monedas);
        Assert.Equal(2, partida.Sonados("SonidoFinCarrera"));
    }

    [Fact]
    public void Ganador_TrasRecargar_LaCarreraNuevaNoTieneGanador()
    {
        using var partida = Partida.Nueva(enCarrera: true, circuitoLlano: true);
        GameManager.NombreDelJugador = "Lucía";
        partida.Juego.Ganador("Tomás");
        partida.Juego.Ganador("Lucía");

        // Going on to the next race reloads the scene, which must forget Tomás. The player then
        // wins, and the coins add up: 100 from the first race plus 300 from the second gives 400.
        partida.Canvas.GMContinuarSiguenteJuego();
        partida.TrasRecargar();
        partida.Juego.Ganador("Lucía");

        Assert.False(GameManager.EsMenu);
        Assert.Equal("El Ganador es: Lucía", partida.Canvas.GanadorText.Text);
        Assert.Equal(400, GameManager.Monedas);
        Assert.Equal("Lucía", GameManager.NombreDelJugador);
    }
}
