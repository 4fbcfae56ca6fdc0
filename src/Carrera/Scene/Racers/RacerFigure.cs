using Carrera.Platform.Animation;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using static Carrera.Content.Racers.RacerProportions;

namespace Carrera.Content.Racers;

/// <summary>
/// Builds a racer's body: a small rounded character of primitives that faces local +z, with its feet at
/// the root's origin, an <see cref="Animator"/>, the <see cref="RacerAnimation"/> that reads it and a soft shadow.
/// </summary>
/// <remarks>
/// Object tree: root → "Cuerpo" → "Cadera" (legs "PiernaIzquierda", "PiernaDerecha") → "Torso" (arms
/// "BrazoIzquierdo", "BrazoDerecho") → "Cabeza" (face, "Pelo", hat slot "Sombrero", and the turning frames
/// "GiroLento" and "GiroRapido" that spinning hat pieces follow). The slots "Piel", "Polera" and "Pantalon" hang
/// under "Cuerpo"; each is a <see cref="MeshRenderer"/> whose mesh follows the bones. The root also holds
/// "PuntoNombre", the place for the name label, just above the hair or the hat (<see cref="NameHeight"/>). A new figure wears item 0
/// of every body slot and its hair; the hat slot is hidden and holds no mesh.
/// </remarks>
public static partial class RacerFigure
{
    /// <summary>Height of the top of the head above the feet, hats not counted.</summary>
    public const float Height = HipHeight + WaistHeight + NeckHeight + HeadCentre + HeadRadius;

    /// <summary>Half the width of the figure at the shoulders, arms included: a fitting collider radius.</summary>
    public const float Radius = 0.34f;

    /// <summary>Radius of the soft shadow under the feet.</summary>
    public const float ShadowRadius = 0.42f;

    /// <summary>Degrees per second of the slow spinning frame (a halo).</summary>
    public const float SlowSpin = 45f;

    /// <summary>Degrees per second of the fast spinning frame (a propeller).</summary>
    public const float FastSpin = 540f;

    /// <summary>Builds a racer figure as a new root object named <paramref name="name"/>.</summary>
    public static SceneObject Build(Scene scene, string name)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(name);
        var root = scene.CreateObject(name);
        var animator = root.AddComponent<Animator>();
        var body = root.AddComponent<RacerBody>();
        root.AddComponent<BlobShadow>().Radius = ShadowRadius;

        var bones = BuildSkeleton(root);
        foreach (var bone in Enum.GetValues<RacerBone>())
        {
            body.SetBone(bone, bones[(int)bone]);
        }

        var cuerpo = bones[(int)RacerBone.Body];
        var cabeza = bones[(int)RacerBone.Head];
        BodySlot(body, RacerSlot.Skin, "Piel", cuerpo, bones);
        BodySlot(body, RacerSlot.Shirt, "Polera", cuerpo, bones);
        BodySlot(body, RacerSlot.Trousers, "Pantalon", cuerpo, bones);
        SceneObject[] headwear = [cabeza, Spinning(cabeza, "GiroLento", SlowSpin), Spinning(cabeza, "GiroRapido", FastSpin)];
        var hat = Slot(scene.CreateObject("Sombrero", cabeza), headwear, mesh: null);
        hat.Owner.IsShown = false;
        body.SetSlot(RacerSlot.Hat, hat);

        BuildFace(body, cabeza);
        body.Hair = Slot(scene.CreateObject("Pelo", cabeza), headwear, RacerLooks.Hair).Owner;
        body.NameAnchor = scene.CreateObject("PuntoNombre", root);
        var nameHeight = body.NameAnchor.AddComponent<NameHeight>();
        nameHeight.Hat = hat;
        nameHeight.Hair = body.Hair.GetComponent<MeshRenderer>()!;
        body.NameAnchor.LocalPosition = new Vector3(0f, NameHeight.For(RacerLooks.Hair), 0f);

        root.AddComponent<RacerAnimation>().Bind(body, animator, name);
        return root;
    }

    /// <summary>
    /// One item on its own, for a picture of it: a hidden root with the figure's bones at rest and the item's slot,
    /// so the item shows as the racer wears it. Hats and the hair hang on the head; a skin colour shows with its face.
    /// </summary>
    public static SceneObject BuildMannequin(Scene scene, string name, RacerSlot slot, MeshData item)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = scene.CreateObject(name);
        root.IsShown = false;
        var bones = BuildSkeleton(root);
        var head = bones[(int)RacerBone.Head];
        SceneObject[] follows = slot == RacerSlot.Hat ? [head, head, head] : bones;
        Slot(scene.CreateObject("Prenda", slot == RacerSlot.Hat ? head : root), follows, item);
        if (slot == RacerSlot.Skin)
        {
            BuildFace(root.AddComponent<RacerBody>(), head);
        }

        return root;
    }

    /// <summary>The bones under a root, in <see cref="RacerBone"/> order, at their resting places.</summary>
    private static SceneObject[] BuildSkeleton(SceneObject root)
    {
        var bones = new SceneObject[Enum.GetValues<RacerBone>().Length];
        SceneObject Bone(RacerBone bone, string name, SceneObject parent, Vector3 at)
        {
            var obj = parent.Scene.CreateObject(name, parent);
            obj.LocalPosition = at;
            return bones[(int)bone] = obj;
        }

        var cuerpo = Bone(RacerBone.Body, "Cuerpo", root, Vector3.Zero);
        var cadera = Bone(RacerBone.Hips, "Cadera", cuerpo, new Vector3(0f, HipHeight, 0f));
        var torso = Bone(RacerBone.Torso, "Torso", cadera, new Vector3(0f, WaistHeight, 0f));
        Bone(RacerBone.Head, "Cabeza", torso, new Vector3(0f, NeckHeight, 0f));
        Bone(RacerBone.ArmLeft, "BrazoIzquierdo", torso, new Vector3(-ShoulderX, ShoulderY, 0f));
        Bone(RacerBone.ArmRight, "BrazoDerecho", torso, new Vector3(ShoulderX, ShoulderY, 0f));
        Bone(RacerBone.LegLeft, "PiernaIzquierda", cadera, new Vector3(-LegSpacing, 0f, 0f));
        Bone(RacerBone.LegRight, "PiernaDerecha", cadera, new Vector3(LegSpacing, 0f, 0f));
        return bones;
    }

    private static void BodySlot(RacerBody body, RacerSlot slot, string name, SceneObject parent, SceneObject[] bones) =>
        body.SetSlot(slot, Slot(parent.Scene.CreateObject(name, parent), bones, RacerLooks.Items(slot)[0]));

    private static MeshRenderer Slot(SceneObject obj, SceneObject[] bones, MeshData? mesh)
    {
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Bones = bones;
        renderer.Mesh = mesh;
        return renderer;
    }

    private static SceneObject Spinning(SceneObject head, string name, float degreesPerSecond)
    {
        var frame = head.Scene.CreateObject(name, head);
        frame.AddComponent<Spinner>().DegreesPerSecond = degreesPerSecond;
        return frame;
    }

    private static SceneObject Solid(SceneObject parent, string name, Shape shape, Color color, Vector3 at, Vector3 size, Vector3 euler = default)
    {
        var obj = parent.Scene.CreateObject(name, parent);
        obj.LocalPosition = at;
        obj.LocalRotation = Angles.FromEuler(euler);
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Color = color;
        renderer.Size = size;
        return obj;
    }
}
