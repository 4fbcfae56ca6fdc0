using Carrera.Platform.Ui;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.Player;

[Collection("EstadoDelJuego")]
public sealed class CarreraCompletaTests
{
    [Fact]
    public void Carrera_ManteniendoAdelante_ElJugadorCruzaLaMetaYVeElResultado()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        var jugador = PlayerController.playerController!;
        GameManager.NombreDelJugador = "ElVeloz";
        jugador.NombrePlayer.FindComponentInTree<WorldLabel>(includeInactive: true)!.Text = "ElVeloz";
        // The courses have gaps and spikes to jump: the simulator's bot holds forward and jumps where the course says.
        partida.Host.Engine.AddSystem(new Carrera.Cli.Simulation.CourseBot(partida.Host.Engine));

        partida.Cuando(() => partida.Canvas.PanelGanador.IsShown, 240);

        Assert.False(jugador.Owner.IsShown);
        Assert.Equal(0f, jugador.velocidad);
        Assert.StartsWith("El Ganador es: ", partida.Canvas.GanadorText.Text, StringComparison.Ordinal);
    }
}
