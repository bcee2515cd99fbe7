namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// The held tip follows the finger along its connection, never backwards, and grows on from each junction that it reaches.
public sealed partial class PuzzlePanel
{
    /// <summary>The most that a line grows in a frame, and the gap at which ends snap together.</summary>
    public const float MIN_LINE_DISTANCE = 0.8f;

    private const float GROWTH_SPEED = 22;
    private const float BLOCKING_DISTANCE = 2 * MIN_LINE_DISTANCE;
    private const float JUNCTION_SQUARED_RADIUS = 8;

    /// <summary>The segment of the connection on which the moving end lies.</summary>
    private int positionIndex;

    /// <summary>Whether the moving end is the line's last position, and not its first.</summary>
    private bool increaseIndex;

    public override void OnUpdate()
    {
        CheckCursorHint();
        if (targetControlPoint is not null)
        {
            UpdateTargetControlPoint(targetControlPoint, Node.ToLocal(handler.GetLastInputPoint()));
        }
        else if (targetLine is not null)
        {
            UpdateTargetLine(targetLine, Node.ToLocal(handler.GetLastInputPoint()));
        }
        else if (inputTargetFound)
        {
            HandleTouchBegan(handler.GetLastInputPoint(), isRealTouch: false);
        }
    }

    private int GetNextPositionIndex(Connection connection) =>
        increaseIndex ? Math.Min(connection.LastIndex, positionIndex + 1) : Math.Max(0, positionIndex);

    private Vector2 GetDestination(Connection connection) => connection.GetPosition(increaseIndex ? connection.LastIndex : 0);

    /// <summary>Once the finger has left the junction, it picks the connection to grow into.</summary>
    private void UpdateTargetControlPoint(ControlPoint junction, Vector2 touchPoint)
    {
        if (Vector2.DistanceSquared(touchPoint, junction.Position) < JUNCTION_SQUARED_RADIUS)
        {
            return;
        }

        var connection = GetClosestConnection(junction, touchPoint);
        if (connection.GetClosestPoint(touchPoint).Distance >= MAX_TOUCH_DISTANCE)
        {
            return;
        }

        targetControlPoint = null;
        increaseIndex = junction == connection.controlPoint1;
        var attached = FillLinesConnectedToTargetPoint(junction);
        if (attached.Intersect(connection.lines).Any())
        {
            return;
        }

        sourceLine = KeepSourceAmong(attached);
        targetLine = connection.CreateLine();
        targetLine.lineColor = sourceLine.lineColor;
        targetLine.Init(junction, isOuterPuzzle);
        inputLines.Add(targetLine);
        ToggleInputLine(targetLine, true);
        positionIndex = increaseIndex ? 0 : connection.LastIndex;
        StartMovingLine(targetLine);
    }

    private void UpdateTargetLine(Line line, Vector2 touchPoint)
    {
        if (!ValidateLineInput(line, touchPoint))
        {
            // Only a pause: the next frame takes hold again.
            targetLine = null;
            return;
        }

        if (RemoveLengthFromEdgeLines(FindDonors(line, donors), Math.Min(MIN_LINE_DISTANCE, Clock.DeltaTime * GROWTH_SPEED)) == 0)
        {
            if (Vector2.Distance(line.Tip, GetDestination(line.connection)) < MIN_LINE_DISTANCE)
            {
                OnLineHitControlPoint(line);
            }
        }
        else if (Grow(line, Math.Min(MIN_LINE_DISTANCE, CorrectLength(line.lineColor))))
        {
            OnLineHitControlPoint(line);
        }
        else
        {
            JoinLines(line);
            CheckInputTargets();
        }
    }

    private bool ValidateLineInput(Line line, Vector2 touchPoint)
    {
        foreach (var other in line.connection.lines)
        {
            if (other.lineColor != line.lineColor && Vector2.Distance(other.Tip, line.Tip) < BLOCKING_DISTANCE)
            {
                return false;
            }
        }

        var finger = line.connection.GetClosestPoint(touchPoint).Point;
        var next = line.connection.GetPosition(GetNextPositionIndex(line.connection));
        return line.PositionCount < 3 || Vector2.Distance(finger, next) <= Vector2.Distance(finger, line.Tip);
    }

    /// <summary>Moves the tip on by that length. True if that brings it to the end of its connection.</summary>
    private bool Grow(Line line, float length)
    {
        while (length > 0)
        {
            var index = GetNextPositionIndex(line.connection);
            var next = line.connection.GetPosition(index);
            var distance = Vector2.Distance(line.Tip, next);
            if (length <= distance && distance <= line.previousDistance)
            {
                line.SetEnd(line.TipIsStart, line.Tip.MovedTowards(next, length));
                line.previousDistance = Vector2.Distance(line.Tip, next);
                return false;
            }

            if (index == (increaseIndex ? line.connection.LastIndex : 0))
            {
                return true;
            }

            length -= distance;
            line.previousDistance = float.MaxValue;
            line.AddPoint(line.TipIsStart, next);
            positionIndex += increaseIndex ? 1 : -1;
        }

        return false;
    }

    private void OnLineHitControlPoint(Line line)
    {
        var atStart = !increaseIndex;
        targetControlPoint = line.connection.GetControlPoint(atStart);
        line.AddPoint(atStart, GetDestination(line.connection));
        line.SetControlPoint(atStart, targetControlPoint);

        // The drag goes on in this colour, even if the other is waiting at the junction.
        sourceLine = line;
        OnLineHitEdge(line, line.connection.GetEdge(atStart));
        Play("RedirectingPowerControlPoint");
    }

    private void JoinLines(Line line)
    {
        var met = line.connection.lines.Find(other => other != line && Vector2.Distance(other.Tip, line.Tip) < MIN_LINE_DISTANCE);
        if (met is null || met.lineColor != line.lineColor)
        {
            return;
        }

        var sparks = parentPanel.lineJoinParticleSystem;
        sparks.Node.LocalPosition = (line.Tip + met.Tip) / 2;
        sparks.StartColor = line.GetColor();
        sparks.Play();
        line.Cover(0, line.connection.LastIndex);
        met.TipEdge.Toggle(true, immediately: true);
        RemoveLine(met);
        StopMovingLine();
        Play("RedirectingPowerJoinLines");
    }
}
