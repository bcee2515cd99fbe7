using System.Text;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal.Drives;

/// <summary>One drive: a grid whose fragments all slide a cell at a time, until each covers a target.</summary>
public sealed class BeaconConsoleHardDrive
{
    public const int COLUMN_COUNT = 12;
    public const char FRAGMENT = 'O';
    public const char TARGET = 'C';
    public const char IMMOVABLE = 'I';
    private const char EMPTY = 'X';
    private const int MAX_UNDOS = 16;

    /// <summary>The cells as read, row after row from the top.</summary>
    private readonly string initialStructure;

    private readonly List<string> undos = [];
    private string structure;

    public BeaconConsoleHardDrive(string layout) =>
        structure = initialStructure = string.Concat(layout.Where(cell => !char.IsWhiteSpace(cell)));

    /// <summary>How a cell shows on the screen: what the player moves is cyan, where it must go amber.</summary>
    public static string Glyph(char cell) => cell switch
    {
        FRAGMENT => "<color=cyan>▄</color>",
        TARGET => "<color=orange>▀</color>",
        IMMOVABLE => "<color=red>█</color>",
        _ => "░",
    };

    /// <returns>Whether the drive is repaired after the move.</returns>
    public bool Move(GridDirection direction)
    {
        Remember();
        var next = initialStructure.Replace(FRAGMENT, EMPTY).ToCharArray();
        for (var cell = 0; cell < structure.Length; cell++)
        {
            if (structure[cell] == FRAGMENT)
            {
                next[Destination(cell, direction)] = FRAGMENT;
            }
        }

        structure = new(next);
        return !structure.Contains(TARGET);
    }

    /// <returns>False when there was no step to go back to, and the drive is as it was read.</returns>
    public bool Undo()
    {
        if (undos.LastOrDefault() == structure)
        {
            undos.RemoveAt(undos.Count - 1);
        }

        if (undos.Count == 0)
        {
            structure = initialStructure;
            return false;
        }

        structure = undos[^1];
        undos.RemoveAt(undos.Count - 1);
        return true;
    }

    public void Reset()
    {
        undos.Clear();
        structure = initialStructure;
    }

    public void Replace(char oldCell, char newCell) => structure = structure.Replace(oldCell, newCell);

    /// <summary>In reading order.</summary>
    public GridPoint[] GetPointsOfType(char type) =>
    [
        .. structure.Index()
            .Where(cell => cell.Item == type)
            .Select(cell => new GridPoint(cell.Index % COLUMN_COUNT, cell.Index / COLUMN_COUNT)),
    ];

    public string GetScreenText()
    {
        var text = new StringBuilder();
        foreach (var row in structure.Chunk(COLUMN_COUNT))
        {
            text.AppendJoin("", row.Select(Glyph)).Append('\n');
        }

        return text.ToString();
    }

    private void Remember()
    {
        if (undos.Count >= MAX_UNDOS)
        {
            undos.RemoveAt(0);
        }

        if (undos.LastOrDefault() != structure)
        {
            undos.Add(structure);
        }
    }

    /// <summary>A fragment stays where it is at the border, at an immovable cell, and behind a fragment that stays.</summary>
    private int Destination(int cell, GridDirection direction)
    {
        var (column, row) = (cell % COLUMN_COUNT, cell / COLUMN_COUNT);
        var ahead = direction switch
        {
            GridDirection.Up when row > 0 => cell - COLUMN_COUNT,
            GridDirection.Down when cell + COLUMN_COUNT < structure.Length => cell + COLUMN_COUNT,
            GridDirection.Left when column > 0 => cell - 1,
            GridDirection.Right when column < COLUMN_COUNT - 1 => cell + 1,
            _ => cell,
        };
        var blocked = ahead == cell
            || structure[ahead] == IMMOVABLE
            || (structure[ahead] == FRAGMENT && Destination(ahead, direction) == ahead);
        return blocked ? cell : ahead;
    }
}
