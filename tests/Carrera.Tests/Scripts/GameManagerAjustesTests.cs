/*
 * Exercises the settings kept in GameManager's static fields: paying coins to remove ads, muting
 * the sound and wiping the saved game. Each test builds a Partida, sets the static values it
 * needs, acts through the canvas handler or the game manager, and reads back state, labels and
 * sounds. NuevoProceso plays the part of a restart, so what survives it was saved, while a scene
 * reload keeps the statics. Since that state belongs to the whole process, the classes share one
 * xUnit collection, which stops them running in parallel with each other.
 */
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class GameManagerAjustesTests
{
    /// <summary>
    /// The price is 9000 and the limit is inclusive: 8999 is refused, 9000 leaves 0 coins and 12000
    /// leaves 3000.
    /// </summary>
    [Theory]
    [InlineData(8999, false)]
    [InlineData(9000, true)]
    [InlineData(12000, true)]
    public void QuitarAnuncios_CompraSoloConNueveMilMonedas(int monedas, bool compra)
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        GameManager.Monedas = monedas;
        // A clock other than zero tells the two outcomes apart: a purchase resets it to 0, a
        // refusal leaves the 50 s alone.
        GameManager.TiempoDeJuego = 50f;
        var canvas = partida.Canvas;
        // Read before the press, because a refused purchase must leave this same text on the
        // button.
        string texto = canvas.TextoEliminarAnuncios.Text;

        canvas.GMComprarQuitarAnuncios();

        Assert.Equal(compra, GameManager.AnunciosEliminadosComprado);
        Assert.Equal(compra ? monedas - 9000 : monedas, GameManager.Monedas);
        Assert.Equal(compra ? 1 : 0, partida.Sonados("SonidoComprar"));
        Assert.Equal(compra ? 0 : 1, partida.Sonados("SonidoError"));
        Assert.Equal(!compra, canvas.BotonComprarQuitarAnuncios.Interactable);
        Assert.Equal(compra ? "Anuncios Eliminados" : texto, canvas.TextoEliminarAnuncios.Text);
        Assert.Equal(compra ? 0f : 50f, GameManager.TiempoDeJuego);
    }

    [Fact]
    public void QuitarAnuncios_TrasComprar_ElRelojSeDetieneYOtraPulsacionNoHaceNada()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        GameManager.Monedas = 9000;
        partida.Juego.ComprarQuitarAnuncios();

        // The balance is refilled above the price, so a second charge would show as 11000 coins
        // and a refusal for lack of money is ruled out.
        GameManager.Monedas = 20000;
        partida.Juego.ComprarQuitarAnuncios();
        // 120 s is past the 60 s at which the first ad falls due, and going back to the menu is a
        // point where a due ad is taken. With the clock held at 0 none is.
        partida.Host.RunSeconds(120);
        partida.Juego.VolverAlMenu();

        Assert.Equal(20000, GameManager.Monedas);
        Assert.Equal(1, partida.Sonados("SonidoComprar"));
        Assert.Equal(0, partida.Sonados("SonidoError"));
        Assert.Equal(0f, GameManager.TiempoDeJuego);
        Assert.False(GameManager.PrimerAnuncioVisto);

        // The same wait after a restart shows that the purchase was saved and still holds the
        // clock at 0.
        var despues = partida.NuevoProceso();
        despues.Host.RunSeconds(61);
        despues.Juego.VolverAlMenu();
        Assert.True(GameManager.AnunciosEliminadosComprado);
        Assert.Equal(0f, GameManager.TiempoDeJuego);
        Assert.False(GameManager.PrimerAnuncioVisto);
    }

    [Fact]
    public void Silenciar_EnElMenu_LaCarreraEmpiezaSilenciada()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        // Muted in the menu, before the race scene loads: the setting must outlive the reload and
        // be applied to the new scene's audio and labels.
        partida.Canvas.GMSilenciarJuego();
        partida.Host.Frame();

        Assert.True(partida.Host.Audio.IsMuted);
        Assert.Equal("Activar Sonido", partida.Canvas.ActivarDesactivarSonidoText.Text);
        Assert.Equal("Activar Sonido", partida.Canvas.ActivarDesactivarSonidoTextOpciones.Text);

        partida.Juego.ComenzarJuego();
        partida.TrasRecargar();

        Assert.True(partida.Host.Audio.IsMuted);
        Assert.Equal("Activar Sonido", partida.Canvas.ActivarDesactivarSonidoTextOpciones.Text);

        partida.Canvas.GMSilenciarJuego();
        partida.Host.Frame();

        Assert.False(partida.Host.Audio.IsMuted);
        Assert.Equal("Desactivar Sonido", partida.Canvas.ActivarDesactivarSonidoText.Text);
    }

    /// <summary>
    /// Mute lasts for the process only: a scene reload keeps it, a restart goes back to sound on.
    /// </summary>
    [Fact]
    public void Silenciar_NoSeGuarda_UnProcesoNuevoEmpiezaConSonido()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        partida.Canvas.GMSilenciarJuego();

        var despues = partida.NuevoProceso();
        despues.Host.Frame();

        Assert.False(GameManager.Silenciar);
        Assert.False(despues.Host.Audio.IsMuted);
        Assert.Equal("Desactivar Sonido", despues.Canvas.ActivarDesactivarSonidoTextOpciones.Text);
    }

    [Fact]
    public void BorrarPartida_ConAnunciosQuitados_VuelveAlSelectorDeNombreYReanudaLosAnuncios()
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        GameManager.NombreDelJugador = "Lucía";
        GameManager.Monedas = 9500;
        partida.Juego.ComprarQuitarAnuncios();
        // The colour price is moved off its starting 100 so that the reset can be seen. The
        // second-ad flag is set for the opposite reason: wiping must leave it true.
        TiendaScript.ValorColor = 700;
        GameManager.SegundoAnuncioVisto = true;

        partida.Canvas.GMBorrarPartida();
        partida.TrasRecargar();

        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal("", GameManager.NombreDelJugador);
        Assert.False(GameManager.AnunciosEliminadosComprado);
        Assert.True(GameManager.SegundoAnuncioVisto);
        Assert.True(GameManager.EsMenu);
        Assert.Equal(100, TiendaScript.ValorColor);
        // The shop goes back to its starting stock: six colours with only the first owned, and 17
        // hat entries.
        Assert.Equal([true, false, false, false, false, false], TiendaScript.ColorComprado!);
        Assert.Equal(17, TiendaScript.SombreroComprado!.Length);
        Assert.True(partida.Canvas.PanelSeleccionarNombre.IsShown);
        Assert.True(partida.Canvas.BotonComprarQuitarAnuncios.Interactable);
        // The clock stands at 0 while ads are removed, so any time on it shows that counting has
        // resumed.
        Assert.True(GameManager.TiempoDeJuego > 0f);

        // Restarting reloads the statics from the save, which shows that the wipe was written and
        // not just made in memory.
        partida.NuevoProceso();
        Assert.Equal((0, "", false), (GameManager.Monedas, GameManager.NombreDelJugador, GameManager.AnunciosEliminadosComprado));
        Assert.Equal(100, TiendaScript.ValorColor);
    }

    /// <summary>
    /// The button must be set from the purchase flag on each load, whether the flag is still in
    /// memory after a reload or read back from the save in a new process.
    /// </summary>
    [Theory]
    [InlineData("recarga")]
    [InlineData("proceso nuevo")]
    public void QuitarAnuncios_Comprado_ElBotonLoMuestraEnCadaCarga(string carga)
    {
        using var partida = Partida.Nueva(circuitoLlano: true);
        GameManager.Monedas = 9000;
        partida.Canvas.GMComprarQuitarAnuncios();

        var despues = partida;
        if (carga == "recarga")
        {
            partida.Recargar();
        }
        else
        {
            despues = partida.NuevoProceso();
        }

        Assert.False(despues.Canvas.BotonComprarQuitarAnuncios.Interactable);
        Assert.Equal("Anuncios Eliminados", despues.Canvas.TextoEliminarAnuncios.Text);
    }
}
