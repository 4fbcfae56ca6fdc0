/*
 * Drives a racer figure through its Animator flags and triggers, then reads the resulting motion
 * and bone angles. xUnit builds a new instance per test, so each one gets its own host and figure.
 * Setting a parameter changes nothing visible until frames run, and poses blend over time; tests
 * therefore advance the host before measuring. Turn gives one bone's angle at the present frame,
 * while Swing runs frames itself and keeps the largest.
 */
using Carrera.Content.Racers;
using Carrera.Platform.Animation;
using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;

namespace Carrera.Tests.Content.Racers;

public sealed class RacerAnimationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Animator _animator;
    private readonly RacerAnimation _animation;
    private readonly RacerBody _body;

    public RacerAnimationTests()
    {
        // Load has to run its callback before returning, because the components are fetched from
        // this variable right after it.
        SceneObject figure = null!;
        _host.Load(scene => figure = RacerFigure.Build(scene, "Racer"));
        _animator = figure.GetComponent<Animator>()!;
        _animation = figure.GetComponent<RacerAnimation>()!;
        _body = figure.GetComponent<RacerBody>()!;
        _host.Frame();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>Turn of a bone from its rest orientation, in degrees.</summary>
    private float Turn(RacerBone bone)
    {
        var q = _body.Bone(bone).LocalRotation;
        // A unit quaternion's W is the cosine of half the angle, so W = 0.7071 gives 90 degrees.
        // The absolute value makes q and -q, which are the same rotation, read alike, and the
        // clamp keeps a rounding excess above 1 from turning Acos into NaN.
        return 2f * MathF.Acos(Math.Clamp(MathF.Abs(q.W), 0f, 1f)) * (180f / MathF.PI);
    }

    /// <summary>The largest turn of a bone seen over a second of frames.</summary>
    private float Swing(RacerBone bone)
    {
        // The peak is kept because a swinging leg passes through its rest angle, where a single
        // sample would read nearly zero.
        float most = 0f;
        for (int i = 0; i < 64; i++)
        {
            _host.Frame();
            most = MathF.Max(most, Turn(bone));
        }

        return most;
    }

    [Fact]
    public void Legs_SwingWhileWalking_AndStayStillStandingIdle()
    {
        Assert.True(Swing(RacerBone.LegLeft) < 1f);
        Assert.Equal(RacerMotion.Idle, _animation.Motion);

        _animator.SetBool("Walk", true);

        Assert.True(Swing(RacerBone.LegLeft) > 25f);
        Assert.Equal(RacerMotion.Running, _animation.Motion);

        _animator.SetBool("Walk", false);
        // Half a second lets the run pose blend out; otherwise Swing would pick up the tail of the
        // last stride.
        _host.RunSeconds(0.5);
        Assert.True(Swing(RacerBone.LegLeft) < 1f);
    }

    [Fact]
    public void Jump_TucksTheLegsUp_AndWinsOverWalk()
    {
        _animator.SetBool("Walk", true);
        _animator.SetBool("Jump", true);
        _host.RunSeconds(0.5);

        Assert.Equal(RacerMotion.Airborne, _animation.Motion);
        // The ranges differ because the two legs are tucked by different amounts.
        Assert.InRange(Turn(RacerBone.LegLeft), 70f, 85f);
        Assert.InRange(Turn(RacerBone.LegRight), 55f, 70f);
    }

    [Fact]
    public void Death_KnocksTheRacerFlat_UntilIdleBlendsItUp_ThoughTheFlagStaysSet()
    {
        _animator.SetBool("Walk", true);
        _animator.SetBool("Death", true);
        _host.RunSeconds(1);

        Assert.Equal(RacerMotion.KnockedOut, _animation.Motion);
        Assert.InRange(Turn(RacerBone.Body), 80f, 95f);
        Assert.True(_body.KnockedOutEyes.IsShown);
        Assert.False(_body.Eyes.IsShown);

        _animator.SetTrigger("Idle");
        _host.Frame();

        // The trigger is consumed and ends the knockout without clearing the flag. Walk is still
        // set, so the motion goes to Running, not Idle.
        Assert.True(_animator.GetBool("Death"));
        Assert.False(_animator.IsTriggerPending("Idle"));
        Assert.Equal(RacerMotion.Running, _animation.Motion);
        float gettingUp = Turn(RacerBone.Body);
        // One frame after the trigger the body must be partly raised: neither still flat nor
        // snapped upright.
        Assert.InRange(gettingUp, 30f, 85f);
        _host.RunSeconds(0.5);
        Assert.True(Turn(RacerBone.Body) < 1f);
        Assert.True(_body.Eyes.IsShown);
        Assert.False(_body.KnockedOutEyes.IsShown);
    }

    [Fact]
    public void SecondDeath_WhileTheFlagIsStillTrue_KnocksTheRacerFlatAgain()
    {
        _animator.SetBool("Death", true);
        _host.RunSeconds(1);
        _animator.SetTrigger("Idle");
        _host.RunSeconds(1);
        Assert.Equal(RacerMotion.Idle, _animation.Motion);

        // The flag is already true here, so this call changes no value. The act of setting it must
        // start a new knockout, not just a change from false to true.
        _animator.SetBool("Death", true);
        _host.RunSeconds(1);

        Assert.Equal(RacerMotion.KnockedOut, _animation.Motion);
        Assert.InRange(Turn(RacerBone.Body), 80f, 95f);
    }

    [Fact]
    public void Idle_WithoutADeath_IsTakenAndChangesNothing()
    {
        _animator.SetTrigger("Idle");
        _host.Frame();

        // The trigger must be used up even with nothing to end, or it would stay pending and
        // cancel a later knockout.
        Assert.False(_animator.IsTriggerPending("Idle"));
        Assert.Equal(RacerMotion.Idle, _animation.Motion);
    }
}
