/*
 * Fills one stretch of course with scenery, in coordinates relative to the stretch's origin. Bake
 * calls Land for each stretch in turn with the same Scatter, so a stretch's look depends on the
 * draws made for those before it. Land draws the places, and Near and Far turn the theme's scenery
 * kind into an item and draw its size.
 */
using Carrera.Platform.Rendering;

namespace Carrera.Content.Courses;

/// <summary>The land on both sides of one stretch: a few things near the track, bigger ones farther out, clouds above.</summary>
internal static partial class Scenery
{
    private static void Land(MeshBuilder b, CourseTheme theme, ref Scatter s, Vector3 origin)
    {
        // Bake sets the origin at the track's top, so this comes to minus the water drop.
        float water = Track.Top - Track.WaterDrop - origin.Y;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            for (int i = 0; i < 4; i++)
            {
                // Starting at 12 keeps these items beside the track; z covers the stretch's whole
                // 70 units, from -35 to 35.
                var at = new Vector3(side * s.Range(12f, 34f), water, s.Range(-ChunkLength / 2f, ChunkLength / 2f));
                Near(b, theme.Scenery, ref s, at);
            }

            for (int i = 0; i < 2; i++)
            {
                var at = new Vector3(side * s.Range(45f, 90f), water, s.Range(-ChunkLength / 2f, ChunkLength / 2f));
                Far(b, theme.Scenery, ref s, at);
            }
        }

        Cloud(b, theme.Scenery, new Vector3(s.Range(-70f, 70f), s.Range(16f, 26f), s.Range(-30f, 30f)), s.Range(6f, 11f));
    }

    private static void Near(MeshBuilder b, SceneryKind kind, ref Scatter s, Vector3 at)
    {
        switch (kind)
        {
            case SceneryKind.Meadow:
                // Only meadow islands are lifted, by up to 5, so they float above the water.
                Island(b, ref s, at + new Vector3(0f, s.Range(0f, 5f), 0f), s.Range(7f, 12f));
                break;
            case SceneryKind.Glacier:
                Floe(b, ref s, at, s.Range(7f, 12f));
                break;
            case SceneryKind.Canyon:
                Mesa(b, ref s, at, s.Range(5f, 9f), s.Range(6f, 14f));
                break;
            // Any kind not named above lands here, so a new one gets basalt, and volcanoes in Far.
            default:
                Basalt(b, ref s, at, s.Range(4f, 8f));
                break;
        }
    }

    private static void Far(MeshBuilder b, SceneryKind kind, ref Scatter s, Vector3 at)
    {
        float size = s.Range(18f, 30f);
        switch (kind)
        {
            case SceneryKind.Meadow:
                Hill(b, at, size, SceneryColors.Grass, SceneryColors.GrassLight);
                break;
            case SceneryKind.Glacier:
                Hill(b, at, size, SceneryColors.IceShade, SceneryColors.Snow);
                break;
            case SceneryKind.Canyon:
                // A far mesa is taller than wide: size 20 gives 12 across and 20 high.
                Mesa(b, ref s, at, size * 0.6f, size);
                break;
            default:
                Volcano(b, at, size);
                break;
        }
    }
}
