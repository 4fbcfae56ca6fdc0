using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>
/// A hammer that swings along the course about the x axis, smoothed, and kills on contact. While it touches
/// an object tagged "Otros" it moves its rival-stopping volume 20 units down, out of the rivals' way, and
/// puts it back when the contact ends.
/// </summary>
public class MartilloGiratorioScript : Component
{
    public SceneObject BoxDetieneRival = null!;
    public float velocidadRotacion;
    public float limiteIzquierdo;
    public float limiteDerecho;
    public float suavidad;
    private float objetivoRotacion;

    protected override void OnStart()
    {
        objetivoRotacion = Owner.EulerAngles.X;
        if (!Limites.Validos(this, limiteIzquierdo, limiteDerecho))
        {
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        float objetivo = Balanceo.Objetivo(Time.TimeExact, velocidadRotacion, limiteIzquierdo, limiteDerecho);
        objetivoRotacion = Balanceo.Suavizar(objetivoRotacion, objetivo, suavidad, Time.DeltaTime);
        Owner.EulerAngles = new Vector3(objetivoRotacion, 0f, 0f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ContactoMortal.Aplicar(other);
        if (other.Owner.Tag == Etiquetas.Otros)
        {
            BoxDetieneRival.Position = Owner.Position - new Vector3(0f, 20f, 0f);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Etiquetas.Otros)
        {
            BoxDetieneRival.Position = Owner.Position;
        }
    }
}
