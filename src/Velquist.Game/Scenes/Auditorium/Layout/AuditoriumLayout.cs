/*
 * Builds the hall's nodes in code and returns the panel wired to them. Build is the entry: it
 * makes the booth, its fittings and the cameras first, then the desk and the projector, because
 * the panel's initializer at the end refers to them and passes the wall and the projector's lid on
 * to the theatre. The private helpers add to the stage, booth or poster they are given and return
 * what the panel needs. The nodes go into the scene, so a second call would add a second hall.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Auditorium.Projector.Layout;
using Velquist.Game.Scenes.Auditorium.ScreenTest.Layout;
using Velquist.Game.Scenes.Auditorium.Theatre.Layout;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Scenes.Room.Walking;
using Velquist.Game.Scenes.Room.Walking.Layout;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Auditorium.Layout;

/// <summary>The inside of the hall: a projection booth to walk in, with the theatre beyond its window.</summary>
public static class AuditoriumLayout
{
    private const float VIEW_SIZE = 176;
    private const float VIEW_Y = 3408;

    /// <summary>
    /// Shared by the clickable area, the close-up camera and the timeline, so a change here moves
    /// all three together.
    /// </summary>
    private static readonly Vector2 FUSE_BOX = new(-3850, 3436);
    private static readonly Color UNLIT = Color.Hex("#6a5560");

    public static AuditoriumPanel Build(BeaconStage stage)
    {
        var hall = stage.Scene.Add("Auditorium");
        var booth = hall.AddArt("Booth", order: HallOrder.BOOTH);
        var wall = booth.Art("Wall");
        // The wall leads the fade of the booth's group, so it has to leave the booth first. As a
        // member it would be faded by the group on top of its own alpha: at 0.5 it would show at
        // 0.25.
        wall.Node.SetParent(hall);
        FadesWith.Attach(booth, wall);
        FadesWith.Attach(stage.Android.Node, wall);
        booth.Art("Glass").Color = UNLIT;
        foreach (var fitting in booth["Power"].Children.Concat(booth["Table"].Children))
        {
            fitting.AsCircuit(min: 1, max: 1.15f, silent: fitting.Name == "Fuse");
        }

        booth.AddComment("FuseBox", Rect.Around(FUSE_BOX, new(70, 90)));
        booth.AddComment("Door", Rect.Between(new(-3735, 3318), new(-3645, 3500)), "Beacon.Auditorium.Door")
            .exitDirection = Vector2.UnitX;

        // Made once and passed on, because the projector hands the view back to this same camera
        // when it has started up.
        var walkingCamera = AddWalkingCamera(stage);
        var fuseBoxCamera = stage.AddSteadyCamera("FuseBox", 70, FUSE_BOX);
        var (chair, chair2) = AddChairs(booth);
        var desk = new ScreenTestLayout(stage, booth);
        var projector = ProjectorLayout.Build(stage, booth, walkingCamera);
        return hall.Attach(new AuditoriumPanel
        {
            android = stage.Android,
            androidTextConsole = stage.Voice,
            walkingPoints = [new(-4720, BeaconPlaces.InHall.Y), new(-3660, BeaconPlaces.InHall.Y)],
            durationMultiplier = BeaconStage.WALK_DURATION_MULTIPLIER,
            androidWalkingCamera = walkingCamera,
            targetCamera = walkingCamera,
            parallaxLayers = [new(booth["Foreground"], -5)],
            fadeTransforms = [stage.Ground, stage.Windows],
            doorCircuit = booth["DoorLight"].AsCircuit(min: 0.9f, max: 1.5f, silent: true),
            rateGamePanel = stage.RateDialog,
            rateGameCommentObject = booth.AddRateStars(new(-3950, 3522), HallOrder.DESK, scale: 0.04f).OnPlate(HallOrder.DESK - 1),

            electricBoxAndTable = booth["Power"],
            table = booth["Table"],
            mainSwitch = booth["Handle"],
            darkness = [BoothGloom.Add(booth), booth.Art("Standby")],
            leverCue = booth["Standby/LeverCue"].Art(),
            poster = AddPoster(booth["Poster"]),
            windowsBackground = booth.Art("Glass"),
            auditoriumColorGrading = stage.Kit.MainCamera.AddGrading(new() { Color = Color.Hex("#fff4e6"), Vignette = 0.22f }),
            fuseBoxCamera = fuseBoxCamera,
            fuseBoxOnTimeline = stage.AddTimeline("FuseBoxOn", 2.4f)
                .Fly(fuseBoxCamera, 0, 2.4f, (FUSE_BOX, 70), (FUSE_BOX, 105)),
            chair = chair,
            chair2 = chair2,

            screenTestPanel = desk.Panel,
            screenTestLid = desk.Hood,
            screenTestCamera = desk.Camera,
            foregroundCamera = desk.ForegroundCamera,
            screenTestCompleteTimeline = stage.AddTimeline("ScreenTestComplete", 5.6f)
                .Show(0, stage.AddSteadyCamera("Connectors", 98, projector.Node.Position + new Vector2(-14, 5))),
            projectorPanel = projector,
            theatre = TheatreLayout.Build(stage, hall, booth, wall, projector.lid),
            film = FilmLayout.Build(stage, hall),
        });
    }

    private static VirtualCamera AddWalkingCamera(BeaconStage stage)
    {
        var camera = stage.AddSteadyCamera("AuditoriumWalking", VIEW_SIZE, new(-3900, VIEW_Y));
        camera.Follow = stage.Android.Node;
        camera.Damping = new(2, 0);
        camera.DeadZone = new(0, float.PositiveInfinity);
        // The limits have no height, so the view stays at VIEW_Y. In x they are narrower than the
        // walk, which runs from -4720 to -3660: at the left end the camera waits at -4510 while
        // the android goes on for another 210 units.
        camera.Limits = Rect.Between(new(-4510, VIEW_Y), new(-3900, VIEW_Y));
        return camera;
    }

    private static (Node Chair, Node Chair2) AddChairs(Node booth)
    {
        var floor = booth.Add("Chairs", new(-4290, 3370));
        var chair2 = floor.AddArt("BoothChair", at: new(-244, -68), order: HallOrder.CHAIRS);
        // This chair can be looked at, so its picture hangs under the comment's node and moves
        // with it, while chair2 is a bare picture. One order higher, it is drawn in front where
        // the two overlap.
        var chair = floor.AddComment("Chair", Rect.Around(new(-115, -66), new(64, 180))).Node;
        chair.AddArt("BoothChair", order: HallOrder.CHAIRS + 1);
        chair[SceneHandlerPanel.INTERACTIVE].LocalPosition = new(0, 50);
        return (chair, chair2);
    }

    /// <summary>It gets its close-up only when there is light to read it by.</summary>
    private static CommentObject AddPoster(Node poster)
    {
        poster.Art().Color = UNLIT;
        // The slogan is localized text laid over the picture. It needs an order above the poster's
        // own, or the picture would cover it.
        poster["Slogan"].Attach(new TextRenderer
        {
            Text = "Beacon.Auditorium.PosterSlogan".Localize(),
            FontSize = 5.2f,
            Bold = true,
            Color = Color.Hex("#3b1620"),
            SortingOrder = poster.Art().SortingOrder + 1,
        });
        poster.AddPulse();
        poster.Attach(new BoxCollider { Size = new(72, 100), IsTrigger = true });
        poster.Attach(new FocusPanel { focusCamera = poster.AddCamera("Camera", 76, new(20, 12)) });
        return poster.Attach(new CommentObject { comments = ["Beacon.Auditorium.Poster"] });
    }
}
