using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>A rival-stopping volume: a rival entering it stops driving, and drives on shortly after leaving it.</summary>
public class DetenerRivalScript : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == Etiquetas.Rival)
        {
            other.Owner.GetComponent<RivalScript>()?.FrenarRival();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Etiquetas.Rival)
        {
            other.Owner.GetComponent<RivalScript>()?.ReanudarRival();
        }
    }
}
