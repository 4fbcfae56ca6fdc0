/*
 * Checks that each screen's buttons do their own job and nothing else, by pressing them through
 * the host and reading back labels, visibility, sound counts and the static state of GameManager.
 * A test builds a Partida, usually through ConNombre so that the name picker is out of the way,
 * and then asserts on the result of each press, since Click tells whether a button took it.
 * Presses that change mode or erase progress reload the scene, so TrasRecargar has to run before
 * the new screen is read. GameManager is static and shared, which is why the class sits in the
 * same collection as the other tests of game state.
 */
using System.ComponentModel;
using System.Diagnostics;
using Carrera.Platform.Application;
using Carrera.Platform.Hosting;
using Carrera.Platform.Input;
using Carrera.Platform.Settings;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

/// <summary>The screens driven as a player does: clicks, keys and the gamepad.</summary>
[Collection("EstadoDelJuego")]
public sealed class BotonesTests
{
    /// <summary>
    /// The name is set only once the game exists, and the reload then lets the scene start again
    /// with it. Without that second start the name picker would still cover the menu and swallow
    /// clicks, as the first test shows.
    /// </summary>
    private static Partida ConNombre(bool enCarrera = false, Action<Carrera.Platform.Engine>? preparar = null)
    {
        var partida = Partida.Nueva(enCarrera, preparar: preparar);
        GameManager.NombreDelJugador = "Lucía";
        partida.Recargar();
        return partida;
    }

    /// <summary>
    /// With no name stored, the picker lies over the play button, so the click must return false
    /// and no session may begin.
    /// </summary>
    [Fact]
    public void Menu_PrimeraVez_ElSelectorDeNombreTapaElMenu()
    {
        using var partida = Partida.Nueva();

        Assert.False(partida.Host.Click("BotonJugar"));
        Assert.False(partida.Host.IsVisible("IniciandoSesion"));
        Assert.True(partida.Host.IsVisible("PanelSeleccionarNombre"));
    }

    /// <summary>
    /// The purchase takes the balance from 9000 to 0 and leaves its own button disabled, which
    /// gives the test a disabled button to press next. The load count is taken beforehand to prove
    /// that none of the later presses reloads the scene.
    /// </summary>
    [Fact]
    public void Menu_BotonesOcultosODeshabilitados_NoHacenNada()
    {
        using var partida = ConNombre();
        int cargas = partida.Host.Scene.LoadCount;
        GameManager.Monedas = 9000;
        Assert.True(partida.Host.Click("BotonComprarQuitarAnuncios"));
        // Counted after the purchase, so that only a sound from the refused press could change it.
        int clics = partida.Sonados("SonidoBoton");

        // A disabled button swallows the press: not even the click sound.
        Assert.False(partida.Host.Click("BotonComprarQuitarAnuncios"));
        Assert.Equal(clics, partida.Sonados("SonidoBoton"));

        // Hidden buttons take nothing; a press where one would be reaches only what is shown there.
        Assert.False(partida.Host.Click("BotonSiguienteCarrera"));
        Assert.False(partida.Host.Click("BotonVolverAlMenu"));
        Assert.False(partida.Host.Click("BotonSalto"));
        Assert.False(partida.Host.Click("BotonConfirmarBorrado"));
        Assert.False(partida.Host.Click("BotonNombre0"));

        // One purchase sound and a balance of 0 together show that the second press bought
        // nothing.
        Assert.True(GameManager.EsMenu);
        Assert.Equal(1, partida.Sonados("SonidoComprar"));
        Assert.Equal(cargas, partida.Host.Scene.LoadCount);
        Assert.Equal(0, GameManager.Monedas);
        Assert.Equal("Anuncios Eliminados", partida.Host.Label("BotonComprarQuitarAnuncios"));
    }

    /// <summary>
    /// Cancelling must keep the 700 coins and confirming must clear them along with the name, so
    /// the picker is back after the reload.
    /// </summary>
    [Fact]
    public void Opciones_BorrarConConfirmacion_CadaBotonSuenaYHaceLoSuyo()
    {
        using var partida = ConNombre();
        var host = partida.Host;
        GameManager.Monedas = 700;

        Assert.True(host.Click("BotonOpciones"));
        Assert.True(host.Click("BotonSonidoOpciones"));
        // The label names what the next press would do, so "Activar Sonido" means the sound is now
        // off; the options panel and the other sound button have to agree.
        Assert.Equal("Activar Sonido", host.Label("BotonSonidoOpciones"));
        Assert.Equal("Activar Sonido", host.Label("BotonSonido"));
        Assert.True(host.Click("BotonBorrarProgreso"));
        Assert.True(host.IsVisible("PanelConfirmarBorrado"));
        Assert.True(host.Click("BotonCancelarBorrado"));
        Assert.Equal(700, GameManager.Monedas);
        Assert.True(host.Click("BotonBorrarProgreso"));
        Assert.True(host.Click("BotonConfirmarBorrado"));
        partida.TrasRecargar();

        Assert.Equal(0, GameManager.Monedas);
        Assert.True(host.IsVisible("PanelSeleccionarNombre"));
        // Six presses: options, sound, erase, cancel, erase again and confirm. The count goes on
        // through muting and through the reload.
        Assert.Equal(6, partida.Sonados("SonidoBoton"));
    }

