/*
 * Pins the grid rules of the android puzzle: which of several equally short paths the search
 * returns, and how level text becomes a grid. Both tests build their grid through LevelData, whose
 * structure is indexed by column and then row.
 */
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;
using Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.AStar;
using Velquist.Game.Toolkit.Geometry;
using Cell = Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid.AStar.Node;

namespace Velquist.Tests.Game.Puzzles.AlienPlanet;

public class GridRulesTests
{
    /// <summary>
    /// A path leaves out its start and includes its goal, so a search from a cell to itself gives
    /// an empty path, while an unreachable goal gives null.
    /// </summary>
    [Theory]
    [InlineData("XXX XXX XXX", "00", "22", "01 02 12 22")]
    [InlineData("XXX XXX XXX", "22", "00", "21 20 10 00")]
    [InlineData("PBXX XXXX XXXX XXXX", "00", "30", "01 11 21 20 30")]
    [InlineData("XXBXX", "00", "40", null)]
    [InlineData("XXB", "00", "20", null)]
    [InlineData("PX", "00", "00", "")]
    public void PathsBreakTiesTheSameWayEveryTime(string rows, string from, string to, string? expected)
    {
        var level = new LevelData(rows);
        var grid = new AStarGrid(new Cell[level.Width, level.Height]);
        foreach (var (x, y) in level.Cells)
        {
            grid.Grid[x, y] = new(new(x, y), LevelPanel.IsStateWalkable(level.structure[x, y]));
        }

        // What an earlier search leaves in the nodes must not matter.
        grid.FindPath(Point(to), Point(from));
        var steps = grid.FindPath(Point(from), Point(to))?.Select(step => $"{step.gridPoint.x}{step.gridPoint.y}");

        Assert.Equal(expected, steps is null ? null : string.Join(' ', steps));

        static GridPoint Point(string digits) => new(digits[0] - '0', digits[1] - '0');
    }

    /// <summary>
    /// The outer braces are columns, not rows. In the second text O reads as Empty like X, and the
    /// fourth letter of the lower row is dropped because the level is three wide.
    /// </summary>
    [Theory]
    [InlineData("\r\n\t X|E|X\r\n\t P|B|T\r\n\t")]
    [InlineData("OEX PBTB")]
    public void RowsAreReadFromTheTopWithOrWithoutBars(string text) => Assert.Equal(
        new[,]
        {
            { GridSquareState.Empty, GridSquareState.Player },
            { GridSquareState.Enemy, GridSquareState.Block },
            { GridSquareState.Empty, GridSquareState.Exit },
        },
        new LevelData(text).structure);
}
