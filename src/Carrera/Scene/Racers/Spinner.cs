using Carrera.Platform.Scenes;

namespace Carrera.Content.Racers;

/// <summary>Turns its object steadily about its vertical axis: the frame that spinning hat pieces follow.</summary>
public sealed class Spinner : Component
{
    /// <summary>Degrees per second.</summary>
    public float DegreesPerSecond { get; set; }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        float degrees = (DegreesPerSecond * Time.Time) % 360f;
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * (MathF.PI / 180f));
    }
}
