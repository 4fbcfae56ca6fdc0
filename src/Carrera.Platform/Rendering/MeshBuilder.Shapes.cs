namespace Carrera.Platform.Rendering;

/// <summary>The primitive solids, placed in the mesh's frame.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// The most pixels one unit of the mesh will span on screen while it is drawn, for a coarser level of a mesh
    /// (<see cref="MeshData.Coarse"/>): each round solid then gets the fewest facets that keep its outline smooth at
    /// that size (<see cref="PrimitiveMeshes.LevelFor"/>), so a small button gets fewer than the chest it sits on.
    /// Null, the default, gives every round solid its finest facets.
    /// </summary>
    public float? PixelsPerUnit { get; set; }

    /// <summary>Adds a primitive solid (see <see cref="Rendering.Shape"/> for its unit size) scaled to <paramref name="size"/>,
    /// turned by <paramref name="rotation"/> and centred on <paramref name="center"/>.</summary>
    public MeshBuilder AddShape(Shape shape, Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Add(PrimitiveMeshes.Get(shape, LevelFor(MathF.Max(size.X, MathF.Max(size.Y, size.Z)))), Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center));

    /// <summary>Adds a box.</summary>
    public MeshBuilder AddBox(Vector3 center, Vector3 size, Quaternion? rotation = null) => AddShape(Shape.Box, center, size, rotation);

    /// <summary>Adds a sphere, or an ellipsoid when the size differs by axis.</summary>
    public MeshBuilder AddSphere(Vector3 center, Vector3 size, Quaternion? rotation = null) => AddShape(Shape.Sphere, center, size, rotation);

    /// <summary>Adds an upright cylinder of this width and height (before rotation).</summary>
    public MeshBuilder AddCylinder(Vector3 center, float diameter, float height, Quaternion? rotation = null) =>
        AddShape(Shape.Cylinder, center, new Vector3(diameter, height, diameter), rotation);

    /// <summary>Adds an upright cone of this base width and height (before rotation), its tip up.</summary>
    public MeshBuilder AddCone(Vector3 center, float diameter, float height, Quaternion? rotation = null) =>
        AddShape(Shape.Cone, center, new Vector3(diameter, height, diameter), rotation);

    /// <summary>Adds an upright capsule of this width and overall height (before rotation); its round ends keep their shape.</summary>
    public MeshBuilder AddCapsule(Vector3 center, float diameter, float height, Quaternion? rotation = null)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center);
        float straight = MathF.Max(height - diameter, 0f);
        PrimitiveMeshes.AddCapsule(this, diameter / 2f, straight, turn, LevelFor(diameter));
        return this;
    }

    /// <summary>The level of detail for a round solid this many units across, at <see cref="PixelsPerUnit"/>.</summary>
    private int LevelFor(float across) => PixelsPerUnit is { } scale ? PrimitiveMeshes.LevelFor(across * scale / 2f) : 0;
}
