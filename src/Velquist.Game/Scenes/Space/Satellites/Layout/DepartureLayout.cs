using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Props;
using Velquist.Game.Scenes.Space.Vessel;
using Velquist.Game.Scenes.Space.Vessel.Layout;
using Velquist.Game.Scenes.Spaceship.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Satellites.Layout;

/// <summary>
/// The set of the departure, well out of sight of the satellites. Places are measured from the mothership. Earth is shown behind
/// it by a second camera, so that it stays far away however closely we look at the ships.
/// </summary>
internal sealed class DepartureLayout
{
    private const float ARRIVAL_TIME = 18.5f;
    private const float START_PITCH = 48;
    private const float DRAWN_IN = 21.5f;

    // The mothership drops out of its drive far off, over the climbing ship, and closes in while the camera pulls back.
    private const float MOTHERSHIP_ARRIVAL = 9;
    private const float MOTHERSHIP_ARRIVAL_LENGTH = 3.5f;
    private const float MOTHERSHIP_FAR_SCALE = 0.01f;
    private const float MOTHERSHIP_HIDDEN_SCALE = 0.0001f;
    private const float DRIVE_FLASH_RADIUS = 45;
    private const float DRIVE_FLASH_INTENSITY = 5;
    private const float DRIVE_FLASH_RISE = 0.2f;
    private const float DRIVE_FLASH_FADE = 1.6f;
    private const int DRIVE_FLASH_ORDER = 10;

    /// <summary>
    /// Until the camera pulls back, so close on the climbing ship that its speed would stretch the contrail into a stray line.
    /// </summary>
    private const float CONTRAIL_HELD = 9;

    private static readonly Vector2 MOTHERSHIP_FAR_OFF = new(-250, -200);

    private static readonly Vector2 PLACE = new(0, 20_000);
    private static readonly Vector2 AT_THE_DOOR = new(102, -94);

    /// <summary>The deck, when it is fully out.</summary>
    private static readonly Vector2 DECK = new(81.6f, -99);

    private static readonly Vector2 LANDED =
        DECK + new Vector2(0, SpaceshipLayout.STANDING_HEIGHT * MothershipLayout.SHIP_SCALE);

    private static readonly Vector2 HOVERING = LANDED + new Vector2(0, 1.6f);

    /// <summary>Up from Earth, past the mothership's stern and under its keel.</summary>
    private static readonly Vector2[] APPROACH =
        [new(-560, -520), new(-440, -360), new(-290, -225), new(-130, -150), new(0, -121), new(62, -114), AT_THE_DOOR];

    private readonly Node set;

    public DepartureLayout(Node root)
    {
        set = root.Add("Departure", PLACE);
        Mothership = MothershipLayout.Build(set);
        Spaceship = SpaceshipLayout.BuildFlying(set, APPROACH[0], MothershipLayout.SHIP_SCALE, MothershipLayout.SHIP_ORDER);
        SpaceshipCamera = AddCamera("SpaceshipCamera", size: 1, at: APPROACH[0]);
        SpaceshipCamera.Follow = Spaceship.Node;
        Timeline = set.Attach(new Timeline(55.5f) { HoldsEnd = true }).Show(0, SpaceshipCamera);
        FlyShipIn();
        HoldContrails();
        BringMothershipIn();
        FrameShip();
        LeaveEarthBehind(root);
    }

    public Mothership Mothership { get; }

    public Spaceship.Spaceship Spaceship { get; }

    public VirtualCamera SpaceshipCamera { get; }

    public Timeline Timeline { get; }

    public VirtualCamera AddCamera(string name, float size, Vector2 at, float? blendTime = null)
    {
        var camera = set.AddCamera(name, size, at);
        camera.BlendTime = blendTime;
        return camera;
    }

    public VirtualCamera AddChaseCamera()
    {
        var camera = AddCamera("InterstellarTravelCamera", size: 290, at: default);
        camera.Follow = Mothership.Node;
        camera.FollowOffset = new(-50, 0);
        camera.Damping = new(4);
        camera.SoftZone = new(0.22f);
        return camera;
    }

    /// <summary>The docking station's lamps. They stay dark until they are enabled.</summary>
    public CeilingLamp[] AddLamps() =>
    [
        .. Mothership.Node.SelfAndDescendants().Where(part => part.Name == "Lamp").ToList().Select(lamp =>
        {
            var light = lamp["Light"].AsLight();
            Timeline.During(23.6f, 0.8f, glow => light.IntensityMultiplier = glow);
            return lamp.Attach(new CeilingLamp { Enabled = false, light = light });
        }),
    ];

