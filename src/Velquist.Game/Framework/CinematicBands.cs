namespace Velquist.Game.Framework;

/// <summary>
/// The two dark bands that close in from above and below while a cut-scene plays. Each spans the whole width, so
/// that no end of one ever shows.
/// </summary>
public sealed class CinematicBands
{
    private const float HALF_LENGTH = 3000;

    /// <summary>Overlay units from a band's place to where it is wholly off the screen.</summary>
    private const float TRAVEL = 1.2f;

    /// <summary>Real seconds: the bands also leave while a menu has stopped time.</summary>
    private const float SLIDE_TIME = 0.3f;

    private readonly Node top;
    private readonly Node bottom;
    private readonly float inside;
    private readonly float outside;

    public CinematicBands(Node top, Node bottom, Camera overlayCamera)
    {
        this.top = top;
        this.bottom = bottom;
        var across = -HALF_LENGTH - overlayCamera.ViewportToWorld(Vector2.Zero).X;
        top.LocalPosition = top.LocalPosition with { X = across };
        bottom.LocalPosition = bottom.LocalPosition with { X = -across };
        inside = top.LocalPosition.Y;
        outside = inside + TRAVEL;
        MoveTo(outside);
    }

    public bool AreIn => top.LocalPosition.Y == inside;

    public bool AreOut => top.LocalPosition.Y == outside;

    public void ShowAtOnce() => MoveTo(inside);

    public void Slide(bool inwards)
    {
        if (inwards ? !AreIn : !AreOut)
        {
            var step = (inwards ? -TRAVEL : TRAVEL) * Clock.UNSCALED_DELTA_TIME / SLIDE_TIME;
            MoveTo(Math.Clamp(top.LocalPosition.Y + step, inside, outside));
        }
    }

    private void MoveTo(float y)
    {
        top.LocalPosition = top.LocalPosition with { Y = y };
        bottom.LocalPosition = bottom.LocalPosition with { Y = -y };
    }
}
