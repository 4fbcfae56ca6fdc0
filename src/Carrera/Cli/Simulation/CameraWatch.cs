using Carrera.Content.Courses;
using Carrera.Content.Racers;
using Carrera.Platform.Physics;
using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Cli.Simulation;

/// <summary>
/// Watches, frame by frame, whether course geometry stands between the race camera and the player: the line from the
/// camera to the player's camera point (the middle of its body) through anything drawn solid that is not a racer.
/// Frames while the player is under the water's (or lava's) surface, or pressed into a floor, do not count: nothing
/// could show it there.
/// </summary>
internal sealed class CameraWatch
{
    /// <summary>How far anything that moves on a course gets from where it started: a hammer's head swings about 14 units.</summary>
    private const float Travel = 15f;

    /// <summary>The opacity below which a part drawn see-through no longer hides what is behind it.</summary>
    public const byte SeeThrough = 160;

    private readonly List<Blocker> _still = [];
    private readonly List<Blocker> _moving = [];
    private readonly Dictionary<string, int> _hiddenBy = [];
    private readonly SceneObject _camera;
    private readonly PlayerController _player;
    private readonly float _surface;
    private int _run;

    /// <summary>Gathers what may hide the player; call once the course and its obstacles are in place.</summary>
    /// <param name="scene">The race's scene.</param>
    /// <param name="camera">The race camera's object.</param>
    /// <param name="player">The player's racer.</param>
    /// <param name="surface">The height of the water or lava: below it the player is not looked for.</param>
    public CameraWatch(Scene scene, SceneObject camera, PlayerController player, float surface)
    {
        _camera = camera;
        _player = player;
        _surface = surface;
        // Racer figures are not course geometry: the racers, and the ghost of the player's best run.
        var racers = RaceRig.Racers(scene).Concat(scene.Objects.Where(o => o.GetComponent<RacerBody>() != null)).ToHashSet();
        foreach (var obj in scene.Objects)
        {
            if (obj.IsDestroyed || InTree(obj, racers))
            {
                continue;
            }

            foreach (var component in obj.Components)
            {
                if (component is ShapeRenderer or MeshRenderer { Mesh.SoleBone: not null })
                {
                    bool moves = Moves(obj);
                    (moves ? _moving : _still).Add(new Blocker(component, obj, still: !moves));
                }
            }
        }
    }

    /// <summary>Frames watched.</summary>
    public int Frames { get; private set; }

    /// <summary>Frames in which course geometry hid the player.</summary>
    public int HiddenFrames { get; private set; }

    /// <summary>The longest run of frames in a row in which it did.</summary>
    public int LongestRun { get; private set; }

    /// <summary>Hidden frames by the name of the first object found in the way.</summary>
    public IReadOnlyDictionary<string, int> HiddenBy => _hiddenBy;

    /// <summary>The surface of the water or lava under every course.</summary>
    public static float Surface => Track.Top - Track.WaterDrop;

    /// <summary>Looks once, after a frame.</summary>
    public void Look()
    {
        var target = _player.PlayerCamPoint.Position;
        if (target.Y < _surface)
        {
            _run = 0;
            return;
        }

        if (InsideSolid(target))
        {
            _run = 0;
            return;
        }

        Frames++;
        var eye = _camera.Position;
        if (FirstInTheWay(eye, target) is { } blocker)
        {
            HiddenFrames++;
            _run++;
            LongestRun = Math.Max(LongestRun, _run);
            _hiddenBy[blocker.Name] = _hiddenBy.GetValueOrDefault(blocker.Name) + 1;
        }
        else
        {
            _run = 0;
        }
    }

    /// <summary>True when the point lies inside something solid that never moves (a racer pressed into a floor): no camera could show it.</summary>
    private bool InsideSolid(Vector3 point)
    {
        foreach (var b in _still)
        {
            if (b.Overlaps(point, point) && b.Cuts(point, point))
            {
                return true;
            }
        }

        return false;
    }

    private Blocker? FirstInTheWay(Vector3 eye, Vector3 target)
    {
        var low = Vector3.Min(eye, target);
        var high = Vector3.Max(eye, target);
        foreach (var b in _still)
        {
            if (b.Overlaps(low, high) && b.Cuts(eye, target))
            {
                return b;
            }
        }

        var reach = new Vector3(Travel);
        foreach (var b in _moving)
        {
            if (b.Overlaps(low - reach, high + reach) && b.Cuts(eye, target))
            {
                return b;
            }
        }

        return null;
    }

    private static bool InTree(SceneObject obj, HashSet<SceneObject> roots)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (roots.Contains(o))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// True when the object or one above it may move: drawn between steps, or carrying anything but looks, colliders and
    /// the few components known to leave their object where it is.
    /// </summary>
    private static bool Moves(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o.DrawnBetweenSteps || o.Components.Any(c => c is not (ShapeRenderer or MeshRenderer or Collider or BlobShadow
                or TransparenteAnteCamara or DanoObstaculoScript or DetenerRivalScript or ObjetoRivalSaltoScript)))
            {
                return true;
            }
        }

        return false;
    }

    private sealed class Blocker
    {
        private readonly Component _renderer;
        private readonly Vector3 _min;
        private readonly Vector3 _max;
        private readonly TriangleBins? _triangles;

        public Blocker(Component renderer, SceneObject owner, bool still)
        {
            _renderer = renderer;
            if (still && renderer is MeshRenderer { Mesh: { } mesh } meshRenderer && SightLine.MatrixOf(meshRenderer) is { } world)
            {
                _triangles = TriangleBins.For(mesh, world);
            }

            Owner = owner;
            Name = owner.Parent is { } parent ? parent.Name + "/" + owner.Name : owner.Name;
            (_min, _max) = Bounds();
        }

        public SceneObject Owner { get; }

        public string Name { get; }

        public bool Overlaps(Vector3 low, Vector3 high) =>
            low.X <= _max.X && high.X >= _min.X && low.Y <= _max.Y && high.Y >= _min.Y && low.Z <= _max.Z && high.Z >= _min.Z;

        public bool Cuts(Vector3 eye, Vector3 target)
        {
            if (Owner.IsDestroyed || !_renderer.Enabled || !Owner.IsShownInTree)
            {
                return false;
            }

            return _renderer switch
            {
                ShapeRenderer { Color.A: >= SeeThrough } shape => SightLine.Cuts(shape, eye, target),
                MeshRenderer { Color.A: >= SeeThrough } mesh => _triangles?.Cuts(eye, target) ?? SightLine.Cuts(mesh, eye, target),
                _ => false,
            };
        }

        /// <summary>The world box around the renderer's local box, for those that never move.</summary>
        private (Vector3 Min, Vector3 Max) Bounds()
        {
            var (world, min, max) = _renderer switch
            {
                ShapeRenderer shape => (SightLine.MatrixOf(shape), new Vector3(-1f), new Vector3(1f)),
                MeshRenderer mesh => (SightLine.MatrixOf(mesh) ?? Matrix4x4.Identity, mesh.Mesh!.BoundsMin, mesh.Mesh.BoundsMax),
                _ => (Matrix4x4.Identity, Vector3.Zero, Vector3.Zero),
            };
            var low = new Vector3(float.PositiveInfinity);
            var high = new Vector3(float.NegativeInfinity);
            for (int corner = 0; corner < 8; corner++)
            {
                var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
                var at = Vector3.Transform(local, world);
                low = Vector3.Min(low, at);
                high = Vector3.Max(high, at);
            }

            return (low, high);
        }
    }
}
