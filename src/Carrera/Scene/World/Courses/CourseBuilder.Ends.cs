using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>The start under the grid, the finish, and what the whole course needs once its length is known.</summary>
internal sealed partial class CourseBuilder
{
    /// <summary>The pad under the starting grid, with a checkpoint over the grid (a racer dying before the first one must not go back to the world's origin) and the start line.</summary>
    public CourseBuilder Start()
    {
        float length = _startZ - (Track.Grid.Z - 6f);
        var piece = Piece("Salida", length);
        Pieces.Floor(Scene, piece, Theme, length / 2f, -length / 2f, 0f);
        Pieces.Rails(Scene, piece, Theme, length / 2f, -length / 2f, 0f);
        float grid = Track.Grid.Z - piece.Position.Z;
        Pieces.Volume(Scene, piece, "PuntoControl Salida", Etiquetas.Respawn, new Vector3(0f, 1.5f, grid), new Vector3(2f * Track.HalfWidth, 3f, 3f));
        Checkers(piece, grid - 2.5f, 11);
        Arch(piece, grid - 2.5f, Palette.Primary, Theme.Rail);
        return Advance(length);
    }

    /// <summary>The finish line and the stand beyond it; then the placers are sealed and the water and scenery laid under and around the whole course.</summary>
    public SceneObject Finish()
    {
        Run(8f);
        const float Length = 14f;
        var piece = Piece("Meta", Length);
        Pieces.Floor(Scene, piece, Theme, Length / 2f, -Length / 2f, 0f);
        Pieces.Rails(Scene, piece, Theme, Length / 2f, -Length / 2f, 0f);
        float line = (Length / 2f) - 1f;
        Pieces.Volume(Scene, piece, "Meta", Etiquetas.Finish, new Vector3(0f, 2f, line), new Vector3(2f * Track.HalfWidth, 4f, 1f));
        Checkers(piece, line, 11);
        Arch(piece, line, HazardColors.Finish, Palette.TextLight);
        Podium(piece, -3f);
        Advance(Length);

        foreach (var placer in _placers)
        {
            placer.Seal();
        }

        Water();
        Scenery.Build(Scene, Root, Theme, _spans, _startZ, Z);
        return Root;
    }

    private void Podium(SceneObject piece, float z)
    {
        Pieces.Part(Scene, piece, "Podio 1", Shape.Box, new Vector3(0f, 0.6f, z), new Vector3(2.4f, 1.2f, 2.4f), Palette.Primary);
        Pieces.Part(Scene, piece, "Podio 2", Shape.Box, new Vector3(-2.4f, 0.4f, z), new Vector3(2.4f, 0.8f, 2.4f), HazardColors.Metal);
        Pieces.Part(Scene, piece, "Podio 3", Shape.Box, new Vector3(2.4f, 0.25f, z), new Vector3(2.4f, 0.5f, 2.4f), HazardColors.CoinEdge);
    }

    /// <summary>The water (or lava) under the whole course: falling into it is a death, like any hazard.</summary>
    private void Water()
    {
        float length = _startZ - Z + 120f;
        float surface = Track.Top - Track.WaterDrop;
        var center = new Vector3(Track.CenterX, surface, (_startZ + Z) / 2f);
        Pieces.Part(Scene, Root, "Superficie", Shape.Box, center - new Vector3(0f, 0.5f, 0f), new Vector3(400f, 1f, length + 300f), Theme.Below);
        var water = Scene.CreateObject("Agua", Root);
        water.Position = center - new Vector3(0f, 1f, 0f);
        water.AddComponent<DanoObstaculoScript>();
        var volume = water.AddComponent<BoxCollider>();
        (volume.IsTrigger, volume.Size) = (true, new Vector3(160f, 2f, length));
    }

    /// <summary>A chequered band across the track, two squares deep, at local z.</summary>
    private void Checkers(SceneObject piece, float z, int across)
    {
        for (int row = 0; row < 2; row++)
        {
            for (int i = 0; i < across; i++)
            {
                var color = (i + row) % 2 == 0 ? Palette.TextLight : Palette.TextDark;
                var at = new Vector3(((across - 1) / -2f) + i, 0.01f, z + ((row - 0.5f) * 0.5f));
                Pieces.Part(Scene, piece, "Casilla", Shape.Box, at, new Vector3(1f, 0.04f, 0.5f), color);
            }
        }
    }
}
