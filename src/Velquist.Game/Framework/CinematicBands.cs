using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Framework;

/// <summary>
/// The two dark bands that slide in from the top and the bottom of the screen while a cut-scene plays.
/// </summary>
/// <remarks>
/// Each is always as wide as the screen and level, so that caught halfway it still reads as a band; the slide eases at both
/// ends and is over in a third of a second, so a still seldom catches it halfway at all.
/// </remarks>
public sealed class CinematicBands
{
    /// <summary>Real seconds: the bands also leave while a menu has stopped time.</summary>
    private const float SLIDE_TIME = 0.35f;

    private const EasingCurve EASE = EasingCurve.EaseInOutCubic;

    /// <summary>Out of view, a band waits this far past the edge, where not even the pixel beside it is drawn.</summary>
    private const float CLEARANCE = 4 * Overlay.PIXEL;

    private readonly Node top;
    private readonly Node bottom;
    private readonly float inside;
    private readonly float outside;

    /// <summary>0 while out of view, 1 while in place.</summary>
    private float progress;

    /// <param name="top">Placed where it rests, as is its mirror image <paramref name="bottom"/>.</param>
    public CinematicBands(Node top, Node bottom, Camera overlayCamera)
    {
        this.top = top;
        this.bottom = bottom;
        inside = top.LocalPosition.Y;
        outside = overlayCamera.ViewportToWorld(Vector2.One).Y + BandMesh.REACH + CLEARANCE;
        MoveTo(0);
    }

    public bool AreIn => progress == 1;

    public bool AreOut => progress == 0;

    public void ShowAtOnce() => MoveTo(1);

    public void Slide(bool inwards)
    {
        if (inwards ? !AreIn : !AreOut)
        {
            var step = (inwards ? 1 : -1) * Clock.UNSCALED_DELTA_TIME / SLIDE_TIME;
            MoveTo(Math.Clamp(progress + step, 0, 1));
        }
    }

    private void MoveTo(float to)
    {
        progress = to;
        var y = float.Lerp(outside, inside, EASE.At(to));
        top.LocalPosition = top.LocalPosition with { Y = y };
        bottom.LocalPosition = bottom.LocalPosition with { Y = -y };
    }
}
