namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// What a dragged line gains, the far ends of the same body of power give up.
public sealed partial class PuzzlePanel
{
    private const float REMOVED_LINE_FADE_TIME = 1;
    private const float REMOVED_LINE_DESTROY_DELAY = 5;

    private readonly List<LinkedLine> donors = [];
    private readonly List<ControlPoint> visitedJunctions = [];

    /// <summary>Fills the list with the lines that would give up length to this one, and returns it.</summary>
    private List<LinkedLine> FindDonors(Line line, List<LinkedLine> found)
    {
        found.Clear();
        visitedJunctions.Clear();
        if (line.Anchor is { } anchor)
        {
            CheckControlPointForEdgeLines(line, anchor, visitedJunctions, found);
        }

        return found;
    }

    /// <summary>Follows the colour outwards from a junction, and collects the last line of every branch.</summary>
    private static bool CheckControlPointForEdgeLines(
        Line inputLine, ControlPoint controlPoint, List<ControlPoint> visited, List<LinkedLine> linkedLines)
    {
        visited.Add(controlPoint);
        var known = linkedLines.Count;
        List<LinkedLine>? chain = null;
        foreach (var connection in controlPoint.connections)
        {
            foreach (var line in connection.lines)
            {
                if (!line.IsAttachedAt(controlPoint) || line == inputLine || line.lineColor != inputLine.lineColor)
                {
                    continue;
                }

                var beyond = line.GetControlPoint(atStart: line.controlPoint1 != controlPoint);
                if (beyond is null)
                {
                    linkedLines.Add(new(line, controlPoint));
                }
                else if (!visited.Contains(beyond) && !CheckControlPointForEdgeLines(inputLine, beyond, visited, linkedLines))
                {
                    (chain ??= []).Add(new(line, controlPoint));
                }
            }
        }

        if (chain is not null)
        {
            linkedLines.AddRange(chain);
        }

        return linkedLines.Count > known;
    }

    /// <summary>The length that the colour now lacks, which is what the dragged line may grow.</summary>
    private float CorrectLength(LineColor color)
    {
        // Summed in double precision, as it always was, so that the solutions stay exactly as long.
        var drawn = 0d;
        foreach (var connection in connections)
        {
            foreach (var line in connection.lines)
            {
                drawn += line.lineColor == color ? line.Length() : 0;
            }
        }

        return initialTotalLengths[color] - (float)drawn;
    }

    /// <summary>Takes a length from the donors in equal shares, and returns what they gave.</summary>
    private float RemoveLengthFromEdgeLines(List<LinkedLine> linkedLines, float length)
    {
        // A line that has reached its goal holds on for as long as any other can give.
        if (linkedLines.Exists(donor => !donor.HoldsFinalEdge))
        {
            linkedLines.RemoveAll(donor => donor.HoldsFinalEdge);
        }

        var removed = 0f;
        for (var index = 0; index < linkedLines.Count; index++)
        {
            var donor = linkedLines[index];
            removed += Shorten(donor, length / linkedLines.Count);
            if (donor.line.PositionCount < 2)
            {
                RemoveLine(donor.line);
                linkedLines.RemoveAt(index--);
            }
        }

        return removed;
    }

    private float Shorten(LinkedLine donor, float share)
    {
        var (line, atStart) = (donor.line, donor.linkedAtStart);
        var removed = 0f;
        while (removed < share && line.PositionCount >= 2)
        {
            var (end, neighbour) = (line.GetEnd(atStart), line.GetPosition(atStart ? 1 : line.PositionCount - 2));
            var distance = Vector2.Distance(end, neighbour);
            if (share - removed <= distance && distance <= line.previousDistance)
            {
                line.previousDistance = distance;
                line.SetEnd(atStart, end.MovedTowards(neighbour, share - removed));
                if (donor.IsAttached)
                {
                    OnLineLeaveEdge(line, donor.Edge);
                    line.SetControlPoint(atStart, null);
                }

                return share;
            }

            removed += distance;
            line.previousDistance = float.MaxValue;
            line.RemovePoint(atStart);
        }

        return removed;
    }

    private void RemoveLine(Line line)
    {
        line.connection.lines.Remove(line);
        inputLines.Remove(line);
        line.HideEdges();
        Run(new BlockAnimation(REMOVED_LINE_FADE_TIME, () =>
        {
            line.Node.Active = false;
            line.Node.Destroy(REMOVED_LINE_DESTROY_DELAY);
        }));
    }
}
