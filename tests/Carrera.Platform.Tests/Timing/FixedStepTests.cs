using Carrera.Platform.Hosting;
using Carrera.Platform.Scenes;

namespace Carrera.Platform.Tests.Timing;

public class FixedStepTests
{
    private sealed class StepCounter : Component
    {
        public int Steps { get; private set; }

        public float SeenDelta { get; private set; }

        protected internal override void OnFixedStep()
        {
            Steps++;
            SeenDelta = Time.DeltaTime;
        }
    }

    [Fact]
    public void FixedSteps_FollowTheAccumulator_AndSeeTheStepLength()
    {
        StepCounter counter = null!;
        var host = new HeadlessHost().Load(s => counter = s.CreateObject("c").AddComponent<StepCounter>());
        host.Frame();
        int before = counter.Steps;
        host.RunSeconds(1);

        Assert.InRange(counter.Steps - before, 49, 51);
        Assert.Equal(0.02f, counter.SeenDelta);
        Assert.Equal(1f / 64f, host.Engine.Clock.DeltaTime);
    }

    [Fact]
    public void LongHitch_RunsAtMostTheCapOfSteps_AndDropsTheRest()
    {
        StepCounter counter = null!;
        var host = new HeadlessHost().Load(s => counter = s.CreateObject("c").AddComponent<StepCounter>());
        host.Frame();
        int before = counter.Steps;

        host.Engine.Frame(3f);
        Assert.Equal(host.Engine.Clock.MaxFixedStepsPerFrame, counter.Steps - before);
        host.Engine.Frame(0.001f);
        Assert.Equal(host.Engine.Clock.MaxFixedStepsPerFrame, counter.Steps - before);
    }

    [Fact]
    public void TimeScaleZero_RunsNoFixedStep()
    {
        StepCounter counter = null!;
        var host = new HeadlessHost().Load(s => counter = s.CreateObject("c").AddComponent<StepCounter>());
        host.Frame();
        host.Engine.Clock.TimeScale = 0f;
        int before = counter.Steps;
        host.RunSeconds(1);
        Assert.Equal(before, counter.Steps);
    }
}
