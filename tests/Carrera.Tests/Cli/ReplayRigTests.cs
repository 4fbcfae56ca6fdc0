using Carrera.Cli;
using Carrera.Platform.Logging;
using Carrera.Scripts;

namespace Carrera.Tests.Cli;

[Collection("EstadoDelJuego")]
public sealed class ReplayRigTests
{
    [Fact]
    public void Apply_ARecording_RacesItsCourseWithTheCameraOnTheGhostAndKeepsNothing()
    {
        var poses = Enumerable.Range(0, 31).Select(i => new PoseFantasma(new Vector3(0f, 0f, -i * 0.5f), 180f, true, false, false)).ToArray();
        var recording = new GrabacionFantasma("Plataforma Canon", 3f, poses);
        using var partida = Partida.Nueva(preparar: engine => ReplayRig.Apply(engine, recording));

        var ghost = MarcasPersonales.marcasPersonales!.Fantasma;
        Assert.Equal("Plataforma Canon", Carrera.Scripts.SpawnPlataformaJuego.spawnPlataformaJuego!.CircuitoActual);
        Assert.True(ghost.Owner.IsShown);
        Assert.False(PlayerController.playerController!.Owner.IsShown);
        Assert.Same(ghost.Owner, PlayerController.playerController.PlayerCamPoint.Parent);

        partida.Cuando(() => partida.Canvas.BotonSalto.IsShown);
        partida.Host.RunSeconds(2.0);
        Assert.InRange(ghost.Owner.Position.Z, -10.5f, -9f);
        partida.Juego.Ganador(GameManager.NombreDelJugador);

        Assert.DoesNotContain(partida.Host.LogLines.Lines, l => l.Level == LogLevel.Error);
        Assert.False(File.Exists(partida.Datos.BestsFile));
        Assert.Empty(Directory.GetFiles(partida.Datos.Path, "Fantasma*"));
    }
}
