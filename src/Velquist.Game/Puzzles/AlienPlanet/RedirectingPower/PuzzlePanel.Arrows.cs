namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// The arrows that show where power can be pulled.
public sealed partial class PuzzlePanel
{
    /// <summary>The heading in which the arrows are drawn.</summary>
    private const float UP = 90;

    private readonly List<ControlEdge> inputTargets = [];

    private void CheckInputTargets()
    {
        ClearInteractive();
        if (IsSolved)
        {
            return;
        }

        inputTargets.Clear();
        foreach (var connection in connections)
        {
            connection.edge1.Toggle(false);
            connection.edge2.Toggle(false);
        }

        foreach (var line in Lines)
        {
            line.HideEdges();
            CheckLineInputPoints(line);
            CheckConnectedControlPoint(line.controlPoint1);
            CheckConnectedControlPoint(line.controlPoint2);
        }

        inputTargets.ForEach(AddInteractive);
    }

    /// <summary>A loose end has an arrow while something behind it can give up length.</summary>
    private void CheckLineInputPoints(Line line)
    {
        if (line.HasLooseEnd && FindDonors(line).Count > 0)
        {
            var segment = line.connection.GetClosestPoint(line.Tip).Segment;
            var along = line.connection.GetPosition(segment + 1) - line.connection.GetPosition(segment);
            Offer(line.TipEdge, (line.TipIsStart ? -along : along).Angle());
        }
    }

    /// <summary>A junction that holds a line has an arrow into each connection that none enters there.</summary>
    private void CheckConnectedControlPoint(ControlPoint? controlPoint)
    {
        if (controlPoint is null)
        {
            return;
        }

        var attached = FillLinesConnectedToTargetPoint(controlPoint);
        foreach (var connection in controlPoint.connections.Except(attached.Select(line => line.connection)))
        {
            var atStart = connection.controlPoint1 == controlPoint;
            Offer(connection.GetEdge(atStart), connection.GetEdgeAngle(atStart));
            connection.GetEdge(atStart).SetColor(attached[0].lineColor, attached[0].GetColor());
        }
    }

    private void Offer(ControlEdge edge, float heading)
    {
        edge.Toggle(true, direction: heading - UP);
        inputTargets.Add(edge);
    }
}
