namespace Carrera.Platform.Rendering;

/// <summary>
/// A triangle mesh made in code: positions, normals, triangles and, optionally, a colour and a bone per vertex.
/// Meshes are shared: many renderers can show one, and the window host uploads each one once.
/// </summary>
/// <remarks>
/// Treat a mesh as read-only once it is shown: the host keeps the copy it uploaded. A vertex's bone picks which
/// object of its renderer's <see cref="MeshRenderer.Bones"/> it follows, and its position and normal are given
/// in that object's frame.
/// </remarks>
public sealed class MeshData
{
    /// <summary>The most vertices a mesh can hold (its triangles index vertices with 16 bits).</summary>
    public const int MaxVertices = ushort.MaxValue;

    /// <summary>The most bones one mesh can follow.</summary>
    public const int MaxBones = 8;

    private readonly Vector3[] _vertices;
    private readonly Vector3[] _normals;
    private readonly ushort[] _indices;
    private readonly Color[]? _colors;
    private readonly byte[]? _bones;
    private MeshData? _coarse;
    private Lazy<MeshData?>? _coarseLater;

    /// <summary>Makes a mesh, checking that its parts fit together.</summary>
    /// <param name="name">A name for the log and for tests.</param>
    /// <param name="vertices">Vertex positions.</param>
    /// <param name="normals">One unit normal per vertex, pointing out of the surface.</param>
    /// <param name="indices">Three vertex indices per triangle, counter-clockwise seen from outside.</param>
    /// <param name="colors">One colour per vertex, or null for white.</param>
    /// <param name="bones">One bone number per vertex, below <see cref="MaxBones"/>, or null for bone 0 everywhere.</param>
    /// <exception cref="ArgumentException">The parts do not fit: lengths differ, an index is out of range, too many vertices or a bone too high.</exception>
    public MeshData(string name, Vector3[] vertices, Vector3[] normals, ReadOnlySpan<int> indices, Color[]? colors = null, byte[]? bones = null)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(normals);
        Check(vertices.Length > 0 && vertices.Length <= MaxVertices, name, $"has {vertices.Length} vertices; a mesh holds 1 to {MaxVertices}");
        Check(normals.Length == vertices.Length, name, $"has {normals.Length} normals for {vertices.Length} vertices");
        Check(indices.Length > 0 && indices.Length % 3 == 0, name, $"has {indices.Length} indices; triangles need a multiple of 3");
        Check(colors == null || colors.Length == vertices.Length, name, $"has {colors?.Length} colours for {vertices.Length} vertices");
        Check(bones == null || bones.Length == vertices.Length, name, $"has {bones?.Length} bones for {vertices.Length} vertices");
        // The per-vertex checks write their message only for the value at fault: a mesh has thousands of indices, and
        // a message made for each one cost more than the rest of the mesh's making.
        foreach (int i in indices)
        {
            if ((uint)i >= (uint)vertices.Length)
            {
                Check(false, name, $"has the index {i}, outside its {vertices.Length} vertices");
            }
        }

        int boneCount = 1;
        int? soleBone = bones is { Length: > 0 } ? bones[0] : 0;
        foreach (byte b in bones ?? [])
        {
            if (b >= MaxBones)
            {
                Check(false, name, $"uses bone {b}; a mesh follows at most {MaxBones} bones");
            }

            boneCount = Math.Max(boneCount, b + 1);
            if (b != soleBone)
            {
                soleBone = null;
            }
        }

        Name = name;
        _vertices = vertices;
        _normals = normals;

        // Kept as 16 bits, which every index fits (a mesh has at most MaxVertices): the indices are the largest part of
        // a smooth mesh, and the racers' items with their coarser levels hold a million of them all run long.
        _indices = new ushort[indices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            _indices[i] = (ushort)indices[i];
        }

