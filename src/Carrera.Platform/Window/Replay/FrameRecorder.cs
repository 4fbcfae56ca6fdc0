using Carrera.Platform.Rendering;
using Carrera.Platform.Window.Rendering;
using Color = Carrera.Platform.Rendering.Color;
using RlColor = Raylib_cs.Color;

namespace Carrera.Platform.Window.Replay;

/// <summary>
/// Collects one frame's draw list while the renderers draw it (only when a dump was asked for: recording copies
/// every instance list, which no ordinary frame should pay for).
/// </summary>
internal sealed class FrameRecorder
{
    private readonly Dictionary<MeshData, int> _meshIds = new(ReferenceEqualityComparer.Instance);

    /// <summary>What has been recorded so far.</summary>
    public FrameDump Dump { get; } = new();

    /// <summary>Notes the screen's size, which the overlay is drawn at.</summary>
    public void Screen(int width, int height)
    {
        Dump.Width = width;
        Dump.Height = height;
    }

    /// <summary>Notes the size the scene is drawn at (the screen's unless a render scale shrinks it) and the camera it is drawn through.</summary>
    public void Scene(int width, int height, Vector3 clear, in ViewProjection? view, Vector3 toSun, SkyPalette palette)
    {
        Dump.SceneWidth = width;
        Dump.SceneHeight = height;
        if (Dump.Width == 0)
        {
            Dump.Width = width;
            Dump.Height = height;
        }

        Dump.ClearColor = clear;
        Dump.HasScene = view != null;
        Dump.ViewProjection = view?.Combined ?? Matrix4x4.Identity;
        Dump.ToSun = toSun;
        Dump.Zenith = palette.Zenith;
        Dump.Horizon = palette.Horizon;
        Dump.Shaders[DumpShaders.InstancedVertex] = ShaderSources.InstancedVertex;
        Dump.Shaders[DumpShaders.LitFragment] = ShaderSources.LitFragment;
        Dump.Shaders[DumpShaders.FoggedFragment] = ShaderSources.FoggedFragment;
        Dump.Shaders[DumpShaders.SkyVertex] = ShaderSources.SkyVertex;
        Dump.Shaders[DumpShaders.SkyFragment] = ShaderSources.SkyFragment;
        Dump.Shaders[DumpShaders.ShadowVertex] = ShaderSources.ShadowVertex;
        Dump.Shaders[DumpShaders.ShadowFragment] = ShaderSources.ShadowFragment;
    }

    /// <summary>Notes a uniform's value as one of the scene's programs was given it.</summary>
    public void Uniform(string program, string name, Vector2 value) => Dump.Uniforms[DumpShaders.Key(program, name)] = [value.X, value.Y];

    /// <inheritdoc cref="Uniform(string, string, Vector2)"/>
    public void Uniform(string program, string name, Vector3 value) => Dump.Uniforms[DumpShaders.Key(program, name)] = [value.X, value.Y, value.Z];

    /// <inheritdoc cref="Uniform(string, string, Vector2)"/>
    public void Uniform(string program, string name, in Matrix4x4 value)
    {
        var values = new float[16];
        for (int i = 0; i < 16; i++)
        {
            values[i] = value[i / 4, i % 4];
        }

        Dump.Uniforms[DumpShaders.Key(program, name)] = values;
    }

    /// <summary>Notes an instanced draw of a mesh.</summary>
    public void Instanced(MeshData mesh, DumpBatchKind kind, Matrix4x4[] items, int count) =>
        Dump.Batches.Add(new DumpBatch(MeshId(mesh), kind, items.AsSpan(0, count).ToArray()));

    /// <summary>Notes the sky's full-screen pass.</summary>
    public void Sky() => Dump.Batches.Add(new DumpBatch(-1, DumpBatchKind.Sky, []));

    /// <summary>Notes a boned mesh, bent on the processor into the pose it was drawn in, tinted as drawn.</summary>
    public void Boned(MeshRenderer renderer, MeshData mesh, DumpBatchKind kind)
    {
        var bones = new Matrix4x4[mesh.BoneCount];
        for (int b = 0; b < bones.Length; b++)
        {
            bones[b] = renderer.BoneMatrix(b);
        }

        var source = mesh.Vertices;
        var positions = new Vector3[source.Length];
        var normals = new Vector3[source.Length];
        var boneOf = mesh.Bones;
        for (int i = 0; i < source.Length; i++)
        {
            var m = bones[boneOf.IsEmpty ? 0 : boneOf[i]];
            positions[i] = Vector3.Transform(source[i], m);
            normals[i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], m));
        }

        int id = Dump.Meshes.Count;
        Dump.Meshes.Add(new DumpMesh(positions, normals, Colors(mesh), Indices(mesh)));
        var tint = SkyPalette.ToVector4(renderer.Color);
        var instance = SceneRenderer.PackInstance(Matrix4x4.Identity, tint);
        Dump.Batches.Add(new DumpBatch(id, kind, [instance]));
    }

    /// <summary>Notes an overlay operation.</summary>
    public void Overlay(DumpOverlayKind kind, RlColor color, float[] values, string? text = null, int font = 0) =>
        Dump.Overlay.Add(new DumpOverlayOp(kind, values, color.R | ((uint)color.G << 8) | ((uint)color.B << 16) | ((uint)color.A << 24), text, font));

    /// <summary>Notes the font the overlay's text is drawn with.</summary>
    public void Fonts(string? path, IEnumerable<int> sizes, IEnumerable<int> codepoints)
    {
        Dump.FontPath = path;
        Dump.FontSizes.Clear();
        Dump.FontSizes.AddRange(sizes);
        Dump.Codepoints.Clear();
        Dump.Codepoints.AddRange(codepoints);
    }

    private static byte[] Colors(MeshData mesh)
    {
        var colors = new byte[mesh.Vertices.Length * 4];
        var source = mesh.Colors;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var c = source.IsEmpty ? Color.White : source[i];
            colors[(4 * i) + 0] = c.R;
            colors[(4 * i) + 1] = c.G;
            colors[(4 * i) + 2] = c.B;
            colors[(4 * i) + 3] = c.A;
        }

        return colors;
    }

    private static ushort[] Indices(MeshData mesh) => mesh.Indices.ToArray();

    private int MeshId(MeshData mesh)
    {
        if (!_meshIds.TryGetValue(mesh, out int id))
        {
            id = Dump.Meshes.Count;
            Dump.Meshes.Add(new DumpMesh(mesh.Vertices.ToArray(), mesh.Normals.ToArray(), Colors(mesh), Indices(mesh)));
            _meshIds.Add(mesh, id);
        }

        return id;
    }
}
