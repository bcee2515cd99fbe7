/*
 * Assembles the beacon scene under one root and wires the result into a BeaconHandler. Build makes
 * the kit, backdrop and cliff first, then gathers the shared pieces in a BeaconStage, which the
 * valley, launch site, title, camera shots, tower top and hall are built on. Those builders return
 * nodes, cameras and timelines that the handler receives as fields. AddAndroid prepares the
 * protagonist on the cliff, and CoverArrivalFromLaboratory adjusts the opening transition from the
 * saved state.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Dialogs.Layout;
using Velquist.Game.Scenes.Auditorium.Layout;
using Velquist.Game.Scenes.Beacon.Scenery;
using Velquist.Game.Scenes.Beacon.Top.Layout;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Scenes.Room.Protagonist.Layout;
using Velquist.Game.Scenes.Spaceship.Layout;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>Puts the beacon scene together: the cliff, the valley, the tower and its top, the hall and the ship.</summary>
public static class BeaconLayout
{
    /// <summary>
    /// Written over the stride of the android's views in AddAndroid, to suit the scale of this
    /// scene.
    /// </summary>
    private const float STEP_DISTANCE = 620;

    /// <summary>
    /// The order follows the data: the backdrop needs the kit's camera, the stage needs the cliff's
    /// ledge for the android, the title needs stage and cliff, and the shots need the elevator's
    /// front and the ship.
    /// </summary>
    public static void Build(Node root)
    {
        var kit = SceneKitLayout.Build(root);
        var scene = root.Add("Scene");
        var backdrop = BackdropLayout.Build(scene, kit.MainCamera);
        var cliff = CliffLayout.Build(scene);
        var stage = new BeaconStage
        {
            Kit = kit,
            Scene = scene,
            Cameras = root.Add("Cameras"),
            StarCamera = root.AddStarCamera(),
            Android = AddAndroid(cliff.Ledge),
            Voice = kit.AddAndroidVoice(),
            RateDialog = DialogLayout.AddRateDialog(kit),
            HallOutside = scene.AddArt("HallOutside"),
        };
        // Reads the saved state on each build, so the transition differs between a first arrival
        // and a later return.
        CoverArrivalFromLaboratory(kit);

        var valley = ValleyLayout.Build(stage);
        var beacon = scene.AddArt("Tower", at: BeaconPlaces.Tower);
        // The elevator hangs under the tower, so its world place is turned into an offset: (-786,
        // 3006) less (-790, 9300) is (4, -6294). Moving the tower in BeaconPlaces therefore leaves
        // the elevator where it stands.
        var elevator = beacon.AddArt("Elevator", at: BeaconPlaces.Elevator - BeaconPlaces.Tower);
        var site = LaunchSiteLayout.Build(stage);
        var title = TitleShots.Build(stage, cliff);
        var shots = new ValleyShots(stage, elevator["BoxFront"], site.Ship.Node);
        // The door is a child of the hall's outside, and its scale comes from the handler's
        // constants so that layout and handler agree on the same size.
        var door = stage.HallOutside["Door"];
        door.LocalScale = new(BeaconHandler.AUDITORIUM_DOOR_SCALE_X, BeaconHandler.AUDITORIUM_DOOR_SCALE_Y);

        // The initializer does building of its own: the signal, the top and the hall are made
        // while it runs, in the order in which the entries are written. The top is given the Earth
        // held by the shots, so both work with one object. Of the two colour gradings, just the
        // default one starts switched on.
        kit.Node.Attach(new BeaconHandler
        {
            kit = kit,
            scene = scene,
            beacon = beacon,
            signal = SignalLayout.Build(beacon, root),
            android = stage.Android,
            androidTextConsole = stage.Voice,
            defaultColorGrading = kit.MainCamera.AddGrading(on: true),
            transitionColorGrading = kit.MainCamera.AddGrading(),
            themeBeaconIntro = root.AddMusic("ThemeBeaconIntro", loop: false),
            themeValley = root.AddMusic("ThemeValley"),
            background1 = backdrop.Far,
            background2 = backdrop.Near,
            backgroundLight = backdrop.Sun,

            foreground = cliff.Foreground,
            foregroundDustStart = cliff.DustStart,
            foregroundDustEnd = cliff.DustEnd,
            gameLogo = title.Logo,
            titleHint = scene.AddCursorHint([BeaconPlaces.Elevator + new Vector2(2500, 1500)]),
            introCamera = title.IntroCamera,
            introTimeline = title.Intro,
            walkingDownToValleyCamera = title.WalkDownCamera,
            timelineWalkingDownToValley = title.WalkDown,

            valleyAndroidWalkingPanel = valley.Panel,
            valleyCamera = valley.Camera,
            valleyDustParticleSystems = valley.Dust,
            beaconFrontDune = valley.Dunes["BeaconFrontDune"],
            dunesFront = valley.Dunes["DunesFront"],

            beaconTopPanel = TopLayout.Build(stage, beacon, shots.Earth),
            elevatorCamera = shots.ElevatorCamera,
            elevatorTimelineGoingUp = shots.GoingUp,
            elevatorTimelineGoingDown = shots.GoingDown,
            elevatorDoorLeft = elevator["DoorLeft"],
            elevatorDoorRight = elevator["DoorRight"],
            elevatorBoxFront = elevator.Art("BoxFront"),
            elevatorButtonFirst = elevator["ButtonFirst"].AsLight(new(1, 0, 0), 1),
            elevatorButtonLast = elevator["ButtonLast"].AsLight(LightLayout.POWER, 1),

            auditoriumPanel = AuditoriumLayout.Build(stage),
            auditoriumCamera = shots.HallCamera,
            enterAuditoriumTimeline = shots.EnterHall,
            exitAuditoriumTimeline = shots.ExitHall,
            auditoriumDust = DustLayout.AddHallDust(scene),
            auditoriumDoor = door,
            doorLight = door["Light"].AsLight(LightLayout.POWER, 1.4f),
            ground = stage.Ground.Art(),
            auditoriumWindowsBackground = stage.Windows.Art(),
            androidAuditoriumUnlockDoorPosition = BeaconPlaces.OutsideHallDoor,
            androidAuditoriumInsidePosition = BeaconPlaces.InHallDoor,
            androidAuditoriumWaitingPosition = BeaconPlaces.HallEntrance,
            androidAuditoriumFinalPosition = BeaconPlaces.InHall,

            spaceshipBase = site.Base,
            spaceship = site.Ship,
            spaceshipControlPanelPanel = site.ControlPanel,
            androidUsingSpaceshipControlPanelPosition = BeaconPlaces.AtControlPanel,
            takeoffCamera = shots.TakeoffCamera,
            takeoffTimeline = shots.Takeoff,
        });
    }

    /// <summary>
    /// The android is a child of the ledge, so its position is in the ledge's units. With the ledge
    /// at (-2, 4091) and scaled by 0.5, the exit at (780, 6975) falls at (388, 7578.5) in the
    /// foreground.
    /// </summary>
    private static Android AddAndroid(Node ledge)
    {
        var android = AndroidLayout.Build(ledge, withBack: true, withFront: true);
        android.placeFootprints = true;
        android.ScaleTo(BeaconHandler.ANDROID_SCALE_CLIFF_EDGE);
        android.Face(false);
        android.SetLocalPosition(CliffLayout.LaboratoryExit);
        android.Node.Attach(new DuskTint { cliff = ledge });
        // Runs after AndroidLayout.Build has made the views, so that back and front views walk
        // with the same stride as the rest.
        foreach (var view in android.Node.AllBelow<AndroidView>())
        {
            view.stepDistance = STEP_DISTANCE;
        }

        return android;
    }

    /// <summary>The laboratory ends in a glare of daylight; every other way here is through the dark.</summary>
    private static void CoverArrivalFromLaboratory(SceneKit kit)
    {
        // The state is stored as a number, hence the cast. In any state but Intro the transition
        // keeps the light and duration it came with.
        if (PlayerData.SharedInstance.gameState[GameScene.Beacon].stateIndex == (int)BeaconHandler.State.Intro)
        {
            kit.Transition.SetLight(RoomHandler.DAYLIGHT);
            kit.Transition.fadeDuration = 2.5f;
        }
    }
}
