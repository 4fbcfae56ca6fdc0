using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Ui;

/// <summary>
/// A window onto one object of the 3D scene, drawn inside its overlay element: the object and what hangs
/// below it, seen from a camera of its own that circles the object, lit like the scene, with nothing else
/// around it. A shop shows its items and the racer wearing them this way.
/// </summary>
/// <remarks>
/// The target is drawn even while the target object itself is hidden, so an object made only to be shown
/// here stays out of the world; its children follow their own shown flags. The camera looks at
/// <see cref="Focus"/> (in the target's frame) from <see cref="Distance"/> away, from the target's front
/// when <see cref="Yaw"/> is 0, and turns by <see cref="TurnSpeed"/> on unscaled time, so a paused game
/// still turns it.
/// </remarks>
public sealed class ModelView : Component
{
    /// <summary>The object shown, or null for an empty window.</summary>
    public SceneObject? Target { get; set; }

    /// <summary>The point looked at, in the target's frame.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>Distance of the camera from <see cref="Focus"/>.</summary>
    public float Distance { get; set; } = 3f;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 30f;

    /// <summary>Degrees the camera looks down on the target.</summary>
    public float Pitch { get; set; } = 10f;

    /// <summary>Degrees the camera has circled round the target, from its front, to the target's right.</summary>
    public float Yaw { get; set; }

    /// <summary>Degrees per second the camera circles.</summary>
    public float TurnSpeed { get; set; }

    /// <summary>The view into the window for a target at this placement, <paramref name="aspect"/> being width over height.</summary>
    public ViewProjection View(Vector3 targetPosition, Quaternion targetRotation, float aspect)
    {
        var focus = targetPosition + Vector3.Transform(Focus, targetRotation);
        var rotation = Quaternion.Concatenate(Angles.FromEuler(Pitch, 180f + Yaw, 0f), targetRotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return ViewProjection.ForCamera(focus - (forward * Distance), rotation, FieldOfView, aspect);
    }

    /// <inheritdoc />
    protected internal override void OnFrame()
    {
        if (TurnSpeed != 0f)
        {
            Yaw = (Yaw + (TurnSpeed * Time.UnscaledDeltaTime)) % 360f;
        }
    }
}
