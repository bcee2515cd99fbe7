/*
 * Plays the replication as a chain of timed steps that share the copies, the main camera and the
 * console text. StartAndroidReplicatingAnimation nests the copies hand in hand and makes the first
 * dive; WriteItems then hides the scenery and queues a StartItem and an EndItem for each console
 * item. StartItem dives into the next copy while a line is written, and EndItem rescales the view
 * and hangs a used copy at the far end, so that the chain never runs out. ReturnToConsole restores
 * the real android and pulls the view back, and EndReplication removes the copies and frees the
 * scene. Each step builds on the pose left by the one before, so their order matters.
 */
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Top;

// The android writes itself into the beacon. The view dives into a copy in its hand, then into the copy in that one's hand,
// and so on. Three copies take turns: after each dive the holder grows fortyfold about the camera, and so does the view.
public sealed partial class BeaconTopPanel
{
    private const string DIVE_TAG = "dive";
    private const float REPLICATION_DURATION = 1.9f;
    /// <summary>
    /// Slightly longer than REPLICATION_DURATION, so that a dive has run its course before the next
    /// step rescales the view.
    /// </summary>
    private const float ITEM_DURATION = 1.91f;
    private const float CAMERA_POSITION_CONSOLE_Y = 15628;
    private const float RETURN_SIZE = 60;

    /// <summary>Small enough to read as a copy held in the hand, large enough to be read as an android in it.</summary>
    public const float SCALE_STEP = 40;
    public const string REPLICA_HALO = "ReplicaHalo";

    /// <summary>
    /// Frames one copy from head to foot, close enough to fill most of the height; it shrinks with the copy, so that
    /// each dive ends on the same picture.
    /// </summary>
    private const float CLOSE_UP_SIZE = 100 / SCALE_STEP;
    /// <summary>
    /// A step needs three at once: the holder around the view, the copy dived into, and the one in
    /// that copy's hand. With two, the holder would have to be its own copy's copy.
    /// </summary>
    private const int COPY_COUNT = 3;
    private const int FAILED_ITEM_CLIP = 7;

    /// <summary>Enough to draw all of a copy over all of its holder.</summary>
    private const int COPY_SORTING_STEP = 50;

    public required VirtualCamera androidReplicatingCamera;
    public required Timeline androidReplicatingTimeline;
    public required PictureRenderer redFlash;
    public required PictureRenderer foregroundLid;
    public required PictureRenderer aiConnector;
    public required Template<AndroidSide> sideCopyTemplate;
    public required Node scene;

    private AndroidSide[] androidSideCopies = [];
    private Node[] hiddenScenery = [];
    private string[] consoleItems = [];
    private int consoleItemIndex;
    /// <summary>
    /// Kept because ScaleUp moves and enlarges the real side view; ReturnToConsole puts it back
    /// from here.
    /// </summary>
    private (Vector2 Position, Vector3 Scale) originalAndroidSidePose;

    /// <summary>The caller has made the scene busy; the last step ends that.</summary>
    public void StartAndroidReplicatingAnimation()
    {
        var side = android.side;
        handler.returnButton.Toggle(false);
        side.animator.Enabled = false;
        originalAndroidSidePose = (side.Node.LocalPosition, side.Node.LocalScale3);
        androidSideCopies = [.. Enumerable.Range(1, COPY_COUNT).Select(CopyAndroid)];
        // Pairs each copy with its holder: the first with the real android, the second with the
        // first, the third with the second. The holders' list is one longer, and Zip drops the
        // surplus.
        foreach (var (copy, holder) in androidSideCopies.Zip([side, .. androidSideCopies]))
        {
            SetLocalProperties(copy, holder);
            copy.Node.Active = false;
        }

        consolePanel.Turn(false);
        Run(new SequenceAnimation(
            new BlockAnimation(0.5f, () =>
            {
                ToggleAIConnectorPaths(true);
                consolePanel.foregroundCamera.Node.Active = false;
                consolePanel.camera.SwitchTo(androidReplicatingCamera);
                androidReplicatingTimeline.Play();
            }),
            new BlockAnimation(5, () =>
            {
                androidSideCopies[0].Node.Active = true;
                side.ConnectToConsole(1);
                androidTextConsole.Write(["Beacon.Console.WritingData.Header"]);
            }),
            new BlockAnimation(1.6f, () =>
            {
                BeaconHandler.signal.FadeBeaconLights(false, 3);
                Play("Spark1");
            }),
            new BlockAnimation(1.5f, () =>
            {
                // From here the dives move the main camera directly. The rig stays off until
                // EndReplication, so that it doesn't compete with them.
                handler.MainRig.Enabled = false;
                DiveInto(androidSideCopies[0].torso.Position, 45);
                FadeConnector(0, REPLICATION_DURATION);
                handler.Run(new SVGFadeToAnimation(HaloOf(androidSideCopies[0]), REPLICATION_DURATION, 1));
            }),
            new BlockAnimation(ITEM_DURATION, WriteItems)));
    }

