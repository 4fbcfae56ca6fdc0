using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Window.Replay;
using Raylib_cs;
using Color = Carrera.Platform.Rendering.Color;

namespace Carrera.Platform.Window.Rendering;

/// <summary>Collecting what to draw: shapes into one batch per kind, meshes into lists, and what shadows fall on.</summary>
internal sealed partial class SceneRenderer
{
    private const int FrustumPlaneCount = 5;

    // A racer or two may turn see-through after the scene is built (the ghost, a racer behind the camera's line).
    private const int SeeThroughSpare = 64;
    private static readonly int ShapeCount = Enum.GetValues<Shape>().Length;

    // A batch per kind of shape and level of detail: all the shapes at level 0, then all at level 1, and so on.
    private readonly InstanceBatch[] _opaque = NewBatches();
    private readonly InstanceBatch[] _seeThrough = NewBatches();
    private readonly List<(MeshRenderer Renderer, MeshData Mesh)> _opaqueMeshes = [];
    private readonly List<(MeshRenderer Renderer, MeshData Mesh)> _seeThroughMeshes = [];
    private readonly List<(MeshRenderer Renderer, MeshData Mesh)> _foggedMeshes = [];
    private ulong[] _meshOrder = new ulong[16];
    private int _roomMadeFor = -1;
    private (MeshRenderer Renderer, MeshData Mesh)[] _meshesInOrder = new (MeshRenderer, MeshData)[16];

    /// <summary>
    /// A world matrix with a colour packed into its spare column, transposed into raylib's order: the layout
    /// the instanced shaders unpack.
    /// </summary>
    internal static Matrix4x4 PackInstance(Matrix4x4 world, Vector4 color)
    {
        world.M14 = color.X;
        world.M24 = color.Y;
        world.M34 = color.Z;
        world.M44 = color.W;
        return Matrix4x4.Transpose(world);
    }

