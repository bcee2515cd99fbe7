using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.AlienPlanet.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Layout;

/// <summary>Builds one puzzle: its frame and clockwork, its channels, and the glass that it lights.</summary>
internal static class PaneLayout
{
    public const int ORDER = Planet.TEMPLE_WORKS_ORDER + 100;
    public const int SPARKS_ORDER = ORDER + 90;

    /// <summary>Below the paths, and apart from them, so that the dust of every pane in view is drawn in one call.</summary>
    private const int DUST_ORDER = ORDER + 45;

    /// <summary>Under the glass, which hides a source once the pane is whole, and under the ball of its dead end.</summary>
    private const int SOURCE_ORDER = ORDER + 25;

    private const int PATH_ORDER = ORDER + 50;
    private const int LINE_ORDER = ORDER + 60;
    private const int JUNCTION_ORDER = ORDER + 70;
    private const int ARROW_ORDER = ORDER + 80;
    private const string PIECES = "PowerPieces";
    private const float PATH_WIDTH = 0.45f;

    /// <summary>Lit from behind, so that it still shines once a solved pane is dimmed.</summary>
    private const float GLASS_INTENSITY = 1.3f;

    /// <summary>
    /// A lit conduit carries a solved pane's power to the heart, so it glows in the colour of power, and low: it runs
    /// behind the inner panes, where amber would compete with the goals of the pane being played.
    /// </summary>
    private const float CONDUIT_MIN = 0.3f;
    private const float CONDUIT_MAX = 0.5f;

    /// <summary>A junction scales its light down to a few hundredths of this.</summary>
    private const float JUNCTION_LIGHT_RADIUS = 600;

    /// <summary>The glow of a source once its power has arrived, in the units of a puzzle.</summary>
    private const float SOURCE_GLOW_RADIUS = 8;

    private static readonly Color YELLOW = Line.colors[(int)LineColor.Yellow];
    private static readonly Template<Line> LINE = new(AddLine);
    private static readonly Template<ControlPoint> CONTROL_POINT = new(AddControlPoint);

    public static PuzzlePanel Build(Node group, PowerLevel level)
    {
        var art = Artwork.Load($"Power{level.Name}");
        var node = group.Add(level.Name, art.Anchor("Place"));
        var frame = node.AddArt("PowerFrame", order: ORDER);
        frame["GearLeft"].Attach(new Spinner(2.2f));
        frame["GearRight"].Attach(new Spinner(-1.6f));
        frame["Pinion"].Attach(new Spinner(4));
        AddDust(node);

        var pane = node.AddArt(art, order: ORDER);
        var glass = pane.Art("Glass");
        (glass.RevealRadius, glass.RevealSoftness, glass.Intensity) = (0, 24, GLASS_INTENSITY);
        var rim = frame["Rim"].AsCircuit(Planet.HEART, min: 0.9f, max: 1.4f, silent: true);
        AddSources(node, rim.Node, level, art);
        return node.Attach(new PuzzlePanel
        {
            connections = [.. level.Channels.Select(channel => AddConnection(node, channel, art.Guide(channel.Name)))],
            finalLightCircuits = [rim, pane["Conduit"].AsCircuit(Planet.POWER, CONDUIT_MIN, CONDUIT_MAX)],
            finalTexture = glass,
            hintsCategory = $"AlienPlanet.Hints.Power.{level.Name}",
        });
    }

    /// <summary>Sparks that wait to be played, in the units of a puzzle.</summary>
    public static ParticleEmitter AddSparks(Node node, float rate, FloatRange size, FloatRange speed, FloatRange lifetime) =>
        node.Attach(new ParticleEmitter
        {
            PlayOnEnable = false,
            Rate = rate,
            StartColor = YELLOW,
            StartSize = size,
            StartSpeed = speed,
            Lifetime = lifetime,
            SortingOrder = SPARKS_ORDER,
        });

    private static void AddDust(Node pane)
    {
        var dust = AddSparks(pane.Add("Dust"), rate: 2, size: (0.8f, 2), speed: (0.4f, 1.4f), lifetime: (5, 8));
        (dust.PlayOnEnable, dust.Shape, dust.BoxSize, dust.Spread) = (true, EmitterShape.Box, new(140, 64), 60);
        (dust.StartColor, dust.Twinkle, dust.SortingOrder) = (Planet.POWER.WithAlpha(0.45f), 0.5f, DUST_ORDER);
    }

