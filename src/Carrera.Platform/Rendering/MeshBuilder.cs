using System.Runtime.InteropServices;

namespace Carrera.Platform.Rendering;

/// <summary>
/// Puts a <see cref="MeshData"/> together from pieces: primitive solids placed, sized and coloured in the
/// mesh's frame, other meshes, or single triangles. Racer parts (a shirt over the torso and both arms,
/// a hat of a brim and a crown) are made this way.
/// </summary>
/// <remarks>
/// Every vertex added takes the builder's current <see cref="Color"/> (multiplied with the piece's own colour)
/// and <see cref="Bone"/>, so set those before each piece.
/// </remarks>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<int> _indices = [];
    private readonly List<Color> _colors = [];
    private readonly List<byte> _bones = [];
    private int _bone;

    /// <summary>The colour of the vertices added from now on.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The bone the vertices added from now on follow, 0 to <see cref="MeshData.MaxBones"/> − 1.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The bone is outside that range.</exception>
    public int Bone
    {
        get => _bone;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(value, MeshData.MaxBones);
            _bone = value;
        }
    }

    /// <summary>How many vertices have been added.</summary>
    public int VertexCount => _vertices.Count;

    /// <summary>Adds one vertex with the current colour and bone.</summary>
    /// <returns>The vertex's index, for <see cref="AddTriangle"/>.</returns>
    public int AddVertex(Vector3 position, Vector3 normal) => AddVertex(position, normal, Color);

    /// <summary>Adds a triangle of vertices already added, counter-clockwise seen from outside.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>Adds a copy of another mesh moved by <paramref name="transform"/>; its colours are tinted by the current colour.</summary>
    public MeshBuilder Add(MeshData mesh, Matrix4x4 transform)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        Matrix4x4.Invert(transform, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        bool mirrored = transform.GetDeterminant() < 0f;
        int first = _vertices.Count;
        var colors = mesh.Colors;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], normalMatrix));
            var color = colors.IsEmpty ? Color : Multiply(Color, colors[i]);
            AddVertex(Vector3.Transform(mesh.Vertices[i], transform), normal, color);
        }

        var indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            // A mirroring transform turns the triangles inside out unless their order flips too.
            if (mirrored)
            {
                AddTriangle(first + indices[i], first + indices[i + 2], first + indices[i + 1]);
            }
            else
            {
                AddTriangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
            }
        }

        return this;
    }

    /// <summary>Makes the mesh from everything added so far; the builder can go on for another mesh.</summary>
    /// <exception cref="ArgumentException">Nothing was added, or too much for one mesh.</exception>
    public MeshData Build(string name)
    {
        bool anyBone = _bones.Exists(b => b != 0);
        return new MeshData(name, [.. _vertices], [.. _normals], CollectionsMarshal.AsSpan(_indices), [.. _colors], anyBone ? [.. _bones] : null);
    }

    private static Color Multiply(Color a, Color b) => new(
        (byte)((a.R * b.R + 127) / 255),
        (byte)((a.G * b.G + 127) / 255),
        (byte)((a.B * b.B + 127) / 255),
        (byte)((a.A * b.A + 127) / 255));

    private int AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
        _bones.Add((byte)_bone);
        return _vertices.Count - 1;
    }
}
