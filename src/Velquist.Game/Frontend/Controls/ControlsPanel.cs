/*
 * Ties the toggles of the first screen to the options and holds the player back until the privacy
 * box is ticked. The start copies the saved options into the controls, then subscribes to their
 * changes. From then on each hint toggle writes its option in memory and fades its preview, while
 * the privacy toggle governs the continue button, its lit plate and the beckoning glow. Continuing
 * only raises the state change; ControlsHandler listens for it, saves the options and leaves the
 * scene.
 */
namespace Velquist.Game.Frontend.Controls;

/// <summary>The choices of the first screen. It raises its state change when the player continues.</summary>
public sealed class ControlsPanel : SceneHandlerUIPanel
{
    private const float PREVIEW_FADE_TIME = 0.2f;
    private const float LIGHT_TIME = 0.3f;
    private const float BECKON_TIME = 1.2f;
    private const string BECKON_TAG = "beckon";

    public required Toggle cursorHintsToggle;
    public required Toggle textHintsToggle;
    public required Toggle privacyToggle;
    public required Button privacyButton;
    public required Button continueButton;

    /// <summary>The lit plate of <see cref="continueButton"/>, shown while it can be pressed.</summary>
    public required CanvasGroup continueLit;

    /// <summary>The glow that shows the privacy box to be what holds the way on.</summary>
    public required PictureRenderer privacyBeckon;
    public required CanvasGroup cursorHintCanvasGroup;
    public required CanvasGroup textHintCanvasGroup;

    /// <summary>
    /// Empty until the start, so a thumbstick move before then has nothing to choose from. The
    /// privacy link is not among the candidates.
    /// </summary>
    private Component[] behaviours = [];

    private static OptionsData Options => OptionsData.SharedInstance;

    public override void OnGamepadThumbstickChange() => SelectClosest(behaviours);

    protected override void OnStart()
    {
        // Set silently, and the alphas set directly, so that opening the screen shows the saved
        // choices at once, without a fade.
        cursorHintsToggle.SetSilently(Options.cursorHintsOn);
        cursorHintCanvasGroup.Alpha = Options.cursorHintsOn ? 1 : 0;
        textHintsToggle.SetSilently(Options.textHintsOn);
        textHintCanvasGroup.Alpha = Options.textHintsOn ? 1 : 0;

        cursorHintsToggle.Changed += OnCursorHintsChange;
        textHintsToggle.Changed += OnTextHintsChange;
        privacyToggle.Changed += OnPrivacyChange;
        privacyButton.Clicked += OnReadPrivacyPolicyButtonClick;
        continueButton.Clicked += OnContinueButtonClick;
        behaviours = [cursorHintsToggle, textHintsToggle, continueButton, privacyToggle];
        // Called by hand to bring the button, plate and glow into line with the box's first state,
        // since no change has been raised yet.
        OnPrivacyChange();
    }

    private static void OnReadPrivacyPolicyButtonClick() => Page.PrivacyPolicy.Open();

    private void OnCursorHintsChange()
    {
        Options.cursorHintsOn = cursorHintsToggle.IsOn;
        FadePreview(cursorHintCanvasGroup, Options.cursorHintsOn, "cursorhint");
    }

    private void OnTextHintsChange()
    {
        Options.textHintsOn = textHintsToggle.IsOn;
        FadePreview(textHintCanvasGroup, Options.textHintsOn, "texthint");
    }

    private void OnPrivacyChange()
    {
        var accepted = privacyToggle.IsOn;
        continueButton.Interactable = accepted;
        Run(new CanvasFadeToAnimation(continueLit, LIGHT_TIME, accepted ? 1 : 0));
        // The beckoning loop repeats without end, so it has to be stopped before the fade-out, or
        // both would go on driving the same alpha.
        StopAnimationsByTag(BECKON_TAG);
        if (accepted)
        {
            Run(new SVGFadeToAnimation(privacyBeckon, LIGHT_TIME, 0) { tag = BECKON_TAG });
        }
        else
        {
            // Pulses between full and 0.15, a round of 2.4 s, until the box is ticked and the tag
            // is stopped.
            Run(new SequenceAnimation(
                repeat: true,
                new SVGFadeToAnimation(privacyBeckon, BECKON_TIME, 1),
                new SVGFadeToAnimation(privacyBeckon, BECKON_TIME, 0.15f))
            {
                tag = BECKON_TAG,
            });
        }
    }

    private void OnContinueButtonClick()
    {
        // Checked again here, so the state change depends on the box itself and not just on the
        // button being disabled.
        if (privacyToggle.IsOn)
        {
            RaiseStateChanged();
        }
    }

    private void FadePreview(CanvasGroup preview, bool on, string tag)
    {
        // A quick second press replaces the fade under way instead of running against it. Each
        // preview has its own tag, so the other card's fade is left alone.
        StopAnimationsByTag(tag);
        Run(new CanvasFadeToAnimation(preview, PREVIEW_FADE_TIME, on ? 1 : 0) { tag = tag });
    }
}
