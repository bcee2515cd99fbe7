namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>A line that can give up length, from its end further from the junction through which it was found.</summary>
public readonly struct LinkedLine(Line line, ControlPoint controlPoint)
{
    public readonly Line line = line;

    public readonly bool linkedAtStart =
        Vector2.Distance(controlPoint.Position, line.GetEnd(atStart: true))
        > Vector2.Distance(controlPoint.Position, line.GetEnd(atStart: false));

    /// <summary>The edge of the connection on the giving side.</summary>
    public ControlEdge Edge => line.connection.GetEdge(linkedAtStart);

    public bool IsAttached => line.GetControlPoint(linkedAtStart) is not null;

    public bool HoldsFinalEdge => IsAttached && Edge.IsGoalOf(line.lineColor);
}
