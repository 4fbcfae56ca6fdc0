using Carrera.Platform.Hosting;
using Carrera.Platform.Physics;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Physics;

/// <summary>Small builders for physics scenes: a floor, racer-like bodies, boxes and trigger volumes.</summary>
internal static class PhysicsScene
{
    /// <summary>How far above the bottom of <see cref="Racer"/>'s capsule its origin sits, as a racer's must.</summary>
    public const float FeetDepth = 0.05f;

    public static PhysicsWorld Physics(this HeadlessHost host) => host.Engine.RequireSystem<PhysicsWorld>();

    /// <summary>A wide static box whose top face lies at <paramref name="top"/>.</summary>
    public static BoxCollider Floor(Scene scene, float top = 0f, string name = "floor")
    {
        var floor = scene.CreateObject(name);
        floor.Position = new Vector3(0f, top - 0.5f, 0f);
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(200f, 1f, 200f);
        return box;
    }

    /// <summary>A capsule body with frozen rotation whose origin is <see cref="FeetDepth"/> above its feet.</summary>
    public static RigidBody Racer(Scene scene, Vector3 at, string name = "racer")
    {
        var racer = scene.CreateObject(name);
        racer.Position = at;
        var capsule = racer.AddComponent<CapsuleCollider>();
        capsule.Radius = 0.4f;
        capsule.Height = 1.8f;
        capsule.Center = new Vector3(0f, 0.9f - FeetDepth, 0f);
        var body = racer.AddComponent<RigidBody>();
        body.FreezeRotation = true;
        body.Friction = 0.6f;
        return body;
    }

    /// <summary>A box collider (solid or trigger) on a fresh object.</summary>
    public static BoxCollider Box(Scene scene, string name, Vector3 at, Vector3 size, bool trigger = false, SceneObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.LocalPosition = at;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }
}
