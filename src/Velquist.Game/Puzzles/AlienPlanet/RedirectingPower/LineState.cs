using Velquist.Game.Framework.Saves;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower;

/// <summary>The stretch of its connection's path that a line covers, with its exact ends once the puzzle is solved.</summary>
[SavedAs("RedirectingPower.LineState")]
public sealed class LineState : ICheckedOnLoad
{
    public int startIndex;
    public int endIndex;
    public float? startPointX;
    public float? startPointY;
    public float? endPointX;
    public float? endPointY;
    public LineColor lineColor;

    bool ICheckedOnLoad.IsSound() =>
        Enum.IsDefined(lineColor) && startPointX.HasValue == startPointY.HasValue && endPointX.HasValue == endPointY.HasValue;
}
