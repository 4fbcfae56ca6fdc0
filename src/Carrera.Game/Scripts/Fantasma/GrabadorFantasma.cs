using Carrera.Platform.Animation;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// Records the player's run for a ghost: from the release, a pose every <see cref="GrabacionFantasma.Intervalo"/>
/// seconds of game time, taken in the fixed steps where the racer moves. It sits on the player's racer and runs
/// whether or not the player's own controller is switched on (held, dead).
/// </summary>
public class GrabadorFantasma : Component
{
    /// <summary>An hour of poses: a run longer than that is not kept (no finish counts past an hour).</summary>
    private const int PosesMaximas = 3600 * GrabacionFantasma.PosesPorSegundo;

    /// <summary>Five minutes of poses, room made at the release: a race's run then never grows the list mid-race.</summary>
    private const int PosesPrevistas = 300 * GrabacionFantasma.PosesPorSegundo;

    private readonly List<PoseFantasma> poses = [];
    private Animator? animador;
    private PlayerController? jugador;
    private double? salida;
    private int siguiente;

    /// <summary>True from the release until <see cref="Parar"/>.</summary>
    public bool Grabando => salida != null;

    /// <summary>The race was released: a new recording starts with this pose.</summary>
    public void Empezar()
    {
        poses.Clear();
        poses.EnsureCapacity(PosesPrevistas);
        salida = Time.TimeExact;
        siguiente = 0;
        Tomar();
    }

    /// <summary>The player finished after <paramref name="segundos"/>: the run so far, ending with the last pose before the line.</summary>
    public GrabacionFantasma? Parar(string circuito, float segundos)
    {
        if (salida is null)
        {
            return null;
        }

        salida = null;
        return new GrabacionFantasma(circuito, segundos, poses.ToArray());
    }

    protected override void OnWake()
    {
        animador = GetComponent<Animator>();
        jugador = GetComponent<PlayerController>();
    }

    protected override void OnFixedStep()
    {
        if (salida is not double inicio)
        {
            return;
        }

        // One pose for each interval the step has reached; a long hitch still gives every pose its moment.
        while (poses.Count < PosesMaximas && Time.TimeExact - inicio >= siguiente * (double)GrabacionFantasma.Intervalo)
        {
            Tomar();
        }
    }

    private void Tomar()
    {
        if (poses.Count >= PosesMaximas)
        {
            return;
        }

        float giro = ((Owner.EulerAngles.Y % 360f) + 360f) % 360f;
        poses.Add(new PoseFantasma(
            Owner.Position,
            giro,
            animador?.GetBool(Animaciones.Walk) ?? false,
            animador?.GetBool(Animaciones.Jump) ?? false,
            jugador?.Dead ?? false));
        siguiente = poses.Count;
    }
}
