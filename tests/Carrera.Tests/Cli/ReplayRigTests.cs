/*
 * Checks the race that ReplayRig.Apply sets up from a recording: the ghost runs the recorded
 * course with the camera on it, while the player and the controls stay hidden. The second test
 * makes sure that such a race has no countdown or result and leaves the best times, the ghosts and
 * the main save untouched. Both start a whole game through Partida.Nueva and let it run in
 * simulated time.
 */
using Carrera.Cli;
using Carrera.Platform.Logging;
using Carrera.Scripts;

namespace Carrera.Tests.Cli;

[Collection("EstadoDelJuego")]
public sealed class ReplayRigTests
{
    /// <summary>
    /// 31 poses over 3 seconds are one every 0.1 s, each 0.5 units further along negative Z, so the
    /// ghost runs from 0 to -15 at 5 units per second.
    /// </summary>
    private static GrabacionFantasma Recording(string course = "Plataforma Canon")
    {
        var poses = Enumerable.Range(0, 31).Select(i => new PoseFantasma(new Vector3(0f, 0f, -i * 0.5f), 180f, true, false, false)).ToArray();
        return new GrabacionFantasma(course, 3f, poses);
    }

    [Fact]
    public void Apply_ARecording_RacesItsCourseWithTheCameraOnTheGhostAndNoPlayerHud()
    {
        using var partida = Partida.Nueva(preparar: engine => ReplayRig.Apply(engine, Recording()));

        var ghost = MarcasPersonales.marcasPersonales!.Fantasma;
        Assert.Equal("Plataforma Canon", Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual);
        Assert.True(ghost.Owner.IsShown);
        Assert.False(PlayerController.playerController!.Owner.IsShown);
        // The camera point hangs from the ghost, so the view follows it and not the hidden player.
        Assert.Same(ghost.Owner, PlayerController.playerController.PlayerCamPoint.Parent);

        // The HUD is checked only once the place indicator shows; before that the controls could
        // be hidden simply because the race had not begun.
        partida.Cuando(() => partida.Canvas.Puesto.IsShown);
        Assert.False(partida.Canvas.PanelControles.IsShown);
        Assert.False(partida.Canvas.BotonSalto.IsShown);
        Assert.False(partida.Canvas.Monedas.IsShown);
        partida.Host.RunSeconds(2.0);
        // Two seconds at 5 units per second make -10; the range leaves room for a few frames of
        // difference.
        Assert.InRange(ghost.Owner.Position.Z, -10.5f, -9f);
        Assert.DoesNotContain(partida.Host.LogLines.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Apply_ARivalWinsAndTheTimeLimitPasses_NoCountdownNoResultAndNothingKept()
    {
        // A replay of a plain course: the time limit is the replay's, whatever course the recording was made on.
        using var partida = Partida.Nueva(circuitoLlano: true, preparar: engine => ReplayRig.Apply(engine, Recording(CircuitoLlano.Primero)));
        Assert.Equal(CircuitoLlano.Primero, Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual);
        // Null stands for no main file, so the comparison at the end also catches a file that the
        // replay created.
        string? saveAtStart = File.Exists(partida.ArchivoPrincipal) ? File.ReadAllText(partida.ArchivoPrincipal) : null;
        partida.Cuando(() => partida.Canvas.Puesto.IsShown);

        // The player is not in this race: a rival's win gives it no time limit, and its name at the finish pays nothing.
        partida.Juego.Ganador("Tomás");
        // Two seconds beyond the time limit, so a countdown started by the rival's win would have
        // run out.
        partida.Host.RunSeconds(GameManager.TiempoMinimoDeCarrera + 2.0);
        Assert.False(partida.Canvas.PanelCuentaFinal.IsShown);
        Assert.False(partida.Canvas.PanelGanador.IsShown);
        Assert.False(partida.Juego.SeAcaboElTiempo);
        // The player's own name is tried as well, since a win under it is what would show the
        // result and pay coins.
        partida.Juego.Ganador(GameManager.NombreDelJugador);
        Assert.False(partida.Canvas.PanelGanador.IsShown);

        Assert.DoesNotContain(partida.Host.LogLines.Lines, l => l.Level == LogLevel.Error);
        Assert.False(File.Exists(partida.Datos.BestsFile));
        Assert.Empty(Directory.GetFiles(partida.Datos.Path, "Fantasma*"));
        Assert.Equal(saveAtStart, File.Exists(partida.ArchivoPrincipal) ? File.ReadAllText(partida.ArchivoPrincipal) : null);
    }
}
