/*
 * Fades the stars in when the object starts and sends them jumping in an endless wave, until Hide
 * fades them out and switches the node off. The animations handed to Run do the work, so there is
 * no update method; the fades share one tag, by which Hide cancels those still under way.
 */
namespace Velquist.Game.Scenes.Room.Walking;

/// <summary>A row of stars that jump in a wave, and open the rating dialog when tapped.</summary>
public sealed class RateGameCommentObject : CommentObject
{
    public const float USUAL_SCALE = 0.3f;

    private const string FADE_TAG = "fade";
    private const float RISE_AT_USUAL_SCALE = 50;
    private const float FADE_TIME = 0.7f;

    public required Node[] stars;

    /// <summary>How high the stars jump, in the row's own units.</summary>
    public float rise = RISE_AT_USUAL_SCALE / USUAL_SCALE;

    public void Hide()
    {
        // A fade-in still under way would pull against the fade-out, so it is stopped first. The
        // closing wait of 1 second outlasts the last star's fade of 0.7.
        StopAnimationsByTag(FADE_TAG);
        Run(new SequenceAnimation([.. stars.Select(star => Fade(star, 0)), new BlockAnimation(1, () => Node.Active = false)]));
    }

    protected override void OnStart()
    {
        // The row's scale is worked in here: 0.3 * (50 / 0.3) makes a jump of 50. It is read once,
        // so rise must be set before the start.
        var worldRise = Node.LocalScale.Y * rise;
        var wave = stars.Select(star => Jump(star, worldRise)).Select(jump => new BlockAnimation(() => Run(jump), 0.4f));
        // Five stars make a round of 5 * 0.4 + 3 = 5 seconds. A jump takes about 1.25, so it is
        // over before the next round runs the same animation again.
        Run(new SequenceAnimation(repeat: true, [.. wave, new DelayAnimation(3)]));
        foreach (var star in stars)
        {
            Run(Fade(star, 1));
        }
    }

    private SequenceAnimation Jump(Node star, float rise)
    {
        var angle = star.Angle;
        return new(
            new BlockAnimation(() => Flip(star, rise, angle + 360), 0.75f),
            new BlockAnimation(() => Flip(star, -rise, angle - 360)));
    }

    private void Flip(Node star, float rise, float angle)
    {
        Run(new TranslateByAnimation(star, 0.5f, new(0, rise)));
        Run(new RotateByAnimation(star, 0.5f, new Vector3(0, 0, angle)));
    }

    private BlockAnimation Fade(Node star, float alpha) =>
        new(() => Run(new SVGFadeToAnimation(star.Art(), FADE_TIME, alpha) { tag = FADE_TAG }), 0.3f) { tag = FADE_TAG };
}
