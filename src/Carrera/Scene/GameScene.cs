using System.Collections;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;

namespace Carrera.Content;

/// <summary>Builds the game's one scene: every object, screen and template, with every field the components need.</summary>
public static class GameScene
{
    /// <summary>The scene builder the hosts load and reload.</summary>
    public static void Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var camera = scene.CreateObject("Main Camera");
        camera.AddComponent<Camera>().IsMain = true;
        camera.Position = new Vector3(0f, 4f, 9f);
        camera.EulerAngles = new Vector3(-20f, 0f, 0f);

        var ground = scene.CreateObject("Suelo");
        var groundRenderer = ground.AddComponent<ShapeRenderer>();
        groundRenderer.Shape = Shape.Box;
        groundRenderer.Size = new Vector3(20f, 0.5f, 20f);
        groundRenderer.Color = new Color(90, 170, 90);

        var block = scene.CreateObject("Bloque");
        var blockRenderer = block.AddComponent<ShapeRenderer>();
        blockRenderer.Color = new Color(230, 120, 40);
        block.AddComponent<Vaiven>();
    }

    /// <summary>Moves its object back and forth, to show routines at work in a first run of the window.</summary>
    private sealed class Vaiven : Component
    {
        protected override void OnStart() => StartRoutine(Mover());

        private IEnumerator Mover()
        {
            while (true)
            {
                Owner.Position = new Vector3(MathF.Sin(Time.Time) * 4f, 1f, 0f);
                yield return null;
            }
        }
    }
}
