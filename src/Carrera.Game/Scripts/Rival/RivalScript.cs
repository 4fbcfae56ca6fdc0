using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>A rival racer. It takes its name and look when the starting grid first shows it.</summary>
public partial class RivalScript : Component
{
    /// <summary>The rival's name label: an object carrying a world-space label.</summary>
    public SceneObject NombreRival = null!;

    protected override void OnStart()
    {
        DefinirNombre();
        VestirAlAzar();
    }
}
