using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Space.Vessel;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Interstellar.Layout;

/// <summary>
/// The journey's set. The main camera sees only the ships; each sight is a <see cref="Backdrop"/> behind them. Times are seconds
/// of the film, as in the handler's schedule.
/// </summary>
public static class InterstellarTravelLayout
{
    private const float FILM_LENGTH = 165;

    /// <summary>
    /// The sun climbs from the lower right corner across the middle of the frame, so while the zoom camera is off, before it
    /// watches the sun, it moves the ship to the left, out of the way of the bright disc and with open sky ahead of it.
    /// </summary>
    private const float SUN_FRAMING_TIME = 60;

    private static readonly Vector2 SUN_FRAMING_OFFSET = new(370, 290);

    /// <summary>Loose enough for the mothership to wander a little within the frame.</summary>
    private static readonly Vector2 ESCORT_DAMPING = new(4);

    public static void Build(Node root)
    {
        var kit = SceneKitLayout.Build(root);
        var lens = Backdrop.AddLens(root);
        root.AddStarCamera();
        root.AddMusic("ThemeInterstellarTravel", loop: false, play: true);

        var film = root.Add("Film").Attach(new Timeline(FILM_LENGTH));
        var mothership = Scene.Find(nameof(Mothership));
        var (closeStars, farStars) = AddPassingStars(root, film);
        if (mothership is not null)
        {
            PrepareDockingStation(mothership, film);
        }

        kit.Node.Attach(new InterstellarTravelHandler
        {
            kit = kit,
            mothershipCamera = AddOpeningCamera(root, film),
            interstellarTravelCamera = Escort("InterstellarTravelCamera", size: 430, offset: new(60, 150), blendTime: 2.5f),
            interstellarTravelCameraZoomOut = Escort("CameraZoomOut", size: 860, offset: new(760, 400), blendTime: 4.5f),
            interstellarTravelCameraZoom = FrameSun(Escort("CameraZoom", size: 600, offset: new(-380, 290), blendTime: 7)),
            interstellarTravelCameraClose = Escort("CameraClose", size: 370, offset: new(-70, 45), blendTime: 3.5f),
            alienPlanetCamera = Escort("AlienPlanetCamera", size: 640, offset: new(400, 110), blendTime: 5),
            spaceshipCameraZoomOut = AddOrbitCamera(root),
            spaceshipCamera = AddChaseCamera(root, film),
            blackHole = BlackHoleLayout.Build(kit, film, lens),
            spiralGalaxy = GalaxyLayout.Build(kit, film),
            dissolvingPlanet = DissolvingPlanetLayout.Build(kit, film),
            comets = CometsLayout.Build(kit, film),
            sun = SunLayout.Build(kit, film),
            connectorCable = ArrivalLayout.AddCable(kit, film),
            alienPlanet = ArrivalLayout.AddPlanet(kit, film),
            alienLaser = ArrivalLayout.AddLaser(kit, root),
            scene = root,
            closePassingStars = closeStars,
            farPassingStars = farStars,
            androidTextConsole = kit.AddAndroidVoice(),
        });

        // Laid on the sights after the black hole's twist, which then takes it into the same pass.
        lens.AddGrading(new() { Vignette = 0.12f, Color = Color.Hex("#f0f4ff") }, on: true);
        film.Play();

        VirtualCamera Escort(string name, float size, Vector2 offset, float blendTime)
        {
            var camera = root.AddCamera(name, size);
            (camera.Follow, camera.FollowOffset) = (mothership, offset);
            (camera.Damping, camera.BlendTime) = (ESCORT_DAMPING, blendTime);
            return camera;
        }

        VirtualCamera FrameSun(VirtualCamera camera)
        {
            film.At(SUN_FRAMING_TIME, () => camera.FollowOffset = SUN_FRAMING_OFFSET);
            return camera;
        }
    }

    /// <summary>The mothership left the last scene to the right, so we catch up with it from behind.</summary>
    private static VirtualCamera AddOpeningCamera(Node root, Timeline film)
    {
        var camera = root.AddCamera("MothershipCamera", size: 330, active: true);
        film.Move(camera.Node, 0, 2.5f, from: new(-950, 0), to: new(-200, 0), EasingCurve.EaseOutSine);
        return camera;
    }

    private static VirtualCamera AddOrbitCamera(Node root)
    {
        var camera = root.AddCamera("SpaceshipCameraZoomOut", size: 210);
        (camera.FollowOffset, camera.BlendTime) = (new(30, 70), 5);
        return camera;
    }

    /// <summary>
    /// Close on the spaceship until it is hit; then it falls back, to show how far there is to fall. On the way down it
    /// leads the ship towards the planet, so that the deck it left slips wholly out of the picture.
    /// </summary>
    private static VirtualCamera AddChaseCamera(Node root, Timeline film)
    {
        var camera = root.AddCamera("SpaceshipCamera", size: 19);
        (camera.FollowOffset, camera.Damping, camera.BlendTime) = (new(3, 1), new(0.5f), 5);
        film.During(141, 10, share =>
            {
                camera.Size = float.Lerp(19, 25, share);
                camera.FollowOffset = Vector2.Lerp(new(3, 1), new(22, -7), share);
            })
            .During(155, 8.5f, share => camera.Size = float.Lerp(25, 270, share), EasingCurve.EaseOutSine);
        return camera;
    }

    /// <summary>The station's lamps come on again, and the ship is rolled out with its turbines cold.</summary>
    private static void PrepareDockingStation(Node mothership, Timeline film)
    {
        var ships = mothership.AllBelow<Spaceship.Spaceship>();
        foreach (var turbine in ships.SelectMany(ship => ship.Node.AllBelow<ParticleEmitter>()))
        {
            turbine.PlayOnEnable = false;
        }

        foreach (var lamp in mothership.SelfAndDescendants().Where(part => part.Name == "Lamp"))
        {
            film.At(130, () => lamp.Active = true);
        }
    }

    private static (ParticleEmitter Close, ParticleEmitter Far) AddPassingStars(Node root, Timeline film)
    {
        var node = root.Add(nameof(PassingStars));
        node.Layer = SpacescapeLayout.STAR_LAYER;
        var close = AddStream(rate: 11, speed: (5000, 8000), length: (500, 1000), alpha: 0.3f);
        var far = AddStream(rate: 14, speed: (1800, 3200), length: (150, 380), alpha: 0.45f);
        node.Attach(new PassingStars { allStars = [close, far] });

        // They thin to nothing as the mothership brakes.
        var group = node.Attach(new RenderGroup());
        film.During(112, 11, share => group.Alpha = 1 - share);
        return (close, far);

        ParticleEmitter AddStream(float rate, FloatRange speed, FloatRange length, float alpha) =>
            node.Add("Stream", new(1500, 0)).Attach(new ParticleEmitter
            {
                PlayOnEnable = false,
                Look = ParticleLook.Streak,
                Shape = EmitterShape.Box,
                BoxSize = new(11_000, 5200),
                Direction = 180,
                Rate = rate,
                Lifetime = (0.8f, 1.6f),
                StartSpeed = speed,
                StartSize = length,
                StartColor = Color.Hex("#bfd4ff").WithAlpha(alpha),
            });
    }
}
