/*
 * Turns a Race record into a playable LightRacePanel on the plate drawn for it. Build reads one
 * guide per speed as a lane, gives each lane a runner through AddLane, and sets the clamps at
 * their starting spots through AddClamp. Clamps and the demonstration's goal are given as a lane
 * and a share of its length, which the local function Locate turns into points. The cameras come
 * from BrainLayout and are shared with the other races, so nothing here may treat them as
 * belonging to one plate.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Puzzles.Brain.LightRace;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>Puts the lights and clamps of one race on its plate.</summary>
public static class LightRaceLayout
{
    /// <summary>
    /// Along the path, a light meets a clamp while their centres are within 0.7 + 1.6 / 2 = 1.5 of
    /// each other.
    /// </summary>
    public const float LIGHT_RADIUS = 0.7f;

    private const float CLAMP_SCALE = 3.2f;
    /// <summary>
    /// Speeds are spread over the gradient from 6 to 16. A speed of 9 falls at (9 - 6) / 10 = 0.3,
    /// exactly the power colour, so slower lights lean to SLOW and quicker ones to green.
    /// </summary>
    private const float SLOWEST = 6;
    private const float QUICKEST = 16;
    private const float STATUS_LAMP_INTENSITY = 1.2f;

    /// <summary>Out to the corners of a race's close-up, from the plate's middle.</summary>
    private const float SHADE_RADIUS = 90;

    /// <summary>Every plate's rim, with its glow, about the plate's middle.</summary>
    private static readonly Vector2[] PLATE_OUTLINE = Surround.RoundedRectangle(halfSize: new(59.5f, 31), cornerRadius: 22);

    /// <summary>
    /// Across the path, then along it. With a light's own radius it spans two lanes that run together,
    /// and is too thick for the quickest light to step over.
    /// </summary>
    public static readonly Vector2 CLAMP_SIZE = new(2.6f, 1.6f);

    /// <summary>The colour of the slowest lights.</summary>
    internal static readonly Color SLOW = Color.Hex("#8f9dff");

    private static readonly ColorGradient COLOR_OF_SPEED =
        new((0, SLOW), (0.3f, LightLayout.POWER), (1, Color.Hex("#b6ffc9")));

    internal static LightRacePanel Build(
        Node races, Race race, (VirtualCamera First, VirtualCamera Second) cameras, VirtualCamera lobeCamera)
    {
        var node = races[race.Name];
        var plate = node["Lamp"];
        // The shade hangs from the plate's own node, so that the outline, given about the plate's
        // middle, turns with it.
        Surround.Add(plate, PLATE_OUTLINE, SHADE_RADIUS, [cameras.First, cameras.Second]);
        node["Finish"].Attach(new FinishView { plate = plate, raceCameras = [cameras.First, cameras.Second], lobeCamera = lobeCamera });
        // Guides are numbered from 1 but lanes from 0, so lane 0 of "Hare" is the guide "Hare1".
        // Locate picks a point by index: with 101 points, a share of 0.35 gives point 35, and a
        // share of 1 the last. Shares must therefore stay between 0 and 1.
        Vector2[][] lanes = [.. race.Speeds.Select((_, lane) => Artwork.Load(BrainLayout.ART).Guide($"{race.Name}{lane + 1}"))];
        // A Demonstration does two things: it marks the race as the first, and it gives the hand
        // its path from the first clamp to the goal. Such a race needs at least one clamp. A race
        // whose Hints are null gets no hints category.
        return node.Attach(new LightRacePanel
        {
            camera = cameras.First,
            nextLightRaceCamera = cameras.Second,
            isExample = race.IsExample,
            isFirst = race.Demonstration is not null,
            hintsCategory = race.Hints is null ? null : "Room.Hints." + race.Hints,
            cursorHint = race.Demonstration is { } goal
                ? node.AddCursorHint([node.ToWorld(Locate(race.Clamps[0])), node.ToWorld(Locate(goal))])
                : null,
            lightPaths = [.. lanes.Zip(race.Speeds, (points, speed) => AddLane(node, points, speed))],
            lightClamps = Array.ConvertAll(race.Clamps, start => AddClamp(node, Locate(start))),
            statusLamp = plate["LampLight"].AsLight(LightRacePanel.FAULTY, intensity: STATUS_LAMP_INTENSITY),
            finish = node["Finish"].Art(),
        });

        // A lane's points are evenly spaced.
        Vector2 Locate((int Lane, float Along) spot) =>
            lanes[spot.Lane][(int)MathF.Round(spot.Along * (lanes[spot.Lane].Length - 1))];
    }

    private static LightFollowPath AddLane(Node race, Vector2[] points, int speed)
    {
        // Capped at 1 for lights beyond the quickest: a speed of 24 would otherwise give 1.8, off
        // the end of the gradient.
        var color = COLOR_OF_SPEED.At(Math.Min(1, (speed - SLOWEST) / (QUICKEST - SLOWEST)));
        // The runner hangs from the race and not from the path, whose children are its points.
        var runner = race.Add("Runner");
        runner.Attach(new CircleCollider { Radius = LIGHT_RADIUS, IsTrigger = true });
        runner.Attach(new TrailRenderer
        {
            Width = 2.2f * BrainView.UNIT,
            Time = 0.45f,
            Gradient = ColorGradient.Between(color, color.WithAlpha(0)),
            SortingOrder = BrainLayout.RACE_ORDER + 1,
        });

        var sprite = runner.AddArt("RaceLight", order: BrainLayout.RACE_ORDER + 2);
        sprite.LocalScale = new(LightRacePanel.LIGHT_SCALE);
        var path = race.AddPath(points, "LightPath");
        // The finish post is the path's last child, so anything added to the path before this line
        // would receive the sparks in its place.
        AddFinishEffect(path.Children[^1]);
        return path.Attach(new LightFollowPath
        {
            followTransform = runner,
            lightTexture = sprite.AsLight(color),
            cachePoints = true,
            cachedPointSpeed = speed,
            intensity = 3.5f,
            state = FollowPath.State.Off,
        });
    }

    /// <summary>A short ring of sparks at the finish post, coloured by the race as each light arrives.</summary>
    private static void AddFinishEffect(Node finish) => finish.Add("FinishFX").Attach(new ParticleEmitter
    {
        PlayOnEnable = false,
        Looping = false,
        Duration = 0.1f,
        Rate = 0,
        Burst = 22,
        Shape = EmitterShape.Ring,
        Radius = 1.6f,
        Look = ParticleLook.Streak,
        Lifetime = (0.3f, 0.5f),
        StartSpeed = (10, 14),
        StartSize = (1.4f, 2.2f),
        Drag = 4,
        NoiseStrength = 1,
        NoiseFrequency = 0.5f,
        NoiseScrollSpeed = 3,
        Intensity = 2,
        SortingOrder = BrainLayout.RACE_ORDER + 5,
    });

    private static LightClamp AddClamp(Node race, Vector2 at)
    {
        var node = race.AddArt("LightClamp", "Clamp", at, BrainLayout.RACE_ORDER + 3);
        node.LocalScale = new(CLAMP_SCALE);
        // The node's scale multiplies its collider, so the size is divided by it first: 2.6 / 3.2
        // = 0.8125, which comes out at 2.6 again.
        node.Attach(new BoxCollider { Size = CLAMP_SIZE / CLAMP_SCALE, IsTrigger = true });
        node.AddGlow(radius: 330, LightLayout.POWER, intensity: 0.15f, BrainLayout.RACE_ORDER + 2).Node.LocalScale = new(0.005f);
        node.AddPulseRing(radius: 2);
        node.AsInputTarget(InputTarget.Type.Drag);

        var clamp = node.Attach(new LightClamp
        {
            sideLeft = node.Art("SideLeft"),
            sideRight = node.Art("SideRight"),
            resting = node.Art("Resting"),
        });
        // A second collider of the same size on a child node, which inherits the clamp's scale and
        // refers back to the clamp through LightClampCollider.
        var span = node.Add("Collider");
        span.Attach(new BoxCollider { Size = CLAMP_SIZE / CLAMP_SCALE, IsTrigger = true });
        span.Attach(new LightClampCollider { lightClamp = clamp });
        return clamp;
    }
}
