/*
 * Plays the valley scene from the intro to the launch: resuming saves, riding and walking to and
 * fro, the beacon's lights, and the ship. The tests prepare a save, let `ValleyLegs` walk the
 * player to a place by name, and then read the handler's `state`, the saved `SceneState` or the
 * look of scene objects. Lights, fades and camera need time to settle, so waits stand before most
 * of the readings. `BesideShip` prepares the saves of the ship's tests.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Saves;
using Velquist.Game.Scenes.Beacon;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Scenes.Beacon.Terminal;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Effects.Stars;
using Velquist.Rehearsal.Playing;
using Velquist.Rehearsal.Walkthroughs.Beacon;

namespace Velquist.Tests.Game.Scenes.Beacon;

public class ValleyTests
{
    /// <summary>Between the beacon's foot and the ship's sign.</summary>
    private const float WEST_OF_THE_SHIP = -500;

    [Fact]
    public void TheIntroSavesTheTitleAndOneTapLeadsToTheValley() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.AtBeacon(BeaconHandler.State.Intro));
        player.Wait(13);
        // The android must have come to its normal state on its own, before the player has touched
        // anything.
        Assert.Equal(Android.State.Normal, beacon.android.state);
        ValleyLegs.Settle(player);
        Assert.Equal(2, beacon.SceneState.stateIndex);
        Assert.Equal(1, beacon.gameLogo.text.Alpha);
        player.WaitUntil(() => beacon.titleHint.IsShowing);

        ValleyLegs.DescendFromCliff(player);
        Assert.False(beacon.titleHint.IsShowing);
        Assert.Equal(4, beacon.SceneState.stateIndex);
        Assert.Equal(0, beacon.gameLogo.text.Alpha);
        Assert.Same(beacon.valleyAndroidWalkingPanel, player.CurrentPanel);
    });

    /// <summary>
    /// States 3 and 5 resume one step earlier, at 2 and 4, while the others listed up to 8 resume
    /// as saved. The number 99 falls back to 4.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(5, 4)]
    [InlineData(6, 6)]
    [InlineData(7, 7)]
    [InlineData(8, 8)]
    [InlineData(99, 4)]
    public void EverySavedStateGivesThePlayerControl(int saved, int resumed) => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.AtBeacon((BeaconHandler.State)saved));
        ValleyLegs.Settle(player);
        Assert.Equal(resumed, (int)beacon.state);
        // Only the logo may do without a current panel.
        Assert.True(player.CurrentPanel is not null || beacon.state == BeaconHandler.State.Logo);
        Assert.NotNull(beacon.ActiveVirtualCamera);
        Assert.Empty(Content.Missing);
    });

    [Fact]
    public void RoundTripsLeaveTheValleyAsItWas() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.AtBeacon(BeaconHandler.State.InValley));
        ValleyLegs.Settle(player);
        var before = Look();

        ValleyLegs.RideUp(player);
        ValleyLegs.RideDown(player);
        AwaitRestingLights();
        Assert.Equal(before, Look());

        ValleyLegs.EnterHall(player);
        // Proves that the hall really changed what `Look` reads, so that finding the old values
        // after leaving it means something.
        Assert.Equal((7, 0f), (beacon.SceneState.stateIndex, beacon.ground.Alpha));
        Assert.Equal(0.2f, beacon.Wind.VolumeMultiplier, 2);
        ValleyLegs.Visit(player, "Door");
        // If the player is still free after the first visit, the way out has not begun and the
        // door needs a second one.
        if (!player.IsBusy)
        {
            ValleyLegs.Visit(player, "Door");
        }

        player.WaitUntil(() => beacon.state == BeaconHandler.State.InValley);
        AwaitRestingLights();
        Assert.Equal(before, Look());

        // Gathers in one string what the trips alter. The rounding lets values that ended a hair
        // away from their start count as equal.
        string Look() => string.Join(
            ' ',
            beacon.android.side.shadow.Art().SortingOrder,
            beacon.android.placeFootprints,
            beacon.spaceshipBase.Active,
            $"{beacon.ground.Alpha:F2} {beacon.auditoriumWindowsBackground.Alpha:F2} {beacon.Wind.VolumeMultiplier:F2}",
            $"{beacon.elevatorDoorLeft.LocalPosition.X:F0} {beacon.signal.beaconLights[0].IntensityMultiplier:F2}");

        // `Look` includes the intensity of a beacon light, so it has to wait until the signal is
        // active again. The limit gives the lights up to 60 to get there.
        void AwaitRestingLights() => player.WaitUntil(() => beacon.signal.beaconSignal.Active, limit: 60);
    });

    [Fact]
    public void DimmingTheLightsDuringAFlareDoesNotChangeTheirRest() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.AtBeacon(BeaconHandler.State.InValley));
        var light = beacon.signal.beaconLights[0];
        var rest = light.IntensityMultiplier;
        // The scale rises above its rest of 1 in a flare, so this makes the fade begin in the
        // middle of one. The rest intensity was read beforehand.
        player.WaitUntil(() => light.Node.LocalScale.X > 1.4f);
        beacon.signal.FadeBeaconLights(false, 1);
        // Far longer than the fade of 1, so that a later flare which lit the dimmed lamp again
        // would be noticed.
        player.Wait(45);
        Assert.Equal(0, light.IntensityMultiplier);

        beacon.signal.FadeBeaconLights(true, 1);
        player.Wait(5);
        // Had the fade taken the flaring value for the rest, the light would come back too bright
        // or too large.
        Assert.Equal(rest, light.IntensityMultiplier, 3);
        Assert.Equal(1, light.Node.LocalScale.X, 3);
    });

    [Fact]
    public void TheGalaxyIsOutInTheValleyAndLitAgainForWhateverComesNext() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.AtBeacon(BeaconHandler.State.InValley));
        var sky = beacon.Spacescape.Sky;
        player.Wait(2);
        Assert.False(sky.Enabled);

        Scene.Load(nameof(GameScene.Satellites));
        player.Frames(2);
        // The satellites' layout is empty in these tests, so it cannot be what lights the sky
        // again. The reference from the beacon scene is read after the change of scene.
        Assert.Equal((true, GalaxyBackdrop.FULL_EXPOSURE), (sky.Enabled, sky.Exposure));
    });

    [Fact]
    public void StoppingTheBeaconMidChargeSilencesIt() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => data.AtBeacon(BeaconHandler.State.InValley));
        // Stopping earlier would prove nothing, as there would be no charging sound to silence.
        player.WaitUntil(beacon.signal.beaconChargingFX.IsPlaying);
        beacon.StopBeacon();
        player.Wait(3);
        Assert.False(beacon.signal.beaconChargingFX.IsPlaying());
        Assert.False(beacon.signal.lineParticleSystem.IsEmitting);
    });

    [Theory]
    [InlineData(false, 14, "Beacon.Spaceship.NotReady", BeaconHandler.State.UsingSpaceshipControlPanel)]
    [InlineData(true, 13, "Beacon.Spaceship.NoResponseYet", BeaconHandler.State.InValley)]
    public void TheShipRefusesUntilItIsReadyAndTheAnswerRead(bool ready, int progress, string line, BeaconHandler.State after) =>
        Fresh.Run(() =>
        {
            var (player, beacon) = BeaconSave.Open(data => BesideShip(data, ready, progress));
            ValleyLegs.Visit(player, "Spaceship");
            Assert.Equal([line], beacon.androidTextConsole.lines);
            player.Wait(2);
            Assert.Equal(after, beacon.state);
        });

    [Fact]
    public void TakingOffHandsTheSatellitesTheirDeparture() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => BesideShip(data, true, BeaconConsolePanel.SHUT_DOWN));
        ValleyLegs.TakeOff(player);

        // The sun's light fades as the ship climbs, and the haze round it goes with it.
        var sun = beacon.backgroundLight.spriteRenderer;
        var haze = sun.Node.Parent!["SunHaze"].Require<SunGlow>().haze;
        Assert.InRange(sun.Intensity, 0, 0.5f);
        Assert.Equal((sun.Intensity, sun.Color), (haze.Intensity, haze.Color));
        player.WaitUntil(() => Scene.Name == nameof(GameScene.Satellites));
        var states = PlayerData.SharedInstance.gameState;
        // The beacon is left at 4, which the saved-state test shows to be a state that resumes as
        // itself, and the satellites are told to begin at 12.
        Assert.Equal((4, 12), (states[GameScene.Beacon].stateIndex, states[GameScene.Satellites].stateIndex));
        Assert.Null(Scene.Find("FXWind"));
    });

    [Fact]
    public void AtTheShipsConsoleTheViewTakesInTheWholeLaunchSiteAndWestOfItKeepsItsHeight() => Fresh.Run(() =>
    {
        var (player, beacon) = BeaconSave.Open(data => BesideShip(data, true, BeaconConsolePanel.SHUT_DOWN));
        var (view, valley) = (beacon.mainCamera, beacon.valleyAndroidWalkingPanel);
        player.WalkTo(valley, WEST_OF_THE_SHIP);
        player.Wait(4);
        // Taken after the camera has settled, as the height to which it must return.
        var westY = view.Node.Position.Y;

        player.WalkTo(valley, BeaconPlaces.AtControlPanel.X);
        player.Wait(4);
        var seen = Rect.Around(view.Node.Position, view.ViewSize);
        var shield = (MeshRenderer)beacon.spaceship.energyShieldSide;
        // Hidden parts and pictures without width cannot be seen and are left out. The corners are
        // converted to world space one by one, so a turned or scaled part is measured where it
        // really lies. The shield is a mesh, so its vertices stand in for corners.
        var parts = beacon.spaceshipBase.AllBelow<PictureRenderer>().Where(part => part.Node.ActiveInScene && part.Bounds.Width > 0)
            .SelectMany(part => Corners(part.Bounds).Select(part.Node.ToWorld))
            .Concat(shield.Vertices.Select(shield.Node.ToWorld));
        Assert.All(parts, corner => Assert.True(seen.Contains(corner), $"{corner} lies outside {seen}"));

        player.WalkTo(valley, WEST_OF_THE_SHIP);
        player.Wait(4);
        // Compared without tolerance: the visit to the console may not shift the view's height
        // even slightly.
        Assert.Equal(westY, view.Node.Position.Y);

        static Vector2[] Corners(Rect box) => [box.Min, box.Max, new(box.Left, box.Top), new(box.Right, box.Bottom)];
    });

    /// <summary>
    /// `progress` is the console's saved state. The ship's readiness is saved separately, so tests
    /// can have either without the other.
    /// </summary>
    private static void BesideShip(PlayerData data, bool ready, int progress)
    {
        data.AtBeacon(BeaconHandler.State.InValley);
        data.WithBeaconPanel(nameof(BeaconConsolePanel), progress);
        if (ready)
        {
            data.WithShipReady();
        }
    }
}
