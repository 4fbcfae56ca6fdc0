using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>Lifts its listed objects out of their parents when it wakes, so they stay put while the parent moves.</summary>
public class NoParentScript : Component
{
    public SceneObject[] Objetos = [];

    protected override void OnWake()
    {
        foreach (var objeto in Objetos)
        {
            objeto.DetachFromParent();
        }
    }
}
