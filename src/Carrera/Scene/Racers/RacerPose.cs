/*
 * Holds one moment of a racer's animation as plain numbers, so poses can be built and blended
 * without touching scene objects. Rest gives neutral values, and Lerp mixes two poses field by
 * field into a new one. A field added here must be added to Lerp too, because the initialiser
 * there leaves an unlisted field at zero.
 */
namespace Carrera.Content.Racers;

/// <summary>The joint angles (degrees) and body offsets of one moment of a racer's animation.</summary>
internal struct RacerPose
{
    public float BodyLift;
    /// <summary>
    /// Angles blend as plain numbers with no wrap at 360: halfway from 350 to 10 is 180, not 0.
    /// </summary>
    public float BodyPitch;
    public float BodyYaw;
    /// <summary>
    /// A neutral scale is one, but a default RacerPose holds zero here, so start new poses from
    /// Rest.
    /// </summary>
    public Vector3 BodyScale;
    public float TorsoPitch;
    public float TorsoYaw;
    public float TorsoRoll;
    public float HeadPitch;
    public float HeadRoll;
    public float ArmLeftPitch;
    /// <summary>
    /// Mirrored rolls need opposite signs, as in Rest: -9 left, 9 right.
    /// </summary>
    public float ArmLeftRoll;
    public float ArmRightPitch;
    public float ArmRightRoll;
    public float LegLeftPitch;
    public float LegLeftRoll;
    public float LegRightPitch;
    public float LegRightRoll;

    /// <summary>Standing still, arms a little away from the body.</summary>
    public static RacerPose Rest => new()
    {
        BodyScale = Vector3.One,
        ArmLeftRoll = -9f,
        ArmRightRoll = 9f,
    };

    /// <summary>The pose a fraction <paramref name="t"/> of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static RacerPose Lerp(in RacerPose a, in RacerPose b, float t) => new()
    {
        BodyLift = float.Lerp(a.BodyLift, b.BodyLift, t),
        BodyPitch = float.Lerp(a.BodyPitch, b.BodyPitch, t),
        BodyYaw = float.Lerp(a.BodyYaw, b.BodyYaw, t),
        BodyScale = Vector3.Lerp(a.BodyScale, b.BodyScale, t),
        TorsoPitch = float.Lerp(a.TorsoPitch, b.TorsoPitch, t),
        TorsoYaw = float.Lerp(a.TorsoYaw, b.TorsoYaw, t),
        TorsoRoll = float.Lerp(a.TorsoRoll, b.TorsoRoll, t),
        HeadPitch = float.Lerp(a.HeadPitch, b.HeadPitch, t),
        HeadRoll = float.Lerp(a.HeadRoll, b.HeadRoll, t),
        ArmLeftPitch = float.Lerp(a.ArmLeftPitch, b.ArmLeftPitch, t),
        ArmLeftRoll = float.Lerp(a.ArmLeftRoll, b.ArmLeftRoll, t),
        ArmRightPitch = float.Lerp(a.ArmRightPitch, b.ArmRightPitch, t),
        ArmRightRoll = float.Lerp(a.ArmRightRoll, b.ArmRightRoll, t),
        LegLeftPitch = float.Lerp(a.LegLeftPitch, b.LegLeftPitch, t),
        LegLeftRoll = float.Lerp(a.LegLeftRoll, b.LegLeftRoll, t),
        LegRightPitch = float.Lerp(a.LegRightPitch, b.LegRightPitch, t),
        LegRightRoll = float.Lerp(a.LegRightRoll, b.LegRightRoll, t),
    };
}
