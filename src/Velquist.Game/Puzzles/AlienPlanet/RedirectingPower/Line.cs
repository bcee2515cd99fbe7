namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>A stretch of power in one connection. Each of its ends is either attached at a junction or loose.</summary>
public sealed class Line : SceneObject
{
    public const string NODE_NAME = "Line";
    public const int MAX_LINE_POSITION_COUNT = 300;
    public const float WIDTH = 0.5f;
    public const float HELD_WIDTH = 0.66f;
    public const float SOFTNESS = 0.45f;

    /// <summary>Power shines brighter than the paint around it.</summary>
    public const float INTENSITY = 1.5f;

    /// <summary>World units for each unit of its width.</summary>
    public const float THICKNESS = 25;

    /// <summary>Behind whole glass a line is a faint wash of its colour, which must not smear the darker panes.</summary>
    private const float DIFFUSED_THICKNESS = 80;
    private const float DIFFUSED_ALPHA = 0.1f;
    private const float FADE_TIME = 1;

    public static readonly Color[] colors = [Color.Bytes(229, 169, 94), ControlEdge.purple];

    public required LineRenderer lineRenderer;
    public required Connection connection;
    public required ControlEdge edge1;
    public required ControlEdge edge2;
    public ControlPoint? controlPoint1;
    public ControlPoint? controlPoint2;

    /// <summary>The first and last positions of the connection that it covers when it is set up.</summary>
    public int startIndex;
    public int endIndex;
    public LineColor lineColor;

    /// <summary>How far its moving end last was from the next position. If that grows, the end has overshot.</summary>
    public float previousDistance = float.MaxValue;

    private Vector2? startPoint;
    private Vector2? endPoint;

    public int PositionCount => lineRenderer.Points.Count;

    /// <summary>Whether the end that can meet another line is its start. Otherwise it is its last position.</summary>
    public bool TipIsStart => controlPoint1 is null;

    public Vector2 Tip => GetEnd(TipIsStart);

    public ControlEdge TipEdge => TipIsStart ? edge1 : edge2;

    public bool HasLooseEnd => controlPoint1 is null || controlPoint2 is null;

    /// <summary>The junction that feeds its tip.</summary>
    public ControlPoint? Anchor => controlPoint1 ?? controlPoint2;

    public void Init(LineState lineState, bool isOuterPuzzle)
    {
        (startIndex, endIndex, lineColor) = (lineState.startIndex, lineState.endIndex, lineState.lineColor);
        (startPoint, endPoint) = (lineState.StartPoint(), lineState.EndPoint());
        Init(startControlPoint: null, isOuterPuzzle);
    }

    /// <param name="startControlPoint">The junction from which it is to grow; none if it lies between its indices.</param>
    public void Init(ControlPoint? startControlPoint, bool isOuterPuzzle)
    {
        lineRenderer.Width /= isOuterPuzzle ? 1 : 2;
        connection.Add(this);
        if (lineColor == LineColor.Purple)
        {
            var unseen = GetColor().WithAlpha(0);
            lineRenderer.SetColor(unseen);
            edge1.SetColor(lineColor, unseen);
            edge2.SetColor(lineColor, unseen);
        }

        if (startControlPoint is null)
        {
            Cover(startIndex, endIndex);
            SetEnd(atStart: true, startPoint ?? GetEnd(atStart: true));
            SetEnd(atStart: false, endPoint ?? GetEnd(atStart: false));
            return;
        }

        lineRenderer.SetPoints(startControlPoint.Position, startControlPoint.Position);
        PlaceEdges();
        SetControlPoint(atStart: startControlPoint == connection.controlPoint1, startControlPoint);
        SetLineRendererVisible();
    }

    /// <summary>Lays it along those positions of its connection, attached wherever it reaches a junction.</summary>
    public void Cover(int first, int last)
    {
        lineRenderer.Points = connection.lineRenderer.Points[first..(last + 1)];
        PlaceEdges();
        controlPoint1 = first == 0 ? connection.controlPoint1 : null;
        controlPoint2 = last == connection.LastIndex ? connection.controlPoint2 : null;
    }

    public Vector2 GetPosition(int index) => lineRenderer.Points[index];

    public Vector2 GetEnd(bool atStart) => GetPosition(atStart ? 0 : PositionCount - 1);

    public void SetEnd(bool atStart, Vector2 point)
    {
        lineRenderer.Points[atStart ? 0 : PositionCount - 1] = point;
        PlaceEdges();
    }

    /// <summary>Brings one end to a point and pins the line there, with a new end that can move on.</summary>
    public void AddPoint(bool atStart, Vector2 point)
    {
        SetEnd(atStart, point);
        lineRenderer.Points.Insert(atStart ? 0 : PositionCount, point);
    }

    public void RemovePoint(bool atStart) => lineRenderer.Points.RemoveAt(atStart ? 0 : PositionCount - 1);

    public ControlPoint? GetControlPoint(bool atStart) => atStart ? controlPoint1 : controlPoint2;

    public void SetControlPoint(bool atStart, ControlPoint? junction) =>
        (atStart ? ref controlPoint1 : ref controlPoint2) = junction;

    public bool IsAttachedAt(ControlPoint junction) => controlPoint1 == junction || controlPoint2 == junction;

    public float Length()
    {
        var length = 0f;
        for (var index = 1; index < PositionCount; index++)
        {
            length += Vector2.Distance(GetPosition(index - 1), GetPosition(index));
        }

        return length;
    }

    public Color GetColor() => colors[(int)lineColor];

    public void SetLineRendererVisible() => lineRenderer.SetColor(lineRenderer.StartColor.WithAlpha(1));

    public void Toggle(bool visible)
    {
        if (!visible)
        {
            HideEdges();
        }

        var color = visible ? lineRenderer.StartColor.WithAlpha(1) : Color.Clear;
        Run(new LineRendererColorAnimation(lineRenderer, FADE_TIME, color, color));
    }

    public void Diffuse(float cover)
    {
        lineRenderer.Softness = float.Lerp(SOFTNESS, 1, cover);
        lineRenderer.Alpha = float.Lerp(1, DIFFUSED_ALPHA, cover);
        lineRenderer.WidthProfile[0] = float.Lerp(THICKNESS, DIFFUSED_THICKNESS, cover);
    }

    public void HideEdges()
    {
        edge1.Toggle(false);
        edge2.Toggle(false);
    }

    private void PlaceEdges()
    {
        edge1.Node.LocalPosition = GetEnd(atStart: true);
        edge2.Node.LocalPosition = GetEnd(atStart: false);
    }
}
