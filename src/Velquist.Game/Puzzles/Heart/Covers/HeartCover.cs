/*
 * Opens or shuts a cover by toggling its plates one after another, 0.02 seconds apart, and
 * switching its veins the opposite way.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Heart.Covers;

/// <summary>One petal of the heart's shell: plates that slide apart, with veins that glow while they are shut.</summary>
public sealed class HeartCover : SceneObject
{
    private const float SLIDER_INTERVAL = 0.02f;
    private const float SETTLE_TIME = 1.5f;

    public required HeartCoverSlider[] sliders;

    private CircuitTexture Veins => Node.Require<CircuitTexture>();

    public void Open() => Slide(open: true);

    public void Close() => Slide(open: false);

    public void RestoreState(bool open)
    {
        Veins.Turn(!open);
        if (open)
        {
            // Toggle(true) also records the present position as the one Close returns to, so the
            // plates must still be shut here.
            Array.ForEach(sliders, slider => slider.Toggle(true));
        }
    }

    private void Slide(bool open)
    {
        Veins.Turn(!open);
        var slides = sliders.Select(slider => new BlockAnimation(() => slider.Toggle(open), SLIDER_INTERVAL));
        // CoverPanel waits until this cover has no animations. The plates run their own one-second
        // slides, so the tail of 1.5 seconds outlasts the last of them.
        Run(new SequenceAnimation([.. slides, new DelayAnimation(SETTLE_TIME)]));
        this.PlaySlide();
    }
}
