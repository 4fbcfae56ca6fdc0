/*
 * Builds two straight tracks from one routine that varies only in length and tile colours. Build
 * wraps each in a template, and Course lays everything out from MenuStage.GridCenter, so moving
 * that point moves the whole track. Pad, tiles, rails and gate hang under one root, which the
 * template hands back.
 */
using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content;

/// <summary>
/// The race courses a race picks from. Each starts with a pad under the starting grid and runs along
/// world −z to a finish gate; walls tagged "Pared" line the sides.
/// </summary>
internal static class Courses
{
    /// <summary>
    /// Nothing enters a scene here; each lambda builds its course when its template is given a
    /// scene.
    /// </summary>
    public static Template[] Build() =>
    [
        new Template("Plataforma Juego 1", scene => Course(scene, "Plataforma Juego 1", 120f, Palette.TrackA, Palette.TrackB)),
        new Template("Plataforma Juego 2", scene => Course(scene, "Plataforma Juego 2", 140f, Palette.TrackC, Palette.TrackD)),
    ];

    private static SceneObject Course(Scene scene, string name, float length, Color tileA, Color tileB)
    {
        var root = scene.CreateObject(name);
        var c = MenuStage.GridCenter;
        // Height of the walking surface: floor blocks are 1 high and centred 0.5 below it.
        float top = c.Y - 0.05f;
        Blocks.SolidBox(scene, root, "Salida", new Vector3(c.X, top - 0.5f, c.Z), new Vector3(12f, 1f, 10f), Palette.Pad);
        Checkers(scene, root, "Linea Salida", new Vector3(c.X, top, c.Z - 1.6f), 12);

        const float tile = 5f;
        // Rounds down to whole tiles: 120 gives 24, and 122 would too.
        int tiles = (int)(length / tile);
        for (int i = 0; i < tiles; i++)
        {
            // The pad reaches 5 past the grid centre, so the first tile is centred at c.Z - 7.5
            // and joins it without a gap.
            float z = c.Z - 5f - (tile / 2f) - (i * tile);
            Blocks.SolidBox(scene, root, "Tramo " + i, new Vector3(c.X, top - 0.5f, z), new Vector3(9f, 1f, tile), i % 2 == 0 ? tileA : tileB);
        }

        // Derived from the tiles laid, not from length, so the gate at end + 1.5 stands on the
        // last tile.
        float end = c.Z - 5f - (tiles * tile);
        float middle = (c.Z + end) / 2f;
        float span = c.Z + 5f - end;
        foreach (float side in (float[])[-1f, 1f])
        {
            Blocks.SolidBox(scene, root, "Pared", new Vector3(c.X + (side * 5f), top + 0.3f, middle), new Vector3(0.6f, 0.6f, span), Palette.Rail).Tag = "Pared";
            Blocks.SolidBox(scene, root, "Poste Meta", new Vector3(c.X + (side * 4.2f), top + 2.2f, end + 1.5f), new Vector3(0.7f, 4.4f, 0.7f), Palette.Stone);
        }

        Blocks.Box(scene, root, "Arco Meta", new Vector3(c.X, top + 4.6f, end + 1.5f), new Vector3(9.1f, 0.8f, 0.8f), Palette.Danger);
        var meta = Checkers(scene, root, "Meta", new Vector3(c.X, top, end + 1.5f), 9);
        meta.Tag = "Finish";
        var linea = meta.AddComponent<BoxCollider>();
        linea.IsTrigger = true;
        // As wide as the tiles and raised by half its height, so the trigger stands on the track.
        linea.Size = new Vector3(9f, 3f, 1f);
        linea.Center = new Vector3(0f, 1.5f, 0f);
        return root;
    }

    /// <summary>A chequered band across the track, two squares deep, centred at <paramref name="center"/>.</summary>
    private static SceneObject Checkers(Scene scene, SceneObject root, string name, Vector3 center, int across)
    {
        var band = scene.CreateObject(name, root);
        band.Position = center;
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < across; i++)
            {
                var color = (i + row) % 2 == 0 ? Color.White : Palette.TextDark;
                // Offsets centre the row: 9 squares run from -4 to 4, 12 from -5.5 to 5.5. The
                // 0.01 lift keeps the squares' tops above the floor.
                var at = center + new Vector3(((across - 1) / -2f) + i, 0.01f, (row - 0.5f) * 0.5f);
                Blocks.Box(scene, band, "Casilla", at, new Vector3(1f, 0.04f, 0.5f), color);
            }
        }

        return band;
    }
}
