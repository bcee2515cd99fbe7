namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// The hand that shows a hesitant player how to drag.
public sealed partial class PuzzlePanel
{
    private const int CURSOR_HINT_POSITION_INTERVAL = 10;
    private const int MAX_HINT_POSITIONS = 150;

    /// <summary>
    /// How long the player has had the pane. The last touch may lie far back, before the camera came here, and the hand
    /// should not start its drag in the very moment that the pane is handed over: the player looks at it first.
    /// </summary>
    private float timeInHand;

    private static IEnumerable<Vector2> HintPoints(Connection connection, int first, int limit)
    {
        for (var index = first; index < limit && index <= connection.LastIndex; index += CURSOR_HINT_POSITION_INTERVAL)
        {
            yield return connection.GetPosition(index);
        }
    }

    private static bool IsFreeEnd(ControlPoint? junction) =>
        junction is null || FillLinesConnectedToTargetPoint(junction).Count == 1;

    private void CheckCursorHint()
    {
        timeInHand += Clock.DeltaTime;
        var idle = Math.Min(handler.GetTimeSinceLastInput(), timeInHand);
        if (cursorHint is null || handler.Working() || IsSolved || !OptionsData.SharedInstance.cursorHintsOn
            || idle < TIME_BEFORE_CURSOR_HINT || cursorHint.GetAnimationsCount() > 0)
        {
            return;
        }

        var freeEnds = Lines.SelectMany(line => new[] { line.controlPoint1, line.controlPoint2 }).Count(IsFreeEnd);
        cursorHint.Show([.. (freeEnds == 2 ? HintAlongChain() : HintAcrossGap()).Select(Node.ToWorld)]);
    }

    /// <summary>The power is in one piece: from its front, through every connection down to the first.</summary>
    private List<Vector2> HintAlongChain()
    {
        var index = Array.FindIndex(connections, connection => connection.lines.Count > 0);
        var anchor = index == connections.Length - 1 ? connections[index--].edge1 : connections[index].lines[0].TipEdge;
        var (start, _, segment) = connections[index].GetClosestPoint(anchor.Node.LocalPosition);
        List<Vector2> points = [start];
        for (; index >= 0; index--, segment = 0)
        {
            points.AddRange(HintPoints(connections[index], segment, int.MaxValue));
        }

        return points;
    }

    /// <summary>It is in several: along the second connection, forwards while the first is empty and otherwise back.</summary>
    private List<Vector2> HintAcrossGap()
    {
        var gap = connections[1];
        var forwards = connections[0].lines.Count == 0;
        var anchor = forwards
            ? gap.lines.FindLast(line => line is { controlPoint1: not null, controlPoint2: null })?.edge2 ?? gap.edge1
            : gap.lines.FindLast(line => line.controlPoint2 is not null)?.edge1 ?? gap.edge2;
        var (start, _, segment) = gap.GetClosestPoint(anchor.Node.LocalPosition);
        if (forwards)
        {
            return [start, .. HintPoints(gap, segment, segment + MAX_HINT_POSITIONS)];
        }

        List<Vector2> points = [start];
        for (var index = segment; index > Math.Max(0, segment - MAX_HINT_POSITIONS); index -= CURSOR_HINT_POSITION_INTERVAL)
        {
            points.Add(gap.GetPosition(index));
        }

        return points;
    }
}
