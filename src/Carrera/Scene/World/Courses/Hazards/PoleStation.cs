using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// Striped poles that slide from rail to rail under overhead beams, each at its own speed and from its own random
/// start, each with a rival-stopping volume riding before it.
/// </summary>
internal static class PoleStation
{
    private const float PoleHeight = 3.4f;
    private const float PoleDiameter = 0.5f;
    private const float BeamHeight = 4.4f;

    /// <param name="theme">The course's look.</param>
    /// <param name="count">How many poles, 1 to 3.</param>
    /// <param name="speed">The first pole's speed, units per second; each next one is a little faster and starts the other way.</param>
    public static Template Build(CourseTheme theme, int count, float speed)
    {
        float[] sweeps = [.. Enumerable.Range(0, count).Select(i => Travel / Speed(speed, i, count))];
        float spacing = count == 1 ? Track.StationLength : (Track.StationLength - 7f) / (count - 1);
        return Station.WithHoldingGate("Obstaculo Palos", theme, sweeps, (scene, root) =>
        {
            for (int i = 0; i < count; i++)
            {
                float z = count == 1 ? 0f : Station.Near - 3.5f - (i * spacing);
                // The warning stripe under the beam hangs in the gantry's group, so the camera sees through it with the
                // beam: on its own it stayed solid while the beam faded, a bar across a racer jumping under it.
                var gantry = Station.Gantry(scene, root, z, BeamHeight, HazardColors.MetalDark);
                Pieces.Part(scene, gantry, "Franja Viga", Shape.Box, new Vector3(0f, BeamHeight - 0.28f, 0f), new Vector3(2f * Track.HalfWidth, 0.08f, 0.62f), HazardColors.Warning);
                Pole(scene, root, z, Speed(speed, i, count) * (i % 2 == 0 ? 1f : -1f), spacing);
                if (i == 0)
                {
                    // In step with the holding gate, so the rivals it lets go are held and let go on the gate's own clock.
                    Pieces.PacingGate(scene, root, Station.Near + 2f, HoldingGateRule.PeriodFor(sweeps));
                }

                if (i > 0)
                {
                    Pieces.CoinRow(scene, root, new Vector3(0f, 1f, z + (spacing / 2f)), 3, 3.5f);
                }
            }
        });
    }

    // How far a pole slides from one rail to the other: it turns a little short of each.
    private const float Margin = (PoleDiameter / 2f) + 0.05f;
    private const float Travel = (2f * Track.HalfWidth) - (2f * Margin);

    // Each pole a little faster than the one before, the last this share faster than the first.
    private const float LastFaster = 0.22f;

    private static float Speed(float first, int i, int count) => count == 1 ? first : first * (1f + (LastFaster * i / (count - 1)));

    private static void Pole(Scene scene, SceneObject root, float z, float velocidad, float spacing)
    {
        var pole = Pieces.SeeThroughForCamera(scene.CreateObject("Palo", root), 2f * Track.HalfWidth);
        pole.LocalPosition = new Vector3(0f, 0f, z);
        var slide = pole.AddComponent<PaloMovedizoScript>();
        (slide.velocidad, slide.limiteIzquierdo, slide.limiteDerecho) = (velocidad, Track.LeftEdge + Margin, Track.RightEdge - Margin);
        var body = pole.AddComponent<CylinderCollider>();
        (body.IsTrigger, body.Radius, body.Height, body.Center) = (true, PoleDiameter / 2f, PoleHeight, new Vector3(0f, PoleHeight / 2f, 0f));

        Pieces.Part(scene, pole, "Barra", Shape.Cylinder, new Vector3(0f, PoleHeight / 2f, 0f), new Vector3(PoleDiameter, PoleHeight, PoleDiameter), HazardColors.Danger);
        Station.Bands(scene, pole, new Vector3(0f, 0.55f, 0f), new Vector3(0f, 0.9f, 0f), 4, PoleDiameter + 0.06f, 0.32f);
        Pieces.Part(scene, pole, "Carro", Shape.Box, new Vector3(0f, BeamHeight - 0.45f, 0f), new Vector3(1f, 0.5f, 1f), HazardColors.Metal);
        Pieces.Part(scene, pole, "Varilla", Shape.Cylinder, new Vector3(0f, (PoleHeight + BeamHeight - 0.45f) / 2f, 0f), new Vector3(0.25f, BeamHeight - 0.45f - PoleHeight, 0.25f), HazardColors.Metal);

        // Riding with the pole, a volume across its lane from 1.8 to 4.2 units before it holds back the rivals about to
        // run into it, and lets them go once the pole has slid on. Between poles closer together it ends 1.3 units short
        // of the pole before, so a rival it stops never stands in that pole's path (it did 4.5 units apart, and the
        // rival waiting for one pole was killed by the other, again and again).
        float reach = MathF.Min(4.2f, spacing - 1.3f);
        Pieces.StopVolume(scene, pole, new Vector3(0f, 1f, (1.8f + reach) / 2f), new Vector3(3f, 2f, reach - 1.8f));

        // The groove the pole runs along: it stays on the track while the pole slides.
        slide.Linea = Pieces.Part(scene, pole, "Linea", Shape.Box, new Vector3(0f, 0.01f, 0f), new Vector3(2f * Track.HalfWidth, 0.03f, 0.5f), HazardColors.MetalDark);
    }
}
