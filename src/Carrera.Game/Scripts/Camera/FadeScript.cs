using Carrera.Platform.Scenes;

namespace Carrera.Scripts;

/// <summary>A full-screen fade overlay; the fade calls <see cref="DestruirFade"/> when it has finished.</summary>
public class FadeScript : Component
{
    public void DestruirFade() => Destroy(Owner);
}
