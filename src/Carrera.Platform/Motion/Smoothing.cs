namespace Carrera.Platform.Motion;

/// <summary>Smooth approach of a value toward a target.</summary>
public static class Smoothing
{
    /// <summary>
    /// One step of a critically damped spring: moves <paramref name="current"/> toward <paramref name="target"/>
    /// as fast as it can without overshooting, taking roughly <paramref name="smoothTime"/> seconds to get there.
    /// </summary>
    /// <remarks>
    /// The spring's speed lives in <paramref name="velocity"/>, which the caller keeps from step to step (start it at 0).
    /// The exponential is the usual rational approximation, exact enough for steps shorter than the smooth time.
    /// When the step would carry the value past the target it stops on the target with zero speed.
    /// </remarks>
    /// <param name="current">The value now.</param>
    /// <param name="target">The value to reach.</param>
    /// <param name="velocity">The spring's speed in units per second; read and written back.</param>
    /// <param name="smoothTime">About the time to reach the target, in seconds; values under 0.0001 count as 0.0001.</param>
    /// <param name="maxSpeed">The fastest the value may move, in units per second; <see cref="float.PositiveInfinity"/> for no limit.</param>
    /// <param name="deltaTime">The step's length in seconds.</param>
    /// <returns>The value after the step.</returns>
    public static float Damp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float decay = 1f / (1f + x + (0.48f * x * x) + (0.235f * x * x * x));
        float change = current - target;
        float maxChange = maxSpeed * smoothTime;
        change = Math.Clamp(change, -maxChange, maxChange);
        float goal = current - change;
        float temp = (velocity + (omega * change)) * deltaTime;
        velocity = (velocity - (omega * temp)) * decay;
        float result = goal + ((change + temp) * decay);
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }

        return result;
    }
}
