using System.Numerics;
using Carrera.Platform.Scenes;

namespace Carrera.Benchmarks.Physics;

/// <summary>The pivot of a blade of the benchmarks' courses: swings ±40 degrees about z, moved by its placement once per frame.</summary>
internal sealed class SwingingPivot : Component
{
    /// <summary>Where in its swing the pivot starts, in radians of the swing's clock.</summary>
    public float Phase { get; set; }

    protected internal override void OnFrame() =>
        Owner.EulerAngles = new Vector3(0f, 0f, 40f * MathF.Sin((Time.Time * 1.5f) + Phase));
}
