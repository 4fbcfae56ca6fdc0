using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>An axe that swings across the course about the z axis, smoothed, and kills on contact.</summary>
public class HachaAutomaticaScript : Component
{
    public float velocidadRotacion = 5f;
    public float limiteIzquierdo = -40f;
    public float limiteDerecho = 40f;
    public float suavidad = 2f;

    /// <summary>
    /// Seconds the swing runs ahead of the game's clock: axes of one station set apart by half a swing never come
    /// down together, so a racer back from a hit does not meet the same pair at the same point again.
    /// </summary>
    public float desfase;

    private float objetivoRotacion;

    protected override void OnStart()
    {
        // Smoothing begins at the placed angle, so the axe doesn't jump to the target on its first
        // frame.
        objetivoRotacion = Owner.EulerAngles.Z;
        if (!Limites.Validos(this, limiteIzquierdo, limiteDerecho))
        {
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        float objetivo = Balanceo.Objetivo(Time.TimeExact + desfase, velocidadRotacion, limiteIzquierdo, limiteDerecho);
        objetivoRotacion = Balanceo.Suavizar(objetivoRotacion, objetivo, suavidad, Time.DeltaTime);
        Owner.EulerAngles = new Vector3(0f, 0f, objetivoRotacion);
    }

    protected override void OnTriggerEnter(Collider other) => ContactoMortal.Aplicar(other);
}
