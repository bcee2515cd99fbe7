namespace Velquist.Engine.Interface;

/// <summary>A horizontal range, with a bar that fills up to its handle.</summary>
public sealed class Slider : RangeControl
{
    /// <summary>Drawn at full length from the track's left end, and scaled down from there.</summary>
    public Node? Fill { get; init; }

    private protected override Vector2 Axis => Vector2.UnitX;

    private protected override void Show(float fraction)
    {
        base.Show(fraction);
        Fill?.LocalScale = new(fraction, 1);
    }
}
