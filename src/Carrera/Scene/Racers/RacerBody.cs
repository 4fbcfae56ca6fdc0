using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Racers;

/// <summary>
/// The parts of a racer figure built by <see cref="RacerFigure.Build"/>: its bones, its four appearance
/// slots, the hair and the face. It sits on the figure's root object.
/// </summary>
public sealed class RacerBody : Component
{
    private readonly Dictionary<RacerBone, SceneObject> _bones = [];
    private readonly Dictionary<RacerSlot, MeshRenderer> _slots = [];

    /// <summary>The hair ("Pelo"), shown while no hat is worn; it draws <see cref="RacerLooks.Hair"/>.</summary>
    public SceneObject Hair { get; internal set; } = null!;

    /// <summary>The open eyes ("Ojos"); the animation squeezes them to blink.</summary>
    public SceneObject Eyes { get; internal set; } = null!;

    /// <summary>The crossed-out eyes ("OjosKO"), shown instead of <see cref="Eyes"/> while the racer lies knocked out.</summary>
    public SceneObject KnockedOutEyes { get; internal set; } = null!;

    /// <summary>
    /// The empty child "PuntoNombre" just above the racer's hair or hat (<see cref="NameHeight"/>): the place for the
    /// racer's world-space name label. It does not follow the animation.
    /// </summary>
    public SceneObject NameAnchor { get; internal set; } = null!;

    /// <summary>The object of a bone.</summary>
    public SceneObject Bone(RacerBone bone) => _bones[bone];

    /// <summary>The slot of an appearance category: a renderer whose mesh follows the figure's bones.</summary>
    public MeshRenderer Slot(RacerSlot slot) => _slots[slot];

    internal void SetBone(RacerBone bone, SceneObject obj) => _bones[bone] = obj;

    internal void SetSlot(RacerSlot slot, MeshRenderer part) => _slots[slot] = part;
}