    /// <summary>
    /// A socket in its colour at each dead end of a channel that holds power at first, so that one sees where each colour
    /// comes from. Its glow belongs to the rim's circuit, and so lights with the rim once the power has arrived.
    /// </summary>
    private static void AddSources(Node pane, Node rim, PowerLevel level, Artwork art)
    {
        var ends = level.Channels.Select(channel => art.Guide(channel.Name)).SelectMany(path => new[] { path[0], path[^1] }).ToList();
        foreach (var channel in level.Channels)
        {
            if (channel.Power is not { } power)
            {
                continue;
            }

            var path = art.Guide(channel.Name);
            foreach (var (at, atStart) in new[] { (path[0], true), (path[^1], false) })
            {
                var isGoal = channel.Goal is not null && channel.GoalAtStart == atStart;
                if (isGoal || ends.Count(end => Vector2.Distance(end, at) < Connection.SAME_POINT_DISTANCE) > 1)
                {
                    continue;
                }

                var color = Line.colors[(int)power];
                pane.AddArt(PIECES, "Source", at, SOURCE_ORDER).Art().Color = color;
                rim.AddGlow(SOURCE_GLOW_RADIUS, color, order: SOURCE_ORDER + 1, at: at, name: "Source");
            }
        }
    }

    private static Connection AddConnection(Node pane, Channel channel, Vector2[] path)
    {
        var node = pane.Add(channel.Name);
        var connection = node.Attach(new Connection
        {
            lineRenderer = node.Attach(new LineRenderer
            {
                Points = [.. path],
                Width = PATH_WIDTH * pane.WorldScale.X,
                Color = Color.White.WithAlpha(0.55f),
                Halo = 7,
                SortingOrder = PATH_ORDER,
            }),
            edge1 = AddEdge(node, "JunctionArrow", path[0]),
            edge2 = AddEdge(node, "JunctionArrow", path[^1]),
            lineTemplate = LINE,
            controlPointTemplate = CONTROL_POINT,
        });
        connection.lineRenderer.SetColor(Planet.POWER.WithAlpha(0));
        if (channel.Goal is { } goal)
        {
            MakeFinal(connection.GetEdge(channel.GoalAtStart), goal);
        }

        if (channel.Power is { } color)
        {
            var (line, steps, last) = (AddLine(node), (int)(channel.Length / Channel.STEP), connection.LastIndex);
            (line.startIndex, line.endIndex) = steps > 0 ? (0, steps) : (last + steps, last);
            line.lineColor = color;
        }

        return connection;
    }

    private static Line AddLine(Node connection)
    {
        var node = connection.Add(Line.NODE_NAME);
        return node.Attach(new Line
        {
            connection = connection.Require<Connection>(),
            lineRenderer = node.Attach(new LineRenderer
            {
                Width = Line.WIDTH,
                WidthProfile = [Line.THICKNESS],
                StartColor = YELLOW.WithAlpha(0),
                EndColor = YELLOW.WithAlpha(0),
                Softness = Line.SOFTNESS,
                Halo = 5,
                Intensity = Line.INTENSITY,
                SortingOrder = LINE_ORDER,
            }),
            edge1 = AddEdge(node, "TipArrow"),
            edge2 = AddEdge(node, "TipArrow"),
        });
    }

    private static ControlEdge AddEdge(Node parent, string arrow, Vector2 at = default)
    {
        var node = parent.AddArt(PIECES, arrow, at, ARROW_ORDER);
        node.Art().Color = YELLOW.WithAlpha(0);
        var middle = node.Art().Bounds.Center;
        node.AddPulse(middle);
        var stream = AddSparks(node.Add("Direction", middle), rate: 5, size: (1.2f, 2.4f), speed: (3, 6), lifetime: (0.7f, 1.2f));
        (stream.Shape, stream.Radius, stream.Spread) = (EmitterShape.Jet, 0.6f, 6);
        return node.Attach(new ControlEdge
        {
            type = InputTarget.Type.Drag,
            light = node.AddGlow(radius: 9, Color.White, order: ARROW_ORDER - 1, at: middle),
            directionParticleSystem = stream,
        });
    }

    private static void MakeFinal(ControlEdge edge, LineColor color)
    {
        (edge.isFinal, edge.finalColor) = (true, color);
        var sparks = AddSparks(edge.Node.Add("FinalEdgeFX"), rate: 22, size: (2, 7), speed: (5, 12), lifetime: (0.7f, 1.4f));
        (sparks.StartColor, sparks.OtherStartColor) = (Line.colors[(int)color], Color.White);
        sparks.Node.AddArt(PIECES, "Highlight", order: JUNCTION_ORDER);
    }

    private static ControlPoint AddControlPoint(Node pane)
    {
        var node = pane.AddArt(PIECES, "ControlPoint", order: JUNCTION_ORDER);
        node.Art().Alpha = 0;
        var light = node.AddGlow(JUNCTION_LIGHT_RADIUS, Planet.POWER, order: JUNCTION_ORDER + 1);
        light.Node.LocalScale = new(0.01f);
        return node.Attach(new ControlPoint { light = light, deadEnd = Artwork.Load(PIECES).Picture("DeadEnd") });
    }
}
