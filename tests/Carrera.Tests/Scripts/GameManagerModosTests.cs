/*
 * Checks the moves between menu and race, the schedule of ad breaks and the play-time clock that
 * drives it. TiempoDeJuego grows with each frame, and MostrarAnuncio compares it with the
 * threshold of the next ad in the cycle, sets that ad's flag and returns the clock to 0. The tests
 * write the clock and flags directly, so no long waits are needed, and tell which ad was taken
 * from the log.
 */
using Carrera.Platform.Logging;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class GameManagerModosTests
{
    /// <summary>
    /// The names come from nameof because the test calls the methods by string; a rename then
    /// breaks the build instead of the call.
    /// </summary>
    public static TheoryData<string, bool, bool, bool> Cambios => new()
    {
        // operation, starts in a race, ends in the menu, takes the due ad break
        { nameof(GameManager.ComenzarJuego), false, false, false },
        { nameof(GameManager.VolverAlMenu), true, true, true },
        { nameof(GameManager.ContinuarSiguenteJuego), true, false, true },
        { nameof(GameManager.VoverAlMenuPerdiendoElEnfoque), true, true, false },
    };

    [Theory]
    [MemberData(nameof(Cambios))]
    public void CambioDeModo_RecargaEnSuModoYSoloAlgunosTomanElAnuncio(string operacion, bool enCarrera, bool terminaEnMenu, bool conAnuncio)
    {
        using var partida = Partida.Nueva(enCarrera);
        int cargas = partida.Host.Scene.LoadCount;
        // Exactly the first ad's threshold, so a break is due in all four cases and only the
        // operation decides whether it is taken.
        GameManager.TiempoDeJuego = 60f;

        partida.Juego.Owner.CallByName(operacion);
        partida.TrasRecargar();

        Assert.Equal(cargas + 1, partida.Host.Scene.LoadCount);
        Assert.Equal(terminaEnMenu, GameManager.EsMenu);
        Assert.Equal(terminaEnMenu, partida.Canvas.MenuPrincipal.IsShown);
        Assert.Equal(conAnuncio, partida.Registro("Primer Anuncio Visto"));
        Assert.Equal(conAnuncio, GameManager.PrimerAnuncioVisto);
        // No ad has been loaded, so each attempt logs this error once. The break still counts as
        // taken, since the flag is set all the same.
        Assert.Equal(conAnuncio ? 1 : 0, partida.Host.LogLines.Count(LogLevel.Error, "Interstitial ad is not ready yet."));
    }

    [Fact]
    public void Anuncios_CicloDeCuatroPausas_SigueSusUmbrales()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        var juego = partida.Juego;
        // Runs one break at the given clock value and returns the ad's log line, or null if none
        // was due. The log is cleared first so that earlier breaks are not counted.
        string? Pausa(float tiempo)
        {
            partida.Host.LogLines.Clear();
            GameManager.TiempoDeJuego = tiempo;
            juego.MostrarAnuncio();
            var linea = partida.Host.LogLines.Lines.Where(l => l.Message.Contains("Anuncio Visto", StringComparison.Ordinal)).ToList();
            Assert.True(linea.Count <= 1);
            return linea.Count == 0 ? null : linea[0].Message;
        }

        // Thresholds are inclusive and run 60, 90, 120 and 180 s. Each is tried just below and
        // then exactly on it.
        Assert.Null(Pausa(59.9f));
        Assert.Equal("Primer Anuncio Visto", Pausa(60f));
        Assert.Equal(0f, GameManager.TiempoDeJuego);
        Assert.Null(Pausa(89.9f));
        Assert.Equal("segundo Anuncio Visto", Pausa(90f));
        Assert.Null(Pausa(119.9f));
        Assert.Equal("tercer Anuncio Visto", Pausa(120f));
        Assert.Null(Pausa(179.9f));
        Assert.Equal("Cuarto Anuncio Visto", Pausa(180f));
        // The fourth ad clears the third and fourth flags, so the cycle goes back to the third's
        // 120 s, not to the first's 60 s.
        Assert.False(GameManager.TercerAnuncioVisto);
        Assert.False(GameManager.CuartoAnuncioVisto);
        Assert.Null(Pausa(119.9f));
        Assert.Equal("tercer Anuncio Visto", Pausa(120f));
        // However far the clock has run, one call takes one ad.
        Assert.Equal("Cuarto Anuncio Visto", Pausa(1000f));
    }

    [Fact]
    public void Anuncios_RecompensaALos170s_ReiniciaElReloj()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        // With two ads seen, the third at 120 s is next. At 170 s it would already be due, so only
        // the reward's reset can put it off.
        GameManager.PrimerAnuncioVisto = true;
        GameManager.SegundoAnuncioVisto = true;
        GameManager.TiempoDeJuego = 170f;

        partida.Juego.RecompensaAnuncio();

        Assert.Equal(0f, GameManager.TiempoDeJuego);
        Assert.Equal(350, GameManager.Monedas);
        Assert.Equal(": 350", partida.Canvas.MonedasText.Text);
        GameManager.TiempoDeJuego = 119.9f;
        partida.Juego.MostrarAnuncio();
        Assert.False(GameManager.TercerAnuncioVisto);
        GameManager.TiempoDeJuego = 120f;
        partida.Juego.MostrarAnuncio();
        Assert.True(GameManager.TercerAnuncioVisto);
    }

    [Fact]
    public void RelojDeJuego_SumaElTiempoDeCadaFotogramaYLoRegistra()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        float antes = GameManager.TiempoDeJuego;
        partida.Host.LogLines.Clear();

        // A frame lasts 1/64 s, which a float holds exactly, so 3840 frames add up to 60 with no
        // rounding error and can be compared for equality.
        partida.Host.RunFrames(64 * 60);

        Assert.Equal(antes + 60f, GameManager.TiempoDeJuego);
        // The clock's lines are picked out as info messages made of digits alone, one per frame.
        var reloj = partida.Host.LogLines.Lines.Where(l => l.Level == LogLevel.Info && l.Message.All(char.IsAsciiDigit)).ToList();
        Assert.Equal(64 * 60, reloj.Count);

        // One frame ran before the clear: the 39th line stands for 40/64 s, which rounds up to 1.
        Assert.Equal("1", reloj[38].Message);
        // Counting the frame before the clear, the last line stands for 3841/64 s, about 60.02,
        // which rounds to 60.
        Assert.Equal("60", reloj[^1].Message);
    }
}
