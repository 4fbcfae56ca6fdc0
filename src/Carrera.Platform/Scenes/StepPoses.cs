namespace Carrera.Platform.Scenes;

/// <summary>An object's world pose at the start and at the end of the last fixed step, for drawing between them.</summary>
internal sealed class StepPoses
{
    public Vector3 PreviousPosition { get; set; }

    public Quaternion PreviousRotation { get; set; }

    public Vector3 CurrentPosition { get; set; }

    public Quaternion CurrentRotation { get; set; }

    /// <summary>True once a fixed step has ended since the object began to be drawn between steps.</summary>
    public bool HasStep { get; set; }
}
