/*
 * Exercises SequenceAnimation by running sequences on a scene's handler and stepping the clock a
 * frame at a time. Each test records when its steps fire and compares that with the frames elapsed
 * since the start. The steps are BlockAnimations, which call back either at once or after a delay.
 */
using Velquist.Game.Toolkit.Animation;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Animation;

public class SequenceTests
{
    [Fact]
    public void InstantStepsShareAFrameAndEachPassBeginsOneFrameAfterTheLast() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var start = Clock.Frame;
        var log = new List<string>();
        BlockAnimation Mark(string name, float delay = 0) => new(delay, () => log.Add($"{name}@{Clock.Frame - start}"));

        // The 0.09 s wait is 5.4 frames, so it takes six updates: frames 1 to 6 in the first pass,
        // 7 to 12 in the second. The null step is passed over.
        handler.Run(new SequenceAnimation(true, 2, Mark("a"), Mark("b"), new DelayAnimation(0), null, Mark("c", delay: 0.09f)));
        Fixture.Frames(12);
        Assert.Equal(["a@0", "b@0", "c@6", "a@7", "b@7", "c@12"], log);
        Assert.Equal(1, handler.GetAnimationsCount());
        Fixture.Frames(1);
        Assert.Equal(0, handler.GetAnimationsCount());
    });

    [Fact]
    public void ARepeatingSequenceWithNothingToWaitForTriesOnceAFrame() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var calls = 0;
        // Scaling null leaves nothing to wait for, so the count is one call from Run and one for
        // each of three frames.
        handler.Run(new SequenceAnimation(true, new BlockAnimation(() => calls++), new ScaleAnimation(null, 1, 2)));
        Fixture.Frames(3);
        Assert.Equal(4, calls);
    });

    [Fact]
    public void ASequenceThatStopsItselfStillRunsTheInstantStepsThatFollow() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var log = new List<string>();
        handler.Run(new SequenceAnimation(
            new BlockAnimation(0.1f, handler.StopAllAnimations),
            new BlockAnimation(() => log.Add("instant")),
            new BlockAnimation(0.1f, () => log.Add("later"))));
        Fixture.Seconds(1);
        Assert.Equal(["instant"], log);
    });
}
