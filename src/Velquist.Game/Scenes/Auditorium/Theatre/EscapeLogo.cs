/*
 * Runs the title once per Play and hands over to the caller's block, whether the title ends by
 * itself or is skipped. The pending block doubles as the sign that the title is running, and End
 * clears it, so the block runs once. Reset restores the look that OnCreate recorded, ready for
 * another showing.
 */
namespace Velquist.Game.Scenes.Auditorium.Theatre;

/// <summary>The film's title card: the caption fades as the project's emblem draws back into view.</summary>
public sealed class EscapeLogo : SceneObject
{
    private const float ZOOM_TIME = 3;
    private const float FINAL_SCALE = 0.1f;

    public required TextRenderer theatreText;

    private float originalTextAlpha;
    private BlockAnimation? onAnimationEnd;

    public void Play(BlockAnimation onAnimationEnd)
    {
        this.onAnimationEnd = onAnimationEnd;
        Play("EscapeProject");
        Run(new TextFadeToAnimation(theatreText, ZOOM_TIME, 0));
        Run(new ScaleAnimation(Node, ZOOM_TIME, FINAL_SCALE));
        // The zoom is over after 3 seconds, so the small emblem rests for 1.5 before it fades; End
        // comes at 4.5 + 1 + 2 = 7.5 seconds.
        Run(new SequenceAnimation(
            new DelayAnimation(4.5f),
            new SVGFadeToAnimation(Node.Art(), 1, 0),
            new BlockAnimation(2, End)));
    }

    public void Skip()
    {
        // Film.Skip calls this during spoken lines too, when the title is over and there is
        // nothing to cut short.
        if (onAnimationEnd is null)
        {
            return;
        }

        // Stopping comes before End, which runs the next block on this same object and would lose
        // it otherwise.
        StopAllAnimations();
        theatreText.Alpha = 0;
        Node.LocalScale3 = Vector3.Zero;
        End();
    }

    public void Reset()
    {
        theatreText.Alpha = originalTextAlpha;
        Node.LocalScale3 = Vector3.One;
        Node.Art().Alpha = 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        originalTextAlpha = theatreText.Alpha;
    }

    private void End()
    {
        if (onAnimationEnd is { } next)
        {
            // Cleared before the block runs, so that a title started from within it keeps its own
            // block.
            onAnimationEnd = null;
            Run(next);
        }
    }
}
