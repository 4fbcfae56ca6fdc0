/*
 * Computes the pose a racer is heading for, from clocks that Advance keeps. Advance settles Motion
 * and the run phase first, then calls Target and blends the current pose towards the result, so a
 * change of motion needs no transition here. Each pose starts from rest and sets just the joints
 * it moves.
 */
namespace Carrera.Content.Racers;

/// <summary>The target pose of each motion.</summary>
public sealed partial class RacerAnimation
{
    /// <summary>
    /// One cycle is two steps; a frame of 1/60 s advances the phase by about 0.26 radians.
    /// </summary>
    private const float RunCyclesPerSecond = 2.5f;
    private const float FallSeconds = 0.45f;

    /// <summary>
    /// Running reads its own phase, which stands still during other motions, so the stride resumes
    /// where it stopped.
    /// </summary>
    private RacerPose Target(RacerMotion motion) => motion switch
    {
        RacerMotion.Running => Running(_runPhase),
        RacerMotion.Airborne => Tucked(),
        RacerMotion.KnockedOut => KnockedOut(_knockedOutFor),
        _ => Breathing(_clock),
    };

    private static RacerPose Breathing(float t)
    {
        // A breath takes about 2.2 s; the sways below run at other rates, so they drift out of
        // step with it.
        float breath = MathF.Sin(t * MathF.Tau * 0.45f);
        var pose = RacerPose.Rest;
        pose.BodyLift = 0.008f * breath;
        pose.TorsoPitch = -1.5f * breath;
        pose.TorsoRoll = 1.2f * MathF.Sin(t * MathF.Tau * 0.23f);
        pose.HeadPitch = 1.5f * breath;
        pose.HeadRoll = 3f * MathF.Sin(t * MathF.Tau * 0.17f);
        pose.ArmLeftRoll = -9f - (3f * breath);
        pose.ArmRightRoll = 9f + (3f * breath);
        return pose;
    }

    private static RacerPose Running(float phase)
    {
        float s = MathF.Sin(phase);
        var pose = RacerPose.Rest;
        // Highest (0.038) as the legs pass each other, lowest (-0.012) at full stride, hence two
        // bobs a cycle.
        pose.BodyLift = (0.05f * MathF.Abs(MathF.Cos(phase))) - 0.012f;
        pose.TorsoPitch = 12f;
        pose.TorsoYaw = 7f * s;
        // The head hangs from the torso, so this cancels most of its 12 degree lean.
        pose.HeadPitch = -9f;
        pose.HeadRoll = 2f * s;
        pose.LegLeftPitch = -40f * s;
        pose.LegRightPitch = 40f * s;
        pose.ArmLeftPitch = 50f * s;
        pose.ArmRightPitch = -50f * s;
        pose.ArmLeftRoll = -13f;
        pose.ArmRightRoll = 13f;
        return pose;
    }

    private static RacerPose Tucked()
    {
        var pose = RacerPose.Rest;
        pose.BodyLift = 0.12f;
        pose.TorsoPitch = 20f;
        pose.HeadPitch = -16f;
        pose.LegLeftPitch = -78f;
        pose.LegRightPitch = -64f;
        pose.LegLeftRoll = -6f;
        pose.LegRightRoll = 6f;
        pose.ArmLeftPitch = -62f;
        pose.ArmRightPitch = -62f;
        pose.ArmLeftRoll = -4f;
        pose.ArmRightRoll = 4f;
        return pose;
    }

    private static RacerPose KnockedOut(float t)
    {
        // Time keeps growing while the racer lies there; the clamp holds the fall at 1 after 0.45
        // s.
        float fall = BounceOut(MathF.Min(t / FallSeconds, 1f));
        var pose = RacerPose.Rest;
        pose.BodyPitch = -88f * fall;
        pose.BodyLift = 0.13f * fall;
        // Lying down, the figure's z axis points up, so shrinking z flattens it against the floor.
        pose.BodyScale = Vector3.Lerp(Vector3.One, new Vector3(1.12f, 1f, 0.62f), fall);
        pose.BodyYaw = 12f * MathF.Sin(t * 20f) * MathF.Exp(-t * 5f);
        pose.HeadPitch = -10f * fall;
        pose.ArmLeftRoll = -9f - (70f * fall);
        pose.ArmRightRoll = 9f + (70f * fall);
        pose.LegLeftRoll = -24f * fall;
        pose.LegRightRoll = 24f * fall;
        return pose;
    }

    /// <summary>Uniform scale of a racer just stood up again: a quick squash and overshoot that settles.</summary>
    private static float RevivalPop(float t) =>
        t >= 1f ? 1f : 1f - (0.3f * MathF.Cos(t * 15f) * MathF.Exp(-t * 8f));

    /// <summary>The classic bouncing ease: it lands, bounces twice and settles at 1.</summary>
    private static float BounceOut(float x)
    {
        // This is d squared, so the first parabola reaches exactly 1 at x = 1/d.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (x < 1f / d)
        {
            return n * x * x;
        }

        if (x < 2f / d)
        {
            // Centres the parabola in its interval: it dips to 0.75 midway and meets 1 at both
            // ends, leaving no jump.
            x -= 1.5f / d;
            return (n * x * x) + 0.75f;
        }

        if (x < 2.5f / d)
        {
            x -= 2.25f / d;
            return (n * x * x) + 0.9375f;
        }

        x -= 2.625f / d;
        return (n * x * x) + 0.984375f;
    }
}
