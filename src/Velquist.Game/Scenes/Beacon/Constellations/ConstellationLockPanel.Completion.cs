/*
 * Plays the lock's ending and then keeps the lights running to the console. OnCompleted shows it
 * with camera and sound, while restoring an inactive panel goes straight to StartCompletedPaths;
 * both turn the paths on, and each arrival comes back through OnPathEnd. The last arrival leads to
 * DrawInTrails and StartOver, which resets the paths for another round. firstTimeCompleted picks
 * out the round that the player watches.
 */
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Constellations;

// The open lock sends its lights to the console, again and again. The first time, the player watches them go.
public sealed partial class ConstellationLockPanel
{
    public required LightFollowPath[] allCompletedFollowPaths;
    public required CircuitTexture[] consolePathCircuits;
    public required CircuitTexture[] consoleOtherCircuits;
    public required VirtualCamera completeCamera;
    public required Timeline completeTimeline;
    public required Camera spacescapeCamera;

    private bool firstTimeCompleted;

    private static TrailRenderer TrailOf(FollowPath path) => path.followTransform.Require<TrailRenderer>();

    private void RestoreCompleted(bool active)
    {
        if (active)
        {
            OnCompleted();
            return;
        }

        StartCompletedPaths(false);
        Array.ForEach([.. consolePathCircuits, .. consoleOtherCircuits], circuit => circuit.Turn(true));
    }

    private void OnCompleted()
    {
        handler.StartWorking("ConstellationLockCompleted", true);
        Run(new SequenceAnimation(
            new BlockAnimation(RestoringState ? 1.5f : 0, () =>
            {
                puzzleCompleteCamera.SwitchTo(completeCamera);
                completeTimeline.Play();
                Play("ConstellationLockComplete");
                Haptics.Play(HapticType.Success);
            }),
            new BlockAnimation(1.5f, () => StartCompletedPaths(true))));
    }

    private void StartCompletedPaths(bool firstTime) =>
        Array.ForEach(allCompletedFollowPaths, path => StartCompletedPath(path, firstTime));

    private void StartCompletedPath(LightFollowPath path, bool firstTime)
    {
        firstTimeCompleted = firstTime;
        // The handler is added only when the path is switched on, since a second subscription
        // would run OnPathEnd twice for one arrival. The trail's length is read here, before
        // DrawInTrails takes it to 0.
        if (path.state == FollowPath.State.Off)
        {
            path.Turn(true);
            var trailTime = TrailOf(path).Time;
            path.onPathEnd += _ => OnPathEnd(path, trailTime);
        }
    }

    private void OnPathEnd(LightFollowPath arrived, float trailTime)
    {
        // Circuits and paths are matched by index, so the two arrays must be in the same order.
        if (consolePathCircuits[Array.IndexOf(allCompletedFollowPaths, arrived)] is { on: false } circuit)
        {
            circuit.Turn(true);
        }

        // After a restore the circuits are lit from the start, so it is the paths that say when all have arrived.
        if (Array.Exists(allCompletedFollowPaths, path => path.state != FollowPath.State.Off))
        {
            return;
        }

        if (firstTimeCompleted)
        {
            HandlerAs<BeaconHandler>().Spacescape.ResetCamera();
            Run(new RotateSlerpToAnimation(spacescapeCamera.Node, 5, Quaternion.Identity));
        }

        // The trails take 1.5 to shrink and the reset comes 2 after they begin, so their length is
        // not restored while it is still being animated.
        Run(new SequenceAnimation(new BlockAnimation(2, DrawInTrails), new BlockAnimation(2, () => StartOver(trailTime))));
    }

    private void DrawInTrails()
    {
        if (firstTimeCompleted)
        {
            Array.ForEach(consoleOtherCircuits, circuit => circuit.Turn(true));
        }

        foreach (var path in allCompletedFollowPaths)
        {
            Run(new TrailRendererTimeAnimation(TrailOf(path), 1.5f, 0));
        }
    }

    private void StartOver(float trailTime)
    {
        if (firstTimeCompleted)
        {
            // Cleared so that later rounds leave the cameras alone and do not end again the
            // working state that OnCompleted began.
            firstTimeCompleted = false;
            completeCamera.Node.Active = false;
            handler.StopWorking();
            RaiseStateChanged();
        }

        foreach (var path in allCompletedFollowPaths)
        {
            // The length comes from the path that arrived last and is given to them all, so the
            // trails must start equally long.
            TrailOf(path).Time = trailTime;
            path.Reset();
        }

        Array.ForEach(consolePathCircuits, circuit => circuit.Turn(false));
    }
}
