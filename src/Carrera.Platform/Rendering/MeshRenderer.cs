using Carrera.Platform.Scenes;

namespace Carrera.Platform.Rendering;

/// <summary>
/// Draws a mesh made in code, lit, and is the slot a racer's look is swapped in: point <see cref="Mesh"/> at
/// another shared mesh and the next frame shows it, still following the body parts it is bound to.
/// </summary>
/// <remarks>
/// Each vertex follows one object: bone <c>i</c> of the mesh follows <see cref="Bones"/>[i], and a bone beyond the
/// list, or any bone while the list is empty, follows this renderer's own object. A vertex's position is given in
/// the frame of the object it follows, so a shirt made of a torso piece (bone 0) and two sleeves (bones 1 and 2)
/// bends with the torso and arms that a procedural animation turns. Swapping copies nothing.
/// </remarks>
public sealed class MeshRenderer : Component
{
    /// <summary>The mesh shown; null shows nothing.</summary>
    public MeshData? Mesh { get; set; }

    /// <summary>A tint multiplied with the mesh's own vertex colours; alpha below 255 draws it see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The objects the mesh's bones follow, by bone number.</summary>
    public IReadOnlyList<SceneObject> Bones { get; set; } = [];

    /// <summary>The drawn world matrix that bone <paramref name="bone"/> follows.</summary>
    public Matrix4x4 BoneMatrix(int bone) =>
        bone < Bones.Count && Bones[bone] is { IsDestroyed: false } part ? part.DrawnWorldMatrix : Owner.DrawnWorldMatrix;
}
