/*
 * Tweens the four settings of a text's glow together, held in one tuple so that they share one
 * progress. Read and Write both reach the glow through GlowOf, which creates it if need be.
 */
namespace Velquist.Game.Toolkit.Animation;

/// <summary>Changes a text's glow, and with it that of every text which shares the glow.</summary>
public sealed class TextMeshGlowAnimation(
    TextRenderer? text, float duration, Color targetColor, float targetOffset, float targetOuter, float targetPower)
    : Tween<TextRenderer, (Color Color, float Offset, float Outer, float Power)>(text, duration)
{
    protected override (Color, float, float, float) Read(TextRenderer text)
    {
        var glow = GlowOf(text);
        return (glow.Color, glow.Offset, glow.Outer, glow.Power);
    }

    protected override void Write(TextRenderer text, (Color Color, float Offset, float Outer, float Power) start, float progress)
    {
        var glow = GlowOf(text);
        glow.Color = Color.Lerp(start.Color, targetColor, progress);
        glow.Offset = float.Lerp(start.Offset, targetOffset, progress);
        glow.Outer = float.Lerp(start.Outer, targetOuter, progress);
        glow.Power = float.Lerp(start.Power, targetPower, progress);
    }

    /// <summary>
    /// A text without a glow is given one of power 0, to grow from there. It is stored on the text,
    /// so later writes reach the same glow that was read.
    /// </summary>
    private static TextGlow GlowOf(TextRenderer text) => text.Glow ??= new() { Power = 0 };
}
