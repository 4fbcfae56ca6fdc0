using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// A pole that slides across the course between two world-x limits, bouncing at each, and kills on contact.
/// It starts at a random x, so no two races meet it at the same moment.
/// </summary>
public class PaloMovedizoScript : Component
{
    /// <summary>Units per second along the pole's own right axis; its sign flips at each limit.</summary>
    public float velocidad;
    public float limiteIzquierdo;
    public float limiteDerecho;

    /// <summary>The guide painted along the pole's path; it stays put while the pole moves.</summary>
    public SceneObject? Linea;

    protected override void OnWake() => Linea?.DetachFromParent();

    protected override void OnStart()
    {
        if (!Limites.Validos(this, limiteIzquierdo, limiteDerecho))
        {
            Enabled = false;
            return;
        }

        Owner.Position = Owner.Position with { X = Random.Range(-23f, -14f) };
    }

    protected override void OnFrame()
    {
        Owner.Translate(Vector3.Transform(new Vector3(velocidad * Time.DeltaTime, 0f, 0f), Owner.Rotation));
        if (Owner.Position.X >= limiteDerecho)
        {
            Owner.Position = Owner.Position with { X = limiteDerecho };
            velocidad = -velocidad;
        }

        if (Owner.Position.X <= limiteIzquierdo)
        {
            Owner.Position = Owner.Position with { X = limiteIzquierdo };
            velocidad = -velocidad;
        }
    }

    protected override void OnTriggerEnter(Collider other) => ContactoMortal.Aplicar(other);
}