    /// <summary>
    /// Hangs a copy from its holder's right wrist at a fortieth of its size, with its arm down. The
    /// offset comes to (94, -1.35) in the wrist's own measure, so it grows and moves with the
    /// holder, and every link of the chain has the same shape.
    /// </summary>
    private static void SetLocalProperties(AndroidSide androidSide, AndroidSide parentAndroidSide)
    {
        var node = androidSide.Node;
        node.SetParent(parentAndroidSide.rightWrist);
        // The cell floats clear of the hand, on a beam as long as the copy is small.
        node.LocalPosition = new Vector2(3760, -54) / SCALE_STEP;
        node.LocalAngle = -99.66f;
        node.LocalScale3 = new(1 / SCALE_STEP);
        // The difference between the copy's present order and a place 50 above its holder's. With
        // the holder's wrist at 60 and the copy's at 10, it is 60 + 50 - 10 = 100.
        node.SetSorting("Default", OrderOf(parentAndroidSide) + COPY_SORTING_STEP - OrderOf(androidSide));
        androidSide.LowerArm(0);

        // The first picture below the wrist stands for the whole android. A wrist without a
        // picture would throw.
        static int OrderOf(AndroidSide side) => side.rightWrist.AllBelow<PictureRenderer>().First().SortingOrder;
    }

    /// <summary>Grows a side view and the camera's view alike, about the camera, so that the picture stays as it is.</summary>
    private static void ScaleUp(AndroidSide side)
    {
        // A dive's last frame would otherwise undo the change of scale.
        handler.StopAnimationsByTag(DIVE_TAG);
        var camera = handler.mainCamera;
        // A share of 40 reaches far past the end point: a side 2 units from the camera ends up 80
        // units from it. With its scale and the camera's size also times 40, a view of 2.5 becomes
        // 100 and nothing seems to move. Without this the numbers would shrink fortyfold with each
        // dive.
        side.Node.ExactPosition = ExactPoint.Lerp(camera.Node.ExactPosition, side.Node.ExactPosition, SCALE_STEP);
        side.Node.LocalScale3 *= SCALE_STEP;
        camera.Size *= SCALE_STEP;
    }

    private static void InitLightMonitors(Node node, float scale)
    {
        foreach (var part in node.SelfAndDescendants())
        {
            part.Get<LightMonitor>()?.Init(scale);
        }
    }

    /// <summary>
    /// All three movements carry the dive's tag, so that ScaleUp can stop them together.
    /// </summary>
    private static void MoveMainCamera(Vector2 to, float size, float roll, float duration)
    {
        const EasingCurve EASE = EasingCurve.EaseInOutSine;
        var camera = handler.mainCamera;
        handler.Run(new TranslateToAnimation(camera.Node, duration, to, EASE) { tag = DIVE_TAG });
        handler.Run(new CameraSizeToAnimation(camera, duration, size, EASE) { tag = DIVE_TAG });
        handler.Run(new RotateSlerpToAnimation(camera.Node, duration, Angles.AboutZ(roll), EASE) { tag = DIVE_TAG });
    }

