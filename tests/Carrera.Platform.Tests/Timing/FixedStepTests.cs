/*
 * Checks how the engine clock turns frames into fixed steps of 0.02 s. Each test loads a scene
 * with a probe component that records something in OnFixedStep, drives the headless host by frames
 * or seconds, then compares the record with the host's clock. The probe variables can start as
 * null because Load has run its callback by the time the test reads them.
 */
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
            // Read inside the step, so it must be the step length and not the frame's 1/64 s.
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

        // One second holds 1 / 0.02 = 50 steps; time left over from earlier frames can shift the
        // count by one.
        Assert.InRange(counter.Steps - before, 49, 51);
        Assert.Equal(0.02f, counter.SeenDelta);
        Assert.Equal(1f / 64f, host.Engine.Clock.DeltaTime);
    }

    private sealed class StepClockLog : Component
    {
        public List<double> Times { get; } = [];

        protected internal override void OnFixedStep() => Times.Add(Time.TimeExact);
    }

    [Fact]
    public void FixedSteps_SeeTheirOwnTimeAdvancingByTheStep_NeverAheadOfTheFrame()
    {
        StepClockLog log = null!;
        var host = new HeadlessHost(frameTime: 1f / 24f).Load(s => log = s.CreateObject("c").AddComponent<StepClockLog>());
        host.RunFrames(48);

        var gaps = log.Times.Zip(log.Times.Skip(1), (a, b) => b - a).ToList();
        Assert.All(gaps, gap => Assert.Equal(0.02, gap, 1e-6));
        Assert.InRange(host.Engine.Clock.TimeExact - log.Times[^1], 0.0, 0.02);
        Assert.InRange(host.Engine.Clock.StepFraction, 0f, 1f);
        // A frame that ends 0.005 s after the last step gives a fraction of 0.005 / 0.02 = 0.25.
        Assert.Equal((host.Engine.Clock.TimeExact - log.Times[^1]) / 0.02, host.Engine.Clock.StepFraction, 1e-4);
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
        // Without the cap, 3 s would be 150 steps. If the excess were kept, this 1 ms frame would
        // run more of it.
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
