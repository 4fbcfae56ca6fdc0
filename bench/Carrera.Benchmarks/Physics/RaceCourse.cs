using System.Numerics;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Benchmarks.Physics;

/// <summary>
/// The course of <see cref="RaceStepBenchmark"/>, built once as scene objects and once as bare bodies from the same
/// numbers: 24 floor tiles and 2 walls (still), 12 sliding blocks and 8 swinging blades (moved every step), and as
/// volumes 8 checkpoints across the track and a hazard volume on each blade.
/// </summary>
internal static class RaceCourse
{
    public const int Sliders = 12;
    public const int Blades = 8;
    public const float Top = 0f;
    public const float LapEnd = -110f;
    private const int Tiles = 24;
    private const float Tile = 5f;

    public static Vector3 StartOf(int racer) => new(-3.5f + (1.75f * racer), Top + 0.05f, 0f);

    public static Vector3 SliderAt(int i) => new(-6f, 0.5f, -8f - (i * 8f));

    public static Vector3 PivotAt(int i) => new(5f, 4f, -12f - (i * 12f));

    /// <summary>A block slides 3 units either side of its place along x, out of the racers' lane.</summary>
    public static Vector3 SliderVelocity(int i, float t) => new(3f * MathF.Cos(t + i), 0f, 0f);

    /// <summary>A blade swings ±40 degrees about z; this is its turning speed in radians per second.</summary>
    public static float BladeSpin(int i, float t) => 40f * (MathF.PI / 180f) * 1.5f * MathF.Cos((t * 1.5f) + i);

    public static IEnumerable<(Vector3 Center, Vector3 Size)> StillBoxes()
    {
        for (int i = 0; i < Tiles; i++)
        {
            yield return (new Vector3(0f, Top - 0.5f, 10f - (Tile / 2f) - (i * Tile)), new Vector3(14f, 1f, Tile));
        }

        foreach (float side in (float[])[-1f, 1f])
        {
            yield return (new Vector3(side * 7.3f, Top + 0.3f, 10f - (Tiles * Tile / 2f)), new Vector3(0.6f, 0.6f, Tiles * Tile));
        }
    }

    public static void Build(Scene scene)
    {
        foreach (var (center, size) in StillBoxes())
        {
            var box = scene.CreateObject("Tramo");
            box.Position = center;
            box.AddComponent<BoxCollider>().Size = size;
        }

        for (int i = 0; i < Sliders; i++)
        {
            var block = scene.CreateObject("Bloque");
            block.Position = SliderAt(i);
            block.AddComponent<BoxCollider>().Size = new Vector3(1.5f, 1f, 1f);
            var slider = block.AddComponent<SlidingBlock>();
            slider.Home = SliderAt(i);
            slider.Phase = i;
        }

        for (int i = 0; i < Blades; i++)
        {
            var pivot = scene.CreateObject("Pivote");
            pivot.Position = PivotAt(i);
            pivot.AddComponent<SwingingPivot>().Phase = i;
            var blade = scene.CreateObject("Hoja", pivot);
            blade.LocalPosition = new Vector3(0f, -3f, 0f);
            blade.AddComponent<BoxCollider>().Size = new Vector3(1.2f, 1f, 0.2f);
            var edge = scene.CreateObject("Filo", blade);
            var volume = edge.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(1.4f, 1.2f, 0.4f);
            edge.AddComponent<QuietTriggers>();
        }

        for (int i = 0; i < 8; i++)
        {
            var checkpoint = scene.CreateObject("Control");
            checkpoint.Tag = Etiquetas.Respawn;
            checkpoint.Position = new Vector3(0f, Top + 1f, -6f - (i * 13f));
            var volume = checkpoint.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(14f, 2f, 1f);
        }
    }

    /// <summary>Four jump-hint volumes across the track, 2 units deep.</summary>
    public static void BuildJumpHints(Scene scene)
    {
        for (int i = 0; i < 4; i++)
        {
            var hint = scene.CreateObject("Pista Salto");
            hint.Position = new Vector3(0f, Top + 1f, -20f - (i * 25f));
            var volume = hint.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(14f, 2f, 2f);
            hint.AddComponent<Carrera.Scripts.ObjetoRivalSaltoScript>();
        }
    }
}
