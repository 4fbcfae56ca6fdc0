using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>A still hazard (spikes, the water under the course) that kills a racer on contact.</summary>
public class DanoObstaculoScript : Component
{
    protected override void OnTriggerEnter(Collider other) => ContactoMortal.Aplicar(other);
}
