using Carrera.Platform.Physics;
using Carrera.Scripts;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Carrera.Benchmarks.Physics;

/// <summary>
/// The queries the game's step makes besides the step itself, made on the bare side too so that both sides do the
/// same work: each racer's ground ray, the follow camera's ray back from the player, and each trigger volume's
/// overlap test against the shapes near it.
/// </summary>
public partial class RaceStepBenchmark
{
    private readonly List<IDynamicTreeProxy> _bareCandidates = [];
    private readonly List<(BoxShape Shape, JVector At, JBody? Carrier)> _bareTriggers = [];
    private DynamicTree.RayCastFilterPre _bareRayPre = null!;
    private JBody? _bareRayIgnores;
    private int _bareTouches;

    private void BuildBareTriggers()
    {
        _bareRayPre = proxy => proxy is not RigidBodyShape shape || shape.RigidBody != _bareRayIgnores;
        for (int i = 0; i < 8; i++)
        {
            _bareTriggers.Add((new BoxShape(14f, 2f, 1f), new JVector(0f, RaceCourse.Top + 1f, -6f - (i * 13f)), null));
        }

        if (JumpHints)
        {
            for (int i = 0; i < 4; i++)
            {
                _bareTriggers.Add((new BoxShape(14f, 2f, 2f), new JVector(0f, RaceCourse.Top + 1f, -20f - (i * 25f)), null));
            }
        }

        // The blades' edges ride on their pivots, three units down.
        foreach (var (body, _) in _bareBlades)
        {
            _bareTriggers.Add((new BoxShape(1.4f, 1.2f, 0.4f), new JVector(0f, -3f, 0f), body));
        }
    }

    private void BareQueries()
    {
        float half = Content.Racers.RacerFigure.Height / 2f;
        foreach (var racer in _bareRacers)
        {
            _bareRayIgnores = racer;
            var feet = racer.Position - new JVector(0f, half, 0f);
            _bare.DynamicTree.RayCast(feet, -JVector.UnitY, MovimientoCorredor.DistanciaSuelo, _bareRayPre, null, out _, out _, out _);
        }

        // The camera looks back along the course from the player, eight units away, as the follow camera does.
        _bareRayIgnores = null;
        var player = _bareRacers[0].Position;
        _bare.DynamicTree.RayCast(player, JVector.Normalize(new JVector(0f, 0.3f, 1f)), 8f, _bareRayPre, null, out _, out _, out _);

        _bareTouches = 0;
        foreach (var (shape, offset, carrier) in _bareTriggers)
        {
            var turn = carrier?.Orientation ?? JQuaternion.Identity;
            var at = carrier == null ? offset : carrier.Position + JVector.Transform(offset, turn);
            shape.CalculateBoundingBox(turn, at, out var box);
            _bareCandidates.Clear();
            var sink = new ProxySink(_bareCandidates);
            _bare.DynamicTree.Query(ref sink, box);
            foreach (var proxy in _bareCandidates)
            {
                if (proxy is RigidBodyShape other && other.RigidBody != carrier
                    && (carrier != null || other.RigidBody.MotionType != MotionType.Static)
                    && NarrowPhase.Overlap(shape, other, turn, other.RigidBody.Orientation, at, other.RigidBody.Position))
                {
                    _bareTouches++;
                }
            }
        }
    }
}
