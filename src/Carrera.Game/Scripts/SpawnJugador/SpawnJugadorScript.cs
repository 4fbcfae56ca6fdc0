using System.Collections;
using System.Collections.Immutable;
using Carrera.Platform.Routines;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// The racers of the scene: places them on shuffled slots of the starting grid, makes them join one
/// by one during the session search, and releases the rivals at the start.
/// </summary>
public class SpawnJugadorScript : Component
{
    public static SpawnJugadorScript? spawnJugadorScript;

    public SceneObject[] Jugadores = [];

    /// <summary>The five slots of the starting grid, 1.75 apart along x at the height of the racers' feet.</summary>
    public static readonly ImmutableArray<Vector3> CasillasDeSalida =
    [
        new(-15.28f, 3.959f, 73.45f),
        new(-17.03f, 3.959f, 73.45f),
        new(-18.78f, 3.959f, 73.45f),
        new(-20.53f, 3.959f, 73.45f),
        new(-22.28f, 3.959f, 73.45f),
    ];

    /// <summary>The pause after each racer joins the session, in seconds, drawn from this range.</summary>
    private const float PausaEntreJugadoresMinima = 0.3f;
    private const float PausaEntreJugadoresMaxima = 2.25f;

    /// <summary>This run's order of the slots: a copy of the grid, shuffled at the start.</summary>
    private readonly Vector3[] SpawnJugador = [.. CasillasDeSalida];

    /// <summary>The middle slot of the starting grid, which the menu stage, the start pad and the cameras are built around.</summary>
    public static Vector3 CentroDeLaParrilla => CasillasDeSalida[2];

    protected override void OnWake() => spawnJugadorScript = this;

    protected override void OnStart()
    {
        Array.Resize(ref Jugadores, Jugadores.Length + 1);
        Jugadores[^1] = PlayerController.playerController!.Owner;
        ShuffleArray(Jugadores);
        ShuffleArraySpawn(SpawnJugador);
        for (int i = 0; i < Jugadores.Length && i < SpawnJugador.Length; i++)
        {
            Jugadores[i].Position = SpawnJugador[i];
        }
    }

    /// <summary>Shows the racers one after another with the joining sound, then starts the countdown.</summary>
    public IEnumerator InstanciarRivales()
    {
        for (int i = 0; i < Jugadores.Length; i++)
        {
            Jugadores[i].IsShown = true;
            CreateInstance(SoundManager.soundManager!.SonidoSonidoSeUnio);
            yield return Wait.Seconds(Random.Range(PausaEntreJugadoresMinima, PausaEntreJugadoresMaxima));
        }

        GameManager.gameManager!.StartRoutine(nameof(GameManager.IniciarJuego));
    }

    /// <summary>Sends every rival off; the player is released by the countdown itself.</summary>
    public void ComenzarMovimiento()
    {
        foreach (var jugador in Jugadores)
        {
            if (jugador.Name != Etiquetas.Player)
            {
                jugador.CallByName(nameof(RivalScript.IniciarMovimiento));
            }
        }
    }

    private void ShuffleArray(SceneObject[] array) => Barajar(array);

    private void ShuffleArraySpawn(Vector3[] array) => Barajar(array);

    private void Barajar<T>(T[] array)
    {
        for (int i = array.Length - 1; i > 0; i--)
        {
            int j = Random.Range(0, i + 1);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }
}
