using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// A hammer hung from a tall gantry that swings along the track. Its counterweight knocks against a stop
/// (tagged "Otros") while the head is on the far side, moving away: the rival-stopping volume before the
/// hammer then drops out of the way, and the rivals waiting in it run through behind the head.
/// </summary>
internal static class HammerStation
{
    private const float PivotHeight = 9f;
    private const float Reach = 7.2f;
    private const float HeadDiameter = 1.8f;
    private const float WeightReach = 1.6f;
    private const float PinSide = 0.9f;
    private const float BeamHeight = PivotHeight + 2.8f;

    // The stop catches the counterweight once the head has swung this far past straight down, away from the racers.
    private const float ReleaseAngle = -5f;

    /// <param name="theme">The course's look.</param>
    /// <param name="degreesPerSecond">Sweep speed of the swing target.</param>
    /// <param name="limit">How far each side of straight down the swing reaches, degrees.</param>
    public static Template Build(CourseTheme theme, float degreesPerSecond, float limit) =>
        Station.WithHoldingGate("Obstaculo Martillo", theme, [2f * limit / degreesPerSecond], (scene, root) =>
        {
            Station.Gantry(scene, root, 0f, BeamHeight, HazardColors.MetalDark);
            var pivot = new Vector3(0f, PivotHeight, 0f);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var hanger = Pieces.Part(scene, root, "Colgador", Shape.Box, pivot + new Vector3(side * 1.6f, (BeamHeight - PivotHeight) / 2f, 0f), new Vector3(0.3f, BeamHeight - PivotHeight, 0.4f), HazardColors.MetalDark);
                Pieces.SeeThroughForCamera(hanger, BeamHeight - PivotHeight);
            }

            // The volume sits at the pivot, as the hammer puts it back there; its box lies on the floor between the holding
            // gate and the hammer's reach, where a rival stopping in it coasts to rest clear of the head.
            var stop = Pieces.StopVolume(scene, root, pivot, new Vector3(2f * Track.HalfWidth, 2.4f, 2f));
            stop.GetComponent<BoxCollider>()!.Center = new Vector3(0f, 1.2f - PivotHeight, Station.HoldingGateZ - (Station.HoldingGateDepth / 2f) - 2f);

            var hammer = Pieces.SeeThroughForCamera(scene.CreateObject("Martillo", root), Reach + Track.HalfWidth + HeadDiameter);
            hammer.LocalPosition = pivot;
            var swing = hammer.AddComponent<MartilloGiratorioScript>();
            (swing.BoxDetieneRival, swing.velocidadRotacion, swing.limiteIzquierdo, swing.limiteDerecho, swing.suavidad) = (stop, degreesPerSecond, -limit, limit, 4f);
            var head = hammer.AddComponent<BoxCollider>();
            (head.IsTrigger, head.Center, head.Size) = (true, new Vector3(0f, -Reach, 0f), new Vector3(2f * Track.HalfWidth, HeadDiameter, HeadDiameter));
            var pin = hammer.AddComponent<BoxCollider>();
            (pin.IsTrigger, pin.Center, pin.Size) = (true, new Vector3(PinSide, WeightReach, 0f), new Vector3(0.6f, 0.3f, 0.3f));
            Look(scene, hammer);

            // The catch covers the pin's arc from ReleaseAngle on, and nothing of it before: the pin's box reaches
            // about 0.2 beyond its centre along z.
            float start = (WeightReach * MathF.Sin(ReleaseAngle * MathF.PI / 180f)) + 0.2f;
            const float End = WeightReach + 0.3f;
            var tope = Pieces.SolidPart(scene, root, "Tope", pivot + new Vector3(PinSide, 0.75f, (start + End) / 2f), new Vector3(0.5f, 1.7f, End - start), HazardColors.Warning);
            tope.Tag = Etiquetas.Otros;
            Pieces.Part(scene, root, "Soporte Tope", Shape.Box, pivot + new Vector3(1.6f, 0.75f, (start + End) / 2f), new Vector3(0.5f, 0.3f, 0.3f), HazardColors.MetalDark);
        });

    private static void Look(Scene scene, SceneObject hammer)
    {
        var lying = Angles.FromEuler(0f, 0f, 90f);
        Pieces.Part(scene, hammer, "Eje", Shape.Cylinder, Vector3.Zero, new Vector3(0.8f, 3.4f, 0.8f), HazardColors.Metal, lying);
        Pieces.Part(scene, hammer, "Pasador", Shape.Box, new Vector3(PinSide, WeightReach, 0f), new Vector3(0.8f, 0.3f, 0.3f), HazardColors.Warning);
        Pieces.Part(scene, hammer, "Mango", Shape.Box, new Vector3(0f, -Reach / 2f, 0f), new Vector3(0.45f, Reach, 0.45f), HazardColors.Metal);
        Pieces.Part(scene, hammer, "Contrapeso", Shape.Box, new Vector3(0f, WeightReach, 0f), new Vector3(1f, 1f, 1f), HazardColors.MetalDark);
        Pieces.Part(scene, hammer, "Cabeza", Shape.Cylinder, new Vector3(0f, -Reach, 0f), new Vector3(HeadDiameter, 2f * Track.HalfWidth, HeadDiameter), HazardColors.Danger, lying);
        Station.Bands(scene, hammer, new Vector3(-3.6f, -Reach, 0f), new Vector3(2.4f, 0f, 0f), 4, HeadDiameter + 0.08f, 0.45f, lying);
    }
}
