/*
 * Drives animation through simulated time and reads back node angles, sampled curves and spline
 * points. The animator test opens a small rig, picks a clip by setting State and advances it with
 * Fixture.Seconds, so its expected values depend on the lengths and order of those waits. The
 * curve and spline tests sample directly and open no scene.
 */
namespace Velquist.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void ClipsRaiseTheirEventsRunOnAndLeaveThePoseToCodeWhenAsked() => Fresh.Run(() =>
    {
        Fixture.Open(root => root.Add("Rig").Add("Body").Add("Arm"));
        var (rig, arm, events) = (Scene.Root["Rig"], Scene.Root["Rig/Body/Arm"], new List<string>());
        var animator = rig.Attach(new Animator(rig, new Dictionary<int, Clip>
        {
            [1] = new Clip(1) { Next = 2 }.Turn("Arm", (0, 0), (1, 90)).Event(1, "awake"),
            [2] = new Clip(1, loops: true) { SpeedParameter = "pace" }
                .Turn("Arm", (0, 90), (0.5f, 45), (1, 90)).Event(0.5f, "step"),
        }));
        animator.Signalled += events.Add;
        animator.SetParameter("pace", 2);

        animator.State = 1;
        Fixture.Seconds(0.5f);
        Assert.Equal(45, arm.LocalAngle, 1);
        // Clip 1 ends at 1 s and hands over to clip 2, which runs at double pace, so "step" falls
        // at 1.25 s and 1.75 s.
        Fixture.Seconds(1.5f);
        Assert.Equal(["awake", "step", "step"], events);

        // No clip has the key 0, so the angle set by code must survive.
        animator.State = 0;
        arm.LocalAngle = 10;
        Fixture.Seconds(1);
        Assert.Equal(10, arm.LocalAngle);
    });

    [Fact]
    public void EveryEasingCurveRisesFromStartToEndOnTheRightSideOfTheLine()
    {
        foreach (var curve in Enum.GetValues<EasingCurve>())
        {
            var values = Enumerable.Range(0, 21).Select(step => curve.At(step / 20f)).ToArray();
            Assert.Equal((0, 1, 1), (values[0], values[^1], curve.At(3)));
            Assert.Equal(values.Order(), values);
            // Sample 5 lies a quarter of the way in, where EaseOut curves are above the line and
            // the other curved ones below it.
            var side = curve == EasingCurve.Linear ? 0 : curve.ToString().StartsWith("EaseOut") ? 1 : -1;
            Assert.Equal(side, Math.Sign(values[5] - 0.25f));
        }
    }

    [Fact]
    public void ASplineIsReadAtEvenSpacingHoweverItsPointsLie()
    {
        // The gaps between points grow from about 21 to 209 units, so an uneven reading would show
        // in the strides.
        var spline = new Spline([new(0, 0), new(20, 5), new(100, 60), new(300, 0)]);
        for (var step = 0; step < 50; step++)
        {
            var stride = Vector2.Distance(spline.LocalAt(step / 50f), spline.LocalAt((step + 1) / 50f));
            Assert.InRange(stride / (spline.Length / 50), 0.95, 1.05);
        }
    }
}
