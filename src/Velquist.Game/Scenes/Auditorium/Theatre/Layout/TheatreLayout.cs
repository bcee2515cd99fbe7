/*
 * Builds the theatre as art under the hall and gathers its nodes, cameras, beam and timeline into
 * the TheatreStage that Build returns. The projector's light is wired here: ProjectorBeam sets the
 * alpha of the leader's RenderGroup, and LeaderCountdown reads that alpha to know when to count.
 * Both cameras and the timeline's start share the framing FROM_BOOTH, so the flight leaves from
 * the view that the exit camera holds.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Auditorium.Layout;
using Velquist.Game.Scenes.Auditorium.Projector;
using Velquist.Game.Scenes.Beacon.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Auditorium.Theatre.Layout;

/// <summary>The empty theatre, and the flight over its seats to the screen.</summary>
public static class TheatreLayout
{
    public static readonly Rect SCREEN = Rect.Around(new(-4290, 3446), new(160, 90));

    /// <summary>The size of the view from which the film is watched.</summary>
    public const float WATCHING_SIZE = 52.5f;

    private const float FLIGHT_TIME = 16;

    /// <summary>The leader's number sits on its card, under the sweeping hand.</summary>
    private const int LEADER_NUMBER_ORDER = HallOrder.THEATRE + 5;
    private const float LEADER_NUMBER_SIZE = 46;

    private static readonly Color LEADER_INK = Color.Hex("#5a3a28").WithAlpha(0.85f);

    /// <summary>
    /// X comes from SCREEN, so the flight only rises from 3400 to 3446 while its size closes from
    /// 176 to 52.5. Static fields are initialised in textual order, so SCREEN must stay above this
    /// one.
    /// </summary>
    private static readonly (Vector2 At, float Size) FROM_BOOTH = (new(SCREEN.Center.X, 3400), 176);

    public static TheatreStage Build(BeaconStage stage, Node hall, Node booth, PictureRenderer boothWall, Lid lid)
    {
        var theatre = hall.AddArt("Theatre", order: HallOrder.THEATRE);
        var camera = stage.AddSteadyCamera("EnterTheatre", FROM_BOOTH.Size, FROM_BOOTH.At);
        var ambient = theatre["Ambient"].AsLight(intensity: AuditoriumPanel.HALL_AMBIENT_LIGHT_INTENSITY);
        theatre.Attach(new HouseLights(ambient, theatre.Art("Front")));
        // The stage wants its rows from back to front, the reverse of the children's order. They
        // start hidden because the Seats picture stands in for them while they are still.
        PictureRenderer[] rows = [.. theatre.Children.Where(part => part.Name == "Row").Reverse().Select(row => row.Art())];
        Array.ForEach(rows, row => row.Node.Active = false);
        var leader = AddLeader(theatre["Leader"]);
        var beam = theatre.Attach(new ProjectorBeam
        {
            lamp = lid.Node["Lights/Fire"].Require<CircuitTexture>(),
            screenLight = theatre["ScreenLight"],
            leader = leader,
            inBooth = lid.Node.Art("Beam"),
            inTheatre = theatre.Art("Beam"),
            boothWall = boothWall,
        });
        // The beam and the fade list share the booth wall: as it fades, the theatre's beam comes
        // up by one minus its alpha. The second Fly starts at 3 and takes the remaining 13 of
        // FLIGHT_TIME.
        return new()
        {
            front = theatre,
            projectionBooth = booth,
            theatreFadeTransforms = [boothWall],
            theatreRows = rows,
            seats = theatre["Seats"],
            ambientLight = ambient,
            screenLight = theatre["ScreenLight"].AsLight(intensity: 1),
            beam = beam,
            enterTheatreCamera = camera,
            exitTheatreCamera = AddExitCamera(stage),
            enterTheatreTimeline = stage.AddTimeline("EnterTheatre", FLIGHT_TIME)
                .Fly(camera, 0, 0, FROM_BOOTH, FROM_BOOTH)
                .Fly(camera, 3, FLIGHT_TIME - 3, FROM_BOOTH, (SCREEN.Center, WATCHING_SIZE)),
            themeAuditoriumTheatre = hall.AddMusic("ThemeAuditoriumTheatre", loop: false),
        };
    }

    /// <summary>
    /// Returns the group whose alpha the beam drives. The number takes the hand's local position,
    /// so the two stay together if the art moves.
    /// </summary>
    private static RenderGroup AddLeader(Node node)
    {
        var leader = node.Attach(new RenderGroup());
        var sweep = node["Sweep"];
        node.Attach(new LeaderCountdown
        {
            leader = leader,
            sweep = sweep,
            number = node.Add("Number", sweep.LocalPosition).Attach(new TextRenderer
            {
                FontSize = LEADER_NUMBER_SIZE,
                Bold = true,
                Color = LEADER_INK,
                SortingOrder = LEADER_NUMBER_ORDER,
            }),
        });
        return leader;
    }

    private static VirtualCamera AddExitCamera(BeaconStage stage)
    {
        var camera = stage.AddSteadyCamera("ExitTheatre", FROM_BOOTH.Size, FROM_BOOTH.At);
        camera.BlendTime = 5;
        return camera;
    }
}
