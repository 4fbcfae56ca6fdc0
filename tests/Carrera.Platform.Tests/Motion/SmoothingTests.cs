/*
 * Checks Smoothing.Damp, which moves a value towards a target and carries its velocity between
 * calls through the ref argument. One test follows a hundred steps for their general shape, one
 * compares a single step with the formula, and the others cover the speed limit and a zero time
 * step.
 */
using Carrera.Platform.Motion;

namespace Carrera.Platform.Tests.Motion;

public class SmoothingTests
{
    [Theory]
    [InlineData(5f, 3f)]
    [InlineData(-2f, 4f)]
    public void Damp_StepByStep_ClosesInWithoutOvershootAndArrives(float start, float target)
    {
        float value = start;
        float velocity = 0f;
        float previousGap = MathF.Abs(start - target);
        for (int i = 0; i < 100; i++)
        {
            value = Smoothing.Damp(value, target, ref velocity, 0.1f, float.PositiveInfinity, 0.02f);
            float gap = MathF.Abs(value - target);
            Assert.True(gap <= previousGap, "never moves away from the target");
            // Both gaps keep their sign, so the product turns negative only once the value lies
            // beyond the target; zero means it has arrived.
            Assert.True((value - target) * (start - target) >= 0f, "never passes the target");
            previousGap = gap;
        }

        Assert.Equal(target, value, 3);
        Assert.Equal(0f, velocity, 2);
    }

    [Fact]
    public void Damp_OneStep_MatchesTheCriticallyDampedSpring()
    {
        float velocity = 0f;

        float value = Smoothing.Damp(5f, 3f, ref velocity, 0.1f, float.PositiveInfinity, 0.02f);

        // ω = 20, x = 0.4: the usual approximation of e^−x for the spring's decay.
        float decay = 1f / (1f + 0.4f + (0.48f * 0.16f) + (0.235f * 0.064f));
        // The start lies 2 above the target, and ω times 2 is 40, so the undamped offset is 2 + 40
        // * 0.02 = 2.8. The 0.8 in the velocity line is that same 40 * 0.02.
        Assert.Equal(3f + ((2f + (40f * 0.02f)) * decay), value, 5);
        Assert.Equal((0f - (20f * 0.8f)) * decay, velocity, 4);
    }

    [Fact]
    public void Damp_SpeedLimit_CapsTheMove()
    {
        float velocity = 0f;

        float value = Smoothing.Damp(0f, 100f, ref velocity, 0.1f, 10f, 0.02f);

        // At speed 10 a step of 0.02 covers 0.2, and the bound allows twice that, 0.4. Without the
        // limit the same step would reach about 6.2.
        Assert.InRange(value, 0f, 10f * 0.02f * 2f);
    }

    [Fact]
    public void Damp_NoTimePassed_StaysPut()
    {
        float velocity = 0f;

        Assert.Equal(5f, Smoothing.Damp(5f, 3f, ref velocity, 0.1f, float.PositiveInfinity, 0f));
        Assert.Equal(0f, velocity);
    }
}
