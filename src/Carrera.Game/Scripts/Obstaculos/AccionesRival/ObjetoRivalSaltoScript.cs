using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>A jump-hint volume: every physics step a rival stays inside, it is told to jump.</summary>
public class ObjetoRivalSaltoScript : Component
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag == Etiquetas.Rival)
        {
            other.Owner.CallByName(nameof(RivalScript.Jump));
        }
    }
}
