/*
 * Records two poses by key presses, reads them back from the written file and plays them on the
 * arm, which must pass halfway and end exactly in the recorded pose.
 */
using Velquist.Game.Toolkit.Animation;
using Velquist.Game.Toolkit.Animation.Keyframes;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Animation;

public class KeyframeTests
{
    [Fact]
    public void FramesRecordedByKeyAreReadBackAndPlayedInTurn() => Fresh.Run(() =>
    {
        var handler = KitScene.Open().Handler;
        var (arm, ghost) = (Scene.Root.Add("Arm"), Scene.Root.Add("Ghost"));
        // The ghost is recorded first but not played back, so frames matched by place instead of
        // by target would give the arm the wrong pose.
        Scene.Root.Add("Recorder").Attach(new TransformAnimationRecorder { fileName = "Wave", targetTransforms = [ghost, arm] });
        Fixture.Frames(1);
        Release(ConsoleKey.D);
        Release(ConsoleKey.P);
        (arm.LocalPosition, arm.LocalAngle) = (new(2.5f, -4), 90);
        Release(ConsoleKey.R);

        var frames = TransformAnimationFile.Parse(File.ReadAllText(TransformAnimationFile.GetFilePath("Wave")));
        var started = new List<int>();
        var steps = TransformAnimation.CreateAnimations(frames, handler, [arm], 5, started.Add);
        handler.Run(new SequenceAnimation([.. steps]));
        Fixture.Seconds(0.75f);
        Assert.Equal(45, arm.LocalAngle, 8f);
        Fixture.Seconds(0.5f);

        Assert.Equal([0, 1], started);
        Assert.Equal((new Vector2(2.5f, -4), 90f), (arm.LocalPosition, arm.LocalAngle));
    });

    /// <summary>
    /// Runs a frame after each key, so the recorder handles it before the pose changes or the next
    /// key comes.
    /// </summary>
    private static void Release(ConsoleKey key)
    {
        InputQueue.ReleaseKey(key);
        Fixture.Frames(1);
    }
}
