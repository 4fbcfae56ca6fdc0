using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// Axes hung from gantries that swing across the track at one speed, each behind the one before by the time a
/// racer takes between them, so two never come down together. A rival-stopping volume rides ahead of each blade and holds back the rivals about
/// to run into it.
/// </summary>
internal static class AxeStation
{
    private const float PivotHeight = 7.8f;
    private const float Reach = 6.3f;
    private const float BladeSize = 1.8f;

    // A racer's pace on the flat, units per second.
    private const float RunSpeed = 7f;

    /// <param name="theme">The course's look.</param>
    /// <param name="count">How many axes, 1 to 3.</param>
    /// <param name="degreesPerSecond">The first axe's sweep speed.</param>
    /// <param name="limit">How far each side of straight down the swing reaches, degrees.</param>
    public static Template Build(CourseTheme theme, int count, float degreesPerSecond, float limit) =>
        Station.WithHoldingGate("Obstaculo Hachas", theme, [2f * limit / degreesPerSecond], (scene, root) =>
        {
            for (int i = 0; i < count; i++)
            {
                float z = count == 1 ? 0f : Station.Near - 3f - (i * (Track.StationLength - 6f) / (count - 1));
                Station.Gantry(scene, root, z, PivotHeight + 0.4f, HazardColors.MetalDark);
                // Each axe lags the one before by the time a racer takes to run between them: a racer that slips past
                // one meets the next at the same point of its swing, a green wave, and the two never come down together.
                float spacing = count == 1 ? 0f : (Track.StationLength - 6f) / (count - 1);
                Axe(scene, root, z, degreesPerSecond, limit, -i * spacing / RunSpeed);
            }

        });

    private static void Axe(Scene scene, SceneObject root, float z, float speed, float limit, float desfase)
    {
        var axe = Pieces.SeeThroughForCamera(scene.CreateObject("Hacha", root), Reach + BladeSize);
        axe.LocalPosition = new Vector3(0f, PivotHeight, z);
        var swing = axe.AddComponent<HachaAutomaticaScript>();
        (swing.velocidadRotacion, swing.limiteIzquierdo, swing.limiteDerecho, swing.suavidad, swing.desfase) = (speed, -limit, limit, 4f, desfase);
        var blade = axe.AddComponent<BoxCollider>();
        (blade.IsTrigger, blade.Center, blade.Size) = (true, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize - 0.3f, BladeSize - 0.5f, 0.5f));

        // Turning with the axe, the volume lies across the blade's lane from 2 to 4.5 units before it, low enough for
        // racers only while the blade is low: a rival entering it coasts to a stop clear of the blade.
        Pieces.StopVolume(scene, axe, new Vector3(0f, 1.2f - PivotHeight, 3.25f), new Vector3(BladeSize + 1.2f, 2.4f, 2.5f));

        var facing = Angles.FromEuler(90f, 0f, 0f);
        Pieces.Part(scene, axe, "Eje", Shape.Cylinder, Vector3.Zero, new Vector3(0.7f, 0.8f, 0.7f), HazardColors.Metal, facing);
        Pieces.Part(scene, axe, "Mango", Shape.Box, new Vector3(0f, -Reach / 2f, 0f), new Vector3(0.28f, Reach, 0.28f), HazardColors.Metal);
        Pieces.Part(scene, axe, "Hoja", Shape.Cylinder, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize, 0.32f, BladeSize), HazardColors.Danger, facing);
        Pieces.Part(scene, axe, "Filo", Shape.Cylinder, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize * 0.62f, 0.38f, BladeSize * 0.62f), HazardColors.Stripe, facing);
        Pieces.Part(scene, axe, "Centro", Shape.Cylinder, new Vector3(0f, -Reach, 0f), new Vector3(BladeSize * 0.3f, 0.44f, BladeSize * 0.3f), HazardColors.DangerDark, facing);
    }
}
