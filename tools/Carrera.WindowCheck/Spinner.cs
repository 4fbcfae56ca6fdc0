using Carrera.Platform.Scenes;

namespace Carrera.WindowCheck;

/// <summary>Turns its object steadily about its own axes.</summary>
internal sealed class Spinner : Component
{
    public Vector3 DegreesPerSecond { get; set; }

    protected override void OnFrame() => Owner.Rotate(DegreesPerSecond * Time.DeltaTime);
}
