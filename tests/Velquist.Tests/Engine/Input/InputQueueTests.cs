/*
 * Queues pointer and pause events together, then steps frames to see how InputQueue spreads them
 * out.
 */
namespace Velquist.Tests.Engine.Input;

public class InputQueueTests
{
    [Fact]
    public void ADragInsideOneFrameIsDeliveredOnePhaseAtATime() => Fresh.Run(() =>
    {
        Fixture.Open(_ => { });
        InputQueue.MovePointer(new(10, 10));
        InputQueue.PressPointer();
        InputQueue.MovePointer(new(50, 10));
        InputQueue.ReleasePointer();

        (TouchPhase, float)[] frames =
            [(TouchPhase.Began, 10), (TouchPhase.Moved, 50), (TouchPhase.Ended, 50), (TouchPhase.None, 50)];
        // The first move merges into Began at x 10, and once the touch is over the position stays
        // at 50.
        foreach (var expected in frames)
        {
            Fixture.Frames(1);
            Assert.Equal(expected, (Touch.Phase, Touch.Position.X));
        }
    });

    [Fact]
    public void MinimisingEndsAHeldTouchAFrameBeforeThePause() => Fresh.Run(() =>
    {
        var listener = new PauseListener();
        Fixture.Open(root => root.Add("Listener").Attach(listener));
        InputQueue.PressPointer();
        InputQueue.SetPaused(true);

        // No release is queued, so the Ended seen in the second frame comes from the pause, which
        // reaches the listener a frame later.
        Fixture.Frames(2);
        Assert.Equal((TouchPhase.Ended, false), (Touch.Phase, listener.Paused));
        Fixture.Frames(1);
        Assert.True(listener.Paused);
    });

    private sealed class PauseListener : Component, IPauseHook
    {
        public bool Paused { get; private set; }

        public void OnPause(bool paused) => Paused = paused;
    }
}
