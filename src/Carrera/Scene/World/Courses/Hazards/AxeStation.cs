using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>Axes hung from gantries that swing across the track; each swings a little faster than the one before, so they drift out of step.</summary>
internal static class AxeStation
{
    private const float PivotHeight = 7.8f;
    private const float Reach = 6.3f;
    private const float BladeSize = 1.8f;

    /// <param name="theme">The course's look.</param>
    /// <param name="count">How many axes, 1 to 3.</param>
    /// <param name="degreesPerSecond">The first axe's sweep speed.</param>
    /// <param name="limit">How far each side of straight down the swing reaches, degrees.</param>
    public static Template Build(CourseTheme theme, int count, float degreesPerSecond, float limit) =>
        Station.WithFloor("Obstaculo Hachas", theme, (scene, root) =>
        {
            for (int i = 0; i < count; i++)
            {
                float z = count == 1 ? 0f : Station.Near - 3f - (i * (Track.StationLength - 6f) / (count - 1));
                Station.Gantry(scene, root, z, PivotHeight + 0.4f, HazardColors.MetalDark);
                Axe(scene, root, z, degreesPerSecond * (1f + (0.17f * i)), limit);
            }

            Pieces.PacingGate(scene, root, Station.Near + 2f, 2.3f);
        });

    private static void Axe(Scene scene, SceneObject root, float z, float speed, float limit)
    {
        var axe = Pieces.SeeThroughForCamera(scene.CreateObject("Hacha", root), Reach + BladeSize);
        axe.LocalPosition = new Vector3(0f, PivotHeight, z);
        var swing = axe.AddComponent<HachaAutomaticaScript>();
        (swing.velocidadRotacion, swing.limiteIzquierdo, swing.limiteDerecho, swing.suavidad) = (speed, -limit, limit, 4f);
        var blade = axe.AddComponent<BoxCollider>();
        (blade.IsTrigger, blade.Center, blade.Size) = (true, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize - 0.3f, BladeSize - 0.5f, 0.5f));

        var facing = Angles.FromEuler(90f, 0f, 0f);
        Pieces.Part(scene, axe, "Eje", Shape.Cylinder, Vector3.Zero, new Vector3(0.7f, 0.8f, 0.7f), HazardColors.Metal, facing);
        Pieces.Part(scene, axe, "Mango", Shape.Box, new Vector3(0f, -Reach / 2f, 0f), new Vector3(0.28f, Reach, 0.28f), HazardColors.Metal);
        Pieces.Part(scene, axe, "Hoja", Shape.Cylinder, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize, 0.32f, BladeSize), HazardColors.Danger, facing);
        Pieces.Part(scene, axe, "Filo", Shape.Cylinder, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize * 0.62f, 0.38f, BladeSize * 0.62f), HazardColors.Stripe, facing);
        Pieces.Part(scene, axe, "Centro", Shape.Cylinder, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize * 0.3f, 0.44f, BladeSize * 0.3f), HazardColors.DangerDark, facing);
    }
}
