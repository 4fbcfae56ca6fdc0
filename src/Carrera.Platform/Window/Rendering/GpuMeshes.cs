using Carrera.Platform.Rendering;
using Raylib_cs;

namespace Carrera.Platform.Window.Rendering;

/// <summary>
/// The meshes on the graphics card: each <see cref="MeshData"/> is uploaded the first time it is drawn and
/// kept until the window closes, so swapping a slot's mesh back and forth never uploads anything again.
/// </summary>
internal sealed class GpuMeshes : IDisposable
{
    /// <summary>
    /// Room for more meshes than a run uploads (a race shows a few hundred, the racers' coarser levels among them): a
    /// mesh first drawn mid-race, a rival's coarser level coming into view, would otherwise grow the table in that frame.
    /// </summary>
    private const int Room = 1024;

    private readonly Dictionary<MeshData, Mesh> _uploaded = new(Room, ReferenceEqualityComparer.Instance);

    /// <summary>How many meshes are on the card.</summary>
    public int Count => _uploaded.Count;

    /// <summary>The uploaded copy of a mesh.</summary>
    public Mesh Get(MeshData data)
    {
        if (!_uploaded.TryGetValue(data, out var mesh))
        {
            mesh = Upload(data);
            _uploaded.Add(data, mesh);
        }

        return mesh;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var mesh in _uploaded.Values)
        {
            Raylib.UnloadMesh(mesh);
        }

        _uploaded.Clear();
    }

    private static unsafe Mesh Upload(MeshData data)
    {
        var mesh = new Mesh(data.Vertices.Length, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocColors();
        mesh.AllocIndices();
        mesh.AllocTexCoords();
        var positions = data.Vertices;
        var normals = data.Normals;
        var colors = data.Colors;
        var bones = data.Bones;
        for (int i = 0; i < positions.Length; i++)
        {
            mesh.Vertices[(3 * i) + 0] = positions[i].X;
            mesh.Vertices[(3 * i) + 1] = positions[i].Y;
            mesh.Vertices[(3 * i) + 2] = positions[i].Z;
            mesh.Normals[(3 * i) + 0] = normals[i].X;
            mesh.Normals[(3 * i) + 1] = normals[i].Y;
            mesh.Normals[(3 * i) + 2] = normals[i].Z;
            var c = colors.IsEmpty ? Carrera.Platform.Rendering.Color.White : colors[i];
            mesh.Colors[(4 * i) + 0] = c.R;
            mesh.Colors[(4 * i) + 1] = c.G;
            mesh.Colors[(4 * i) + 2] = c.B;
            mesh.Colors[(4 * i) + 3] = c.A;

            // The bone number rides in the first texture coordinate; the game's meshes carry no textures.
            mesh.TexCoords[(2 * i) + 0] = bones.IsEmpty ? 0f : bones[i];
            mesh.TexCoords[(2 * i) + 1] = 0f;
        }

        data.Indices.CopyTo(new Span<ushort>(mesh.Indices, data.Indices.Length));

        Raylib.UploadMesh(ref mesh, false);

        // The card holds the mesh now and drawing reads only its copy: raylib's copy in main memory would stay
        // resident all run long for nothing (the course's meshes are megabytes). The indices stay: raylib draws a
        // mesh by its indices only while it still has them.
        Raylib.MemFree(mesh.Vertices);
        Raylib.MemFree(mesh.Normals);
        Raylib.MemFree(mesh.Colors);
        Raylib.MemFree(mesh.TexCoords);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.Colors = null;
        mesh.TexCoords = null;
        return mesh;
    }
}
