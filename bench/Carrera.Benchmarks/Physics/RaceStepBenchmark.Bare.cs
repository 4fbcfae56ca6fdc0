/*
 * Steps a bare Jitter2 world holding the race's solid bodies, as the baseline for the engine's
 * race frame. BuildBare fills the world and the racer, slider and blade lists once; after that
 * each BareJitter call sets forces and velocities from those lists, steps the world and runs
 * BareQueries on the new positions. The call carries its state over, so the clock and the bodies
 * go on from where the last one left them.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Carrera.Benchmarks.Physics;

/// <summary>
/// The bare side: the race's solid bodies in a Jitter2 world of their own, moved the same way, with the same ray casts
/// and trigger overlap tests after each step (<c>RaceStepBenchmark.Queries.cs</c>).
/// </summary>
public partial class RaceStepBenchmark
{
    /// <summary>The same solid bodies stepped by Jitter2 alone, then queried as the game queries its world.</summary>
    [Benchmark(Baseline = true)]
    public void BareJitter()
    {
        _bareTime += Step;
        foreach (var racer in _bareRacers)
        {
            // Only the position is reset, so a racer keeps its speed and its lane (X) into the
            // next lap.
            if (racer.Position.Z < RaceCourse.LapEnd)
            {
                racer.Position = new JVector(racer.Position.X, RaceCourse.Top + 0.1f, 0f);
            }

            racer.AddForce(new JVector(0f, 0f, -RacerPhysicsForce));
        }

        foreach (var (body, index) in _bareSliders)
        {
            // A kinematic body moves by its velocity alone, so this must be set before the step
            // that integrates it.
            body.Velocity = RaceCourse.SliderVelocity(index, _bareTime);
        }

        foreach (var (body, index) in _bareBlades)
        {
            body.AngularVelocity = new JVector(0f, 0f, RaceCourse.BladeSpin(index, _bareTime));
        }

        _bare.Step(Step, multiThread: false);
        BareQueries();
    }

    private void BuildBare()
    {
        // Without deactivation no body falls asleep, so each step pays for the full set.
        _bare = new World { AllowDeactivation = false, Gravity = Content.Racers.RacerPhysics.Gravity };
        foreach (var box in RaceCourse.StillBoxes())
        {
            var body = _bare.CreateRigidBody();
            body.Position = box.Center;
            body.AddShape(new BoxShape(box.Size.X, box.Size.Y, box.Size.Z));
            body.MotionType = MotionType.Static;
        }

        for (int i = 0; i < RaceCourse.Sliders; i++)
        {
            var body = Kinematic(RaceCourse.SliderAt(i), new BoxShape(1.5f, 1f, 1f));
            _bareSliders.Add((body, i));
        }

        for (int i = 0; i < RaceCourse.Blades; i++)
        {
            // The body sits at the pivot and its box three units below, so spinning the body
            // swings the blade in an arc.
            var blade = new TransformedShape(new BoxShape(1.2f, 1f, 0.2f), new JVector(0f, -3f, 0f));
            _bareBlades.Add((Kinematic(RaceCourse.PivotAt(i), blade), i));
        }

        for (int i = 0; i < 5; i++)
        {
            var racer = _bare.CreateRigidBody();
            var start = RaceCourse.StartOf(i);
            // StartOf gives the feet, while a body's position is the capsule's centre, hence half
            // the height.
            racer.Position = start + new Vector3(0f, Content.Racers.RacerFigure.Height / 2f, 0f);
            // The capsule's length leaves out its round caps: height 1.8 and radius 0.4 would give
            // 1.
            racer.AddShape(new CapsuleShape(Content.Racers.RacerFigure.Radius, Content.Racers.RacerFigure.Height - (2f * Content.Racers.RacerFigure.Radius)));
            // Follows AddShape, which works out the mass from the shape and would overwrite this
            // one.
            racer.SetMassInertia(Content.Racers.RacerPhysics.Mass);
            racer.AllowedMotion = MotionAxes.Linear;
            float drag = Content.Racers.RacerPhysics.LinearDrag * Step;
            // The share of speed lost per step; a drag of 1 gives 0.02 / 1.02, about 0.0196,
            // leaving 1 / (1 + drag) of the speed.
            racer.Damping = (drag / (1f + drag), 0.001f);
            racer.Friction = Content.Racers.RacerPhysics.Friction;
            _bareRacers.Add(racer);
        }

        // Comes last because the edge volumes are made from the filled blade list.
        BuildBareTriggers();
    }

    private JBody Kinematic(Vector3 at, RigidBodyShape shape)
    {
        var body = _bare.CreateRigidBody();
        body.Position = at;
        body.AddShape(shape);
        body.MotionType = MotionType.Kinematic;
        return body;
    }
}
