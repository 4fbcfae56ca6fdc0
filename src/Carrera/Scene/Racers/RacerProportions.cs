namespace Carrera.Content.Racers;

/// <summary>
/// Where the joints of a racer figure sit and how big its rounded parts are, in world units,
/// shared by the builder and the catalogue so that every item fits the body.
/// </summary>
internal static class RacerProportions
{
    /// <summary>Height of the hip joints above the feet.</summary>
    public const float HipHeight = 0.5f;

    /// <summary>Sideways distance of each leg joint from the middle.</summary>
    public const float LegSpacing = 0.12f;

    /// <summary>Height of the waist (the torso's pivot) above the hip joints.</summary>
    public const float WaistHeight = 0.04f;

    /// <summary>Height of the neck (the head's pivot) above the waist.</summary>
    public const float NeckHeight = 0.4f;

    /// <summary>Sideways distance of each shoulder from the middle.</summary>
    public const float ShoulderX = 0.25f;

    /// <summary>Height of the shoulders above the waist.</summary>
    public const float ShoulderY = 0.34f;

    /// <summary>Height of the head's centre above the neck.</summary>
    public const float HeadCentre = 0.27f;

    /// <summary>Radius of the round head.</summary>
    public const float HeadRadius = 0.29f;

    /// <summary>Height of the eyes' centre above the head's centre.</summary>
    public const float EyeHeight = -0.02f;

    /// <summary>Height of the chest's centre above the waist.</summary>
    public const float ChestCentre = 0.19f;

    /// <summary>Half-width of the chest.</summary>
    public const float ChestHalfWidth = 0.25f;

    /// <summary>Half-height of the chest.</summary>
    public const float ChestHalfHeight = 0.25f;

    /// <summary>Half-depth of the chest.</summary>
    public const float ChestHalfDepth = 0.19f;

    /// <summary>Distance of the hands' centre below the shoulders.</summary>
    public const float HandDrop = 0.34f;

    /// <summary>Distance of the shoes' centre below the hip joints.</summary>
    public const float ShoeDrop = 0.43f;

    /// <summary>A point on the chest's surface, <paramref name="x"/> across and <paramref name="y"/> above its centre, in the torso's frame.</summary>
    public static Vector3 OnChest(float x, float y, bool front = true)
    {
        float rest = 1f - ((x / ChestHalfWidth) * (x / ChestHalfWidth)) - ((y / ChestHalfHeight) * (y / ChestHalfHeight));
        float z = ChestHalfDepth * MathF.Sqrt(MathF.Max(rest, 0f));
        return new Vector3(x, ChestCentre + y, front ? z : -z);
    }

    /// <summary>A point on the head's surface in the head's frame, seen from the front at the given angles in degrees.</summary>
    public static Vector3 OnHead(float aroundDegrees, float upDegrees, float radius = HeadRadius)
    {
        float around = aroundDegrees * (MathF.PI / 180f);
        float up = upDegrees * (MathF.PI / 180f);
        return new Vector3(
            radius * MathF.Cos(up) * MathF.Sin(around),
            HeadCentre + (radius * MathF.Sin(up)),
            radius * MathF.Cos(up) * MathF.Cos(around));
    }
}