    /// <summary>
    /// True when a sphere of this size around this centre may show: inside the view's frustum (its four sides and
    /// near plane) and nearer than the fog's end. Whatever lies off to the side is never handed to the driver.
    /// </summary>
    internal static bool MayShow(in ViewProjection view, Vector3 center, float radius, float fogEnd)
    {
        var offset = center - view.Position;
        if (offset.Length() - radius > fogEnd)
        {
            return false;
        }

        Span<Vector4> planes = stackalloc Vector4[FrustumPlaneCount];
        FrustumPlanes(view, planes);
        foreach (var plane in planes)
        {
            if (!Inside(plane, center, radius))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// True when a box, placed by this matrix, may cross the view's frustum (its four sides and near plane): a closer
    /// test than a sphere's for a long, flat box such as a stretch of scenery, whose sphere reaches far beyond it.
    /// </summary>
    internal static bool BoxMayShow(in ViewProjection view, in Matrix4x4 world, Vector3 min, Vector3 max)
    {
        var center = Vector3.Transform((min + max) / 2f, world);
        var half = (max - min) / 2f;
        var x = new Vector3(world.M11, world.M12, world.M13) * half.X;
        var y = new Vector3(world.M21, world.M22, world.M23) * half.Y;
        var z = new Vector3(world.M31, world.M32, world.M33) * half.Z;
        Span<Vector4> planes = stackalloc Vector4[FrustumPlaneCount];
        FrustumPlanes(view, planes);
        foreach (var plane in planes)
        {
            // The box's corner farthest inside the plane stands this far past its centre.
            var normal = new Vector3(plane.X, plane.Y, plane.Z);
            float reach = MathF.Abs(Vector3.Dot(normal, x)) + MathF.Abs(Vector3.Dot(normal, y)) + MathF.Abs(Vector3.Dot(normal, z));
            if (Vector3.Dot(normal, center) + plane.W < -reach)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The view's four sides and near plane, each inside where a point's dot product with it (w = 1) is positive.</summary>
    private static void FrustumPlanes(in ViewProjection view, Span<Vector4> planes)
    {
        // With row vectors, clip = (p, 1) × M: each clip coordinate is p against one column of M, and a side of
        // the frustum is where a coordinate equals ±w.
        var m = view.Combined;
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        planes[0] = w + x;
        planes[1] = w - x;
        planes[2] = w + y;
        planes[3] = w - y;
        planes[4] = w + z;
    }

    private static bool Inside(Vector4 plane, Vector3 center, float radius)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        return Vector3.Dot(normal, center) + plane.W >= -radius * normal.Length();
    }

    /// <summary>A radius that surely holds a unit solid under this matrix (the capsule, two units tall, included).</summary>
    private static float BoundingRadius(in Matrix4x4 m) =>
        new Vector3(m.M11, m.M12, m.M13).Length() + new Vector3(m.M21, m.M22, m.M23).Length() + new Vector3(m.M31, m.M32, m.M33).Length();

    private static InstanceBatch[] NewBatches()
    {
        var batches = new InstanceBatch[PrimitiveMeshes.LevelCount * ShapeCount];
        for (int i = 0; i < batches.Length; i++)
        {
            batches[i] = new InstanceBatch();
        }

        return batches;
    }

    /// <summary>How many pixels across the widest side of a unit solid under this matrix spans on a screen this many pixels high.</summary>
    internal static float PixelsAcross(in ViewProjection view, in Matrix4x4 world, float screenHeight)
    {
        float extent = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(), MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        float distance = MathF.Max(Vector3.Dot(world.Translation - view.Position, view.Forward), ViewProjection.NearPlane);
        return extent * view.Projection.M22 * 0.5f * screenHeight / distance;
    }

    private void Gather(Scene scene, in ViewProjection view, float fogEnd, float screenHeight)
    {
        if (scene.LoadCount != _roomMadeFor)
        {
            MakeRoom(scene);
        }

        foreach (var b in _opaque)
        {
            b.Clear();
        }

        foreach (var b in _seeThrough)
        {
            b.Clear();
        }

        _opaqueMeshes.Clear();
        _seeThroughMeshes.Clear();
        _foggedMeshes.Clear();
        _casters.Clear();
        _receivers.Clear();
        // By index: a foreach over the read-only list allocates its enumerator.
        var objects = scene.Objects;
        for (int o = 0; o < objects.Count; o++)
        {
            var obj = objects[o];
            if (obj.IsDestroyed || obj.Components.Count == 0 || !obj.IsShownInTree)
            {
                continue;
            }

            var components = obj.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case ShapeRenderer { Enabled: true } shape:
                        AddShape(shape, view, fogEnd, screenHeight);
                        break;
                    case MeshRenderer { Enabled: true, Mesh: not null } mesh when mesh.Color.A > 0:
                        AddMesh(mesh, view, fogEnd, screenHeight, fogs: true);
                        break;
                    case BlobShadow { Enabled: true } caster:
                        _casters.Add(caster);
                        break;
                }
            }
        }
    }

    /// <summary>
    /// Gives every list room for all that the scene could put in it, once a scene is loaded: a race's camera
    /// reaches crowds of shapes it never saw before all race long, and growing a list then would allocate mid-race.
    /// </summary>
    private void MakeRoom(Scene scene)
    {
        _roomMadeFor = scene.LoadCount;
        Span<int> shapes = stackalloc int[ShapeCount];
        int seeThrough = 0, meshes = 0, casters = 0;
        var objects = scene.Objects;
        for (int o = 0; o < objects.Count; o++)
        {
            var components = objects[o].Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case ShapeRenderer shape:
                        shapes[(int)shape.Shape]++;
                        seeThrough += shape.Color.A is > 0 and < 255 ? 1 : 0;
                        break;
                    case MeshRenderer:
                        meshes++;
                        break;
                    case BlobShadow:
                        casters++;
                        break;
                }
            }
        }

        for (int kind = 0; kind < ShapeCount; kind++)
        {
            // Round shapes are drawn at a level of detail each: any level may get all of them.
            int levels = PrimitiveMeshes.IsRound((Shape)kind) ? PrimitiveMeshes.LevelCount : 1;
            for (int level = 0; level < levels; level++)
            {
                _opaque[(level * ShapeCount) + kind].EnsureCapacity(shapes[kind]);
                _seeThrough[(level * ShapeCount) + kind].EnsureCapacity(Math.Min(shapes[kind], seeThrough + SeeThroughSpare));
            }
        }

        int allShapes = 0;
        foreach (int n in shapes)
        {
            allShapes += n;
        }

        _opaqueMeshes.EnsureCapacity(meshes);
        _seeThroughMeshes.EnsureCapacity(meshes);
        _foggedMeshes.EnsureCapacity(meshes);
        if (_meshOrder.Length < meshes)
        {
            _meshOrder = new ulong[meshes];
            _meshesInOrder = new (MeshRenderer, MeshData)[meshes];
        }

