namespace Velquist.Engine.Interface;

/// <summary>A vertical range: 1 at the top, 0 at the bottom.</summary>
public sealed class Scrollbar : RangeControl
{
    private protected override Vector2 Axis => Vector2.UnitY;
}
