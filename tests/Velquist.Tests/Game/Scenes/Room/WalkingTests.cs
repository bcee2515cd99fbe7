/*
 * Covers the android's walk: how its feet and views move, which way it takes over uneven ground,
 * and what touches, props, exits and camera zones do along that way. Tests of the gait and the
 * path use OpenHill, a bare scene with three walking points, and step it through Fixture. Tests
 * that need the player, the cameras or the dialogs open the real lab instead and act through
 * Player. Both kinds measure by WalkPosition, which is where the android stands for the walking
 * code.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Frontend.Dialogs;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Animation;
using Velquist.Rehearsal.Playing;
using Velquist.Tests.Game.Framework;
using State = Velquist.Game.Scenes.Room.RoomHandler.State;

namespace Velquist.Tests.Game.Scenes.Room;

public class WalkingTests
{
    /// <summary>
    /// One case walks right at a quarter of the usual duration, the other left at the usual one, so
    /// both directions and two paces are covered.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 3000)]
    [InlineData(1, -1200)]
    public void APlantedFootDoesNotSlide(float durationMultiplier, float toX) => Fresh.Run(() =>
    {
        var android = OpenHill().android;
        android.WalkTo([new(toX, android.WalkPosition.Y)], durationMultiplier: durationMultiplier);
        Fixture.Seconds(1);
        var (foot, planted) = (android.side.rightFoot, 0);
        var ball = android.side.rightFoot2;
        bool IsFlat() => Math.Abs(Angles.Delta(0, foot.Angle)) < 0.01f;
        while (android.state == Android.State.Walking)
        {
            var (before, wasFlat) = (ball.Position, IsFlat());
            Fixture.Frames(1);
            // Only two flat frames in a row count as planted, since the ball may move while the
            // foot rolls. The state is asked again because the walk can end within the frame just
            // stepped.
            if (wasFlat && IsFlat() && android.state == Android.State.Walking)
            {
                planted++;
                Assert.InRange(Vector2.Distance(before, ball.Position), 0, 0.5f);
            }
        }

        // Without a minimum the test would pass if the foot were never flat.
        Assert.True(planted > 10);
    });

    [Fact]
    public void AtRestItStandsWithItsFeetTogetherAndStridesOnlyWhileItWalks() => Fresh.Run(() =>
    {
        var android = OpenHill().android;
        float Spread() => Math.Abs(android.side.rightFoot.Position.X - android.side.leftFoot.Position.X);
        float Widest(float seconds)
        {
            var widest = 0f;
            // Samples once a frame at 60 frames a second, so 3 seconds make 180 samples.
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                Fixture.Frames(1);
                widest = Math.Max(widest, Spread());
            }

            return widest;
        }

        android.WalkTo([new(3000, android.WalkPosition.Y)]);
        var stride = Widest(3);
        // The second that follows lets the feet come together before the spread at rest is
        // measured.
        android.StopWalking();
        Fixture.Seconds(1);

        // Through a whole round of breathing, swaying and looking about.
        Assert.InRange(Widest(21), 0, stride / 4);
    });

    [Fact]
    public void WalksFollowTheBendsAndEndNearTheLine() => Fresh.Run(() =>
    {
        var area = OpenHill();
        // The target at 1000 lies halfway up the rise from 500 to 1500, where the line is 100
        // high. With a maxHeightDifference of 50, the wanted 900 is cut to 150, and the bend at
        // 500 is passed on the way.
        Assert.Equal([new(500, 0), new(1000, 150)], area.GetTargetPoints(1000, 900));
        // At the end of the line the walk goes to the last point itself, at 200, without the extra
        // 50.
        Assert.Equal([new(500, 0), new(1500, 200)], area.GetTargetPoints(1500, 900));
        // 20 below the line is within the 50 allowed and no bend lies between, so the target stays
        // as it is.
        Assert.Equal([new Vector2(-400, -20)], area.GetTargetPoints(-400, -20));

        // With the feet ahead of the origin, a bend that lies between the two is already behind.
        area.android.side.Node.LocalPosition = Vector2.Zero;
        area.android.SetLocalPosition(new(520, 4));
        Assert.Equal([new Vector2(1000, 100)], area.GetTargetPoints(1000, 100));

        area.WalkAndroidTo(-9000, 0);
        Fixture.Seconds(8);
        // The line ends at -1000, so a walk to -9000 has to stop near there.
        Assert.InRange(area.android.WalkPosition.X, -1130, -990);
    });

    [Fact]
    public void TheViewFollowsTheWayAndEveryWalkReportsItsEndOnce() => Fresh.Run(() =>
    {
        var android = OpenHill().android;
        var ends = 0;
        // Going up shows the back, going down the front and going sideways the side.
        android.onWalkEnd += _ => ends++;
        (Vector2, AndroidView?)[] ways =
            [(new(0, 200), android.back), (new(0, -200), android.front), (new(-200, 0), android.side)];
        foreach (var (way, view) in ways)
        {
            var target = android.WalkPosition + way;
            android.WalkTo([target]);
            Fixture.Seconds(4);
            Assert.Same(view, android.activeView);
            Assert.InRange(Vector2.Distance(target, android.WalkPosition), 0, 5);
        }

        android.WalkTo([], new BlockAnimation(() => ends += 10));
        // An empty walk ends at once, without a frame passing. The three walks and this one report
        // 4 ends, and the animation handed over adds 10, which makes 14. The scale of -1 remains
        // from the last walk, to the left.
        Assert.Equal((14, -1), (ends, android.Node.LocalScale.X));
    });

    [Fact]
    public void AnExitIsRemarkedOnFirstAndTakenSecond() => Fresh.Run(() =>
    {
        var area = OpenHill();
        var exit = area.Node.AddComment("Exit", new(0, 0, 10, 10));
        exit.exitDirection = Vector2.UnitX;
        var taken = new List<int>();
        var touches = 0;
        area.onStateChanged += _ => taken.Add(touches);
        // The count goes up before each touch, so the handler notes the number of the touch that
        // caused it. Exits taken at 2 and 4 show that the remark comes round again after each
        // exit.
        while (++touches <= 4)
        {
            area.Touch(exit);
        }

        Assert.Equal([2, 4], taken);
    });

    [Fact]
    public void AHeldTouchLeadsTheAndroidUntilItIsReleasedEvenUnheard() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.AndroidWalking);
        player.WaitForControl();
        var start = room.android.WalkPosition.X;
        player.MoveOnScreen(new(300, 60));
        player.Press();
        player.Wait(2);
        Assert.True(room.android.WalkPosition.X < start - 900);

        // The touch is let go while the room is busy, so the walking panel does not hear of it.
        // Once control is back, the android must not go on following the pointer.
        room.StartWorking("A cut-scene", displayBands: false);
        player.Release();
        room.StopWorking();
        player.Wait(2);
        var stop = room.android.WalkPosition;
        // The pointer only moves here, without a press, and must not lead the android.
        player.MoveOnScreen(new(1100, 60));
        player.Wait(2);
        Assert.Equal(stop, room.android.WalkPosition);
    });

    [Fact]
    public void APropIsApproachedAndShownCloseUntilATap() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.AndroidWalking);
        var area = room.androidWalkingPanel;
        player.Visit(area, "Chalkboard");
        var closeUp = player.WaitForPanel<FocusPanel>(limit: 1);
        var edge = area.Node["Chalkboard"].Require<Collider>().Bounds.Left;
        // The android comes from the left and stops at most 30 units short of the board, never in
        // front of it.
        Assert.InRange(room.android.WalkPosition.X, edge - 30, edge);
        Assert.True(room.androidTextConsole.Writing);

        player.WaitForControl();
        player.Tap(closeUp);
        player.WaitForControl();
        Assert.Equal((area, room.androidWalkingCamera), (player.CurrentPanel, room.ActiveVirtualCamera));
    });

    [Fact]
    public void TheStarsGiveWayToTheDialogThatTheyOpen() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.AndroidWalking);
        var area = room.androidWalkingPanel;
        player.WalkTo(area, -500);
        player.Visit(area, area.rateGameCommentObject!);
        player.WaitForPanel<RateGamePanel>(limit: 1);
        Assert.False(area.rateGameCommentObject!.Node.Active, "The stars to leave the still behind the dialog");
        player.Wait(1);
        player.PressBack();
        player.Wait(4);
        Assert.Same(area, player.CurrentPanel);
        // Dismissing the dialog with the back button must neither bring the stars back nor save a
        // wish not to be asked again.
        Assert.False(area.rateGameCommentObject!.Node.Active || PlayerData.SharedInstance.dontAskToRate);
    });

    [Fact]
    public void FootprintsStayOnTheGroundAndGoBackToThePool() => Fresh.Run(() =>
    {
        var android = OpenHill().android;
        // Gives the places of the prints now in use; one that is back in the pool is inactive and
        // drops out.
        float[] Prints() =>
            [.. Scene.Root.SelfAndDescendants().Where(node => node is { Name: "AndroidFootprint", Active: true }).Select(X)];
        static float X(Node node) => node.Position.X;

        android.placeFootprints = true;
        android.WalkTo([new(1000, 0)], durationMultiplier: 0.25f);
        Fixture.Seconds(1.2f);
        var first = Prints();
        Fixture.Seconds(2);
        Assert.NotEmpty(first);
        // The earlier prints must still be at exactly the same places, with new ones added. A
        // print that moved along with the android would be missing from the later set.
        Assert.ProperSuperset(first.ToHashSet(), Prints().ToHashSet());

        Fixture.Seconds(7);
        Assert.Empty(Prints());
    });

    [Fact]
    public void TheFirstZoneUnderTheCameraSetsItsSizeUntilItLeaves() => Fresh.Run(() =>
    {
        var (player, room) = Lab.Open(State.AndroidWalking);
        var (area, camera) = (room.androidWalkingPanel, room.androidWalkingCamera);
        var usual = camera.Size;
        // Both zones are set at once, and the first one's size of 800 must win over the 300 of the
        // second.
        area.orthographicSizeZones = [new(0, 2000, 800, 1), new(500, 2000, 300, 1)];
        player.Wait(3);
        Assert.Equal(800, camera.Size, 1f);

        player.WalkTo(area, 3000);
        player.Wait(3);
        Assert.Equal(usual, camera.Size, 1f);
    });

    /// <summary>
    /// Builds flat ground from -1000 to 500 and then a rise of 200 over the next 1000, with the
    /// android at the origin. The expected points in the tests are worked out from these numbers.
    /// </summary>
    private static AndroidWalkingPanel OpenHill()
    {
        KitScene.Open(root => root.Add("Hill").Attach(new AndroidWalkingPanel
        {
            android = AndroidLayout.Build(root),
            walkingPoints = [new(-1000, 0), new(500, 0), new(1500, 200)],
            maxHeightDifference = 50,
        }));
        var area = Scene.FindAll<AndroidWalkingPanel>().Single();
        area.android.SetLocalPosition(Vector2.Zero);
        return area;
    }
}
