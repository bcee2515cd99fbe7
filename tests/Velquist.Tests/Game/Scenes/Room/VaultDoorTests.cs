/*
 * Checks the vault door's rings, the way back from it, and the climb that follows once it is open.
 * The tests open the lab at the door and turn the rings in the order of door.wheels, by
 * VaultDoorSteps.Turn or by Hold with a separate release. They then watch the ring states, the
 * requested scene and the save to see how far the door has got.
 */
using Velquist.Game.Framework;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.VaultDoor;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Rehearsal.Walkthroughs.Lab;
using State = Velquist.Game.Scenes.Room.RoomHandler.State;

namespace Velquist.Tests.Game.Scenes.Room;

public class VaultDoorTests
{
    [Fact]
    public void LightsGetOneRingFurtherWithEachRingLockedFromEitherSide() => Fresh.Run(() =>
    {
        var (player, _) = Lab.Open(State.VaultDoor);
        var door = player.WaitForPanel<VaultDoorPanel>();
        // The release angles lie on both sides of the goal: 6 is just past it and 352 is 8 short
        // of a full turn. Both must still snap into place.
        foreach (var (wheel, releasedAt) in door.wheels.Zip([6f, 352, 0]))
        {
            // Keeps the closest that any light comes to the centre in 400 frames. That has to be
            // about the radius of the ring still open, so the lights neither stop short nor slip
            // through.
            var nearest = float.MaxValue;
            for (var frame = 0; frame < 400; frame++)
            {
                player.Frames(1);
                nearest = Math.Min(nearest, door.followPaths.Min(path => path.followTransform.LocalPosition.Length()));
            }

            Assert.InRange(nearest, wheel.radius - 30, wheel.radius + 10);
            VaultDoorSteps.Hold(player, wheel, releasedAt, within: 1);
            player.Release();
            player.WaitUntil(() => wheel.state == VaultDoorWheel.State.InPlace, limit: 2);
        }
    });

    [Fact]
    public void ReturnLeadsBackToWalkingExceptWhileTheLastRingSnaps() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.VaultDoor);
        var door = player.WaitForPanel<VaultDoorPanel>();
        player.PressBack();
        player.WaitForPanel<AndroidWalkingPanel>();
        Assert.Equal(State.AndroidWalking, Lab.SavedState);

        player.Tap(door);
        player.WaitForPanel<VaultDoorPanel>();
        // The last ring is left out: with the others locked it snaps by itself, and the back
        // button is pressed 0.2 seconds into that. The press must not lead back to walking, so the
        // next scene is still requested.
        foreach (var wheel in door.wheels[..^1])
        {
            VaultDoorSteps.Turn(player, wheel, to: 0);
        }

        player.Wait(0.2f);
        player.PressBack();
        player.WaitUntil(() => Scene.Requested == "Beacon");
        Assert.Equal(State.VaultDoor, Lab.SavedState);
        // The wind and the exit theme have to be kept nodes, or the change of scene would cut them
        // off.
        Assert.All(
            ["FXWind", "ThemeLabExit"],
            name => Assert.True(Scene.Find(name) is { IsKept: true } node && node.Require<AudioSourceManager>().IsPlaying()));
    });

    [Fact]
    public void HoldingTheLastRingInPlaceOpensTheDoorProperly() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.VaultDoor);
        var door = player.WaitForPanel<VaultDoorPanel>();
        VaultDoorSteps.Turn(player, door.wheels[0], to: 0);
        VaultDoorSteps.Turn(player, door.wheels[1], to: 0);
        player.Wait(1);
        // No release follows, so the door has to open while the ring is still held.
        VaultDoorSteps.Hold(player, door.wheels[2], to: 0, within: 0.1f);
        player.WaitUntil(() => room.ActiveVirtualCamera == door.zoomOutCamera, limit: 15);
        player.Wait(1);
        Assert.True(player.IsBusy && room.stairs.Active);
        Assert.Equal((false, true), (door.alarm.Active, door.allClear.Active));
    });

    [Fact]
    public void TheClimbKeepsItsShadowUnderTheStandingFootAndLeavesThroughDaylightBetweenTheBands() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.VaultDoor);
        var door = player.WaitForPanel<VaultDoorPanel>();
        foreach (var wheel in door.wheels)
        {
            VaultDoorSteps.Turn(player, wheel, to: 0);
        }

        player.WaitUntil(() => room.state == State.ClimbingStairs, limit: 20);
        var back = room.android.back!;
        var shadow = back.Node[RoomHandler.CLIMB_SHADOW];
        player.WaitUntil(() => shadow.Active, limit: 20);
        var (checkedFrames, liftedFrames) = (0, 0);
        // Checks each frame until the next scene is requested: the shadow stays within 1 unit of
        // the lower foot, which is the one that stands.
        while (Scene.Requested is null)
        {
            player.Frames(1);
            var feet = new[] { back.GetFootprintTarget(false), back.GetFootprintTarget(true) }.Select(foot => foot.Position.Y);
            Assert.InRange(shadow.Position.Y - feet.Min(), -1, 1);
            checkedFrames++;
            // Counts the frames in which the shadow is more than 20 units from its usual place on
            // the back view. Without enough of them the check above would pass on a climb that
            // lifts no foot.
            liftedFrames += Math.Abs(shadow.LocalPosition.Y - back.shadow.LocalPosition.Y) > 20 ? 1 : 0;
        }

        Assert.True(checkedFrames > 100 && liftedFrames > 10, $"{checkedFrames} frames, {liftedFrames} with a foot lifted");
        Assert.True(room.kit.Bands.AreIn && room.sceneTransition.light.IsLit);
        // The alpha is set to 1 before comparing, so that only the hue counts, however far the
        // fade has come.
        Assert.Equal(RoomHandler.DAYLIGHT, room.sceneTransition.renderer.Color.WithAlpha(1));
    });
}
