/*
 * Checks what the scene shows right after loading, in the menu and in a race, with and without a
 * name. The mode passed to Partida.Nueva decides which panels, camera and platforms remain. Name
 * and balance are read from the static GameManager when the scene starts, so tests that change
 * them directly must reload before looking at the canvas. SumarMonedas and RestarMonedas, in
 * contrast, update the coin texts at once.
 */
using Carrera.Scripts;

namespace Carrera.Tests.Scripts;

[Collection("EstadoDelJuego")]
public sealed class GameManagerInicioTests
{
    [Fact]
    public void Inicio_PrimeraVezSinNombre_MuestraSelectorYMonedasEnCero()
    {
        using var partida = Partida.Nueva();
        var canvas = partida.Canvas;

        // IsShownInTree also takes the parents into account, so a panel that is on inside a hidden
        // one would not pass.
        Assert.True(canvas.PanelSeleccionarNombre.IsShownInTree);
        Assert.Equal("Selecciona Nombre", canvas.NombreDelJugadorText.Text);
        Assert.Equal(":0", canvas.MonedasText.Text);
        Assert.Equal(":0", canvas.MonedasTiendaText.Text);
        Assert.True(canvas.MenuPrincipal.IsShownInTree);
        Assert.False(canvas.PanelControles.IsShownInTree);
        Assert.False(canvas.Monedas.IsShownInTree);
    }

    [Fact]
    public void Inicio_Menu_GiraAlJugadorYMuestraLaCamaraDelMenu()
    {
        using var partida = Partida.Nueva();
        var jugador = PlayerController.playerController!;

        Assert.Equal(77f, jugador.Owner.EulerAngles.Y, 3);
        Assert.False(jugador.NombrePlayer.IsShown);
        Assert.True(partida.Host.Get("CameraMenu").IsShownInTree);
        // The search includes inactive objects, so a null result means that the object has left
        // the scene and is not merely hidden.
        Assert.Null(partida.Host.Scene.Find("VerificarConexionInternet", includeInactive: true));
        Assert.NotNull(partida.Host.Scene.Find("PlataformaMenu"));
    }

    [Fact]
    public void Inicio_Carrera_QuitaElMenuYConstruyeUnaPista()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        var canvas = partida.Canvas;

        Assert.False(canvas.MenuPrincipal.IsShownInTree);
        Assert.False(canvas.NombreDelJugador.IsShownInTree);
        Assert.True(canvas.PanelControles.IsShownInTree);
        Assert.True(canvas.Monedas.IsShownInTree);
        Assert.True(canvas.PanelBuscandoSesion.IsShownInTree);
        // The menu platform and InternetComprobarInicio are removed in a race, not hidden, and a
        // track platform is there instead.
        Assert.Null(partida.Host.Scene.Find("PlataformaMenu", includeInactive: true));
        Assert.Null(partida.Host.Scene.Find("InternetComprobarInicio", includeInactive: true));
        Assert.NotNull(partida.Host.Scene.Find("Plataforma Glaciar"));
    }

    [Fact]
    public void Inicio_ConNombre_MuestraElNombreEnElMenuYSobreElJugador()
    {
        using var partida = Partida.Nueva();
        GameManager.NombreDelJugador = "Lucía";
        // Cancelling the sign-in reloads the scene, which is what makes the name set above reach
        // the menu and the label over the player.
        partida.Canvas.CancelarInicioSesion();
        partida.TrasRecargar();

        Assert.False(partida.Canvas.PanelSeleccionarNombre.IsShownInTree);
        Assert.Equal("Lucía", partida.Canvas.NombreDelJugadorText.Text);
        Assert.Equal("Lucía", PlayerController.playerController!.NombrePlayer.GetComponent<Carrera.Platform.Ui.WorldLabel>()!.Text);
    }

    [Fact]
    public void GuardarNombre_SeGuardaSinTocarElMenuQueLoMuestraTrasRecargar()
    {
        using var partida = Partida.Nueva();

        // Saving the name changes the static and the file but not the open menu, which shows it
        // after the reload. The new process then proves that it was written.
        partida.Juego.GuardarnombreSeleccionado("Lucía");

        Assert.Equal("Selecciona Nombre", partida.Canvas.NombreDelJugadorText.Text);
        partida.Recargar();
        Assert.Equal("Lucía", partida.Canvas.NombreDelJugadorText.Text);
        Assert.False(partida.Canvas.PanelSeleccionarNombre.IsShown);
        partida.NuevoProceso();
        Assert.Equal("Lucía", GameManager.NombreDelJugador);
    }

    /// <summary>
    /// The start of the scene writes ":450" without a space, while a later change writes ": 500"
    /// with one. Both forms are expected, so code that compares or parses these texts must allow
    /// for either.
    /// </summary>
    [Fact]
    public void Monedas_TrasRecargarSinEspacioYTrasUnCambioConEspacio()
    {
        using var partida = Partida.Nueva();
        GameManager.Monedas = 450;
        partida.Canvas.CancelarInicioSesion();
        partida.TrasRecargar();

        Assert.Equal(":450", partida.Canvas.MonedasText.Text);
        Assert.Equal(":450", partida.Canvas.MonedasTiendaText.Text);

        partida.Juego.SumarMonedas(50);

        Assert.Equal(": 500", partida.Canvas.MonedasText.Text);
        Assert.Equal(": 500", partida.Canvas.MonedasTiendaText.Text);

        partida.Juego.RestarMonedas(100);

        Assert.Equal(400, GameManager.Monedas);
        Assert.Equal(": 400", partida.Canvas.MonedasTiendaText.Text);
    }
}
