using Carrera.Platform.Animation;
using Carrera.Platform.Scenes;
using Carrera.Scripts;

namespace Carrera.Content.Racers;

/// <summary>
/// The procedural animation of a racer figure, driven by its <see cref="Animator"/> with the game's <see cref="Animaciones"/>: the flags "Walk"
/// (run cycle), "Jump" (tuck in the air) and "Death", and the trigger "Idle".
/// </summary>
/// <remarks>
/// Each time "Death" is set to true the racer is knocked flat, crossed-out eyes and all, even when the flag
/// was already true: the flag is never cleared after the first death, so its value alone cannot tell a dead
/// racer from one that came back. The trigger "Idle", fired at respawn, stands the racer up again with a
/// little pop, blending up from the floor, and from then on "Jump" and "Walk" choose the pose as before ("Jump" first). With no flag
/// set the racer stands and breathes. Poses blend into each other over about a tenth of a second.
/// </remarks>
public sealed partial class RacerAnimation : Component
{
    private const float BlendRate = 12f;
    private const float KnockOutRate = 30f;
    private const float BlinkLength = 0.12f;

    private RacerBody _body = null!;
    private Animator _animator = null!;
    private RacerPose _pose = RacerPose.Rest;
    private float _clock;
    private float _runPhase;
    private float _knockedOutFor;
    private float _sinceRevival = float.PositiveInfinity;
    private uint _seed;
    private int _blinks;
    private float _nextBlink;

    /// <summary>What the animation shows now.</summary>
    public RacerMotion Motion { get; private set; }

    internal void Bind(RacerBody body, Animator animator, string name)
    {
        _body = body;
        _animator = animator;
        _animator.BoolSet += OnBoolSet;
        _seed = Hash(name);
        _nextBlink = NextBlinkGap();
        Apply(RacerPose.Rest, 1f);
    }

    /// <inheritdoc />
    protected override void OnFrame() => Advance(Time.DeltaTime);

    /// <inheritdoc />
    protected override void OnDestroyed() => _animator.BoolSet -= OnBoolSet;

    private void OnBoolSet(string name, bool value)
    {
        if (value && name == Animaciones.Death)
        {
            Motion = RacerMotion.KnockedOut;
            _knockedOutFor = 0f;
        }
    }

    private void Advance(float dt)
    {
        _clock += dt;
        if (_animator.ConsumeTrigger(Animaciones.Idle) && Motion == RacerMotion.KnockedOut)
        {
            // No snap: the racer gets up from where it lies, blending into the live pose.
            Motion = ChooseLiveMotion();
            _sinceRevival = 0f;
        }

        if (Motion != RacerMotion.KnockedOut)
        {
            Motion = ChooseLiveMotion();
        }

        if (Motion == RacerMotion.Running)
        {
            _runPhase = (_runPhase + (dt * RunCyclesPerSecond * MathF.Tau)) % MathF.Tau;
        }

        _knockedOutFor += dt;
        _sinceRevival += dt;
        float rate = Motion == RacerMotion.KnockedOut ? KnockOutRate : BlendRate;
        _pose = RacerPose.Lerp(_pose, Target(Motion), 1f - MathF.Exp(-rate * dt));
        Apply(_pose, RevivalPop(_sinceRevival));
        UpdateEyes();
    }

    private RacerMotion ChooseLiveMotion() =>
        _animator.GetBool(Animaciones.Jump) ? RacerMotion.Airborne
        : _animator.GetBool(Animaciones.Walk) ? RacerMotion.Running
        : RacerMotion.Idle;

    private void Apply(in RacerPose pose, float pop)
    {
        var body = _body.Bone(RacerBone.Body);
        body.LocalPosition = new Vector3(0f, pose.BodyLift, 0f);
        body.LocalRotation = Angles.FromEuler(pose.BodyPitch, pose.BodyYaw, 0f);
        body.LocalScale = pose.BodyScale * pop;
        _body.Bone(RacerBone.Torso).LocalRotation = Angles.FromEuler(pose.TorsoPitch, pose.TorsoYaw, pose.TorsoRoll);
        _body.Bone(RacerBone.Head).LocalRotation = Angles.FromEuler(pose.HeadPitch, 0f, pose.HeadRoll);
        _body.Bone(RacerBone.ArmLeft).LocalRotation = Angles.FromEuler(pose.ArmLeftPitch, 0f, pose.ArmLeftRoll);
        _body.Bone(RacerBone.ArmRight).LocalRotation = Angles.FromEuler(pose.ArmRightPitch, 0f, pose.ArmRightRoll);
        _body.Bone(RacerBone.LegLeft).LocalRotation = Angles.FromEuler(pose.LegLeftPitch, 0f, pose.LegLeftRoll);
        _body.Bone(RacerBone.LegRight).LocalRotation = Angles.FromEuler(pose.LegRightPitch, 0f, pose.LegRightRoll);
    }

    private void UpdateEyes()
    {
        bool flat = Motion == RacerMotion.KnockedOut;
        _body.Eyes.IsShown = !flat;
        _body.KnockedOutEyes.IsShown = flat;
        if (_clock >= _nextBlink + BlinkLength)
        {
            _blinks++;
            _nextBlink = _clock + NextBlinkGap();
        }

        bool shut = _clock >= _nextBlink;
        _body.Eyes.LocalScale = new Vector3(1f, shut ? 0.12f : 1f, 1f);
    }

    /// <summary>A gap of 2 to 5 seconds before the next blink, different for every racer but the same on every run.</summary>
    private float NextBlinkGap()
    {
        uint h = (_seed ^ ((uint)_blinks * 2654435761u)) * 2246822519u;
        h ^= h >> 15;
        return 2f + (3f * (h % 1000u) / 1000f);
    }

    private static uint Hash(string text)
    {
        uint h = 2166136261u;
        foreach (char c in text)
        {
            h = (h ^ c) * 16777619u;
        }

        return h;
    }
}
