using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.AlienPlanet.Figures;

/// <summary>
/// The temple android from one side: a head that hangs in swaying cables, and swells slowly when it is silent.
/// </summary>
public abstract class TempleAndroidView : SceneObject
{
    private const string PULSE_TAG = "scalepulse";

    public required Animator animator;

    /// <summary>Films this view for all the screens at once, each showing its own part of it.</summary>
    public required Camera wallFeed;

    public enum AnimationState
    {
        None,
        Appearing,
        Floating,
    }

    public AnimationState animationState { get; private set; }

    /// <summary>The glow that its voice colours.</summary>
    public LightTexture Light => Node["Light"].Require<LightTexture>();

    public void None() => SetAnimationState(AnimationState.None, forceState: true);

    public void StartScalePulseAnimation() =>
        Run(new SequenceAnimation(repeat: true, Swell(0.95f), Swell(1.1f)) { tag = PULSE_TAG });

    public void StopScalePulseAnimation() => StopAnimationsByTag(PULSE_TAG);

    protected void SetAnimationState(AnimationState state, bool forceState = false)
    {
        if (state != animationState || forceState)
        {
            animationState = state;
            animator.State = (int)state;
        }
    }

    protected void StartCableAnimation(Node cableTransform, float duration, float minAngle, float maxAngle) =>
        Run(new SequenceAnimation(
            repeat: true,
            new RotateSlerpToAnimation(cableTransform, duration, Angles.AboutZ(minAngle), EasingCurve.EaseInOutSine),
            new RotateSlerpToAnimation(cableTransform, duration, Angles.AboutZ(maxAngle), EasingCurve.EaseInOutSine)));

    private SequenceAnimation Swell(float scale) =>
        new(new ScaleAnimation(Node, 3, scale, EasingCurve.EaseInOutSine), new DelayAnimation(0.5f));
}
