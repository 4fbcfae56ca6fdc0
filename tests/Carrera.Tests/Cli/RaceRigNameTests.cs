/*
 * Checks which name the player carries in a race set up by RaceRig.Apply: the saved one if there
 * is one, else a provisional "Jugador". Each test starts a game on a plain course through Carrera
 * and reads the label above the player. The provisional name must count as the player's when
 * winning, yet never reach the save file. The tests share the game's static state, hence the
 * common collection.
 */
using Carrera.Cli.Simulation;
using Carrera.Platform.Hosting;
using Carrera.Platform.Ui;
using Carrera.Saves;
using Carrera.Scripts;
using Carrera.Tests.Saves;

namespace Carrera.Tests.Cli;

/// <summary>A race started from the command line (<c>--race N</c>) skips the name picker, so the player races under a name all the same.</summary>
[Collection("EstadoDelJuego")]
public sealed class RaceRigNameTests
{
    private static Partida Carrera(byte[]? archivo = null) => Partida.Nueva(enCarrera: true, circuitoLlano: true, preparar: engine =>
    {
        // With null there is no main file and the game starts without a name. A given file has to
        // be in place before the game loads it.
        if (archivo != null)
        {
            File.WriteAllBytes(Path.Combine(engine.GetSystem<SaveDirectory>()!.Path, "datos.dat"), archivo);
        }

        RaceRig.Apply(engine, 0, driver: null, playerName: RaceRig.PlayerName);
    });

    private static string NombreSobreElJugador() =>
        PlayerController.playerController!.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text;

    [Fact]
    public void SinNombreGuardado_CorreComoJugador_GanaConEseNombreYNoLoGuarda()
    {
        using var partida = Carrera();

        Assert.Equal("Jugador", NombreSobreElJugador());
        partida.Juego.Ganador(NombreSobreElJugador());

        Assert.Equal("El Ganador es: Jugador", partida.Canvas.GanadorText.Text);
        // The win pays 300 coins to a player who started from 0, which shows that the label's name
        // was taken as the player's.
        Assert.Equal(300, GameManager.Monedas);
        var otra = partida.NuevoProceso();
        // A new process reads the file again: the coins were saved, but the name is empty, so the
        // picker shows.
        Assert.Equal((300, ""), (GameManager.Monedas, GameManager.NombreDelJugador));
        Assert.True(otra.Host.IsVisible("PanelSeleccionarNombre"));
    }

    [Fact]
    public void ConNombreGuardado_CorreConElSuyo()
    {
        using var partida = Carrera(SaveExamples.MainFile300SusurroMistico());

        Assert.Equal("SusurroMístico", NombreSobreElJugador());
        partida.Juego.Ganador("SusurroMístico");

        Assert.Equal("El Ganador es: SusurroMístico", partida.Canvas.GanadorText.Text);
        Assert.False(GameManager.NombreProvisional);
    }

    [Fact]
    public void SiguienteCarreraYVueltaAlMenu_ElNombreSigueEnCarreraYEnElMenuSeElige()
    {
        using var partida = Carrera();
        partida.Juego.Ganador(NombreSobreElJugador());

        partida.Canvas.GMContinuarSiguenteJuego();
        partida.TrasRecargar();
        Assert.Equal("Jugador", NombreSobreElJugador());

        // Set before the reload, because the scene reads it as it comes up. Back in the menu the
        // provisional name is dropped.
        GameManager.EsMenu = true;
        partida.Host.Scene.Reload();
        partida.TrasRecargar();
        Assert.True(partida.Host.IsVisible("PanelSeleccionarNombre"));
        Assert.Equal("", GameManager.NombreDelJugador);
    }
}
