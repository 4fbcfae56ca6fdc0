/*
 * Sets up a fixed scene that puts many rendering cases side by side: several primitive shapes,
 * transparency, a blob shadow, spinning parts, named racers, sound and, on request, the overlay.
 * Build creates everything in one pass; Solid places free objects in world space, while Part hangs
 * pieces on a parent so that they move with it. The ground's top lies at y = 0 and the track's at
 * 0.3, and the heights of what stands on them follow from those.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.WindowCheck;

/// <summary>The check scene: a course of primitives along −z, racers, and an overlay.</summary>
internal static partial class CheckScene
{
    public static void Build(Scene scene, bool overlay)
    {
        var camera = scene.CreateObject("Main Camera");
        var cam = camera.AddComponent<Camera>();
        cam.IsMain = true;
        cam.FieldOfView = 55f;
        camera.Position = new Vector3(0f, 4.2f, 7.5f);
        // A yaw of 180 turns the view to -z, along the course, and 18 tilts it down.
        camera.EulerAngles = new Vector3(18f, 180f, 0f);
        camera.AddComponent<FrameCounter>();
        scene.CreateObject("Luz").AddComponent<Lighting>();
        var sound = scene.CreateObject("Sonido");
        sound.AddComponent<Beeper>();
        sound.AddComponent<Carrera.Platform.Audio.MusicPlayer>().Clip = Beeper.Tune;

        Solid(scene, "Suelo", Shape.Box, new Vector3(0f, -0.5f, -30f), new Vector3(60f, 1f, 120f), new Color(110, 190, 110));
        Solid(scene, "Pista", Shape.Box, new Vector3(0f, 0.1f, -25f), new Vector3(7f, 0.4f, 70f), new Color(235, 238, 245));
        for (int i = 0; i < 7; i++)
        {
            // Each stripe spans y 0.30 to 0.32, resting on the track rather than level with it,
            // where the two surfaces would flicker.
            Solid(scene, "Franja", Shape.Box, new Vector3(0f, 0.31f, -4f - (i * 9f)), new Vector3(7f, 0.02f, 1.2f), new Color(255, 120, 90));
        }

        // Pillars 2.4 high centred at 1.2 stand on the ground; cones 0.8 high centred at 2.8 begin
        // at 2.4, right on top.
        for (int i = 0; i < 6; i++)
        {
            float z = -6f - (i * 10f);
            Solid(scene, "Pilar", Shape.Cylinder, new Vector3(-3.8f, 1.2f, z), new Vector3(0.7f, 2.4f, 0.7f), new Color(70, 140, 235));
            Solid(scene, "Pilar", Shape.Cylinder, new Vector3(3.8f, 1.2f, z), new Vector3(0.7f, 2.4f, 0.7f), new Color(70, 140, 235));
            Solid(scene, "Cono", Shape.Cone, new Vector3(-3.8f, 2.8f, z), new Vector3(0.9f, 0.8f, 0.9f), new Color(255, 200, 60));
            Solid(scene, "Cono", Shape.Cone, new Vector3(3.8f, 2.8f, z), new Vector3(0.9f, 0.8f, 0.9f), new Color(255, 200, 60));
        }

        // The hammer's own object is only the pivot; handle and head hang below it, so spinning it
        // about z swings them across the track.
        var hammer = scene.CreateObject("Martillo");
        hammer.Position = new Vector3(0f, 3.2f, -12f);
        hammer.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 0f, 90f);
        Part(scene, hammer, Shape.Capsule, new Vector3(0f, -1.2f, 0f), new Vector3(0.3f, 1.3f, 0.3f), new Color(150, 90, 220));
        Part(scene, hammer, Shape.Box, new Vector3(0f, -2.6f, 0f), new Vector3(1.6f, 0.9f, 0.9f), new Color(190, 60, 80));

        var ball = Solid(scene, "Pelota", Shape.Sphere, new Vector3(1.8f, 1.6f, -5f), new Vector3(1.4f), new Color(240, 70, 70));
        // Half the ball's size of 1.4; the two change together.
        ball.AddComponent<BlobShadow>().Radius = 0.7f;
        // Alpha 110 of 255 makes the pane see-through.
        var glass = Solid(scene, "Vidrio", Shape.Box, new Vector3(-1.6f, 1.2f, -8f), new Vector3(1.5f, 1.5f, 0.2f), new Color(120, 200, 255, 110));
        glass.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 40f, 0f);
        for (int i = 0; i < 5; i++)
        {
            var coin = Solid(scene, "Coin", Shape.Cylinder, new Vector3(-1.2f, 1f, -3f - (i * 2.5f)), new Vector3(0.6f, 0.08f, 0.6f), new Color(255, 205, 40));
            // Tips the flat cylinder so that its thin axis lies along z and its face meets the
            // camera.
            coin.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            coin.AddComponent<Spinner>().DegreesPerSecond = new Vector3(0f, 120f, 0f);
        }

        Racer.Build(scene, "Player", "RuiseñorLunar", new Vector3(0f, 0.3f, 0f), new Color(60, 130, 240), 0);
        Racer.Build(scene, "Rival", "DragónÍgneo", new Vector3(-2f, 0.3f, -3f), new Color(240, 90, 60), 1);
        Racer.Build(scene, "Rival", "ÓrbitaCelestial", new Vector3(2.2f, 0.3f, -7f), new Color(90, 200, 120), 2);
        if (overlay)
        {
            BuildOverlay(scene);
        }
    }

    /// <summary>
    /// Returns the object so that callers can add a spinner or a shadow to it.
    /// </summary>
    private static SceneObject Solid(Scene scene, string name, Shape shape, Vector3 position, Vector3 size, Color color)
    {
        var obj = scene.CreateObject(name);
        obj.Position = position;
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.Color = color;
        return obj;
    }

    private static void Part(Scene scene, SceneObject parent, Shape shape, Vector3 local, Vector3 size, Color color)
    {
        var obj = scene.CreateObject(parent.Name + "Parte", parent);
        obj.LocalPosition = local;
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.Color = color;
    }
}
