/*
 * Loops a tapping hand built from three pictures: the open hand fades in, is swapped at once for
 * the pressed hand, and a ring spreads while the press is held. The outer sequence sets the
 * rhythm, and the ring runs as separate animations started from it. One round takes about 3.5 s.
 */
namespace Velquist.Game.Frontend.Controls;

/// <summary>The preview of the hand hints: a hand that taps, for ever.</summary>
public sealed class ControlsCursorHint : SceneObject
{
    private const float HAND_FADE_TIME = 0.5f;
    private const float RING_TIME = 1.5f;
    private const float RING_SCALE = 1.25f;
    private const float RING_ALPHA = 0.98f;
    private const float RING_FADE_DELAY = 1.2f;
    private const float RING_FADE_TIME = 0.6f;
    /// <summary>
    /// Must outlast the ring, whose fade-out ends 1.8 s after the press (1.2 s delay plus 0.6 s
    /// fade); otherwise the hand would lift with the ring still showing.
    /// </summary>
    private const float PRESS_TIME = 2;
    private const float REST_TIME = 0.5f;

    public required PictureRenderer cursorHand;
    public required PictureRenderer cursorHandClick;
    public required PictureRenderer cursorHighlight;

    protected override void OnStart() => Run(new SequenceAnimation(
        repeat: true,
        new SVGFadeToAnimation(cursorHand, HAND_FADE_TIME, 1),
        new BlockAnimation(Press),
        new BlockAnimation(SpreadRing, PRESS_TIME),
        new SVGFadeToAnimation(cursorHandClick, HAND_FADE_TIME, 0),
        new DelayAnimation(REST_TIME)));

    private void Press()
    {
        // Hiding the open hand here also readies the next round, whose first step fades it in
        // again from nothing.
        cursorHand.Color = Color.White.WithAlpha(0);
        cursorHandClick.Color = Color.White;
        cursorHighlight.Node.LocalScale = Vector2.Zero;
    }

    private void SpreadRing()
    {
        Run(new ScaleAnimation(cursorHighlight.Node, RING_TIME, RING_SCALE, RING_SCALE, 1));
        Run(new SVGFadeToAnimation(cursorHighlight, RING_TIME, RING_ALPHA));
        var fadeOut = new SVGFadeToAnimation(cursorHighlight, RING_FADE_TIME, 0);
        Run(new SequenceAnimation(new DelayAnimation(RING_FADE_DELAY), fadeOut));
    }
}
