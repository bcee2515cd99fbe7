using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Space.Satellites.Scenery;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Satellites.Layout;

/// <summary>One satellite, 300 units from wing tip to wing tip, with its screen at its origin.</summary>
internal static class SatelliteLayout
{
    private const float STAR_SYSTEM_DISTANCE = 200_000;
    private const int LINK_ORDER = -10;
    private const int LINK_LINES = 3;

    /// <summary>The light at the dish's feed that shows it aligned: large enough to count from the overview.</summary>
    private const float ALIGNED_LIGHT_RADIUS = 40;

    private const int ALIGNED_LIGHT_ORDER = 20;

    /// <summary>A link's lines hang below its ends, so its ends stand this far above what it joins.</summary>
    private static readonly Vector2 LINK_LIFT = new(0, SatelliteLink.SAG + SatelliteLink.LINE_SPACING);

    public static SatellitePanel Build(Node orbit, Node screens, Camera mainCamera, Station station, PlanetarySystem system)
    {
        var art = orbit.AddArt("Satellite", at: station.At);
        art.LocalScale = new(station.Scale);
        art.LocalAngle = station.Roll;
        art["WingLights"].AsCircuit(min: 0.2f, max: 1.5f, on: true, silent: true).startDelay = Dice.Value;
        art["Body/Needle"].Attach(new Spinner(-24));
        art.Add(SatelliteBeacon.LINK_TARGET).Position = station.At + LINK_LIFT;

        var dish = art["Dish"];
        dish.LocalAngle = station.DishFrom;
        var alignedLight = dish["Feed"].AddGlow(ALIGNED_LIGHT_RADIUS, LightLayout.POWER, order: ALIGNED_LIGHT_ORDER);
        var starSystem = art.Add("TargetStarSystem");
        starSystem.Position = dish.Position + (Angles.Direction(dish.Angle) * STAR_SYSTEM_DISTANCE);

        // The link will swing with the dish; this is the place from which it swings into line.
        var turn = station.DishTo - station.DishFrom;
        var targetLink = AddLink(art, dish.Position + LINK_LIFT.Rotated(-turn), starSystem, Color.Hex("#ffb454"));

        var screenCamera = screens.Add("ScreenCamera", station.At, active: false).Attach(new Camera
        {
            Size = PlanetarySystem.HALF_SIZE,
            Depth = mainCamera.Depth + 1,
            Mask = LayerMask.Of(PlanetarySystemLayout.LAYER),
        });
        var puzzle = screens.Add(system.Name, station.At, active: false);
        PlanetarySystemLayout.Build(puzzle, system, mainCamera, screenCamera, station.Roll);
        return art.Attach(new SatellitePanel
        {
            hintsCategory = station.Hints,
            // The arrow follows the pointer wherever it presses, so only the release, which fires, is marked.
            cursorHint = system.IsLesson ? art.AddCursorHint(marksPress: false) : null,
            satelliteTouch = PlanetarySystemLayout.AddTouchMarker(puzzle),
            screenCamera = screenCamera,
            mainCamera = mainCamera,
            topLeftTransform = art["TopLeft"],
            bottomRightTransform = art["BottomRight"],
            puzzleTransform = puzzle,
            screenLightCircuit = art["ScreenLights"].AsCircuit(min: 0.9f, max: 1.4f),
            planetarySystem = system.Name,
            targetBeamConnector = dish,
            targetLink = targetLink,
            targetAngleDiff = turn,
            alignedLight = alignedLight,
        });
    }

    /// <summary>Makes a satellite the next stop of the signal that reaches <paramref name="node"/>.</summary>
    public static void Relay(Node node, SatellitePanel next)
    {
        var link = AddLink(node, node.Position + LINK_LIFT, next.Node[SatelliteBeacon.LINK_TARGET], LightLayout.POWER);
        link.Node.SiblingIndex = 0;
    }

    private static SatelliteLink AddLink(Node node, Vector2 from, Node to, Color color)
    {
        var link = node.Add(SatelliteBeacon.LINK);
        link.Position = from;
        for (var index = 0; index < LINK_LINES; index++)
        {
            link.Add("Line").Attach(new LineRenderer
            {
                Enabled = false,
                InWorldSpace = true,
                Width = index == LINK_LINES / 2 ? 2.2f : 0.8f,
                Softness = 0.6f,
                Halo = index == LINK_LINES / 2 ? 7 : 0,
                StartColor = color,
                EndColor = color,
                Blend = Blend.Additive,
                SortingOrder = LINK_ORDER,
            });
        }

        return link.Attach(new SatelliteLink { satellite2 = to });
    }

    /// <summary>Where a satellite flies, and its dish's angle on it before and after it is aligned.</summary>
    public sealed record Station(Vector2 At, float Scale, float Roll, float DishFrom, float DishTo, string Hints);
}
