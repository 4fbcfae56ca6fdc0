/*
 * Finds where each caster's shadow disc should lie and draws all the discs in one instanced call.
 * AddReceiver turns large shapes into axis-aligned world boxes, and GroundBelow searches them
 * linearly for the surface under a point. Draw calls PlaceShadows once the scene is gathered, then
 * DrawShadows in its blended pass with depth writes off; the batch in _shadows carries the result
 * between the two.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Raylib_cs;

namespace Carrera.Platform.Window.Rendering;

/// <summary>Blob shadows: each caster's disc lies on the highest large solid surface under it.</summary>
internal sealed partial class SceneRenderer
{
    /// <summary>
    /// With depth testing on, a disc level with its surface would fight it for the same depth.
    /// </summary>
    private const float LiftAboveGround = 0.03f;
    private readonly List<BlobShadow> _casters = [];
    private readonly List<(Vector3 Min, Vector3 Max, SceneObject Owner)> _receivers = [];
    private readonly InstanceBatch _shadows = new();

    /// <summary>The top of the highest receiving box under a point, or null when none lies within the drop.</summary>
    internal static float? GroundBelow(Vector3 point, float maxDrop, IReadOnlyList<(Vector3 Min, Vector3 Max, SceneObject Owner)> receivers, SceneObject? caster)
    {
        float? best = null;

        // By index: a foreach over the read-only list would allocate an enumerator for every caster, every frame.
        for (int i = 0; i < receivers.Count; i++)
        {
            var (min, max, owner) = receivers[i];
            if (point.X < min.X || point.X > max.X || point.Z < min.Z || point.Z > max.Z)
            {
                continue;
            }

            // A small allowance above the origin keeps a shadow under a racer whose origin sits at its feet.
            float top = max.Y;
            // Equal tops keep the first box found. The parent walk comes last, so boxes already
            // ruled out never pay for it.
            if (top > point.Y + 0.05f || point.Y - top > maxDrop || (best is { } b && b >= top) || IsWithin(owner, caster))
            {
                continue;
            }

            best = top;
        }

        return best;
    }

    /// <summary>
    /// Climbs the parents from obj, counting root itself, so a caster's own parts cannot catch its
    /// shadow. A null root matches nothing.
    /// </summary>
    private static bool IsWithin(SceneObject obj, SceneObject? root)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == root)
            {
                return true;
            }
        }

        return false;
    }

    private void AddReceiver(SceneObject owner, in Matrix4x4 world)
    {
        // Half extents of a unit cube under this matrix: scaled 4 by 1 by 2 and turned 90 degrees
        // about Y, it gives (1, 0.5, 2). At slanted angles the box is larger than the shape.
        var half = 0.5f * new Vector3(
            MathF.Abs(world.M11) + MathF.Abs(world.M21) + MathF.Abs(world.M31),
            MathF.Abs(world.M12) + MathF.Abs(world.M22) + MathF.Abs(world.M32),
            MathF.Abs(world.M13) + MathF.Abs(world.M23) + MathF.Abs(world.M33));
        if (half.X >= 0.5f && half.Z >= 0.5f)
        {
            var center = world.Translation;
            _receivers.Add((center - half, center + half, owner));
        }
    }

    private void PlaceShadows()
    {
        _shadows.Clear();
        foreach (var caster in _casters)
        {
            var position = caster.Owner.DrawnPosition;
            if (GroundBelow(position, caster.MaxDrop, _receivers, caster.Owner) is not { } ground)
            {
                continue;
            }

            // Height can be slightly negative through GroundBelow's allowance; the clamps treat
            // that as zero. At height 2, FadeHeight 4 and opacity 0.6, fade is 0.5, opacity 0.3
            // and the disc 16 % wider.
            float height = position.Y - ground;
            float fade = 1f - Math.Clamp(height / MathF.Max(caster.FadeHeight, 0.01f), 0f, 1f);
            float opacity = Math.Clamp(caster.Opacity, 0f, 1f) * fade;
            if (opacity <= 0.01f)
            {
                continue;
            }

            float diameter = 2f * caster.Radius * (1f + (0.08f * MathF.Max(height, 0f)));
            var world = Matrix4x4.CreateScale(diameter, 1f, diameter) * Matrix4x4.CreateTranslation(position.X, ground + LiftAboveGround, position.Z);
            // The shadow's vertex stage reads only the alpha of this colour, as its strength.
            _shadows.Add(PackInstance(world, new Vector4(0f, 0f, 0f, opacity)));
        }
    }

    private void DrawShadows()
    {
        if (_shadows.Count == 0)
        {
            return;
        }

        Raylib.DrawMeshInstanced(_meshes.Get(PrimitiveMeshes.ShadowDisc), _shadow.Material, _shadows.Items, _shadows.Count);
        DrawCalls++;
        Recorder?.Instanced(PrimitiveMeshes.ShadowDisc, Replay.DumpBatchKind.Shadow, _shadows.Items, _shadows.Count);
    }
}
