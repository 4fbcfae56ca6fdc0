using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content.Courses;

/// <summary>
/// Everything around a course that only looks: piers under the floor and the land and sky on both sides,
/// baked into one mesh per stretch of course so that it costs a handful of draw calls, and each stretch
/// beyond the fog is skipped whole. The meshes of a course are made once and shared by every race on it.
/// </summary>
internal static partial class Scenery
{
    private const float ChunkLength = 70f;
    private static readonly Dictionary<string, MeshData[]> Baked = [];
    private static readonly Lock BakeLock = new();

    public static void Build(Scene scene, SceneObject root, CourseTheme theme, IReadOnlyList<Span> spans, float startZ, float endZ)
    {
        MeshData[] meshes;
        lock (BakeLock)
        {
            if (!Baked.TryGetValue(root.Name, out meshes!))
            {
                meshes = Bake(root.Name, theme, spans, startZ, endZ);
                Baked[root.Name] = meshes;
            }
        }

        int chunks = meshes.Length;
        for (int i = 0; i < chunks; i++)
        {
            var chunk = scene.CreateObject("Paisaje " + i, root);
            chunk.Position = new Vector3(Track.CenterX, Track.Top, ChunkCenter(startZ, i));
            chunk.AddComponent<MeshRenderer>().Mesh = meshes[i];
        }
    }

    private static float ChunkCenter(float startZ, int i) => startZ + 40f - ((i + 0.5f) * ChunkLength);

    private static MeshData[] Bake(string name, CourseTheme theme, IReadOnlyList<Span> spans, float startZ, float endZ)
    {
        int chunks = (int)MathF.Ceiling((startZ + 40f - (endZ - 60f)) / ChunkLength);
        var result = new MeshData[chunks];
        var scatter = Scatter.For(name);
        for (int i = 0; i < chunks; i++)
        {
            var builder = new MeshBuilder();
            float center = ChunkCenter(startZ, i);
            var origin = new Vector3(Track.CenterX, Track.Top, center);
            Piers(builder, theme, spans, origin, center + (ChunkLength / 2f), center - (ChunkLength / 2f));
            Land(builder, theme, ref scatter, origin);
            result[i] = builder.Build(name + " paisaje " + i);
        }

        return result;
    }

    /// <summary>Piers from the floor down into the water, two every so often along the floor within this stretch.</summary>
    private static void Piers(MeshBuilder b, CourseTheme theme, IReadOnlyList<Span> spans, Vector3 origin, float near, float far)
    {
        const float Every = 12f;
        foreach (var span in spans)
        {
            for (float z = span.Near - 3f; z > span.Far + 1f; z -= Every)
            {
                if (z > near || z <= far)
                {
                    continue;
                }

                float top = span.Top - Track.SlabDepth - 0.5f - origin.Y;
                float bottom = Track.Top - Track.WaterDrop - 1f - origin.Y;
                foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
                {
                    b.Color = theme.Side;
                    LowPoly.Cylinder(b, new Vector3(side * 4f, (top + bottom) / 2f, z - origin.Z), 1.1f, top - bottom);
                }
            }
        }
    }
}
