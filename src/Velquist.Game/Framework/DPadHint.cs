namespace Velquist.Game.Framework;

/// <summary>A picture of the d-pad that blinks twice, to show that it is of use here.</summary>
public sealed class DPadHint : SceneObject
{
    private const int BLINKS = 2;
    private const float FADE_TIME = 0.25f;
    private const float HOLD_TIME = 0.8f;
    private const float GAP_TIME = 0.2f;

    public required PictureRenderer image;

    public void Show()
    {
        StopAllAnimations();
        Run(new SequenceAnimation(
            repeat: true,
            BLINKS,
            new CanvasSVGImageFadeToAnimation(image, FADE_TIME, 1),
            new DelayAnimation(HOLD_TIME),
            new CanvasSVGImageFadeToAnimation(image, FADE_TIME, 0),
            new DelayAnimation(GAP_TIME)));
    }
}