    private AndroidSide CopyAndroid(int number)
    {
        var copy = sideCopyTemplate.Clone(android.side.Node, android.Node);
        copy.Node.Name = $"SideCopy{number}";
        copy.animator.Enabled = false;
        copy.ToggleIris(false, 0);
        // Called before SetLocalProperties shrinks the copy, with the real side's scale. The
        // absolute value keeps it positive when the android is mirrored by a negative X scale.
        InitLightMonitors(copy.Node, Math.Abs(android.side.Node.WorldScale.X));
        copy.shadow.DestroyNow();
        return copy;
    }

    private void DiveInto(Vector2 point, float roll)
    {
        const EasingCurve EASE = EasingCurve.EaseInOutSine;
        var camera = handler.mainCamera;
        handler.Run(new CameraDiveAnimation(camera, REPLICATION_DURATION, point, CLOSE_UP_SIZE, EASE) { tag = DIVE_TAG });
        handler.Run(new RotateSlerpToAnimation(camera.Node, REPLICATION_DURATION, Angles.AboutZ(roll), EASE) { tag = DIVE_TAG });
        Play("BeaconAndroidReplicating");
        Haptics.Play(HapticType.MediumImpact);
    }

    private void FadeConnector(float alpha, float duration)
    {
        handler.Run(new SVGFadeToAnimation(foregroundLid, duration, alpha));
        handler.Run(new SVGFadeToAnimation(aiConnector, duration, alpha));
    }

    private void WriteItems()
    {
        // Only what is active now is remembered, so that ReturnToConsole doesn't switch on things
        // that were hidden before. The android stays because the copies hang from its hand, and
        // the red flash because the last item uses it.
        hiddenScenery = [.. scene.Children.Where(child => child.Active && child.Name is not ("Android" or "RedFlash"))];
        Array.ForEach(hiddenScenery, child => child.Active = false);
        // The view is inside the first cell now, and its halo would cover the holders of the copies nested later.
        HaloOf(androidSideCopies[0]).Alpha = 0;
        // Brings the first copy up to the size the real side had, so that the item loop starts
        // with it as holder and the second copy in its hand.
        ScaleUp(android.side);
        androidSideCopies[1].Node.Active = true;
        consoleItems = BeaconDeletingDataConsoleScreen.WrittenItems;
        handler.Run(new SequenceAnimation(
        [
            .. Enumerable.Range(0, consoleItems.Length).Select(index => new SequenceAnimation(
                new BlockAnimation(() => StartItem(index), ITEM_DURATION),
                new BlockAnimation(() => EndItem(index)))),
            new BlockAnimation(1, ReturnToConsole),
            new BlockAnimation(0.5f, () => ToggleAIConnectorPaths(true)),
            new BlockAnimation(1.5f, () =>
            {
                android.side.DisconnectFromConsole();
                androidTextConsole.Write(["Beacon.Console.WritingData.Interrupted"], false, new BlockAnimation(EndReplication));
            }),
        ]));
    }

    private static PictureRenderer HaloOf(AndroidSide copy) => copy.Node[REPLICA_HALO].Art();

    /// <summary>
    /// The depth runs on with the items and wraps round: depth 4 is the second copy again.
    /// </summary>
    private AndroidSide Copy(int depth) => androidSideCopies[depth % COPY_COUNT];

    private void StartItem(int index)
    {
        // The dive aims at where the next copy will be once its holder's arm has come up.
        var (holder, target) = (Copy(index), Copy(index + 1));
        // Puts the arm straight into its raised pose, so that the target's position and angle can
        // be read there.
        holder.RaiseArm(0);
        DiveInto(target.torso.Position, target.Node.Angle);
        // Drops the arm again within the same call, so that the pose used for aiming isn't seen,
        // and then lets it rise during the dive.
        holder.LowerArm(0);
        holder.RaiseArm(1);
        WriteConsoleItem();
    }

