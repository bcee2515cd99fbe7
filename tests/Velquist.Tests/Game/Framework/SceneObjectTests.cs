/*
 * Checks how scene objects step their animations and updates when the set changes during a pass,
 * when the game is paused and when a scene is replaced. Tests run animations on the handler or on
 * Counter objects and move time on with Fixture; logs and counters then show what was stepped and
 * in which order. The last test covers picking the closest object and measuring the speed of a
 * drag.
 */
using Velquist.Game.Framework;
using Velquist.Game.Toolkit.Animation;

namespace Velquist.Tests.Game.Framework;

public class SceneObjectTests
{
    [Fact]
    public void ObjectsAndAnimationsThatLeaveInMidPassCostTheirNeighboursNothing() => Fresh.Run(() =>
    {
        KitScene.Open();
        var (first, second) = (AddCounter(), AddCounter());
        var log = new List<string>();
        // Stands first in the list, so stopping it from the next animation removes an item before
        // the current position; a careless loop would then skip one.
        first.Run(new DelayAnimation(9) { tag = "early" });
        first.Run(new BlockAnimation(0.01f, () => first.StopAnimationsByTag("early")));
        first.Run(new BlockAnimation(0.01f, () => first.Run(new BlockAnimation(0.01f, () => log.Add("added")))));
        second.Run(new BlockAnimation(0.01f, () => log.Add("neighbour")));
        // All the blocks last 0.01 seconds, less than one frame. The one added in mid-pass must
        // also finish within this frame, before the second object has its turn.
        Fixture.Frames(1);
        Assert.Equal(["added", "neighbour"], log);
        Assert.Equal(0, first.GetAnimationsCount());
    });

    [Fact]
    public void AnAnimationMayRunItselfAgain() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var calls = 0;
        BlockAnimation? again = null;
        again = new BlockAnimation(0.5f, () =>
        {
            calls++;
            // Runs the same instance again from its own callback, so finishing it must not remove
            // or spoil the new run.
            handler.Run(again!);
        });
        handler.Run(again);
        // Fires at about 0.5, 1.0 and 1.5 seconds; the spare 0.1 absorbs rounding to whole frames.
        Fixture.Seconds(1.6f);
        Assert.Equal(3, calls);
    });

    [Fact]
    public void APausedAnimationHoldsUpTheUnpausableOnesBehindIt() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var log = new List<string>();
        handler.Run(new BlockAnimation(0.1f, () => log.Add("before")) { canPause = false });
        handler.Run(new DelayAnimation(1));
        handler.Run(new BlockAnimation(0.1f, () => log.Add("behind")) { canPause = false });
        // Opening the options pauses the handler. The delay stops there and blocks what was added
        // after it, even an animation with canPause set to false.
        handler.OptionsButtonClick();
        Fixture.Seconds(1);
        Assert.Equal(["before"], log);
    });

    [Fact]
    public void AnimationsAreCountedAndStoppedByTagTargetAndType() => Fresh.Run(() =>
    {
        KitScene.Open();
        var runner = AddCounter();
        runner.Run(new SequenceAnimation(new SequenceAnimation(new DelayAnimation(1))) { tag = "x" });
        runner.Run(new ScaleAnimation(runner.Node, 1, 2) { tag = "x" });
        runner.Run(new BlockAnimation(1, () => { }));
        // The delay lies two sequences deep, so only the recursive count finds it.
        Assert.Equal(1, runner.GetAnimationCountOfType(typeof(DelayAnimation), recursive: true));
        Assert.Equal(0, runner.GetAnimationCountOfType(typeof(DelayAnimation), recursive: false));

        // With equals false the match is reversed: the untagged block is stopped and the two
        // tagged "x" stay.
        runner.StopAnimationsByTag("x", equals: false);
        Assert.Equal(2, runner.GetAnimationsCount());
        // Stops by target, which removes the scaling of this node and leaves the sequence.
        runner.StopAnimations(runner.Node);
        Assert.Equal((1, 0), (runner.GetAnimationCountOfTag("x"), runner.GetAnimationCount(runner.Node)));
    });

    [Fact]
    public void AnObjectRestsWhileInactiveAndIsSteppedInTheNextSceneIfKeptAtAnyTime() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var (kept, left) = (AddCounter(), AddCounter());
        var neverActive = Scene.Root.Add("Dormant", active: false).Attach(new Counter());
        Array.ForEach([kept, left, neverActive], handler.RegisterForWorkingUpdate);
        kept.Node.Active = false;
        Fixture.Frames(5);
        kept.Node.Active = true;
        kept.Node.KeepAcrossLoads();

        Scene.Load(Scene.Name);
        Fixture.Frames(3);
        // The kept object missed the first five frames while inactive and counts the three after
        // the load. The one left behind stops at five. The one whose node was never active is
        // stepped in those five as well, so only switching an active node off makes its object
        // rest.
        Assert.Equal((3, 5, 5), (kept.Updates, left.Updates, neverActive.Updates));
    });

    [Fact]
    public void PickingPrefersTheFirstOfEqualsAndAFlingNeedsTwoMoments() => Fresh.Run(() =>
    {
        KitScene.Open();
        Counter[] pieces = [AddCounter(new(10, 0)), AddCounter(new(-10, 0))];
        Assert.Same(pieces[0], ScreenInfo.GetClosestBehaviour(pieces, Vector2.Zero, 30));
        // Both pieces are exactly 10 away, so the limit itself is already out of reach.
        Assert.Null(ScreenInfo.GetClosestBehaviour(pieces, Vector2.Zero, 10));

        var drag = new DragObserver();
        drag.AddTouchPoint(Vector2.Zero);
        drag.AddTouchPoint(new(3, 4));
        // The move (3, 4) has a squared length of 25, divided by a frame time of one sixtieth of a
        // second.
        Assert.Equal(25 * 60, drag.GetSpeedSquared(), 0.1f);

        Clock.Scale = 0;
        // A frame must pass for the stopped clock to take effect. No time then lies between the
        // points, and the speed has to be 0 instead of a division by zero.
        Fixture.Frames(1);
        drag.Clear();
        drag.AddTouchPoint(Vector2.Zero);
        drag.AddTouchPoint(new(3, 4));
        Assert.Equal(0, drag.GetSpeedSquared());
    });

    private static Counter AddCounter(Vector2 at = default) => Scene.Root.Add("Counter", at).Attach(new Counter());

    private sealed class Counter : SceneObject
    {
        public int Updates { get; private set; }

        public override void OnWorkingUpdate() => Updates++;
    }
}
