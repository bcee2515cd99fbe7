namespace Velquist.Engine.Text;

/// <summary>Where text sits in its box, row by row from the top.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
