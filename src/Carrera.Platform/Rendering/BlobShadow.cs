using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>
/// A soft round shadow on the ground under its object, the cheap stand-in for real shadows: it lands on the
/// highest large solid box, plane or cylinder below the object and fades as the object rises away from it.
/// </summary>
/// <remarks>
/// The ground is found among the drawn shapes, not by physics: solid (opaque) boxes, planes and cylinders whose
/// top is at least a unit across on both axes, outside the object's own hierarchy. Racers carry one each.
/// </remarks>
public sealed class BlobShadow : Component
{
    /// <summary>Radius of the shadow, in world units, when the object stands on the ground.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Darkness at the shadow's centre, 0 to 1, when the object stands on the ground.</summary>
    public float Opacity { get; set; } = 0.45f;

    /// <summary>Height above the ground at which the shadow has faded away.</summary>
    public float FadeHeight { get; set; } = 6f;

    /// <summary>How far below the object's origin the ground is looked for.</summary>
    public float MaxDrop { get; set; } = 30f;
}
