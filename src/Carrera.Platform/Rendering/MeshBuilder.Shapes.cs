namespace Carrera.Platform.Rendering;

/// <summary>The primitive solids, placed in the mesh's frame.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// True to add the round solids with half their facets (<see cref="PrimitiveMeshes.GetCoarse"/>), for a mesh's
    /// coarse twin (<see cref="MeshData.Coarse"/>).
    /// </summary>
    public bool Coarse { get; set; }

    /// <summary>Adds a primitive solid (see <see cref="Rendering.Shape"/> for its unit size) scaled to <paramref name="size"/>,
    /// turned by <paramref name="rotation"/> and centred on <paramref name="center"/>.</summary>
    public MeshBuilder AddShape(Shape shape, Vector3 center, Vector3 size, Quaternion? rotation = null) =>
        Add(Coarse ? PrimitiveMeshes.GetCoarse(shape) : PrimitiveMeshes.Get(shape), Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(center));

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
        PrimitiveMeshes.AddCapsule(this, diameter / 2f, straight, turn, Coarse);
        return this;
    }
}
