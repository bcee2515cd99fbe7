namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

// The arrows that show where power can be pulled.
public sealed partial class PuzzlePanel
{
    /// <summary>The heading in which the arrows are drawn.</summary>
    private const float UP = 90;

    private readonly List<ControlEdge> inputTargets = [];

    /// <summary>The arrows chosen, with their headings and the line whose colour they take, if they take one.</summary>
    private readonly List<(ControlEdge Edge, float Heading, Line? Colour)> offers = [];
    private readonly List<LinkedLine> arrowDonors = [];
    private readonly List<Line> attachedLines = [];

    // Runs on every frame of a drag. The arrows are chosen first and only then shown, so that one that stays lit is not
    // faded out and in again each frame.
    private void CheckInputTargets()
    {
        ClearInteractive();
        if (IsSolved)
        {
            return;
        }

        inputTargets.Clear();
        offers.Clear();
        foreach (var connection in connections)
        {
            foreach (var line in connection.lines)
            {
                CheckLineInputPoints(line);
                CheckConnectedControlPoint(line.controlPoint1);
                CheckConnectedControlPoint(line.controlPoint2);
            }
        }

        foreach (var connection in connections)
        {
            HideUnlessOffered(connection.edge1);
            HideUnlessOffered(connection.edge2);
            foreach (var line in connection.lines)
            {
                HideUnlessOffered(line.edge1);
                HideUnlessOffered(line.edge2);
            }
        }

        foreach (var (edge, heading, colour) in offers)
        {
            edge.Toggle(true, direction: heading - UP);
            if (colour is not null)
            {
                edge.SetColor(colour.lineColor, colour.GetColor());
            }

            inputTargets.Add(edge);
        }

        foreach (var edge in inputTargets)
        {
            AddInteractive(edge);
        }
    }

    /// <summary>A loose end has an arrow while something behind it can give up length.</summary>
    private void CheckLineInputPoints(Line line)
    {
        if (line.HasLooseEnd && FindDonors(line, arrowDonors).Count > 0)
        {
            var segment = line.connection.GetClosestPoint(line.Tip).Segment;
            var along = line.connection.GetPosition(segment + 1) - line.connection.GetPosition(segment);
            offers.Add((line.TipEdge, (line.TipIsStart ? -along : along).Angle(), null));
        }
    }

    /// <summary>A junction that holds a line has an arrow into each connection that none enters there.</summary>
    private void CheckConnectedControlPoint(ControlPoint? controlPoint)
    {
        if (controlPoint is null)
        {
            return;
        }

        var attached = FillLinesAt(controlPoint, attachedLines);
        foreach (var connection in controlPoint.connections)
        {
            if (!Enters(attached, connection))
            {
                var atStart = connection.controlPoint1 == controlPoint;
                offers.Add((connection.GetEdge(atStart), connection.GetEdgeAngle(atStart), attached[0]));
            }
        }
    }

    private static bool Enters(List<Line> lines, Connection connection)
    {
        foreach (var line in lines)
        {
            if (line.connection == connection)
            {
                return true;
            }
        }

        return false;
    }

    private void HideUnlessOffered(ControlEdge edge)
    {
        foreach (var offer in offers)
        {
            if (offer.Edge == edge)
            {
                return;
            }
        }

        edge.Toggle(false);
    }
}
