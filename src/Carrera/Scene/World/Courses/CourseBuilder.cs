using Carrera.Platform.Rendering;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Courses;

/// <summary>
/// Lays a course out piece by piece from the starting grid along world −z: runs, gaps, stations filled by
/// obstacle placers, checkpoints and coins, then the finish, the water below and the scenery around.
/// Each piece is a child of the course root with its own frame at the middle of the track, on its surface.
/// </summary>
internal sealed partial class CourseBuilder
{
    // How far below the lower floor of a gap a falling racer is knocked out, and how deep that volume is: below the
    // slabs, where no jump can reach the floor again.
    private const float FallFrom = 1.2f;
    private const float FallDepth = 2f;

    private readonly List<Placer> _placers = [];
    private readonly List<Span> _spans = [];
    private readonly float _startZ;
    private bool _checkpointDue;
    private bool _afterStation;

    public CourseBuilder(Scene scene, string name, CourseTheme theme)
    {
        Scene = scene;
        Theme = theme;
        Root = scene.CreateObject(name);
        _startZ = Track.Grid.Z + 10f;
        Z = _startZ;
        Top = Track.Top;
    }

    public Scene Scene { get; }

    public CourseTheme Theme { get; }

    public SceneObject Root { get; }

    /// <summary>The world z where the next piece begins.</summary>
    public float Z { get; private set; }

    /// <summary>The height of the running surface where the next piece begins.</summary>
    public float Top { get; private set; }

    /// <summary>A placer that fills the stations handed to it from these obstacles.</summary>
    public Placer Placer(params Template[] obstacles)
    {
        var placer = new Placer(Scene, Root, "SpawnerObstaculos " + (_placers.Count + 1), obstacles);
        _placers.Add(placer);
        return placer;
    }

    /// <summary>
    /// A plain stretch of floor; it opens with a checkpoint when it follows a station or a gap. With
    /// <paramref name="checkpointLate"/> the checkpoint stands at its far end instead, right before the station that
    /// follows: for a placer whose every obstacle leaves a whole run-up within its own station (a spike strip in its
    /// middle, or nothing that kills), a racer that keeps missing comes back there, not a whole stretch further back.
    /// </summary>
    public CourseBuilder Run(float length, int coinRows = 0, bool checkpointLate = false)
    {
        var piece = Piece("Tramo", length);
        Pieces.Floor(Scene, piece, Theme, length / 2f, -length / 2f, 0f);
        Pieces.Rails(Scene, piece, Theme, length / 2f, -length / 2f, 0f);
        if (_checkpointDue)
        {
            Checkpoint(piece, checkpointLate ? (-length / 2f) + 1f : (length / 2f) - 1f);
            _checkpointDue = false;
        }

        for (int i = 0; i < coinRows; i++)
        {
            Pieces.CoinRow(Scene, piece, new Vector3(0f, 0.9f, (length / 2f) - ((i + 1) * length / (coinRows + 1))), 5);
        }

        return Advance(length);
    }

    /// <summary>
    /// A gap to jump, with a jump hint at its near edge and coins over its middle. With a drop the far side
    /// lies lower, which lengthens the jump.
    /// </summary>
    public CourseBuilder Gap(float length, float drop = 0f)
    {
        // A run-up after a station: what its obstacle pushes or throws forward must not land in the gap, and a racer
        // back at the checkpoint that opens it needs a whole run-up before the edge.
        if (_afterStation)
        {
            Run(Takeoff.RunUp + 1f);
        }

        var piece = Piece("Hueco", length, floored: false);
        Pieces.JumpHint(Scene, piece, (length / 2f) + 1.3f, (length / 2f) + 0.1f, 0f);
        // A racer that fell short is out of the race from just below the floors on: knocked out there, instead of
        // a second later in the water, it comes back at its checkpoint as soon as after any other hit.
        var fall = Pieces.Volume(Scene, piece, Pieces.Fall, "Untagged", new Vector3(0f, -drop - FallFrom - (FallDepth / 2f), 0f), new Vector3((2f * Track.HalfWidth) + 2f, FallDepth, length));
        fall.AddComponent<DanoObstaculoScript>();
        Pieces.CoinRow(Scene, piece, new Vector3(0f, 1.6f - (drop / 2f), 0f), 3, 3.5f);
        Advance(length);
        Top -= drop;
        _checkpointDue = true;
        return this;
    }

    /// <summary>A station: one spawn point of <paramref name="placer"/>, whose obstacle brings its own floor.</summary>
    public CourseBuilder Station(Placer placer)
    {
        if (_checkpointDue)
        {
            Run(4f);
        }

        placer.AddPoint(new Vector3(Track.CenterX, Top, Z - (Track.StationLength / 2f)));
        _spans.Add(new Span(Z, Z - Track.StationLength, Top));
        Advance(Track.StationLength);
        _checkpointDue = true;
        _afterStation = true;
        return this;
    }

    private SceneObject Piece(string name, float length, bool floored = true)
    {
        if (floored)
        {
            _spans.Add(new Span(Z, Z - length, Top));
        }

        var piece = Scene.CreateObject(name, Root);
        piece.Position = new Vector3(Track.CenterX, Top, Z - (length / 2f));
        return piece;
    }

    private CourseBuilder Advance(float length)
    {
        _afterStation = false;
        Z -= length;
        return this;
    }

    /// <summary>A checkpoint across the track at local z of a piece (see <see cref="Checkpoints.Build"/>).</summary>
    private void Checkpoint(SceneObject piece, float z) => Checkpoints.Build(Scene, piece, z, Theme);

    /// <summary>An arch across the track at local z (see <see cref="Checkpoints.Arch"/>).</summary>
    private void Arch(SceneObject piece, float z, Color banner, Color posts) => Checkpoints.Arch(Scene, piece, z, banner, posts);
}
