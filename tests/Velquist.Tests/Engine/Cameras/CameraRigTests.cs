/*
 * Tests how a CameraRig moves a Camera among virtual cameras. OpenRig builds a scene where Wide is
 * active and Close is not, so a test starts at Wide. It then switches nodes, sets follow limits or
 * plays a timeline, and lets simulated time pass before reading the camera.
 */
namespace Velquist.Tests.Engine.Cameras;

public class CameraRigTests
{
    [Fact]
    public void TheFirstCameraCutsLaterOnesBlendAndSwitchingOffFallsBack() => Fresh.Run(() =>
    {
        var (camera, rig) = OpenRig();
        Assert.Equal((new Vector2(100, 0), 1000f, false), (camera.Node.Position, camera.Size, rig.IsBlending));

        var close = Scene.Root["Close"];
        close.Active = true;
        Fixture.Seconds(1);
        Assert.True(rig.IsBlending);
        Assert.InRange(camera.Size, 11, 999);
        // The 2.1 s in all outlast the blend, so the values must now match exactly.
        Fixture.Seconds(1.1f);
        Assert.Equal((close.Position, 10f, 90f), (camera.Node.Position, camera.Size, camera.Node.Angle));
        // Pixel (640, 720) is the top centre. Size 10 is half the view's height, and a quarter
        // turn points up towards negative x, hence (-10, 0).
        Assert.InRange(Vector2.Distance(camera.ScreenToWorld(new(640, 720)), close.Position + new Vector2(-10, 0)), 0, 0.01f);

        close.Active = false;
        Fixture.Seconds(2.1f);
        Assert.Equal(1000, camera.Size);
    });

    [Fact]
    public void ItFollowsOnOneAxisWithinItsLimitsAndSettlesAfterAShake() => Fresh.Run(() =>
    {
        var (camera, rig) = OpenRig();
        var walker = Scene.Root.Add("Walker", at: new(900, 300));
        var wide = Scene.Root["Wide"].Require<VirtualCamera>();
        (wide.Follow, wide.DeadZone, wide.Limits) = (walker, new(0, float.PositiveInfinity), new Rect(0, -500, 600, 1000));
        walker.Attach(new ImpulseSource { Amplitude = 20 }).Fire();

        Fixture.Frames(10);
        Assert.NotEqual(Vector2.Zero, rig.PositionCorrection);
        Fixture.Seconds(1);
        // The walker's x of 900 is clamped to the limit of 600, and the endless dead zone keeps y
        // at 0 despite the walker's 300. The exact match also shows that the shake has died away.
        Assert.Equal(new(600, 0), camera.Node.Position);
    });

    [Fact]
    public void ATimelineSignalsOnceAndHandsItsCamerasBack() => Fresh.Run(() =>
    {
        var (_, rig) = OpenRig();
        var (prop, close, signals) = (Scene.Root.Add("Prop"), Scene.Root["Close"].Require<VirtualCamera>(), 0);
        var timeline = prop.Attach(new Timeline(3).Show(1, close).Move(prop, 0, 2, default, new(8, 0)).At(2, () => signals++));

        timeline.Play();
        Fixture.Seconds(1.5f);
        Assert.Same(close, rig.ActiveVirtualCamera);
        // Jumping from 1.5 s to 3 s passes the signal at 2 s, which must still fire once, and
        // completes the move to (8, 0).
        timeline.JumpToEnd();
        Fixture.Seconds(3);
        Assert.Equal((1, new Vector2(8, 0), "Wide"), (signals, prop.LocalPosition, rig.ActiveVirtualCamera?.Node.Name));
    });

    private static (Camera, CameraRig) OpenRig()
    {
        var (camera, rig) = (new Camera(), new CameraRig());
        Fixture.Open(root =>
        {
            root.Add("Camera").Attach(camera).Node.Attach(rig);
            root.Add("Wide", at: new(100, 0)).Attach(new VirtualCamera { Size = 1000 });
            root.Add("Close", at: new(500, 200), active: false).Attach(new VirtualCamera { Size = 10 }).Node.Angle = 90;
        });
        return (camera, rig);
    }
}
