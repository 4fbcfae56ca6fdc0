using Carrera.Platform.Rendering;

namespace Carrera.Cli.Simulation;

/// <summary>
/// A mesh that never moves, its triangles in world space, sorted into bins along z: a line of sight is tested
/// against the few triangles near it rather than against a stretch of scenery's thousands.
/// </summary>
internal sealed class TriangleBins
{
    private const float BinLength = 2f;

    // Scenery is baked once per course and placed the same in every race: its bins are made once per process too.
    private static readonly Dictionary<(MeshData, Matrix4x4), TriangleBins> Made = [];
    private static readonly Lock MadeLock = new();

    private readonly Vector3[] _corners;
    private readonly Vector3[] _low;
    private readonly Vector3[] _high;
    private readonly List<int>[] _bins;
    private readonly float _firstZ;

    private TriangleBins(MeshData mesh, Matrix4x4 world)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        int count = indices.Length / 3;
        _corners = new Vector3[count * 3];
        _low = new Vector3[count];
        _high = new Vector3[count];
        for (int i = 0; i < _corners.Length; i++)
        {
            _corners[i] = Vector3.Transform(vertices[indices[i]], world);
        }

        float minZ = float.PositiveInfinity;
        float maxZ = float.NegativeInfinity;
        for (int t = 0; t < count; t++)
        {
            _low[t] = Vector3.Min(_corners[3 * t], Vector3.Min(_corners[(3 * t) + 1], _corners[(3 * t) + 2]));
            _high[t] = Vector3.Max(_corners[3 * t], Vector3.Max(_corners[(3 * t) + 1], _corners[(3 * t) + 2]));
            minZ = MathF.Min(minZ, _low[t].Z);
            maxZ = MathF.Max(maxZ, _high[t].Z);
        }

        _firstZ = count == 0 ? 0f : minZ;
        _bins = new List<int>[count == 0 ? 0 : (int)((maxZ - minZ) / BinLength) + 1];
        for (int b = 0; b < _bins.Length; b++)
        {
            _bins[b] = [];
        }

        for (int t = 0; t < count; t++)
        {
            for (int b = Bin(_low[t].Z); b <= Bin(_high[t].Z); b++)
            {
                _bins[b].Add(t);
            }
        }
    }

    /// <summary>The bins of a mesh placed by a matrix, made at the first call.</summary>
    public static TriangleBins For(MeshData mesh, Matrix4x4 world)
    {
        lock (MadeLock)
        {
            if (!Made.TryGetValue((mesh, world), out var bins))
            {
                bins = new TriangleBins(mesh, world);
                Made[(mesh, world)] = bins;
            }

            return bins;
        }
    }

    /// <summary>True when the line from <paramref name="from"/> to <paramref name="to"/> passes through a triangle.</summary>
    public bool Cuts(Vector3 from, Vector3 to)
    {
        var low = Vector3.Min(from, to);
        var high = Vector3.Max(from, to);
        int first = Math.Max(0, Bin(low.Z));
        int last = Math.Min(_bins.Length - 1, Bin(high.Z));
        for (int b = first; b <= last; b++)
        {
            foreach (int t in _bins[b])
            {
                if (_low[t].X > high.X || _high[t].X < low.X || _low[t].Y > high.Y || _high[t].Y < low.Y || _low[t].Z > high.Z || _high[t].Z < low.Z)
                {
                    continue;
                }

                if (SightLine.SegmentHitsTriangle(from, to, _corners[3 * t], _corners[(3 * t) + 1], _corners[(3 * t) + 2]))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private int Bin(float z) => (int)MathF.Floor((z - _firstZ) / BinLength);
}
