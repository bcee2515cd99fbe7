namespace Velquist.Game.Scenes.Space.Satellites.Beam;

/// <summary>Something in a planetary system that can be to blame for a failed shot, and says so with its label.</summary>
public abstract class LabelledBody : SceneObject
{
    private const string LABEL_TAG = "label";
    private const float BLINK_DURATION = 0.2f;
    private const int BLINKS = 2;

    public required PictureRenderer label;

    protected void BlinkLabel()
    {
        StopAnimationsByTag(LABEL_TAG);
        GenericAnimation[] blink =
            [new SVGFadeToAnimation(label, BLINK_DURATION, 1), new SVGFadeToAnimation(label, BLINK_DURATION, 0)];
        Run(new SequenceAnimation(repeat: true, BLINKS, blink) { tag = LABEL_TAG });
    }
}
