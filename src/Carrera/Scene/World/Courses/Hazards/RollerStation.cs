using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// A drum lying across the track that rolls 12 units along it and back, pushing whoever stands in its way.
/// It does not kill: racers jump it, and a jump hint riding ahead of it tells the rivals when.
/// </summary>
internal static class RollerStation
{
    private const float Diameter = 1.4f;

    /// <param name="theme">The course's look.</param>
    /// <param name="speed">Units per second.</param>
    /// <param name="towardRacers">True: the drum starts at the far end and first comes toward the racers.</param>
    public static Template Build(CourseTheme theme, float speed, bool towardRacers) =>
        Station.WithFloor("Obstaculo Rodillo", theme, (scene, root) =>
        {
            var drum = Pieces.SeeThroughForCamera(scene.CreateObject("Rodillo", root), Track.HalfWidth + Diameter);
            drum.LocalPosition = new Vector3(0f, Diameter / 2f, towardRacers ? -6f : 6f);
            var roll = drum.AddComponent<CilindroAutomaticoScript>();
            (roll.velocidadMovimiento, roll.Cilindor1, roll.Cilindor2) = (speed, towardRacers, !towardRacers);
            drum.AddComponent<BoxCollider>().Size = new Vector3(2f * Track.HalfWidth, Diameter - 0.1f, Diameter - 0.1f);

            var lying = Angles.FromEuler(0f, 0f, 90f);
            Pieces.Part(scene, drum, "Tambor", Shape.Cylinder, Vector3.Zero, new Vector3(Diameter, 2f * Track.HalfWidth, Diameter), theme.Mover, lying);
            for (int i = 0; i < 3; i++)
            {
                Pieces.Part(scene, drum, "Aro", Shape.Cylinder, new Vector3((i - 1) * 3.6f, 0f, 0f), new Vector3(Diameter + 0.06f, 0.5f, Diameter + 0.06f), theme.MoverBand, lying);
            }

            // A racer leaving the ground 1.8 to 3.4 units before the drum's face clears it, whichever way it rolls;
            // one pressed against the face climbs over it.
            Pieces.JumpHint(scene, drum, (Diameter / 2f) + 3.4f, (Diameter / 2f) - 0.1f, -Diameter / 2f);
            Pieces.RandomJumpZone(scene, root, Station.Near, Station.Far, 0f);
            Pieces.CoinRow(scene, root, new Vector3(0f, 2.3f, 0f), 3, 3.5f);
        });
}
