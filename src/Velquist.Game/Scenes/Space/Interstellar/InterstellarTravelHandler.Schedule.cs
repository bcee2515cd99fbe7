/*
 * Lays out the whole film as one sequence of delayed steps, from joining the mothership to loading
 * the next scene. Each delay counts from the step before, so changing one shifts all that follow,
 * while the layout's camera moves keep their absolute times. The steps also hand the picture from
 * camera to camera in an unbroken chain: each switch starts from the camera that the last one left
 * in use.
 */
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Space.Interstellar.Sights;

namespace Velquist.Game.Scenes.Space.Interstellar;

// The film, step by step. The music and the layout's camera moves are timed to it.
public sealed partial class InterstellarTravelHandler
{
    /// <summary>Where the last planet comes to rest.</summary>
    public static readonly Vector2 DESTINATION = new(3600, -3000);

    private static readonly Vector2 BRAKING_SLIP = new(-500, 100);

    public required VirtualCamera mothershipCamera;
    public required VirtualCamera interstellarTravelCamera;
    public required VirtualCamera interstellarTravelCameraClose;
    public required VirtualCamera interstellarTravelCameraZoom;
    public required VirtualCamera interstellarTravelCameraZoomOut;
    public required VirtualCamera alienPlanetCamera;
    public required VirtualCamera spaceshipCamera;
    public required VirtualCamera spaceshipCameraZoomOut;
    public required BlackHole blackHole;
    public required SpiralGalaxy spiralGalaxy;
    public required DissolvingPlanet dissolvingPlanet;

    /// <summary>At least six.</summary>
    public required Comet[] comets;

    public required Sun sun;
    public required AlienLaser alienLaser;
    public required Node alienPlanet;
    public required ParticleEmitter closePassingStars;
    public required ParticleEmitter farPassingStars;
    public required AndroidTextConsole androidTextConsole;

    /// <summary>
    /// Adding up the delays gives the film's clock: the black hole appears at 1 + 2 = 3 seconds,
    /// the cable is named at 104.2, the descent begins at 140.2, the laser fires at 152.2 and the
    /// cut comes at 163.2.
    /// </summary>
    private SequenceAnimation Schedule() => new(
        new BlockAnimation(1, JoinMothership),
        new BlockAnimation(2, () => Approach(blackHole, from: interstellarTravelCamera)),
        new BlockAnimation(5, () => WatchEndOf(blackHole)),
        new BlockAnimation(8.5f, () => Approach(spiralGalaxy, from: interstellarTravelCameraZoom)),
        new BlockAnimation(16, () =>
        {
            // It was told to disappear at second 8 and is switched off at 32.5, so it has 24.5
            // seconds to leave.
            blackHole.Node.Active = false;
            WatchEndOf(spiralGalaxy);
        }),
        new BlockAnimation(9, () => Approach(dissolvingPlanet, from: interstellarTravelCameraZoom)),
        new BlockAnimation(2, dissolvingPlanet.Disappear),
        new BlockAnimation(8, () => spiralGalaxy.Node.Active = false),
        new BlockAnimation(15, MeetComets),
        new BlockAnimation(10.7f, PassSun),
        new BlockAnimation(27, NoticeCable),
        new BlockAnimation(5, () => Run(new TranslateToAnimation(alienPlanet, 16, DESTINATION, EasingCurve.EaseOutSine))),
        new BlockAnimation(6, SightAlienPlanet),
        new BlockAnimation(6, EnterOrbit),
        new BlockAnimation(2, () => alienPlanetCamera.SwitchTo(spaceshipCameraZoomOut)),
        new BlockAnimation(6, RollOutSpaceship),
        new BlockAnimation(6, UndockSpaceship),
        new BlockAnimation(3, PowerUpSpaceship),
        new BlockAnimation(2, Descend),
        new BlockAnimation(12, alienLaser.ShootSpaceship),
        new BlockAnimation(11, CutToAlienPlanet));

    private void JoinMothership()
    {
        if (mothership is not null)
        {
            mothership.SetTipParticleSystemSizeMultipliers(1.5f, 1.2f);
            mothershipCamera.SwitchTo(interstellarTravelCamera);
            // Must come before UndockSpaceship, which takes the ship off this platform. If it is
            // missing, the field stays null and the dive is skipped.
            spaceship = mothership.platform1.Find("Spaceship")?.Get<Spaceship.Spaceship>();
            spaceshipCamera.Follow = spaceshipCameraZoomOut.Follow = spaceship?.Node;
        }

        closePassingStars.Play();
        farPassingStars.Play();
    }

    /// <summary>
    /// The camera passed in must be the one in use. Leaves the zoomed-out camera on, which
    /// WatchEndOf and MeetComets switch away from.
    /// </summary>
    private void Approach(DisappearingSpaceObject sight, VirtualCamera from)
    {
        sight.Appear();
        from.SwitchTo(interstellarTravelCameraZoomOut);
    }

    private void WatchEndOf(DisappearingSpaceObject sight)
    {
        sight.Disappear();
        interstellarTravelCameraZoomOut.SwitchTo(interstellarTravelCameraZoom);
    }

    private void MeetComets()
    {
        interstellarTravelCameraZoomOut.SwitchTo(interstellarTravelCameraClose);
        Array.ForEach(comets, comet => comet.Appear());
        Run(new BlockAnimation(3.5f, comets[1].Disappear));
        Run(new BlockAnimation(4, comets[2].Disappear));
        // These fixed places are why six comets are needed; fewer would fail here. Further ones
        // appear too, but stay until NoticeCable switches them off.
        Run(new BlockAnimation(6.5f, () => Array.ForEach([0, 3, 4, 5], index => comets[index].Disappear())));
    }

    /// <summary>
    /// The sun is sent off in the same step that brings it on, so no later step has to end it;
    /// NoticeCable puts it away 27 seconds on.
    /// </summary>
    private void PassSun()
    {
        dissolvingPlanet.Node.Active = false;
        sun.Appear();
        sun.Disappear();
        interstellarTravelCameraClose.SwitchTo(interstellarTravelCameraZoom);
    }

    private void NoticeCable()
    {
        Array.ForEach(comets, comet => comet.Node.Active = false);
        sun.Node.Active = false;
        androidTextConsole.Write(["InterstellarTravel.ConnectorCable"]);
        interstellarTravelCameraZoom.SwitchTo(interstellarTravelCamera);
    }

    private void SightAlienPlanet()
    {
        androidTextConsole.Write(["InterstellarTravel.AlienPlanet"]);
        interstellarTravelCamera.SwitchTo(alienPlanetCamera);
        // The planet has been gliding in for 6 of its 16 seconds by now. It comes to rest at
        // 125.2, well before UndockSpaceship swaps it for the twin that waits at DESTINATION.
        alienPlanet.Active = true;
        if (mothership is not null)
        {
            // Over in 3 seconds, half the time until EnterOrbit stops the ship.
            Run(new TranslateByAnimation(mothership.Node, 3, BRAKING_SLIP));
        }
    }

    private void EnterOrbit()
    {
        mothership?.StopMoving();
        mothership?.SetTipParticleSystemSizeMultipliers(0.8f, 0.5f);
    }

    private void CutToAlienPlanet()
    {
        SceneTransition.cancel = true;
        // Called by hand before the load, so that the mothership, the spaceship and the starfield
        // are gone when the next scene comes.
        OnSceneExit();
        Scene.Load(nameof(GameScene.AlienPlanet));
    }
}
