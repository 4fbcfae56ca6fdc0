using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>Removes its own object a set time after it starts.</summary>
public class DestruirObjetosScript : Component
{
    public float Tiempo;

    protected override void OnStart() => Destroy(Owner, Tiempo);
}
