namespace Velquist.Game.Framework;

/// <summary>The two dark bands that slide in from opposite sides while a cut-scene plays.</summary>
public sealed class CinematicBands
{
    private const float HALF_LENGTH = 3000;
    private const float CLEARANCE = 3;

    /// <summary>Overlay units in a real second: the bands also leave while a menu has stopped time.</summary>
    private const float SPEED = 60;

    private readonly Node top;
    private readonly Node bottom;
    private readonly float inside;
    private readonly float outside;

    public CinematicBands(Node top, Node bottom, Camera overlayCamera)
    {
        this.top = top;
        this.bottom = bottom;
        var leftEdge = overlayCamera.ViewportToWorld(Vector2.Zero).X;
        inside = -HALF_LENGTH - leftEdge;
        outside = leftEdge - HALF_LENGTH - CLEARANCE;
        MoveTo(outside);
    }

    public bool AreIn => top.LocalPosition.X == inside;

    public bool AreOut => top.LocalPosition.X == outside;

    public void ShowAtOnce() => MoveTo(inside);

    public void Slide(bool inwards)
    {
        if (inwards ? !AreIn : !AreOut)
        {
            var step = (inwards ? SPEED : -SPEED) * Clock.UNSCALED_DELTA_TIME;
            MoveTo(Math.Clamp(top.LocalPosition.X + step, outside, inside));
        }
    }

    private void MoveTo(float x)
    {
        top.LocalPosition = top.LocalPosition with { X = x };
        bottom.LocalPosition = bottom.LocalPosition with { X = -x };
    }
}
