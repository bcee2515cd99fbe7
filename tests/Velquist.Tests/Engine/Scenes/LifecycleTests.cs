/*
 * Checks when a scene calls its components' hooks and how scaled time drives physics and timers. A
 * probe component writes each hook call into a list the test holds, or counts physics steps.
 * Opening a scene already runs one frame, so creates and starts are in the list before the first
 * assertion.
 */
namespace Velquist.Tests.Engine.Scenes;

public class LifecycleTests
{
    [Fact]
    public void AllAreCreatedInOrderBeforeAnyStarts() => Fresh.Run(() =>
    {
        var calls = new List<string>();
        Fixture.Open(root =>
        {
            // The nodes are added in the reverse of their hook order, so the expected sequence
            // can't come from the order of adding.
            root.Add("last").Attach(new Probe(calls, HookOrder.Last));
            root.Add("asleep", active: false).Attach(new Probe(calls));
            root.Add("prop").Attach(new Probe(calls));
            root.Add("first").Attach(new Probe(calls, HookOrder.First));
        });
        Assert.Equal(["create first", "create prop", "create last", "start first", "start prop", "start last"], calls);

        // Waking a node creates its components at once, but their start waits for the next frame.
        calls.Clear();
        Scene.Root["asleep"].Active = true;
        Assert.Equal(["create asleep"], calls);
        Fixture.Frames(1);
        Assert.Equal(["create asleep", "start asleep"], calls);
    });

    [Fact]
    public void ALoadWaitsForTheFrameToEndAndSparesKeptNodes() => Fresh.Run(() =>
    {
        var calls = new List<string>();
        Fixture.Open(root => root.Add("prop").Attach(new Probe(calls)));
        var prop = Scene.Root["prop"];
        var wind = prop.Add("wind");
        wind.KeepAcrossLoads();

        Scene.Load("Fixture");
        Assert.False(prop.IsDestroyed);
        Fixture.Frames(1);
        // The load has already destroyed this node, so a second destroy must not call the hook
        // again.
        prop.DestroyNow();
        Assert.True(prop.IsDestroyed);
        Assert.Single(calls, "destroy prop");
        Assert.Same(wind, Scene.Find("wind"));
    });

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 50)]
    [InlineData(20, 1000)]
    public void PhysicsAndTimersFollowScaledTime(float scale, int stepsInASecond) => Fresh.Run(() =>
    {
        Clock.Scale = scale;
        Fixture.Open(root => root.Add("prop").Attach(new Probe([])));
        var probe = Scene.Root["prop"].Require<Probe>();
        // Opening may already have stepped physics, so only the difference counts.
        var (before, ticks) = (probe.PhysicsSteps, 0);
        probe.Repeat(0.25f, 0.5f, () => ticks++);
        Fixture.Seconds(1);
        Assert.InRange(probe.PhysicsSteps - before, stepsInASecond - 1, stepsInASecond + 1);
        // Ticks fall at 0.25 and 0.75 of each scaled second, so a scale of 20 gives 40.
        Assert.Equal(2 * scale, ticks);
    });

    private sealed class Probe(List<string> calls, HookOrder order = HookOrder.Normal) : Component, IPhysicsStepHook
    {
        public int PhysicsSteps { get; private set; }

        protected internal override HookOrder HookOrder => order;

        public void OnPhysicsStep() => PhysicsSteps++;

        protected override void OnCreate() => calls.Add($"create {Node.Name}");

        protected override void OnStart() => calls.Add($"start {Node.Name}");

        protected override void OnDestroyed() => calls.Add($"destroy {Node.Name}");
    }
}
