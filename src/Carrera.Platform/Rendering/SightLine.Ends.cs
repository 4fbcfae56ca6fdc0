namespace Carrera.Platform.Rendering;

/// <summary>One solid against several lines from the same point: the solid is placed and inverted once for all of them.</summary>
public static partial class SightLine
{
    // Every unit solid lies within this distance of its centre: the capsule, whose caps reach a unit above and below it, is the farthest.
    private static readonly float UnitSolidReach = MathF.Sqrt(1.5f);

    /// <summary>
    /// True when a line from <paramref name="from"/> to <paramref name="to"/> moved by any of <paramref name="ends"/> passes
    /// through the solid <paramref name="shape"/> draws: the same answer as <see cref="Cuts(ShapeRenderer, Vector3, Vector3)"/>
    /// for each end in turn.
    /// </summary>
    public static bool CutsAny(ShapeRenderer shape, Vector3 from, Vector3 to, ReadOnlySpan<Vector3> ends)
    {
        var world = MatrixOf(shape);
        float reach = UnitSolidReach * Stretch(world);
        var centre = world.Translation;
        if (AllFar(from, to, ends, centre, reach) || !Matrix4x4.Invert(world, out var toLocal))
        {
            return false;
        }

        foreach (var end in ends)
        {
            if (CutsLocalSolid(shape.Shape, toLocal, from, to + end))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>As <see cref="CutsAny(ShapeRenderer, Vector3, Vector3, ReadOnlySpan{Vector3})"/> for a mesh that moves as one piece (see <see cref="Cuts(MeshRenderer, Vector3, Vector3)"/>).</summary>
    public static bool CutsAny(MeshRenderer renderer, Vector3 from, Vector3 to, ReadOnlySpan<Vector3> ends)
    {
        if (MatrixOf(renderer) is not { } world)
        {
            return false;
        }

        var mesh = renderer.Mesh!;
        var middle = (mesh.BoundsMin + mesh.BoundsMax) * 0.5f;
        float reach = (mesh.BoundsMax - mesh.BoundsMin).Length() * 0.5f * Stretch(world);
        if (AllFar(from, to, ends, Vector3.Transform(middle, world), reach) || !Matrix4x4.Invert(world, out var toLocal))
        {
            return false;
        }

        foreach (var end in ends)
        {
            if (CutsLocalMesh(mesh, toLocal, from, to + end))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>How far the matrix can carry a point away from where it puts the origin, per unit: at least its largest stretch.</summary>
    private static float Stretch(in Matrix4x4 m) => MathF.Sqrt(
        (m.M11 * m.M11) + (m.M12 * m.M12) + (m.M13 * m.M13)
        + (m.M21 * m.M21) + (m.M22 * m.M22) + (m.M23 * m.M23)
        + (m.M31 * m.M31) + (m.M32 * m.M32) + (m.M33 * m.M33));

    // A line that passes farther from the solid's centre than its reach cannot meet it. The slack is far beyond the
    // rounding of the exact tests, so this only spares them, never changes their answer; a NaN anywhere spares nothing.
    private static bool AllFar(Vector3 from, Vector3 to, ReadOnlySpan<Vector3> ends, Vector3 centre, float reach)
    {
        float limit = (reach * 1.01f) + 0.01f;
        foreach (var end in ends)
        {
            if (!(SegmentNearPoint(from, to + end, centre) > limit))
            {
                return false;
            }
        }

        return true;
    }
}
