namespace Velquist.Game.Puzzles.AlienPlanet.AndroidVsAndroid;

/// <summary>A level as it starts, read from rows of letters: B block, P player, E enemy, T exit, anything else empty.</summary>
public sealed class LevelData
{
    /// <summary>By column and row, from the top left.</summary>
    public readonly GridSquareState[,] structure;

    public LevelData(string structureTxt)
    {
        var tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var rows = Array.ConvertAll(structureTxt.Split(['\r', '\n', ' '], tidy), row => row.Replace("|", ""));
        structure = new GridSquareState[rows[0].Length, rows.Length];
        foreach (var (x, y) in Cells)
        {
            structure[x, y] = rows[y][x] switch
            {
                'B' => GridSquareState.Block,
                'P' => GridSquareState.Player,
                'E' => GridSquareState.Enemy,
                'T' => GridSquareState.Exit,
                _ => GridSquareState.Empty,
            };
        }
    }

    public int Width => structure.GetLength(0);

    public int Height => structure.GetLength(1);

    /// <summary>Column by column, which is also the order in which enemies take their turns.</summary>
    public IEnumerable<(int X, int Y)> Cells =>
        from x in Enumerable.Range(0, Width)
        from y in Enumerable.Range(0, Height)
        select (x, y);
}