        _colors = colors;
        _bones = bones;
        BoneCount = boneCount;
        SoleBone = soleBone;
        BoundsMin = vertices[0];
        BoundsMax = vertices[0];
        foreach (var v in vertices)
        {
            BoundsMin = Vector3.Min(BoundsMin, v);
            BoundsMax = Vector3.Max(BoundsMax, v);
        }
    }

    /// <summary>The mesh's name.</summary>
    public string Name { get; }

    /// <summary>Vertex positions.</summary>
    public ReadOnlySpan<Vector3> Vertices => _vertices;

    /// <summary>Vertex normals.</summary>
    public ReadOnlySpan<Vector3> Normals => _normals;

    /// <summary>Triangles, three vertex indices each.</summary>
    public ReadOnlySpan<ushort> Indices => _indices;

    /// <summary>Vertex colours; empty when the mesh is white.</summary>
    public ReadOnlySpan<Color> Colors => _colors;

    /// <summary>Vertex bones; empty when every vertex follows bone 0.</summary>
    public ReadOnlySpan<byte> Bones => _bones;

    /// <summary>How many bones the vertices use (at least 1).</summary>
    public int BoneCount { get; }

    /// <summary>The one bone every vertex follows, or null when the vertices follow several: such a mesh moves as one piece.</summary>
    public int? SoleBone { get; }

    /// <summary>The lowest corner of the box around the vertices.</summary>
    public Vector3 BoundsMin { get; }

    /// <summary>The highest corner of the box around the vertices.</summary>
    public Vector3 BoundsMax { get; }

    /// <summary>
    /// The same mesh with fewer facets (the same vertices' bones and colours, round solids coarser), which the
    /// window draws instead while the mesh spans no more than the coarse mesh's <see cref="MostPixelsAcross"/>; null
    /// for none. A coarse mesh may have a coarser one of its own. Set it before the mesh is shown, or give the way to
    /// make it with <see cref="CoarseLater"/>.
    /// </summary>
    public MeshData? Coarse
    {
        get
        {
            if (Volatile.Read(ref _coarseLater) is { } later)
            {
                _coarse = later.Value;
                Volatile.Write(ref _coarseLater, null);
            }

            return _coarse;
        }

        set
        {
            _coarse = value;
            Volatile.Write(ref _coarseLater, null);
        }
    }

    /// <summary>
    /// Gives the way to make <see cref="Coarse"/> (with its own coarser levels) instead of the level itself: it is made
    /// once, by the first thread that reads <see cref="Coarse"/>, and a thread that reads it meanwhile waits for it.
    /// A worker can so make the levels after the start-up, while a mesh drawn before that gets its own at once.
    /// </summary>
    public void CoarseLater(Func<MeshData?> make)
    {
        ArgumentNullException.ThrowIfNull(make);
        Volatile.Write(ref _coarseLater, new Lazy<MeshData?>(make, LazyThreadSafetyMode.ExecutionAndPublication));
    }

    /// <summary>
    /// For a coarse level of a mesh: the most pixels the widest side of its box may span on screen for it to stand in
    /// for the finer mesh. Infinite (the default) for a mesh fit to be drawn at any size.
    /// </summary>
    public float MostPixelsAcross { get; set; } = float.PositiveInfinity;

    /// <summary>The coarsest level of this mesh (itself or one down its <see cref="Coarse"/> chain) fit to be drawn with the widest side of its box this many pixels across.</summary>
    public MeshData LevelFor(float pixelsAcross)
    {
        var mesh = this;
        while (mesh.Coarse is { } coarse && pixelsAcross <= coarse.MostPixelsAcross)
        {
            mesh = coarse;
        }

        return mesh;
    }

    /// <summary>How many triangles the mesh has.</summary>
    public int TriangleCount => _indices.Length / 3;

    /// <inheritdoc />
    public override string ToString() => Name;

    private static void Check(bool condition, string name, string problem)
    {
        if (!condition)
        {
            throw new ArgumentException($"The mesh '{name}' {problem}.");
        }
    }
}
