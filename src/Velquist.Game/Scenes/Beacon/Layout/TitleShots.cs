using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Logo;
using Velquist.Game.Frontend.Logo.Layout;

namespace Velquist.Game.Scenes.Beacon.Layout;

/// <summary>The opening: along the cliff, up the tower with the pulse, out to the title, and down into the valley.</summary>
public sealed record TitleShots(
    GameLogo Logo, VirtualCamera IntroCamera, Timeline Intro, VirtualCamera WalkDownCamera, Timeline WalkDown)
{
    private const float TITLE_SIZE = 10200;
    private const float CLOSE_CLIFF_SCALE = 22;
    private const float CUT_TO_TOWER = 12.7f;
    private const float BEAM_FIRED = 28.4f;

    private static readonly Vector2 titleCenter = new(6900, 10300);

    public static TitleShots Build(BeaconStage stage, CliffLayout.Cliff cliff)
    {
        var logo = GameLogoLayout.Build(stage.Scene, 500, OnScreen(titleCenter, 0.36f, 0.6f), 7.5f);
        var introCamera = stage.Cameras.AddCamera("Intro", TITLE_SIZE);
        var walkDownCamera = stage.Cameras.AddCamera("WalkingDownToValley", TITLE_SIZE, titleCenter);
        var intro = stage.AddTimeline("IntroTimeline", 36.3f).At(33.2f, logo.Show);
        TrackAlongCliff(intro, introCamera, cliff);
        ClimbTower(intro, introCamera);
        return new(logo, introCamera, intro, walkDownCamera, CraneDown(stage, walkDownCamera, cliff.Ledge).At(0, logo.Hide));
    }

    /// <summary>A point of a view of the title's size, in half views from its centre.</summary>
    private static Vector2 OnScreen(Vector2 center, float x, float y) => center + (new Vector2(x, y) * TITLE_SIZE);

    /// <summary>The cliff slides past far faster than the camera pans, and the rocks in front faster still.</summary>
    private static void TrackAlongCliff(Timeline intro, VirtualCamera camera, CliffLayout.Cliff cliff)
    {
        var (from, to) = (titleCenter with { X = 24000 }, titleCenter with { X = 9600 });
        var start = ForegroundThatPuts(CliffLayout.LaboratoryExit, OnScreen(from, 0.75f, -0.62f));
        var end = ForegroundThatPuts(BeaconHandler.androidWalkToCliffEdgePoints[^1], OnScreen(to, 0.42f, -0.48f));
        var front = cliff.Foreground["Front1"];
        camera.Node.LocalPosition = from;
        cliff.Foreground.LocalPosition = start;
        cliff.Foreground.LocalScale3 = new(CLOSE_CLIFF_SCALE);
        intro.Move(camera.Node, 0, CUT_TO_TOWER, from, to)
            .Move(cliff.Foreground, 0, CUT_TO_TOWER, start, end)
            .Move(front, 0, CUT_TO_TOWER, front.LocalPosition, front.LocalPosition + new Vector2(420, 230));

        Vector2 ForegroundThatPuts(Vector2 onLedge, Vector2 inWorld) =>
            inWorld - ((cliff.Ledge.LocalPosition + (onLedge * cliff.Ledge.LocalScale)) * CLOSE_CLIFF_SCALE);
    }

    private static void ClimbTower(Timeline intro, VirtualCamera camera)
    {
        const float CLIMB = BEAM_FIRED - CUT_TO_TOWER;
        var height = Curve.Smooth(
            (0, 3520), (1.5f, 3760), (4, 6800), (6.3f, 10200), (8.2f, 13100), (10.5f, 15900), (CLIMB, 17200));
        var size = Curve.Smooth((0, 760), (1.5f, 900), (4, 1900), (8.2f, 1900), (10.5f, 1600), (CLIMB, 2200));
        var atCrown = (BeaconPlaces.Tower with { Y = height.At(CLIMB) }, size.At(CLIMB));
        intro.During(CUT_TO_TOWER, CLIMB, progress =>
            {
                camera.Node.LocalPosition = BeaconPlaces.Tower with { Y = height.At(progress * CLIMB) };
                camera.Size = size.At(progress * CLIMB);
            }, EasingCurve.Linear)
            .Fly(camera, BEAM_FIRED, 6.6f, atCrown, (titleCenter, TITLE_SIZE));
    }

    /// <summary>The cliff sinks out of sight before the android is put behind the dune.</summary>
    private static Timeline CraneDown(BeaconStage stage, VirtualCamera camera, Node ledge)
    {
        var (overShip, behindDune) = ((new Vector2(700, 3620), 900), (new Vector2(620, 3030), 600));

        // Lower than the valley's own view, which would have the android's feet under the band.
        var atElevator = (new Vector2(-759, 3160), ValleyLayout.CAMERA_SIZE);
        return stage.AddTimeline("WalkingDownToValleyTimeline", 33)
            .Fly(camera, 4, 8.5f, (titleCenter, TITLE_SIZE), overShip)
            .Move(ledge, 8, 3.5f, ledge.LocalPosition, ledge.LocalPosition - new Vector2(0, 900))
            .Fly(camera, 12.5f, 5.5f, overShip, behindDune)
            .Fly(camera, 18, 15, behindDune, atElevator);
    }
}
