using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// The parts every course and obstacle is made of: floor slabs, side rails, trigger volumes and coins.
/// Positions are in the parent's frame; every parent here sits unturned, so they read as world directions.
/// </summary>
internal static class Pieces
{
    /// <summary>How long one floor tile is; tiles alternate the theme's two floor colours.</summary>
    public const float TileLength = 4f;

    private const float RailWidth = 0.5f;
    private const float RailHeight = 0.7f;

    /// <summary>A floor slab between two z values (<paramref name="zNear"/> the larger) with its top at <paramref name="top"/>; one collider, tiled look.</summary>
    public static void Floor(Scene scene, SceneObject parent, CourseTheme theme, float zNear, float zFar, float top, float halfWidth = Track.HalfWidth + RailWidth)
    {
        float length = zNear - zFar;
        var slab = scene.CreateObject("Suelo", parent);
        slab.LocalPosition = new Vector3(0f, top - (Track.SlabDepth / 2f), (zNear + zFar) / 2f);
        slab.AddComponent<BoxCollider>().Size = new Vector3(2f * halfWidth, Track.SlabDepth, length);

        int tiles = Math.Max(1, (int)MathF.Round(length / TileLength));
        float tile = length / tiles;
        for (int i = 0; i < tiles; i++)
        {
            float z = zNear - (tile * (i + 0.5f));
            var color = ((int)MathF.Floor(-z / TileLength) & 1) == 0 ? theme.FloorA : theme.FloorB;
            Part(scene, slab, "Baldosa", Shape.Box, new Vector3(0f, 0f, z - slab.LocalPosition.Z), new Vector3(2f * halfWidth, Track.SlabDepth, tile), color);
        }

        // The skirt under the slab is solid too, so that the camera following a fall stops in front of it (racers never reach it).
        SolidPart(scene, slab, "Zocalo", new Vector3(0f, -0.75f, 0f), new Vector3((2f * halfWidth) - 0.6f, 0.5f, Math.Max(0.1f, length - 0.2f)), theme.Side);

        // Nothing is meant to be below a floor's top: a racer squeezed into or under it (pressed down by others onto
        // a sinking gate) dies there as in a fall and comes back at its checkpoint, instead of being stuck.
        var under = Volume(scene, slab, Sunk, "Untagged", new Vector3(0f, (Track.SlabDepth / 2f) - SunkFrom - (SunkDepth / 2f), 0f), new Vector3((2f * halfWidth) - 0.2f, SunkDepth, Math.Max(0.1f, length - 0.2f)));
        under.AddComponent<DanoObstaculoScript>();
    }

    /// <summary>The name of the volume in each gap, just below its floors, that ends a racer falling into it.</summary>
    public const string Fall = "Caida";

    /// <summary>The name of the volume under each floor that ends a racer pressed into it.</summary>
    public const string Sunk = "Bajo Suelo";

    // How far below a floor's top that volume begins (a racer stands 0.04 into it), and how deep it reaches.
    private const float SunkFrom = 0.6f;
    private const float SunkDepth = 2.5f;

