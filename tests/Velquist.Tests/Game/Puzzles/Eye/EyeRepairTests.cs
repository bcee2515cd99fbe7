/*
 * Plays the eye's repair from a chosen step and checks moves, views, saves and reloads. OpenAt
 * writes the wanted states into the save and reloads the room, so each test starts from a scene
 * built from saved data. EyeRepair then makes the moves, and the tests read the panels directly.
 * Most waits end when the player has control again; where a test acts or looks before that, it
 * does so to catch what happens while input is held.
 */
using Velquist.Engine.Rendering.Drawing;
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Puzzles.Eye;
using Velquist.Game.Puzzles.Eye.Iris;
using Velquist.Game.Puzzles.Eye.Lasers;
using Velquist.Game.Puzzles.Eye.Sclera;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Repairs;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Eye;
using Velquist.Rehearsal.Walkthroughs.Lab;
using State = Velquist.Game.Puzzles.Eye.EyePanel.State;
using Token = Velquist.Game.Puzzles.Eye.Iris.Layout.IrisLevel.Token;

namespace Velquist.Tests.Game.Puzzles.Eye;

public sealed class EyeRepairTests
{
    /// <summary>
    /// Bounds the wait for the disc, so that one which stays active fails the assertion after the
    /// loop instead of running for ever.
    /// </summary>
    private const int MAXIMUM_SLIDE_FRAMES = 600;

    [Fact]
    public void AFullRunSavesEachStepAndLooksTheSameAfterAReload() => Fresh.Run(() =>
    {
        var (player, room) = OpenAt(State.IrisConnector1);
        // These are the states expected after each solved step. The fifth one stores -1, after
        // which the eye has to look mended.
        foreach (var saved in (int[])[1, 2, 3, 4, -1])
        {
            EyeRepair.SolveNext(player, room.eyePanel);
            player.WaitForControl();
            Assert.Equal(saved, room.eyePanel.StateIndex);
        }

        player.Wait(10);
        Assert.Equal(RoomHandler.State.UsingConsole, room.state);
        AssertMended(room.eyePanel);
        // The same checks run on a newly loaded room, so the finished look must also come out of
        // the save alone.
        AssertMended(Reload(player).eyePanel);

        static void AssertMended(EyePanel eye)
        {
            Assert.Equal(9.261f, eye.pupil.light.Node.LocalScale.X, 0.01f);
            Assert.Equal(0, Vector2.Distance(EyePanel.finalScleraPosition, eye.scleraTransform.LocalPosition), 0.01f);
            Assert.Equal(0, Vector2.Distance(eye.coverIrisTransform.Position, eye.scleraTransform.Position), 0.01f);
            Assert.All(eye.pupil.patterns, pattern => Assert.True(pattern.Alpha > 0.6f));
        }
    });

    /// <summary>A picture whose reveal is cut at a slant, by however little, is clipped through a mask on the graphics card.</summary>
    [Fact]
    public void AFinishedDiscSlidesUnderTheRimSquareToTheScreen() => Fresh.Run(() =>
    {
        var (player, room) = OpenAt(State.IrisConnector1);
        // The disc and its pictures are collected before the solve, which ends with the disc
        // inactive.
        var disc = room.eyePanel.irisPanel.connectors[0].Node;
        var pictures = disc.AllBelow<PictureRenderer>().ToArray();
        EyeRepair.SolveNext(player, room.eyePanel);
        var cut = 0;
        for (var frame = 0; disc.Active && frame < MAXIMUM_SLIDE_FRAMES; frame++)
        {
            player.Frames(1);
            // An infinite reveal radius means that the picture is not cut, so its angle does not
            // matter here.
            foreach (var picture in pictures.Where(picture => float.IsFinite(picture.RevealRadius)))
            {
                var toWorld = Projection.Flat(picture.Node.World).Squared;
                // A turn by a multiple of 90 degrees leaves one diagonal of the matrix at exactly
                // zero: the mixed terms at 0 or 180, the straight ones at 90 or 270. A tilt of one
                // degree leaves neither pair at zero and fails.
                Assert.True((toWorld.Xy, toWorld.Yx) == (0, 0) || (toWorld.Xx, toWorld.Yy) == (0, 0), picture.Node.Name);
                cut++;
            }
        }

        Assert.False(disc.Active);
        // Without at least one cut picture the loop would have passed without checking anything.
        Assert.True(cut > 0);
    });

