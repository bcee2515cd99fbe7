namespace Velquist.Game.Puzzles.AlienPlanet.Language;

/// <summary>
/// One piece of a snake: the cell that it lies on, and the cell and layer of the glyph's picture that it shows.
/// </summary>
public sealed class Glyph(int x, int y, int imageX, int imageY, int layerIndex)
{
    public readonly int imageX = imageX;
    public readonly int imageY = imageY;
    public readonly int layerIndex = layerIndex;
    public int x = x;
    public int y = y;
}
