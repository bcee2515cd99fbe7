using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Brain.Layout;

/// <summary>The shade round a board in its close-up, darker with distance from the board's middle.</summary>
internal static class Surround
{
    /// <summary>Over every board, race and light of the brain, and under the veil over the head.</summary>
    private const int ORDER = BrainLayout.ORDER + 90;

    private const int STEPS_PER_CORNER = 6;

    /// <summary>How far out from the board each ring lies; the last is beyond the edge of any board's close-up.</summary>
    private static readonly float[] REACHES = [10, 40, 160];

    private static readonly Color DUSK = Color.Hex("#03090e");

    /// <summary>By distance from the board's middle, over the radius given.</summary>
    private static readonly ColorGradient SHADE = new((0, DUSK.WithAlpha(0.62f)), (0.7f, DUSK.WithAlpha(0.72f)), (1, DUSK.WithAlpha(0.82f)));

    /// <param name="board">A node at the board's middle, turned with it.</param>
    /// <param name="outline">The board's outline about that middle, in order round it.</param>
    /// <param name="radius">Where the shade is darkest, from the middle.</param>
    public static void Add(Node board, Vector2[] outline, float radius, VirtualCamera[] cameras)
    {
        var shade = Veil.Add(board.Add("Surround"), Vector2.Zero, outline, REACHES, SHADE, radius, ORDER);
        board.Attach(new BoardShade { shade = shade, cameras = cameras });
    }

    /// <summary>A rectangle with rounded corners, anticlockwise from the right-hand edge.</summary>
    public static Vector2[] RoundedRectangle(Vector2 halfSize, float cornerRadius)
    {
        var inner = halfSize - new Vector2(cornerRadius);
        (float X, float Y)[] corners = [(1, 1), (-1, 1), (-1, -1), (1, -1)];
        return
        [
            .. corners.Index().SelectMany(corner => Enumerable.Range(0, STEPS_PER_CORNER + 1).Select(step =>
            {
                var angle = (corner.Index + (step / (float)STEPS_PER_CORNER)) * MathF.PI / 2;
                var centre = inner * new Vector2(corner.Item.X, corner.Item.Y);
                return centre + (cornerRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            })),
        ];
    }
}