    /// <summary>The card's box is a little larger than its rounded outline, so a corner in view keeps the card whole.</summary>
    [Fact]
    public void TheLaserViewShowsEachConnectorsCardWhole() => Fresh.Run(() =>
    {
        var (player, room) = OpenAt(State.Lasers);
        var view = player.WaitForPanel<LaserPanel>().camera;
        // The camera's size is half the height of its view. A size of 5 gives a box 10 high and 10
        // times the aspect wide.
        var seen = Rect.Around(view.Node.Position, new Vector2(Screen.ASPECT, 1) * 2 * view.Size);
        // The bounds are local to each card, so all four corners are taken to the world before
        // they are compared with the view.
        var corners = room.eyePanel.scleraConnectorPanel.scleraConnectors
            .Select(connector => connector.Node.Art())
            .SelectMany(card => Corners(card.Bounds).Select(card.Node.ToWorld));

        Assert.All(corners, corner => Assert.True(seen.Contains(corner), $"{corner} lies outside {seen}"));

        static Vector2[] Corners(Rect box) => [box.Min, box.Max, new(box.Left, box.Top), new(box.Right, box.Bottom)];
    });

    [Fact]
    public void ARefusedTokenComesHomeAndThereIsNoLeavingOrMovingMeanwhile() => Fresh.Run(() =>
    {
        var (player, room) = OpenAt(State.IrisConnector3);
        var disc = player.WaitForPanel<IrisConnectorPanel>();

        // Small does not join large, and a plain link does not turn it.
        EyeRepair.Send(player, disc, "Right", "Bottom");
        Assert.False(room.eyePanel.OnReturnButtonClick());
        // This move is sent while the refused token is still on its way, so it must have no
        // effect: token 2 is still on Left afterwards.
        EyeRepair.Send(player, disc, "Left", "LeftTurner");
        player.WaitForControl();
        Assert.Equal([new(2, "Left", 90), new(3, "Bottom", 270), new Token(1, "Right", 90)], EyeRepair.TokensOn(disc));

        // Refused beyond a rotator, it has passed it twice.
        foreach (var (from, to) in new[] { ("Left", "LeftTurner"), ("Bottom", "Left"), ("Left", "LeftTurner") })
        {
            EyeRepair.Send(player, disc, from, to);
            player.WaitForControl();
        }

        // The first move carries token 2 through the turner to Goal, and its 90 becomes 0. Token 3
        // then takes Left, is refused on the last move and returns there, still at 90 after its
        // two passes.
        Assert.Equal([new(2, "Goal", 0), new(3, "Left", 90), new Token(1, "Right", 90)], EyeRepair.TokensOn(disc));
        // A refused move must not leave a node marked as in use.
        Assert.DoesNotContain(disc.nodes, node => node.inUse);
    });

