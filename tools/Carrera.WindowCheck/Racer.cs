/*
 * Builds a jointed figure from primitives and animates it. A small hierarchy of empty objects
 * serves as joints, and separate renderers for shirt, trousers, skin and hat refer to those joints
 * as bones. The walk component turns only the four limb joints, so sleeves and hands follow the
 * same arm without being animated themselves. Bone numbers in the meshes and the order of the limb
 * list are both positional, so reordering either array changes which part moves.
 */
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Platform.Ui;

namespace Carrera.WindowCheck;

/// <summary>
/// A racer of boned meshes: a shirt over the torso and both arms, trousers over both legs, skin on head and hands,
/// a hat on the head; the legs and arms swing, and the meshes bend with them.
/// </summary>
internal static class Racer
{
    private static readonly Color Skin = new(245, 200, 160);

    public static SceneObject Build(Scene scene, string tag, string name, Vector3 position, Color shirt, int hat)
    {
        var root = scene.CreateObject(tag);
        root.Tag = tag;
        root.Position = position;
        root.EulerAngles = new Vector3(0f, 180f, 0f);
        root.AddComponent<BlobShadow>().Radius = 0.55f;
        // Offsets are relative to the parent: the head at 0.55 on a torso at 1.15 sits 1.70 above
        // the root.
        var torso = Child(scene, root, "Torso", new Vector3(0f, 1.15f, 0f));
        var head = Child(scene, torso, "Cabeza", new Vector3(0f, 0.55f, 0f));
        var leftArm = Child(scene, torso, "BrazoIzq", new Vector3(-0.42f, 0.3f, 0f));
        var rightArm = Child(scene, torso, "BrazoDer", new Vector3(0.42f, 0.3f, 0f));
        var leftLeg = Child(scene, root, "PiernaIzq", new Vector3(-0.17f, 0.75f, 0f));
        var rightLeg = Child(scene, root, "PiernaDer", new Vector3(0.17f, 0.75f, 0f));

        var b = new MeshBuilder { Color = shirt };
        b.AddCapsule(Vector3.Zero, 0.72f, 0.95f);
        // Shapes added from here on belong to entry 1 of the bone array given to Slot, here the
        // left arm. Coordinates are relative to that joint, so the negative y hangs the sleeve
        // below the shoulder.
        b.Bone = 1;
        b.AddCapsule(new Vector3(0f, -0.22f, 0f), 0.2f, 0.55f);
        b.Bone = 2;
        b.AddCapsule(new Vector3(0f, -0.22f, 0f), 0.2f, 0.55f);
        Slot(scene, root, "Polera", b.Build("Polera"), [torso, leftArm, rightArm]);

        b = new MeshBuilder { Color = new Color(50, 60, 90) };
        b.AddCapsule(new Vector3(0f, -0.32f, 0f), 0.26f, 0.8f);
        b.Bone = 1;
        b.AddCapsule(new Vector3(0f, -0.32f, 0f), 0.26f, 0.8f);
        Slot(scene, root, "Pantalon", b.Build("Pantalon"), [leftLeg, rightLeg]);

        b = new MeshBuilder { Color = Skin };
        b.AddSphere(Vector3.Zero, new Vector3(0.5f));
        b.Color = new Color(30, 30, 40);
        b.AddSphere(new Vector3(-0.1f, 0.05f, 0.22f), new Vector3(0.07f));
        b.AddSphere(new Vector3(0.1f, 0.05f, 0.22f), new Vector3(0.07f));
        b.Color = Skin;
        b.Bone = 1;
        b.AddSphere(new Vector3(0f, -0.55f, 0f), new Vector3(0.2f));
        b.Bone = 2;
        b.AddSphere(new Vector3(0f, -0.55f, 0f), new Vector3(0.2f));
        Slot(scene, root, "Piel", b.Build("Piel"), [head, leftArm, rightArm]);

        b = new MeshBuilder { Color = hat == 1 ? new Color(250, 220, 60) : new Color(230, 60, 90) };
        // Only 0 gives the brimmed hat; any other value gives a cone. The colour above tests for 1
        // instead, so 2 would give a cone in the brimmed hat's colour.
        if (hat == 0)
        {
            b.AddCylinder(new Vector3(0f, 0.2f, 0f), 0.56f, 0.12f);
            b.AddSphere(new Vector3(0f, 0.24f, 0f), new Vector3(0.5f, 0.3f, 0.5f));
        }
        else
        {
            b.AddCone(new Vector3(0f, 0.45f, 0f), 0.45f, 0.5f);
        }

        Slot(scene, root, "Sombrero", b.Build("Sombrero"), [head]);
        var nameTag = Child(scene, root, "NombreRival", new Vector3(0f, 2.45f, 0f));
        var label = nameTag.AddComponent<WorldLabel>();
        label.Text = name;
        // This order must match the signs array in Walker.
        root.AddComponent<Walker>().Limbs = [leftArm, rightArm, leftLeg, rightLeg];
        return root;
    }

    private static SceneObject Child(Scene scene, SceneObject parent, string name, Vector3 local)
    {
        var obj = scene.CreateObject(name, parent);
        obj.LocalPosition = local;
        return obj;
    }

    private static void Slot(Scene scene, SceneObject root, string name, MeshData mesh, SceneObject[] bones)
    {
        var renderer = scene.CreateObject(name, root).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Bones = bones;
    }
}

/// <summary>Swings arms and legs in opposition, a walk cycle for the check.</summary>
internal sealed class Walker : Component
{
    public SceneObject[] Limbs { get; set; } = [];

    protected override void OnFrame()
    {
        // Swings between -35 and 35 degrees, one full cycle about every 0.9 s (2π / 7).
        float swing = 35f * MathF.Sin(Time.Time * 7f);
        // Each arm moves with the opposite leg. There are four signs, so Limbs may hold at most
        // four objects.
        float[] signs = [1f, -1f, -1f, 1f];
        for (int i = 0; i < Limbs.Length; i++)
        {
            Limbs[i].LocalEulerAngles = new Vector3(swing * signs[i], 0f, 0f);
        }
    }
}
