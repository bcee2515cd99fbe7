/*
 * Drives the screen tint and the text glow of the hidden pages. Toggle(true) starts the tint and a
 * glow that swings between two widths, and Toggle(false) undoes both. Glitch interrupts this with
 * a red flare and returns to it through Toggle(true).
 */
using Velquist.Game.Scenes.Room.Consoles;

namespace Velquist.Game.Scenes.Beacon.Terminal.Hidden;

/// <summary>Turns the screen a dull red and makes the hidden pages' text breathe, and now and then burn.</summary>
public sealed class BeaconConsoleScreenGlitch : SceneObject
{
    private const float BREATH = 1.2f;
    private const float ORIGINAL_OUTER = 0.1f;
    private const float BREATHING_OUTER = 0.3f;
    private const float BURNING_OUTER = 0.8f;

    private static readonly Color originalTextColor = Color.Bytes(255, 158, 153);
    private static readonly Color tintedScreenColor = Color.Bytes(106, 66, 66);

    public required TextRenderer textMesh;
    public required PictureRenderer screenRenderer;

    public void Toggle(bool on)
    {
        if (on)
        {
            Run(new SVGColorAnimation(screenRenderer, 1.5f, tintedScreenColor));
            Run(new SequenceAnimation(true, Breathe(ORIGINAL_OUTER), Breathe(BREATHING_OUTER)));
            return;
        }

        screenRenderer.Color = ConsolePanel.WARM_SCREEN;
        // The repeating breath has to stop before the single one below, or both would drive the
        // same glow.
        StopAllAnimations();
        Run(Breathe(ORIGINAL_OUTER));
    }

    public void Glitch(float level, float transitionDuration, float holdDuration)
    {
        // This may also cut off an unfinished tint, which Toggle(true) starts again after the
        // hold.
        StopAllAnimations();
        Run(new SequenceAnimation(
            new TextMeshGlowAnimation(textMesh, transitionDuration, new(1, 0, 0), 0, BURNING_OUTER, level),
            new BlockAnimation(holdDuration, () => Toggle(true))));
    }

    private TextMeshGlowAnimation Breathe(float outer) => new(textMesh, BREATH, originalTextColor, 0, outer, 1);
}