    private void FlyShipIn()
    {
        var ship = Spaceship.Node;
        var course = new Spline(APPROACH);
        Timeline
            .During(0, ARRIVAL_TIME, share => ship.LocalPosition = course.LocalAt(share), EasingCurve.EaseOutSine)
            .During(0, 13, share => ship.LocalAngle = float.Lerp(START_PITCH, 12, share), EasingCurve.EaseOutSine)
            .During(15, 5, share => ship.LocalAngle = float.Lerp(12, 0, share))
            .Move(ship, DRAWN_IN, 5.5f, AT_THE_DOOR, HOVERING)

            // The station draws the ship in with its engines cold and its shield down, so that neither fires nor cuts into the bay.
            .At(DRAWN_IN, Spaceship.StartLanding)
            .Move(ship, 27.2f, 2.3f, HOVERING, LANDED);
    }

    private void HoldContrails()
    {
        var trails = Spaceship.Node.AllBelow<TrailRenderer>().ToArray();
        Timeline
            .At(0, () => Array.ForEach(trails, trail => trail.Emitting = false))
            .At(CONTRAIL_HELD, () => Array.ForEach(trails, trail => trail.Emitting = true));
    }

    private void BringMothershipIn()
    {
        var ship = Mothership.Node;
        var flash = set.AddGlow(DRIVE_FLASH_RADIUS, LightLayout.POWER, order: DRIVE_FLASH_ORDER, at: MOTHERSHIP_FAR_OFF);
        Timeline
            .At(0, () => ship.LocalScale = new(MothershipLayout.SCALE * MOTHERSHIP_HIDDEN_SCALE))
            .During(MOTHERSHIP_ARRIVAL, MOTHERSHIP_ARRIVAL_LENGTH, share =>
            {
                ship.LocalScale = new(MothershipLayout.SCALE * float.Lerp(MOTHERSHIP_FAR_SCALE, 1, share));
                ship.LocalPosition = flash.Node.LocalPosition = Vector2.Lerp(MOTHERSHIP_FAR_OFF, Vector2.Zero, share);
            })
            .During(MOTHERSHIP_ARRIVAL, DRIVE_FLASH_RISE, share => flash.IntensityMultiplier = DRIVE_FLASH_INTENSITY * share)
            .During(MOTHERSHIP_ARRIVAL + DRIVE_FLASH_RISE, DRIVE_FLASH_FADE,
                share => flash.IntensityMultiplier = DRIVE_FLASH_INTENSITY * (1 - share), EasingCurve.EaseOutSine);
    }

    /// <summary>Close on the ship, then wide enough to show what it has come to, and in again for the landing.</summary>
    private void FrameShip()
    {
        (Vector2 Offset, float Size) close = (new(0, 0), 15), wide = (new(110, 70), 215);
        (Vector2 Offset, float Size) door = (new(-18, 2), 30), deck = (new(-3, 0), 19);
        Reframe(0, 4.5f, (close.Offset, 11), close);
        Reframe(4.5f, 6, close, wide);
        Reframe(12, 7, wide, door);
        Reframe(21.5f, 7, door, deck);

        void Reframe(float start, float length, (Vector2 Offset, float Size) from, (Vector2 Offset, float Size) to) =>
            Timeline.During(start, length, share =>
            {
                SpaceshipCamera.Size = from.Size * MathF.Pow(to.Size / from.Size, share);
                var zoomed = (SpaceshipCamera.Size - from.Size) / (to.Size - from.Size);
                SpaceshipCamera.FollowOffset = Vector2.Lerp(from.Offset, to.Offset, zoomed);
            });
    }

    private void LeaveEarthBehind(Node root)
    {
        const string CHANNEL = "Earth";
        var node = root.Add("EarthCamera", active: false);
        node.Attach(new CameraRig { Channel = CHANNEL });
        node.Attach(new Camera { Depth = SpacescapeLayout.STAR_DEPTH + 1, Mask = LayerMask.Of(SatellitesLayout.EARTH_LAYER) });
        var view = root.Add("EarthView").Attach(new VirtualCamera { Channel = CHANNEL });

        (Vector2, float) low = (new(0, 190), 420), high = (new(-500, 950), 2300), waiting = (new(-200, 1400), 3000);
        Timeline
            .At(0, () => node.Active = true)
            .Fly(view, 0, 18, low, high)
            .Fly(view, 18, 29, high, waiting)
            .Fly(view, 47, 6, waiting, (new(30_000, 6000), 13_000), EasingCurve.EaseInSine);
    }
}