    /// <summary>
    /// The address holds &amp; and $(id), which a shell would act on, so it has to reach the
    /// process start whole.
    /// </summary>
    [Fact]
    public void Privacidad_AbreLaPaginaDeLosAjustesComoUnSoloArgumento()
    {
        var abiertas = new List<ProcessStartInfo>();
        using var partida = ConNombre(preparar: engine =>
        {
            engine.AddSystem(new GameSettings { Own = new AjustesDelJuego { PaginaPrivacidad = "https://carrera.example/privacidad?v=2&x=$(id)" } });
            engine.AddSystem(new AppSystem(engine.Log, Path.GetTempPath(), abiertas.Add));
        });

        Assert.True(partida.Host.Click("BotonOpciones"));
        Assert.True(partida.Host.Click("BotonPrivacidad"));

        var abierta = Assert.Single(abiertas);
        // The address may travel as the file name itself or as one entry of the argument list, so
        // both are searched. Arguments must stay empty because that single string would be split
        // again into separate arguments.
        Assert.Contains("https://carrera.example/privacidad?v=2&x=$(id)", abierta.ArgumentList.Append(abierta.FileName));
        Assert.Empty(abierta.Arguments);
    }

    /// <summary>
    /// The notice must appear whether or not the opener works; only its first words differ, and the
    /// address stands alone on the last line so that it can be copied by hand.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Privacidad_SeaONoElNavegador_MuestraLaDireccionParaAbrirlaAMano(bool hayAbridor)
    {
        using var partida = ConNombre(preparar: engine =>
        {
            engine.AddSystem(new GameSettings { Own = new AjustesDelJuego { PaginaPrivacidad = "https://carrera.example/privacidad" } });
            engine.AddSystem(new AppSystem(engine.Log, Path.GetTempPath(), inicio =>
            {
                if (!hayAbridor)
                {
                    // Thrown from the start callback, this is what Process.Start raises when the
                    // program to run is not found; the click must survive it.
                    throw new Win32Exception(2, "No such file or directory");
                }
            }));
        });

        Assert.True(partida.Host.Click("BotonOpciones"));
        Assert.True(partida.Host.Click("BotonPrivacidad"));

        Assert.True(partida.Host.IsVisible("PanelAvisoPrivacidad"));
        string aviso = partida.Host.Label("TextoAvisoPrivacidad");
        Assert.EndsWith("\nhttps://carrera.example/privacidad", aviso, StringComparison.Ordinal);
        Assert.StartsWith(hayAbridor ? CanvasScript.AvisoPrivacidadAbierta : CanvasScript.AvisoPrivacidadSinNavegador, aviso, StringComparison.Ordinal);
        Assert.True(partida.Host.Click("BotonCerrarAvisoPrivacidad"));
        Assert.False(partida.Host.IsVisible("PanelAvisoPrivacidad"));
        Assert.True(partida.Host.IsVisible("PanelOpciones"));
    }

    /// <summary>
    /// The shop has two entrances, and closing it must bring back the one used: the menu first,
    /// then the result panel with the menu still hidden.
    /// </summary>
    [Fact]
    public void Tienda_DesdeElMenuYDesdeElResultado_VuelveDeDondeSeAbrio()
    {
        using var partida = ConNombre();
        var host = partida.Host;

        Assert.True(host.Click("BotonTienda"));
        Assert.False(host.IsVisible("MenuPrincipal"));
        Assert.Equal(":0", host.Label("MonedasTiendaText"));
        Assert.True(host.Click("BotonCerrarTienda"));
        Assert.True(host.IsVisible("MenuPrincipal"));

        // Starting the race reloads the scene, so the winner is declared only after the new one is
        // up. The win pays 300 onto a balance of 0, which the shop then shows.
        partida.Juego.ComenzarJuego();
        partida.TrasRecargar();
        partida.Juego.Ganador("Lucía");
        Assert.True(host.Click("BotonTiendaResultado"));
        Assert.Equal(": 300", host.Label("MonedasTiendaText"));
        Assert.True(host.Click("BotonCerrarTienda"));
        Assert.True(host.IsVisible("PanelGanador"));
        Assert.False(host.IsVisible("MenuPrincipal"));
    }

