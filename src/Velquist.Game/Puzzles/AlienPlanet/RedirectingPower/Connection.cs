using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>A channel between two junctions, and the lines that lie in it. All its points are in the puzzle's space.</summary>
public sealed class Connection : SceneObject
{
    public const float MIN_DIRECTION_DISTANCE = 2;

    /// <summary>Ends closer than this share one junction.</summary>
    public const float SAME_POINT_DISTANCE = 0.1f;
    private const float FADE_TIME = 1;
    private const float LINES_DELAY = 1.5f;

    /// <summary>Quick enough to be whole before the channel fades, so that the route is seen in one piece.</summary>
    private const float TRACE_TIME = 0.3f;

    /// <summary>A bare channel is a thread; lit, it is a band, as wide as the power that passed.</summary>
    private const float TRACE_WIDENING = 4.5f;

    /// <summary>
    /// How long a channel that both colours crossed shows each of them in turn. Long enough to follow one route end to
    /// end, and short enough that both are seen before the channel fades.
    /// </summary>
    private const float TRACE_HOLD = 0.5f;
    private const string TRACE_TAG = "trace";

    public readonly List<Line> lines = [];
    public required LineRenderer lineRenderer;
    public required ControlEdge edge1;
    public required ControlEdge edge2;
    public required Template<Line> lineTemplate;
    public required Template<ControlPoint> controlPointTemplate;

    /// <summary>How the lines lay at first, for a restart.</summary>
    private readonly List<LineState> lineStates = [];

    /// <summary>The colours that have lain in it since the lines were laid out.</summary>
    private readonly List<LineColor> trace = [];

    public ControlPoint controlPoint1 { get => field ?? throw NotSetUp(); private set; }

    public ControlPoint controlPoint2 { get => field ?? throw NotSetUp(); private set; }

    public int LastIndex => lineRenderer.Points.Count - 1;

    /// <summary>The colour that lay in it when the lines were laid out, if any did.</summary>
    public LineColor? StartingPower => lineStates.Count > 0 ? lineStates[0].lineColor : null;

    /// <summary>Whether it leads to a dead end that is neither a source nor a goal: a place to park power, and no more.</summary>
    private bool IsSiding =>
        StartingPower is null && (IsBareDeadEnd(controlPoint1, edge1) || IsBareDeadEnd(controlPoint2, edge2));

    public Vector2 GetPosition(int index) => lineRenderer.Points[index];

    public ControlEdge GetEdge(bool atStart) => atStart ? edge1 : edge2;

    public ControlPoint GetControlPoint(bool atStart) => atStart ? controlPoint1 : controlPoint2;

    /// <summary>The heading from one end into the connection.</summary>
    public float GetEdgeAngle(bool atStart) => lineRenderer.GetEdgeAngle(atStart, MIN_DIRECTION_DISTANCE);

    public (Vector2 Point, float Distance, int Segment) GetClosestPoint(Vector2 point)
    {
        lineRenderer.GetClosestPoint(point, out var closest, out var distance, out var segment);
        return (closest, distance, segment);
    }

    /// <summary>Sets it up, or puts its lines back as they began. True if it has a final edge.</summary>
    public bool Init(List<ControlPoint> allControlPoints, bool isOuterPuzzle, bool isRestart)
    {
        if (isRestart)
        {
            lines.ForEach(line => line.Node.Active = false);
            lines.Clear();
            trace.Clear();
            foreach (var lineState in lineStates)
            {
                CreateLine(lineState, isOuterPuzzle).SetLineRendererVisible();
            }

            ToggleFinalFX(false);
        }
        else
        {
            controlPoint1 = InitEnd(atStart: true, allControlPoints, isOuterPuzzle);
            controlPoint2 = InitEnd(atStart: false, allControlPoints, isOuterPuzzle);
        }

        return edge1.isFinal || edge2.isFinal;
    }

    /// <summary>Takes a line that is set up on it, and remembers that its colour has passed this way.</summary>
    public void Add(Line line)
    {
        lines.Add(line);
        if (!trace.Contains(line.lineColor))
        {
            trace.Add(line.lineColor);
        }
    }

    public void SaveState() => lineStates.AddRange(lines.Select(line => new LineState(line)));

    /// <summary>A new line, which joins <see cref="lines"/> once it is set up.</summary>
    public Line CreateLine() => lineTemplate.Instantiate(Node);

