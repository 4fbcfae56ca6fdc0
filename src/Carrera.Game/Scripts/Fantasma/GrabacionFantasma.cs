namespace Carrera.Scripts;

/// <summary>
/// A recorded run on one course: the racer's pose every <see cref="Intervalo"/> seconds from the release to the finish.
/// </summary>
public sealed class GrabacionFantasma
{
    /// <summary>Poses per second: enough for a smooth run once the poses between are filled in, and small on disk.</summary>
    public const int PosesPorSegundo = 10;

    public GrabacionFantasma(string circuito, float segundos, IReadOnlyList<PoseFantasma> poses)
    {
        ArgumentException.ThrowIfNullOrEmpty(circuito);
        ArgumentNullException.ThrowIfNull(poses);
        Circuito = circuito;
        Segundos = segundos;
        Poses = poses;
    }

    /// <summary>Seconds between two poses.</summary>
    public static float Intervalo => 1f / PosesPorSegundo;

    /// <summary>The course's name (its template's).</summary>
    public string Circuito { get; }

    /// <summary>The run's finish time, in seconds from the release.</summary>
    public float Segundos { get; }

    /// <summary>The poses, the first at the release.</summary>
    public IReadOnlyList<PoseFantasma> Poses { get; }

    /// <summary>
    /// The pose <paramref name="segundos"/> after the release: between two recorded poses the position and heading are
    /// blended, unless the racer came back at a checkpoint between them (it jumps there, as the racer did).
    /// </summary>
    public PoseFantasma PoseEn(double segundos)
    {
        if (Poses.Count == 0)
        {
            return default;
        }

        double paso = Math.Max(0.0, segundos) * PosesPorSegundo;
        int antes = (int)Math.Min(Math.Floor(paso), Poses.Count - 1);
        if (antes >= Poses.Count - 1)
        {
            return Poses[^1];
        }

        var a = Poses[antes];
        var b = Poses[antes + 1];
        float t = (float)(paso - antes);
        if (a.Muerto != b.Muerto)
        {
            return t < 1f ? a : b;
        }

        float giro = a.Giro + (((b.Giro - a.Giro + 540f) % 360f) - 180f) * t;
        return a with { Posicion = Vector3.Lerp(a.Posicion, b.Posicion, t), Giro = (giro + 360f) % 360f };
    }

    /// <summary>True once the run has reached its finish.</summary>
    public bool Terminada(double segundos) => segundos >= Segundos;
}
