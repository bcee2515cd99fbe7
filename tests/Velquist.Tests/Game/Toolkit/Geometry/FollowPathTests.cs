/*
 * Tests how a node is carried along a path of points. The plain follower moves a fixed distance
 * each frame, the cached one keeps to the physics clock, and both raise onPathEnd when they
 * arrive. The last test looks at a source that fills the point list from a spline.
 */
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;
using Velquist.Tests.Game.Framework;

namespace Velquist.Tests.Game.Toolkit.Geometry;

public class FollowPathTests
{
    /// <summary>
    /// The legs are 12 and 7 long, 19 in all. Neither is a multiple of the speed 5, so a follower
    /// has to cut a step short at both points.
    /// </summary>
    private static readonly Vector2[] corner = [Vector2.Zero, new(12, 0), new(12, 7)];

    [Fact]
    public void AFollowerLandsOnEachPointAndStartsOverWhenSwitchedOnAtTheEnd() => Fresh.Run(() =>
    {
        KitScene.Open();
        var runner = Scene.Root.Add("Runner");
        var path = Scene.Root.AddPath(corner).Attach(new FollowPath { followTransform = runner, followSpeed = 5, reset = false });
        var ends = 0;
        path.onPathEnd += _ => ends++;
        var visited = new List<Vector2>();
        for (var frame = 0; frame < 10; frame++)
        {
            Fixture.Frames(1);
            visited.Add(Vector2.Round(runner.Position));
        }

        // The step from 10 stops at the corner, 12, and the remaining 3 units are not carried into
        // the next leg, which starts with a full 5.
        Assert.Equal([Vector2.Zero, new(5, 0), new(10, 0), new(12, 0), new(12, 5), new(12, 7)], visited.Distinct());
        Assert.Equal((1, FollowPath.State.Off), (ends, path.state));

        path.Turn(true);
        // Switching on at the end moves the runner back to the start at once, before a frame has
        // passed.
        Assert.Equal(Vector2.Zero, runner.Position);
        Fixture.Frames(10);
        Assert.Equal(2, ends);
    });

    [Fact]
    public void ACachedFollowerKeepsThePhysicsClockAndRunsAgainAfterItsRest() => Fresh.Run(() =>
    {
        KitScene.Open();
        var path = Scene.Root.AddPath(corner).Attach(new AutoResetFollowPath
        {
            followTransform = Scene.Root.Add("Runner"),
            cachePoints = true,
            cachedPointSpeed = 3,
        });
        var (start, ends) = (Clock.Time, new List<float>());
        path.onPathEnd += _ => ends.Add(Clock.Time - start);
        Fixture.Seconds(4.5f);

        // The 19 units are covered at 3 * cacheFollowSpeed per physics step. The second end comes
        // after one lap, a rest of one second and another lap.
        var lap = 19 / (3 * path.cacheFollowSpeed) * Clock.PHYSICS_STEP;
        Assert.Equal([lap, lap + 1 + lap], ends, (expected, actual) => MathF.Abs(expected - actual) < 0.08f);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFollowerWithoutPointsStandsStill(bool cachePoints) => Fresh.Run(() =>
    {
        KitScene.Open();
        var runner = Scene.Root.Add("Runner", new(3, 4));
        // Both ways of following must cope with an empty list when switched on, reset and updated,
        // and leave the runner where it was.
        var path = Scene.Root.AddPath([]).Attach(new FollowPath { followTransform = runner, cachePoints = cachePoints });
        path.Turn(true);
        path.ResetPosition();
        Fixture.Seconds(1);
        Assert.Equal(new Vector2(3, 4), runner.Position);
    });

    [Fact]
    public void ASplineIsSampledInItsParentsSpaceAndThinnedButKeepsItsEnd() => Fresh.Run(() =>
    {
        KitScene.Open();
        var parent = Scene.Root.Add("Parent", new(50, 50));
        parent.LocalAngle = 90;
        var node = parent.Add("Path");
        var spline = node.Attach(new Spline([Vector2.Zero, new(10, 0)]));
        var points = new List<Vector3>();
        // The spacing is just under 3, so a sample at 3 is kept even if rounding leaves it
        // slightly short.
        node.Attach(new FollowPathSourceSpline { spline = spline, minPointDistance = 2.98f }).Fill(points);

        // The parent is moved and turned, yet X still runs from 0 to 10. The end is kept although
        // it lies only 1 from the point before.
        Assert.Equal([0, 3, 6, 9, 10], points.Select(point => MathF.Round(point.X, 1)));
        Assert.Equal(90, parent.Angle);
    });
}