    /// <summary>
    /// Both exits from the result reload the scene but leave EsMenu with opposite values. Two wins
    /// at 300 each give the 600 coins checked at the end, so the balance must also outlive the
    /// reloads.
    /// </summary>
    [Fact]
    public void Resultado_SiguienteCarreraYVolverAlMenu_CambianDeModo()
    {
        using var partida = ConNombre(enCarrera: true);
        partida.Juego.ComenzarJuego();
        partida.TrasRecargar();
        partida.Juego.Ganador("Lucía");

        Assert.True(partida.Host.Click("BotonSiguienteCarrera"));
        partida.TrasRecargar();
        Assert.False(GameManager.EsMenu);
        Assert.True(partida.Host.IsVisible("PanelBuscandoSesion"));

        partida.Juego.Ganador("Lucía");
        Assert.True(partida.Host.Click("BotonVolverAlMenu"));
        partida.TrasRecargar();
        Assert.True(GameManager.EsMenu);
        Assert.True(partida.Host.IsVisible("MenuPrincipal"));
        Assert.Equal(600, GameManager.Monedas);
    }

    /// <summary>
    /// Focus moves in the order the buttons are shown, and Tab inside an open panel must land on
    /// that panel's first button, not on the menu beneath.
    /// </summary>
    [Fact]
    public void Teclado_TabYEnter_AlcanzanLosBotonesYEscapeCierraElPanel()
    {
        using var partida = ConNombre();
        var host = partida.Host;

        host.PressKey(Key.Tab);
        Assert.Equal("BotonJugar", host.Ui().FocusedButton!.Owner.Name);
        host.PressKey(Key.Down);
        host.PressKey(Key.Down);
        Assert.Equal("BotonOpciones", host.Ui().FocusedButton!.Owner.Name);
        host.PressKey(Key.Enter);
        Assert.True(host.IsVisible("PanelOpciones"));

        host.PressKey(Key.Tab);
        Assert.Equal("BotonSonidoOpciones", host.Ui().FocusedButton!.Owner.Name);
        host.PressKey(Key.Escape);
        Assert.False(host.IsVisible("PanelOpciones"));

        // The gamepad takes the same route: one step down and South begins the session, and East
        // backs out of it, which reloads the scene.
        host.PressButton(GamepadButton.DPadDown);
        host.PressButton(GamepadButton.South);
        Assert.True(host.IsVisible("IniciandoSesion"));
        host.PressButton(GamepadButton.East);
        partida.TrasRecargar();
        Assert.False(host.IsVisible("IniciandoSesion"));
    }

    /// <summary>
    /// Pausing sets the clock's time scale to 0 and resuming puts it back to 1; a scale left at 0
    /// would keep the race frozen after the panel closes.
    /// </summary>
    [Fact]
    public void Escape_EnCarreraAntesYTrasLaSalida_AbreLaPausaQueDetieneElTiempo()
    {
        using var partida = ConNombre(enCarrera: true);
        var host = partida.Host;
        partida.Juego.ComenzarJuego();
        partida.TrasRecargar();

        // In the session search, before the pause button shows, the key pauses all the same.
        host.PressKey(Key.Escape);
        Assert.True(host.IsVisible("PanelPausa"));
        Assert.Equal(0f, host.Engine.Clock.TimeScale);
        host.PressKey(Key.Escape);
        Assert.False(host.IsVisible("PanelPausa"));

        // The pause button shows only later in the race, so the same checks are repeated once it
        // is there.
        partida.Cuando(() => host.IsVisible("BotonPausa"));
        host.PressKey(Key.Escape);
        Assert.True(host.IsVisible("PanelPausa"));
        Assert.Equal(0f, host.Engine.Clock.TimeScale);
        host.PressKey(Key.Escape);
        Assert.False(host.IsVisible("PanelPausa"));
        Assert.Equal(1f, host.Engine.Clock.TimeScale);

        // Leaving from the pause panel starts with time stopped, and the reload to the menu has to
        // complete all the same.
        Assert.True(host.Click("BotonPausa"));
        Assert.True(host.Click("BotonVolverAlMenuPausa"));
        partida.TrasRecargar();
        Assert.True(GameManager.EsMenu);
    }
}
