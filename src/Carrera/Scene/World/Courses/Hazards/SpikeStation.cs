using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// A strip of fixed spikes across the middle of the track, to be jumped; a jump hint before it tells the rivals, coins
/// hang over it. One strip, not two: a person pressing jump at its own moments meets a take-off window of less than
/// half a second at full speed, and two in a row, with no checkpoint between, sent such a player back past the first
/// strip again and again.
/// </summary>
internal static class SpikeStation
{
    // Low enough that a jump keeps the feet above the spikes for most of its flight (about 0.3 to 6 units past the
    // take-off at full speed): at 0.75 a person pressing jump at its own moments missed a strip's window more often
    // than a gap's, and missed it again after coming back, up to 17 times in a row.
    private const float SpikeHeight = 0.45f;

    /// <param name="theme">The course's look.</param>
    /// <param name="depth">How long each strip is along the track, 0.8 to <see cref="Takeoff.DeepestStrip"/>.</param>
    public static Template Build(CourseTheme theme, float depth) =>
        Station.WithFloor("Obstaculo Pinchos", theme, (scene, root) =>
        {
            Strip(scene, root, 0f, depth);
            float front = depth / 2f;
            Pieces.JumpHint(scene, root, front + Takeoff.Latest(depth), front + Takeoff.Earliest, 0f);
            Pieces.CoinRow(scene, root, new Vector3(0f, 1.9f, 0f), 3, 3.5f);
        });

    private static void Strip(Scene scene, SceneObject root, float z, float depth)
    {
        var strip = scene.CreateObject("Pinchos", root);
        strip.LocalPosition = new Vector3(0f, 0f, z);
        strip.AddComponent<DanoObstaculoScript>();
        var trigger = strip.AddComponent<BoxCollider>();
        (trigger.IsTrigger, trigger.Center, trigger.Size) = (true, new Vector3(0f, SpikeHeight / 2f, 0f), new Vector3(2f * Track.HalfWidth, SpikeHeight, depth));

        Pieces.Part(scene, strip, "Base", Shape.Box, new Vector3(0f, 0.06f, 0f), new Vector3(2f * Track.HalfWidth, 0.12f, depth + 0.3f), HazardColors.DangerDark);
        // Depth 1 gives 1.25, so one row; depth 2 gives 2.5, which rounds to the even 2. At least
        // one row is kept, since rows divides below.
        int rows = Math.Max(1, (int)MathF.Round(depth / 0.8f));
        const int Across = 11;
        for (int r = 0; r < rows; r++)
        {
            float rz = ((r + 0.5f) * depth / rows) - (depth / 2f);
            for (int i = 0; i < Across; i++)
            {
                // Centres the cones in eleven equal cells across the track; odd rows shift by 0.2
                // so they don't line up.
                float x = ((i + 0.5f) * 2f * Track.HalfWidth / Across) - Track.HalfWidth + (r % 2 == 0 ? 0f : 0.2f);
                var color = i % 2 == 0 ? HazardColors.Spike : HazardColors.Danger;
                Pieces.Part(scene, strip, "Pincho", Shape.Cone, new Vector3(x, 0.12f + (SpikeHeight / 2f), rz), new Vector3(0.55f, SpikeHeight, 0.55f), color);
            }
        }
    }
}
