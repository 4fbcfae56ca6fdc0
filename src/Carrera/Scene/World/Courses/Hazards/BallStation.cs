using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// Rows of spiked balls on pistons that rise out of the way and come down again. In front of each row a
/// rival-stopping volume rides with the middle ball: down, it holds the rivals back; up, it lets them through;
/// and a bar before each ball does the same for every racer.
/// </summary>
internal static class BallStation
{
    private const float Diameter = 3.5f;
    private const float Spacing = 3.67f;
    private const float Rise = 4f;

    /// <param name="theme">The course's look.</param>
    /// <param name="rows">How many rows of three, 1 or 2.</param>
    /// <param name="speed">The first row's speed, units per second; a second row is faster, so the two drift apart.</param>
    public static Template Build(CourseTheme theme, int rows, float speed) =>
        Station.WithFloor("Obstaculo Pelotas", theme, (scene, root) =>
        {
            for (int r = 0; r < rows; r++)
            {
                float z = rows == 1 ? 1f : 5f - (10f * r);
                Row(scene, root, z, speed * (1f + (0.25f * r)));
            }

            Pieces.CoinRow(scene, root, new Vector3(0f, 1f, rows == 1 ? 1f : 0f), 4);
        });

    private static void Row(Scene scene, SceneObject root, float z, float speed)
    {
        Station.Gantry(scene, root, z, 12.6f, HazardColors.MetalDark);
        var balls = new PelotaPinchoScript[3];
        for (int i = 0; i < 3; i++)
        {
            float x = (i - 1) * Spacing;
            var ball = Pieces.SeeThroughForCamera(scene.CreateObject("PelotaPincho", root), Diameter + 6f);
            ball.LocalPosition = new Vector3(x, Diameter / 2f, z);
            balls[i] = ball.AddComponent<PelotaPinchoScript>();
            balls[i].velocidadMovimiento = speed;
            var body = ball.AddComponent<SphereCollider>();
            (body.IsTrigger, body.Radius) = (true, (Diameter / 2f) - 0.05f);
            Look(scene, ball);
            Bar(scene, ball);
            Pieces.SeeThroughForCamera(Pieces.Part(scene, root, "Cilindro Piston", Shape.Cylinder, new Vector3(x, 10.4f, z), new Vector3(0.8f, 4.4f, 0.8f), HazardColors.Metal), 2.5f);
        }

        // The volume covers the lane ahead of the row, from the floor to just above a racer, far enough out that a
        // rival stopping in it comes to rest clear of the spikes.
        var stop = Pieces.StopVolume(scene, balls[1].Owner, new Vector3(0f, 1.1f - (Diameter / 2f), (Diameter / 2f) + 3.85f), new Vector3(2f * Track.HalfWidth, 2.2f, 2f));
        foreach (var ball in balls)
        {
            ball.BoxDetieneRival = stop;
        }
    }

    /// <summary>
    /// A bar across the ball's lane just before it, at the height of a racer, riding up and down with the ball: it
    /// holds back whoever comes while the ball is low and lets them through under it as the ball rises, so a racer
    /// back from a hit never runs into the same fall of the ball again. It stands taller than a jump lifts the feet
    /// (about 2.05), so a racer jumping at its own moments cannot hop over it into the ball; rising with the ball it
    /// lets racers under it no sooner than a shorter bar would, as its foot is where a shorter one's was.
    /// </summary>
    private static void Bar(Scene scene, SceneObject ball)
    {
        const float Height = 2.6f;
        var at = new Vector3(0f, 0.1f + (Height / 2f) - (Diameter / 2f), (Diameter / 2f) + 0.6f);
        var size = new Vector3(Spacing, Height, 0.3f);
        var bar = Pieces.Part(scene, ball, "Barrera", Shape.Box, at, size, HazardColors.Warning);
        bar.AddComponent<BoxCollider>().Size = size;
    }

    private static void Look(Scene scene, SceneObject ball)
    {
        Pieces.Part(scene, ball, "Bola", Shape.Sphere, Vector3.Zero, new Vector3(Diameter), HazardColors.Danger);
        Pieces.Part(scene, ball, "Vastago", Shape.Cylinder, new Vector3(0f, (Diameter / 2f) + 2.6f, 0f), new Vector3(0.4f, 5.2f, 0.4f), HazardColors.Metal);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3f;
            var outward = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            Spike(scene, ball, outward);
        }

        Spike(scene, ball, new Vector3(0f, -0.7f, 0.7f));
        Spike(scene, ball, new Vector3(0f, 0.6f, 0.8f));
    }

    private static void Spike(Scene scene, SceneObject ball, Vector3 outward)
    {
        outward = Vector3.Normalize(outward);
        var turn = Turn(Vector3.UnitY, outward);
        Pieces.Part(scene, ball, "Pincho", Shape.Cone, outward * ((Diameter / 2f) + 0.2f), new Vector3(0.55f, 0.7f, 0.55f), HazardColors.Spike, turn);
    }

    private static Quaternion Turn(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        float dot = Vector3.Dot(from, to);
        return axis.LengthSquared() < 1e-8f
            ? (dot > 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }
}
