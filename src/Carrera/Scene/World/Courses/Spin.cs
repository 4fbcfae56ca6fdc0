using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>Turns its object about its own vertical axis: the coins' shine. A look only, no game rule.</summary>
internal sealed class Spin : Component
{
    private const float DegreesPerSecond = 120f;

    protected override void OnWake() => Owner.LocalRotation = Angles.FromEuler(90f, 0f, 0f);

    protected override void OnFrame() =>
        Owner.LocalRotation = Angles.FromEuler(90f, Angles.Wrap(Time.Time * DegreesPerSecond), 0f);
}