    public Line CreateLine(LineState lineState, bool isOuterPuzzle)
    {
        var line = CreateLine();
        line.Init(lineState, isOuterPuzzle);
        return line;
    }

    public void ToggleFinalFX(bool visible)
    {
        edge1.ToggleFinalFX(visible);
        edge2.ToggleFinalFX(visible);
    }

    /// <summary>
    /// Lights the channel in the colours that ran through it, as brightly as the power itself, so that a solved pane shows
    /// each route whole from source to goal. A channel that both colours crossed shows them in turn. A siding to an empty
    /// dead end is on no route: power that rests there shows by itself.
    /// </summary>
    public void LightTrace()
    {
        if (trace.Count == 0 || IsSiding)
        {
            return;
        }

        (lineRenderer.Color, lineRenderer.Intensity) = (Color.White, Line.INTENSITY);
        Run(new LineRendererColorAnimation(lineRenderer, TRACE_TIME, Color.White, Color.White));
        Run(new LineRendererWidthMultiplierAnimation(lineRenderer, TRACE_TIME, lineRenderer.Width * TRACE_WIDENING));
        if (trace.Count == 1)
        {
            Run(new SVGTintAnimation(lineRenderer, TRACE_TIME, Tint(trace[0])));
            return;
        }

        // Every shared channel of the pane shows the same colour at the same time, so that its whole route lights at once.
        var turns = new SequenceAnimation(
            repeat: true,
            new SVGTintAnimation(lineRenderer, TRACE_TIME, Tint(LineColor.Yellow)),
            new DelayAnimation(TRACE_HOLD),
            new SVGTintAnimation(lineRenderer, TRACE_TIME, Tint(LineColor.Purple)),
            new DelayAnimation(TRACE_HOLD))
        {
            tag = TRACE_TAG,
        };
        Run(turns);

        static Color Tint(LineColor color) => Line.colors[(int)color];
    }

    /// <summary>Hiding it leaves its lines alight.</summary>
    public void Toggle(bool visible)
    {
        if (visible)
        {
            FadePath(visible: true);
            Run(new BlockAnimation(LINES_DELAY, () => lines.ForEach(line => line.Toggle(true))));
            return;
        }

        lines.ForEach(line => line.HideEdges());
        Run(new BlockAnimation(LINES_DELAY, () =>
        {
            FadePath(visible: false);
            OnPuzzleFinished();
        }));
    }

    /// <summary>Shows its power as through glass: plainly at a cover of 0, and only as a glow at 1.</summary>
    public void Diffuse(float cover)
    {
        foreach (var line in lines)
        {
            line.Diffuse(cover);
        }

        edge1.Diffuse(cover);
        edge2.Diffuse(cover);
    }

    public void OnPuzzleFinished()
    {
        edge1.OnPuzzleFinished();
        edge2.OnPuzzleFinished();
    }

    private static bool IsBareDeadEnd(ControlPoint end, ControlEdge edge) => end.connections.Count == 1 && !edge.isFinal;

    private InvalidOperationException NotSetUp() => new($"{this} has no junctions until it is set up.");

    private ControlPoint InitEnd(bool atStart, List<ControlPoint> allControlPoints, bool isOuterPuzzle)
    {
        var (edge, position) = (GetEdge(atStart), GetPosition(atStart ? 0 : LastIndex));
        var junction = allControlPoints.FindLast(point => Vector2.Distance(point.Position, position) < SAME_POINT_DISTANCE);
        if (junction is null)
        {
            junction = controlPointTemplate.Instantiate(Node.Parent);
            junction.Init(edge);
            junction.Node.LocalPosition = position;
            allControlPoints.Add(junction);
        }

        junction.AddConnection(this);
        edge.Node.LocalPosition = position;
        edge.Node.LocalAngle = GetEdgeAngle(atStart);
        edge.Init(isOuterPuzzle);
        return junction;
    }

    private void FadePath(bool visible)
    {
        // The colours stop taking turns once the channel fades.
        StopAnimationsByTag(TRACE_TAG);
        var color = lineRenderer.StartColor.WithAlpha(visible ? 1 : 0);
        Run(new LineRendererColorAnimation(lineRenderer, FADE_TIME, color, color));
        controlPoint1.Toggle(visible);
        controlPoint2.Toggle(visible);
    }
}