    /// <summary>The two side rails along a stretch of track, tagged "Pared" so the camera pulls in before them.</summary>
    public static void Rails(Scene scene, SceneObject parent, CourseTheme theme, float zNear, float zFar, float top)
    {
        float length = zNear - zFar;
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = new Vector3(side * (Track.HalfWidth + (RailWidth / 2f)), top + (RailHeight / 2f), (zNear + zFar) / 2f);
            SolidPart(scene, parent, Etiquetas.Pared, at, new Vector3(RailWidth, RailHeight, length), theme.Rail).Tag = Etiquetas.Pared;
        }
    }

    /// <summary>A still trigger volume with a tag.</summary>
    public static SceneObject Volume(Scene scene, SceneObject parent, string name, string tag, Vector3 center, Vector3 size)
    {
        var volume = scene.CreateObject(name, parent);
        volume.Tag = tag;
        volume.LocalPosition = center;
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return volume;
    }

    /// <summary>A volume that tells a rival inside it to jump whenever it can; it spans the track and reaches 2.5 above <paramref name="bottom"/>.</summary>
    public static SceneObject JumpHint(Scene scene, SceneObject parent, float zNear, float zFar, float bottom)
    {
        var hint = Volume(scene, parent, "SaltoRival", "Untagged", new Vector3(0f, bottom + 1.25f, (zNear + zFar) / 2f), new Vector3(2f * Track.HalfWidth, 2.5f, zNear - zFar));
        hint.AddComponent<Carrera.Scripts.ObjetoRivalSaltoScript>();
        return hint;
    }

    /// <summary>A zone where rivals jump at random moments, as impatient players do.</summary>
    public static SceneObject RandomJumpZone(Scene scene, SceneObject parent, float zNear, float zFar, float bottom) =>
        Volume(scene, parent, "ZonaSalto", Etiquetas.Salto, new Vector3(0f, bottom + 1.25f, (zNear + zFar) / 2f), new Vector3(2f * Track.HalfWidth, 2.5f, zNear - zFar));

    /// <summary>A volume that stops the rivals entering it until they leave it (or it leaves them).</summary>
    public static SceneObject StopVolume(Scene scene, SceneObject parent, Vector3 center, Vector3 size)
    {
        var stop = Volume(scene, parent, "DetieneRival", "Untagged", center, size);
        stop.AddComponent<Carrera.Scripts.DetenerRivalScript>();
        return stop;
    }

    /// <summary>
    /// A rival-stopping volume across the track that rises out of the rivals' way and comes back down, over and
    /// over, every <paramref name="period"/> seconds. Before a swinging or sliding hazard it holds back the rivals
    /// that respawned right before it and lets them go at a moment of its own, so a rival killed once does not meet
    /// the hazard at the same point of its swing every time it comes back.
    /// </summary>
    public static void PacingGate(Scene scene, SceneObject parent, float z, float period)
    {
        var mover = scene.CreateObject("Pausa", parent);
        mover.LocalPosition = new Vector3(0f, 0f, z);
        mover.AddComponent<Carrera.Scripts.ObjetoSubeyBajaYScript>().velocidadMovimiento = HoldingGateRule.SpeedFor(period);
        StopVolume(scene, mover, new Vector3(0f, 1f, 0f), new Vector3(2f * Track.HalfWidth, 2f, 1.2f));
    }

    /// <summary>A coin standing on edge, turning: worth 50 to the player who runs through it.</summary>
    public static SceneObject Coin(Scene scene, SceneObject parent, Vector3 at)
    {
        var coin = scene.CreateObject("Moneda", parent);
        coin.Tag = Etiquetas.Coin;
        coin.LocalPosition = at;
        var trigger = coin.AddComponent<SphereCollider>();
        trigger.IsTrigger = true;
        trigger.Radius = 0.6f;

        // The trigger stays still and only the disc turns, so the volume never has to test the floor.
        var disc = Part(scene, coin, "Disco", Shape.Cylinder, Vector3.Zero, new Vector3(0.85f, 0.14f, 0.85f), HazardColors.Coin);
        disc.AddComponent<Spin>();
        SeeThroughForCamera(coin, 1f);
        return coin;
    }

    /// <summary>A row of coins across the track at <paramref name="center"/>, <paramref name="spacing"/> apart.</summary>
    public static void CoinRow(Scene scene, SceneObject parent, Vector3 center, int count, float spacing = 1.75f)
    {
        for (int i = 0; i < count; i++)
        {
            Coin(scene, parent, center + new Vector3(((count - 1) / -2f * spacing) + (i * spacing), 0f, 0f));
        }
    }

    /// <summary>
    /// Marks <paramref name="obj"/> as something the race camera sees through: while a part of it stands between the
    /// camera and the player, that part is drawn see-through. <paramref name="reach"/> is how far its parts ever get
    /// from its origin.
    /// </summary>
    public static SceneObject SeeThroughForCamera(SceneObject obj, float reach)
    {
        obj.AddComponent<Carrera.Scripts.TransparenteAnteCamara>().Alcance = reach;
        return obj;
    }

    /// <summary>An empty object at a place in its parent's frame, to hold parts that go together.</summary>
    public static SceneObject Group(Scene scene, SceneObject parent, string name, Vector3 at)
    {
        var group = scene.CreateObject(name, parent);
        group.LocalPosition = at;
        return group;
    }

    /// <summary>A lit solid at a place in its parent's frame.</summary>
    public static SceneObject Part(Scene scene, SceneObject parent, string name, Shape shape, Vector3 at, Vector3 size, Color color, Quaternion? turn = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.LocalPosition = at;
        obj.LocalRotation = turn ?? Quaternion.Identity;
        var renderer = obj.AddComponent<ShapeRenderer>();
        renderer.Shape = shape;
        renderer.Size = size;
        renderer.Color = color;
        return obj;
    }

    /// <summary>A lit box that racers stand on and bump into, at a place in its parent's frame.</summary>
    public static SceneObject SolidPart(Scene scene, SceneObject parent, string name, Vector3 at, Vector3 size, Color color)
    {
        var box = Part(scene, parent, name, Shape.Box, at, size, color);
        box.AddComponent<BoxCollider>().Size = size;
        return box;
    }
}
