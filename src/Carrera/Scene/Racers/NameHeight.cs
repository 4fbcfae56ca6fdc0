using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>
/// Keeps a racer's name place ("PuntoNombre") just above what the racer wears on its head: the hair, or the hat
/// that takes its place, so a name sits close over its racer and a tall hat still shows whole under it.
/// </summary>
/// <remarks>The look changes in start hooks and at the shop; the frame hook moves the place only when it did.</remarks>
public sealed class NameHeight : Component
{
    /// <summary>Clearance between the top of the head or hat and the name's place, in world units.</summary>
    public const float Gap = 0.12f;

    /// <summary>Height of the head's pivot above the feet, at rest: what the hair and the hats are built on.</summary>
    private const float HeadPivot = HipHeight + WaistHeight + NeckHeight;

    private MeshData? _top;
    private bool _placed;

    /// <summary>The hat slot, shown while a hat is worn.</summary>
    public MeshRenderer Hat { get; internal set; } = null!;

    /// <summary>The hair, shown while no hat is worn.</summary>
    public MeshRenderer Hair { get; internal set; } = null!;

    /// <summary>Height above the feet of the name's place for a racer wearing <paramref name="top"/> on its head (null: a bare head).</summary>
    public static float For(MeshData? top) => HeadPivot + MathF.Max(HeadCentre + HeadRadius, top?.BoundsMax.Y ?? 0f) + Gap;

    protected override void OnStart() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        // Hair and hats are built in the head's frame, so their top is their mesh's highest point above the head's pivot.
        var top = Hat.Owner.IsShown && Hat.Mesh != null ? Hat.Mesh : Hair.Owner.IsShown ? Hair.Mesh : null;
        if (_placed && ReferenceEquals(top, _top))
        {
            return;
        }

        _placed = true;
        _top = top;
        Owner.LocalPosition = new Vector3(0f, For(top), 0f);
    }
}