    private void EndItem(int index)
    {
        // The holder must leave its own holder first. The first copy hangs from the android, which
        // is switched off next, and later on the outer copy is about to be hung inside the inner
        // one, which would close a loop.
        Copy(index).Node.SetParent(scene);
        android.Node.Active = false;
        ScaleUp(Copy(index));
        // The copy two steps on goes into the hand of the one just reached. After item 1, for
        // example, the first copy, which held the second, moves into the third one's hand.
        SetLocalProperties(Copy(index + 2), Copy(index + 1));
        Copy(index + 2).Node.Active = true;
    }

    private void WriteConsoleItem()
    {
        // The index is raised here, so from this line on it counts from 1: the first item plays
        // clip 1. The last plays FAILED_ITEM_CLIP however many items there are.
        var item = consoleItems[consoleItemIndex++];
        var last = consoleItemIndex == consoleItems.Length;
        var outcome = BeaconConsoleScreen.Text(last ? "DeletingData.Failed" : "DeletingData.Done");
        var clip = $"Beacon.Console.WritingData.Items.{(last ? FAILED_ITEM_CLIP : consoleItemIndex)}";
        androidTextConsole.Write([$"{BeaconDeletingDataConsoleScreen.WritingLine(item, outcome)}."], true, clip, null);
        if (last)
        {
            handler.Run(new SequenceAnimation(
                new BlockAnimation(1.4f, () =>
                {
                    Play("BeaconAndroidReplicatingError");
                    Haptics.Play(HapticType.HeavyImpact);
                }),
                new SVGFadeToAnimation(redFlash, 0.5f, 1),
                new SVGFadeToAnimation(redFlash, 0.5f, 0)));
        }
    }

    private void ReturnToConsole()
    {
        // The scenery was never scaled, so it is enough to restore the android's pose, hang the
        // first copy in its hand again and set the camera on that copy. This gives the same
        // close-up as the end of a dive, which hides the jump; then the view pulls back to the
        // console.
        var (first, camera) = (androidSideCopies[0], handler.mainCamera);
        Array.ForEach([.. hiddenScenery, android.Node], child => child.Active = true);
        BeaconHandler.signal.FadeBeaconLights(true, 3);
        (android.side.Node.LocalPosition, android.side.Node.LocalScale3) = originalAndroidSidePose;
        SetLocalProperties(first, android.side);
        camera.Node.Position = first.torso.Position;
        camera.Node.Angle = first.Node.Angle;
        camera.Size = CLOSE_UP_SIZE;
        FadeConnector(1, 1.5f);
        HaloOf(first).Alpha = 1;
        handler.Run(new SVGFadeToAnimation(HaloOf(first), 1.5f, 0));
        MoveMainCamera(new(android.Node.Position.X, CAMERA_POSITION_CONSOLE_Y), RETURN_SIZE, 0, 2.5f);
    }

    private void EndReplication()
    {
        Array.ForEach(androidSideCopies, copy => copy.Node.DestroyNow());
        // The virtual camera takes over the main camera's place and size before the rig is turned
        // on, so that the picture doesn't jump. The roll needs no copying, as the way back ends at
        // 0.
        androidReplicatingCamera.Node.Position = handler.mainCamera.Node.Position;
        androidReplicatingCamera.Size = handler.mainCamera.Size;
        handler.MainRig.Enabled = true;
        Run(new SequenceAnimation(
            new BlockAnimation(0.1f, () => androidReplicatingCamera.SwitchTo(consolePanel.camera)),
            new BlockAnimation(3, () =>
            {
                consolePanel.foregroundCamera.Node.Active = true;
                handler.returnButton.Toggle(true);
                consolePanel.OnAndroidReplicatingAnimationEnd();
                android.side.animator.Enabled = true;
                android.side.None();
                android.side.Idle();
                // Ends the busy state that the caller began, after the buttons, the console and
                // the animator are back in use.
                handler.StopWorking();
            })));
    }
}