    [Fact]
    public void AJoinSeenBeforeStillHoldsTheInputUntilItIsOver() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.IrisConnector2);
        var disc = player.WaitForPanel<IrisConnectorPanel>();
        // Adding the entry beforehand makes the game treat this join's animation as one already
        // seen.
        PlayerData.SharedInstance.irisPatternAnimations.Add(2);
        EyeRepair.Send(player, disc, "Across", "Turner");
        player.WaitForControl();

        EyeRepair.Send(player, disc, "Near", "Goal");
        // The join begins when one node holds two patterns, and the timing is counted from there.
        player.WaitUntil(() => disc.nodes.Any(node => node.patterns.Count == 2));
        player.Wait(1.4f);

        // Input is still held 1.4 seconds after the join and must be free within another 0.5, so
        // the hold ends between about 1.4 and 1.9 seconds.
        Assert.True(player.IsBusy);
        Assert.Same(disc.camera, player.Handler!.ActiveVirtualCamera);
        player.WaitForControl(limit: 0.5f);
    });

    [Fact]
    public void ATappedTokenStaysAndShowsItsWaysForAMoment() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.IrisConnector2);
        var disc = player.WaitForPanel<IrisConnectorPanel>();
        var tokens = EyeRepair.TokensOn(disc).ToList();
        var near = disc.Node["Graph"]["Near"];
        // Arrows that are inactive or nearly transparent do not count, so one that has almost
        // faded is taken as hidden.
        int ArrowsShown(string link) =>
            disc.Node["Graph"][link].AllBelow<PictureRenderer>().Count(arrow => arrow.Node.Active && arrow.Alpha > 0.2f);

        player.Tap(near);
        player.Wait(0.5f);
        Assert.Equal(tokens, EyeRepair.TokensOn(disc));
        // Both links that touch Near show their arrows, whichever end of the name it stands at,
        // while Goal-Turner does not touch it and stays dark.
        Assert.True(ArrowsShown("Near-Goal") > 0 && ArrowsShown("Far-Near") > 0);
        Assert.Equal(0, ArrowsShown("Goal-Turner"));

        // A press elsewhere puts the hint away at once; left alone, it goes by itself.
        player.Tap(disc.Node["Graph"]["Far"]);
        player.Wait(0.5f);
        Assert.Equal(0, ArrowsShown("Near-Goal"));
        player.Wait(2);
        Assert.Equal(0, ArrowsShown("Far-Near"));
    });

    [Fact]
    public void ReturningToTheConsoleKeepsThePuzzleAndTheView() => Fresh.Run(() =>
    {
        var (player, room) = OpenAt(State.IrisConnector2);
        var disc = player.WaitForPanel<IrisConnectorPanel>();
        EyeRepair.Send(player, disc, "Near", "Goal");
        player.WaitForControl();
        player.Wait(1);

        player.Tap(room.returnButton.button);
        player.WaitUntil(() => player.CurrentPanel == room.consolePanel);
        LabWalkthrough.OpenRepair(player, room, AndroidRepairComponent.Eye);
        player.WaitForControl();

        Assert.Same(disc, player.CurrentPanel);
        Assert.Same(disc.camera, room.ActiveVirtualCamera);
        Assert.Contains(new Token(1, "Goal", 0), EyeRepair.TokensOn(disc));
    });

    [Fact]
    public void ACoverIsBlockedByAFreeOneAndClosesOnlyOnItsOwnConnector() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.ScleraConnectors);
        var sclera = player.WaitForPanel<ScleraConnectorPanel>();
        var (blocker, cover) = (sclera.scleraConnectorCovers[1], sclera.scleraConnectorCovers[2]);
        // Turns a cover by the difference between its present angle and the connector's, so it
        // aims at the slot from wherever the cover now stands.
        void TurnTo(ScleraConnectorCover turned, int slot) =>
            EyeRepair.TurnCover(player, turned, Angles.Delta(turned.Node.Angle, sclera.scleraConnectors[slot].Node.Angle));

        // The cover heads for its own slot but is stopped by the free one in between, about 25
        // degrees short of it.
        TurnTo(cover, 2);
        Assert.Equal(25, Angles.Delta(cover.Node.Angle, blocker.Node.Angle), 2f);
        TurnTo(blocker, 2);
        Assert.False(blocker.Closed());

        TurnTo(blocker, 1);
        player.Wait(2);
        // The middle cover has closed on its own connector, and only that connector's laser may
        // start.
        Assert.Equal([false, true, false], sclera.scleraConnectors.Select(connector => connector.laserStart.isActive));
    });

    [Fact]
    public void DirectorsSwapStopBeamsAndLightEnds() => Fresh.Run(() =>
    {
        var (player, _) = OpenAt(State.Lasers);
        var lasers = player.WaitForPanel<LaserPanel>();
        // Finds the node nearest to a grid place. It searches anew on each call, so a director
        // read through it is the one that sits there after the latest drag.
        LaserNode At(int x, int y) =>
            lasers.nodes.MinBy(node => Vector2.Distance(node.Node.Position, EyeRepair.Place(lasers, (x, y))))!;
        var top = lasers.starts[At(1, 2)];
        Assert.DoesNotContain(lasers.ends.Values, end => end.isActive);
        // The beam's last node is where it stops, and its tip emits as long as it has not reached
        // an end.
        Assert.Same(At(1, 1), top.nodes[^1]);
        Assert.True(top.laserTip.IsEmitting);

        player.Drag(At(-1, 2).Node, At(1, 1).Node);
        // The drag has swapped the two directors, so this place now holds one that joins right and
        // down, and the beam stops at a different node.
        Assert.True(At(-1, 2).Director!.Joins(GridDirection.Right, GridDirection.Down));
        Assert.Same(At(-2, 1), top.nodes[^1]);

        player.Drag(At(1, 1).Node, At(1, 0).Node);
        Assert.True(lasers.ends[At(1, 0)].isActive);
        Assert.False(top.laserTip.IsEmitting);

        // Dropped far from the grid, it goes back.
        player.Drag(At(1, 0).Node.Position, EyeRepair.Place(lasers, (5, 0)));
        // The position is relative to the director's parent, so zero means that it is exactly back
        // in place.
        Assert.Equal(Vector2.Zero, At(1, 0).Director!.Node.LocalPosition);
    });

    /// <summary>
    /// The first room serves only to write the two states: the eye's step, and the room's state
    /// that opens the eye. The room returned is the reloaded one, ready for input.
    /// </summary>
    private static (Player Player, RoomHandler Room) OpenAt(State step)
    {
        var player = new Player();
        Walkthrough.Named("eye").Begin(player);
        var room = player.WaitForScene<RoomHandler>();
        room.eyePanel.SaveState((int)step);
        room.SaveState((int)RoomHandler.State.Eye);
        room = Reload(player);
        player.WaitForControl();
        return (player, room);
    }

    /// <summary>
    /// The wait comes between the load and the lookup, so that the handler returned belongs to the
    /// new scene. Handlers and panels held from before must not be used afterwards.
    /// </summary>
    private static RoomHandler Reload(Player player)
    {
        Scene.Load(nameof(GameScene.Room));
        player.Wait(1);
        return player.WaitForScene<RoomHandler>();
    }
}
