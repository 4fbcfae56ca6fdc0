using Carrera.Platform.Randomness;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Tests.Scripts.SpawnJugador;

[Collection("EstadoDelJuego")]
public sealed class SpawnJugadorScriptTests
{
    private static readonly IReadOnlyList<Vector3> Parrilla = SpawnJugadorScript.CasillasDeSalida;

    [Fact]
    public void Inicio_CincoCorredores_OcupanLasCincoCasillasBarajadas()
    {
        // The course picker's wake-up draw, then four draws for the racers and four for the slots,
        // each j in [0, i + 1) for i = 4 down to 1: the racers keep their order [R1, R2, R3, R4, Player],
        // the slots become [3, 4, 2, 1, 0]. A fifth draw for the racers, or the slots shuffled first,
        // would hand the slots other draws and another order.
        var azar = new ScriptedRandomSource().Ints(0, 4, 3, 2, 1, 0, 1, 2, 0);
        using var partida = Partida.Nueva(azar: azar);
        var jugadores = SpawnJugadorScript.spawnJugadorScript!.Jugadores;

        Assert.Equal(5, jugadores.Length);
        Assert.Single(jugadores, j => j.Name == "Player");
        Assert.Equal(Parrilla.ToHashSet(), jugadores.Select(j => j.Position).ToHashSet());
        Assert.Equal("Player", jugadores[4].Name);
        Assert.Equal(Parrilla[0], PlayerController.playerController!.Owner.Position);
        Assert.Equal([Parrilla[3], Parrilla[4], Parrilla[2], Parrilla[1], Parrilla[0]], jugadores.Select(j => j.Position));
        Assert.All(partida.Host.Scene.FindAllWithTag("Rival", includeInactive: true), r => Assert.False(r.IsShown));
    }

    [Fact]
    public void Inicio_TrasRecargar_LaListaNoCrece()
    {
        using var partida = Partida.Nueva();
        partida.Canvas.CancelarInicioSesion();
        partida.TrasRecargar();

        Assert.Equal(5, SpawnJugadorScript.spawnJugadorScript!.Jugadores.Length);
    }

    [Fact]
    public void ComenzarMovimiento_SueltaATodosLosRivalesPeroNoAlObjetoLlamadoPlayer()
    {
        using var partida = Partida.Nueva(enCarrera: true);
        var rivales = partida.Host.Scene.FindAllWithTag("Rival", includeInactive: true);
        var arranques = rivales.Select(r => r.AddComponent<ArranqueAnotado>()).ToList();
        var jugador = PlayerController.playerController!.Owner.AddComponent<ArranqueAnotado>();
        rivales[0].Name = "Player";

        SpawnJugadorScript.spawnJugadorScript!.StartRoutine("ComenzarMovimiento");

        Assert.Equal([0, 1, 1, 1], arranques.Select(a => a.Veces));
        Assert.Equal(0, jugador.Veces);
    }

    private sealed class ArranqueAnotado : Component
    {
        public int Veces { get; private set; }

        public void IniciarMovimiento() => Veces++;
    }
}
