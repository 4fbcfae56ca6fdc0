/*
 * Follows a name from suggestion to saved choice across the picker, the menu label, GameManager
 * and a later launch. A click on a suggestion only changes what is shown; confirming is what
 * stores the name and closes the panel. NuevoProceso stands for a fresh launch over the same saved
 * data, so what it shows tells whether anything was really written.
 */
using Carrera.Content;
using Carrera.Platform.Hosting;
using Carrera.Platform.Rendering;
using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Canvas;

/// <summary>The name picker of the real scene at a first launch, used as a player does: by clicks.</summary>
[Collection("EstadoDelJuego")]
public sealed class SeleccionadorDeNombresEscenaTests
{
    /// <summary>
    /// The suggestions are the buttons BotonNombre0 to BotonNombre8, and their labels are drawn at
    /// random, so tests read the name instead of expecting a fixed one.
    /// </summary>
    private static string Sugerencia(Partida partida, int i) => partida.Host.Label("BotonNombre" + i);

    [Fact]
    public void PrimeraVez_NueveNombresDistintosDeLaTablaYNadaElegido()
    {
        using var partida = Partida.Nueva();

        var sugerencias = Enumerable.Range(0, 9).Select(i => Sugerencia(partida, i)).ToArray();
        Assert.All(sugerencias, s => Assert.Contains(s, NombresDeCorredores.Tabla));
        Assert.Equal(9, sugerencias.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal("Selecciona Un Nombre", partida.Host.Label("NombreSelecciobadoFinalPlayer"));
        Assert.True(partida.Host.IsVisible("PanelSeleccionarNombre"));
    }

    /// <summary>
    /// The candidate reaches two labels at once while NombreDelJugador stays empty, so nothing must
    /// survive into the next launch.
    /// </summary>
    [Fact]
    public void ClicEnSugerencia_ElCandidatoYElMenuLaMuestran_NadaSeGuarda()
    {
        using var partida = Partida.Nueva();
        string nombre = Sugerencia(partida, 4);

        Assert.True(partida.Host.Click("BotonNombre4"));

        Assert.Equal(nombre, partida.Host.Label("NombreSelecciobadoFinalPlayer"));
        Assert.Equal(nombre, partida.Canvas.NombreDelJugadorText.Text);
        Assert.Equal("", GameManager.NombreDelJugador);
        Assert.True(partida.Host.IsVisible("PanelSeleccionarNombre"));
        Assert.Equal(1, partida.Sonados("SonidoBoton"));

        var otra = partida.NuevoProceso();
        Assert.Equal("", GameManager.NombreDelJugador);
        Assert.True(otra.Host.IsVisible("PanelSeleccionarNombre"));
        Assert.Equal("Selecciona Un Nombre", otra.Host.Label("NombreSelecciobadoFinalPlayer"));
    }

    /// <summary>
    /// The name picked so far shows in a field sunk into the card, not in something that looks like one more button:
    /// darker than the card, see-through (the overlay lifts opaque panels off with a drop shadow), and a click on it does nothing.
    /// </summary>
    [Fact]
    public void NombreElegido_SeMuestraEnUnCampoHundidoQueNoEsUnBoton()
    {
        using var partida = Partida.Nueva();
        Assert.True(partida.Host.Click("BotonNombre2"));
        var elegido = partida.Host.Get("Elegido");
        // Taken after the pick, whose own sound would otherwise be counted against the click on
        // the field.
        int sonidos = partida.Sonados("SonidoBoton");

        Assert.Empty(elegido.FindComponentsInTree<Button>());
        Assert.All(elegido.FindComponentsInTree<Image>(), imagen => Assert.True(imagen.Color.A < 255));
        Assert.True(Contrast.Luminance(elegido.FindChild("Fondo")!.GetComponent<Image>()!.Color) < Contrast.Luminance(Palette.Card));
        // The field is clicked at its centre, worked out from its laid-out rectangle, so the test
        // holds wherever the layout puts it.
        var campo = UiLayout.ScreenRect(elegido, partida.Host.Ui().ScreenSize);
        Assert.False(partida.Host.ClickAt(new System.Numerics.Vector2(campo.X + (campo.Width / 2f), campo.Y + (campo.Height / 2f))));
        Assert.Equal(Sugerencia(partida, 2), partida.Host.Label("NombreSelecciobadoFinalPlayer"));
        Assert.Equal(sonidos, partida.Sonados("SonidoBoton"));
    }

    /// <summary>
    /// The confirm button is enabled and sounds even with no candidate, so the click returns true;
    /// what must not change is the stored name, the open panel and the menu's placeholder text.
    /// </summary>
    [Fact]
    public void ConfirmarSinElegir_NoHaceNada()
    {
        using var partida = Partida.Nueva();

        Assert.True(partida.Host.Click("BotonConfirmarNombre"));

        Assert.Equal("", GameManager.NombreDelJugador);
        Assert.True(partida.Host.IsVisible("PanelSeleccionarNombre"));
        Assert.Equal("Selecciona Nombre", partida.Canvas.NombreDelJugadorText.Text);
        Assert.Equal(1, partida.Sonados("SonidoBoton"));
    }

    /// <summary>
    /// A later pick replaces the earlier one, both in the highlight and in what is saved.
    /// </summary>
    [Fact]
    public void DosEleccionesYConfirmar_GuardaLaSegundaEnElArchivoYCierraElPanel()
    {
        using var partida = Partida.Nueva();
        string segunda = Sugerencia(partida, 7);
        Assert.True(partida.Host.Click("BotonNombre1"));
        Assert.True(partida.Host.Click("BotonNombre7"));

        // Collects the indexes of the buttons painted in the primary colour; exactly one, 7, may
        // remain, so button 1 has to lose its highlight. The query runs lazily, inside the
        // assertion below, while the panel is still open.
        var resaltados = Enumerable.Range(0, 9).Where(i => partida.Host.Get("BotonNombre" + i).GetComponent<Image>()!.Color == Palette.Primary);
        Assert.Equal([7], resaltados);

        Assert.True(partida.Host.Click("BotonConfirmarNombre"));

        Assert.Equal(segunda, GameManager.NombreDelJugador);
        Assert.False(partida.Host.IsVisible("PanelSeleccionarNombre"));
        // The play button takes the click only now that the panel no longer covers it.
        Assert.True(partida.Host.Click("BotonJugar"));

        var otra = partida.NuevoProceso();
        Assert.Equal(segunda, GameManager.NombreDelJugador);
        Assert.False(otra.Host.IsVisible("PanelSeleccionarNombre"));
        Assert.Equal(segunda, otra.Canvas.NombreDelJugadorText.Text);
    }
}