        _casters.EnsureCapacity(casters);
        _shadows.EnsureCapacity(casters);
        _receivers.EnsureCapacity(allShapes);
    }

    private void AddShape(ShapeRenderer shape, in ViewProjection view, float fogEnd, float screenHeight)
    {
        if (shape.Color.A == 0)
        {
            return;
        }

        var world = shape.DrawnMatrix;
        if (MathF.Abs(world.GetDeterminant()) < 1e-12f)
        {
            return;
        }

        bool solid = shape.Color.A == 255;
        if (solid && shape.Shape is Shape.Box or Shape.Plane or Shape.Cylinder)
        {
            AddReceiver(shape.Owner, world);
        }

        if (!MayShow(view, world.Translation, BoundingRadius(world), fogEnd))
        {
            return;
        }

        var batches = solid ? _opaque : _seeThrough;
        int level = PrimitiveMeshes.IsRound(shape.Shape) ? PrimitiveMeshes.LevelFor(PixelsAcross(view, world, screenHeight) / 2f) : 0;
        batches[(level * ShapeCount) + (int)shape.Shape].Add(PackInstance(world, SkyPalette.ToVector4(shape.Color)));
    }

    /// <summary>
    /// Adds a mesh to draw, at the coarsest level its size on a screen of <paramref name="screenHeight"/> pixels
    /// allows (null: the finest), and among those painted the fog's colour when it <paramref name="fogs"/> and lies wholly past its end.
    /// </summary>
    private void AddMesh(MeshRenderer renderer, in ViewProjection view, float fogEnd, float? screenHeight, bool fogs)
    {
        var mesh = renderer.Mesh!;
        var world = renderer.Bones.Count > 0 ? renderer.BoneMatrix(0) : renderer.Owner.DrawnWorldMatrix;
        float reach = Vector3.Max(Vector3.Abs(mesh.BoundsMin), Vector3.Abs(mesh.BoundsMax)).Length() * BoundingRadius(world);
        if (!MayShow(view, world.Translation, reach + BoneSpread(renderer, mesh, world.Translation), fogEnd))
        {
            return;
        }

        // A mesh that moves as one piece is placed by one matrix, which finer tests than the sphere's can use.
        var placed = mesh.SoleBone is { } sole ? renderer.BoneMatrix(sole) : (Matrix4x4?)null;
        if (placed is { } one && !BoxMayShow(view, one, mesh.BoundsMin, mesh.BoundsMax))
        {
            return;
        }

        // A boned mesh's vertices sit in their bones' frames, so its bounds span its largest part: the size that
        // decides which facets would show.
        if (mesh.Coarse != null && screenHeight is { } height)
        {
            mesh = mesh.LevelFor(PixelsAcross(view, Matrix4x4.CreateScale(Vector3.Max(mesh.BoundsMax - mesh.BoundsMin, Vector3.Zero)) * world, height));
        }

        bool opaque = renderer.Color.A == 255;
        if (opaque && fogs && placed is { } matrix && PastFog(view, mesh, matrix, fogEnd))
        {
            _foggedMeshes.Add((renderer, mesh));
            return;
        }

        (opaque ? _opaqueMeshes : _seeThroughMeshes).Add((renderer, mesh));
    }

    /// <summary>
    /// True when every point of a mesh's box, placed by this matrix, lies at least <paramref name="fogEnd"/> from the
    /// camera: there the lit shader paints the fog's colour alone. Only a matrix that turns and scales evenly is
    /// judged (distances then scale by one factor, and the box's nearest point is found in the mesh's own frame);
    /// any other says false.
    /// </summary>
    internal static bool PastFog(in ViewProjection view, MeshData mesh, in Matrix4x4 world, float fogEnd)
    {
        var x = new Vector3(world.M11, world.M12, world.M13);
        var y = new Vector3(world.M21, world.M22, world.M23);
        var z = new Vector3(world.M31, world.M32, world.M33);
        float scale = x.Length();
        const float Tolerance = 1e-4f;
        bool even = scale > 1e-6f
            && MathF.Abs(y.Length() - scale) <= Tolerance * scale && MathF.Abs(z.Length() - scale) <= Tolerance * scale
            && MathF.Abs(Vector3.Dot(x, y)) <= Tolerance * scale * scale && MathF.Abs(Vector3.Dot(y, z)) <= Tolerance * scale * scale
            && MathF.Abs(Vector3.Dot(z, x)) <= Tolerance * scale * scale;
        if (!even || !Matrix4x4.Invert(world, out var toMesh))
        {
            return false;
        }

        var camera = Vector3.Transform(view.Position, toMesh);
        var nearest = Vector3.Clamp(camera, mesh.BoundsMin, mesh.BoundsMax);
        return Vector3.Distance(camera, nearest) * scale >= fogEnd;
    }

    /// <summary>
    /// How far the other bones of a boned mesh stand from its first: a mesh's vertices sit in their own bones' frames,
    /// so a sphere around the first bone holds them all once it is this much larger.
    /// </summary>
    private static float BoneSpread(MeshRenderer renderer, MeshData mesh, Vector3 first)
    {
        float spread = 0f;
        for (int bone = 1; bone < mesh.BoneCount && bone < renderer.Bones.Count; bone++)
        {
            spread = MathF.Max(spread, Vector3.Distance(renderer.BoneMatrix(bone).Translation, first));
        }

        return spread;
    }

    private void DrawInstanced(ShaderProgram program, InstanceBatch[] batches, DumpBatchKind kind)
    {
        program.SetDiffuse(Raylib_cs.Color.White);
        for (int i = 0; i < batches.Length; i++)
        {
            var batch = batches[i];
            if (batch.Count == 0)
            {
                continue;
            }

            var shape = (Shape)(i % ShapeCount);
            var mesh = PrimitiveMeshes.Get(shape, i / ShapeCount);
            Raylib.DrawMeshInstanced(_meshes.Get(mesh), program.Material, batch.Items, batch.Count);
            DrawCalls++;
            Recorder?.Instanced(mesh, kind, batch.Items, batch.Count);
        }
    }

    /// <summary>
    /// Puts the meshes nearest this point first, by the distance to the middle of their boxes, so that the depth test
    /// spares the pixels of those behind; equally far ones (a racer's clothes on one bone) keep their order.
    /// </summary>
    private void SortNearestFirst(List<(MeshRenderer Renderer, MeshData Mesh)> meshes, Vector3 eye)
    {
        int count = meshes.Count;
        if (_meshOrder.Length < count)
        {
            _meshOrder = new ulong[count * 2];
            _meshesInOrder = new (MeshRenderer, MeshData)[count * 2];
        }

        for (int i = 0; i < count; i++)
        {
            var (renderer, mesh) = meshes[i];
            var middle = Vector3.Transform((mesh.BoundsMin + mesh.BoundsMax) / 2f, renderer.BoneMatrix(mesh.SoleBone ?? 0));
            _meshOrder[i] = InstanceBatch.OrderKey(Vector3.DistanceSquared(middle, eye), i);
        }

        Array.Sort(_meshOrder, 0, count);
        for (int i = 0; i < count; i++)
        {
            _meshesInOrder[i] = meshes[(int)(uint)_meshOrder[i]];
        }

        for (int i = 0; i < count; i++)
        {
            meshes[i] = _meshesInOrder[i];
        }
    }

    /// <summary>Draws meshes lit: one that moves as one piece with its matrix as a uniform, one that bends with its bones'.</summary>
    private void DrawBoned(List<(MeshRenderer Renderer, MeshData Mesh)> renderers, bool seeThrough)
    {
        foreach (var (renderer, mesh) in renderers)
        {
            var program = _boned;
            if (mesh.SoleBone is { } sole)
            {
                program = _rigid;
                program.Set("model", renderer.BoneMatrix(sole));
            }
            else
            {
                for (int bone = 0; bone < mesh.BoneCount; bone++)
                {
                    Raylib.SetShaderValueMatrix(_boned.Shader, _boneLocations[bone], Matrix4x4.Transpose(renderer.BoneMatrix(bone)));
                }
            }

            var tint = renderer.Color;
            program.SetDiffuse(new Raylib_cs.Color(tint.R, tint.G, tint.B, tint.A));
            Raylib.DrawMesh(_meshes.Get(mesh), program.Material, Matrix4x4.Identity);
            DrawCalls++;
            Recorder?.Boned(renderer, mesh, seeThrough ? DumpBatchKind.SeeThrough : DumpBatchKind.Opaque);
        }
    }

    /// <summary>Draws the meshes wholly past the fog's end in its flat colour, last of the solids so that the depth test spares what covers them.</summary>
    private void DrawFogged()
    {
        foreach (var (renderer, mesh) in _foggedMeshes)
        {
            _fogged.Set("model", renderer.BoneMatrix(mesh.SoleBone ?? 0));
            Raylib.DrawMesh(_meshes.Get(mesh), _fogged.Material, Matrix4x4.Identity);
            DrawCalls++;
            Recorder?.Boned(renderer, mesh, DumpBatchKind.Fogged);
        }
    }
}
