/*
 * Holds a line in a form that can be saved, and checks it when it comes back. The constructor
 * keeps only the indices the line was set up with, while Finished measures where its ends are now;
 * Line.Init turns either back into a line. IsSound judges the values alone, and Fits needs the
 * connection as well.
 */
using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The stretch of its connection's path that a line covers, with its exact ends once the puzzle is solved.</summary>
[SavedAs("RedirectingPower.LineState")]
public sealed class LineState : ICheckedOnLoad
{
    private const float MAX_DISTANCE_FROM_PATH = 0.1f;

    public int startIndex;
    public int endIndex;
    public float? startPointX;
    public float? startPointY;
    public float? endPointX;
    public float? endPointY;
    public LineColor lineColor;

    public LineState()
    {
    }

    public LineState(Line line) => (startIndex, endIndex, lineColor) = (line.startIndex, line.endIndex, line.lineColor);

    public static LineState Finished(Line line)
    {
        // Segment n runs from position n to n + 1, so an end halfway between positions 7 and 8 is
        // kept as index 7 and its exact point.
        var start = line.connection.GetClosestPoint(line.GetEnd(atStart: true));
        var end = line.connection.GetClosestPoint(line.GetEnd(atStart: false));
        return new()
        {
            startIndex = start.Segment,
            endIndex = end.Segment,
            startPointX = start.Point.X,
            startPointY = start.Point.Y,
            endPointX = end.Point.X,
            endPointY = end.Point.Y,
            lineColor = line.lineColor,
        };
    }

    public Vector2? StartPoint() => (startPointX, startPointY) is ({ } x, { } y) ? new(x, y) : null;

    public Vector2? EndPoint() => (endPointX, endPointY) is ({ } x, { } y) ? new(x, y) : null;

    public bool Fits(Connection connection)
    {
        // A missing point passes, since the line then ends at its indexed position.
        return startIndex >= 0 && startIndex <= endIndex && endIndex <= connection.LastIndex
            && LiesOnPath(StartPoint()) && LiesOnPath(EndPoint());

        bool LiesOnPath(Vector2? point) =>
            point is null || connection.GetClosestPoint(point.Value).Distance < MAX_DISTANCE_FROM_PATH;
    }

    /// <summary>
    /// Line.colors is indexed by the colour, so an undefined value would fall outside it. Half a
    /// point would be read as none.
    /// </summary>
    bool ICheckedOnLoad.IsSound() =>
        Enum.IsDefined(lineColor) && startPointX.HasValue == startPointY.HasValue && endPointX.HasValue == endPointY.HasValue;
}
